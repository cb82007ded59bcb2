/*
 * Checks when a request for an interstitial is let through and how its callback is answered. The
 * first test drives AdsUtils.ShowInterstitial, which applies a gate of level, fresh start and
 * milestones. The second goes straight to CRTovel.ShowInterstitial at level 11 and follows three
 * requests through one open advertisement.
 */
namespace Brenmoor.Game.Tests.Monetization;

public class InterstitialTests
{
    [Theory]
    [InlineData(10, false, false)]
    [InlineData(11, false, true)]
    [InlineData(17, false, false)]
    [InlineData(17, true, true)]
    [InlineData(17, false, true, PrefKeys.DailyTabOpened)]
    [InlineData(16, true, false, PrefKeys.DailyTabOpened)]
    [InlineData(16, false, true, PrefKeys.DailyTabOpened, PrefKeys.DailyPlayed)]
    [InlineData(12, false, false, PrefKeys.GotFirstKey)]
    [InlineData(12, true, true, PrefKeys.GotFirstKey)]
    [InlineData(12, false, true, PrefKeys.GotFirstKey, PrefKeys.PixelTabOpened)]
    [InlineData(35, false, false, PrefKeys.DailyTabOpened)]
    [InlineData(35, false, true, PrefKeys.DailyTabOpened, PrefKeys.PixelPuzzlePlayed)]
    public void The_gate_spares_beginners_and_the_introduction_of_each_mode(int level, bool isFreshStart, bool passes, params string[] milestones)
    {
        using var game = new GameDriver().Booted();
        CurrentLevel.instance.currentLevel = level;
        GlobalVariables.instance.freshStart = isFreshStart;
        Array.ForEach(milestones, key => game.Engine.Prefs.SetBool(key, true));
        var results = new List<bool>();

        game.Engine.Run(() => AdsUtils.ShowInterstitial(results.Add, isSuccess: true, "test"));

        // A refused request answers true at once. One that passes has its advertisement still open
        // here, so no answer has come yet.
        Assert.Equal(passes ? [] : [true], results);
        Assert.Equal(passes, game.Reports().Contains("custom:ShowInterstitial source=test"));
    }

    [Fact]
    public void Every_request_ends_in_one_callback_whether_it_is_shown_overlaps_or_finds_none_ready()
    {
        using var game = new GameDriver().StartingAtLevel(11).Booted();
        var answered = new List<string>();
        void Request(string name) => game.Engine.Run(() => CRTovel.ShowInterstitial(() => answered.Add(name), isSuccess: true, name));

        Request("shown");
        Request("overlapping");
        game.Wait(2);
        // The request made while an advertisement is open is answered without waiting for it; the
        // first is answered only after Close.
        Assert.Equal(["overlapping"], answered);

        game.Tap("Close");
        Request("too soon");
        game.Wait(2);
        Assert.Equal(["overlapping", "shown", "too soon"], answered);
        // Three requests were made but only one was shown, so the count is 1.
        Assert.Equal((false, 1), (CRTovel.showingAds, game.Assets.FS_INTERSTITIAL_COUNT.value));
    }
}
