/*
 * Checks FadeManager with its transition switched off and on. The tests start fades, let simulated
 * time pass, and compare the callbacks heard so far with fadeAlpha and isFading. The manager is
 * fetched through game.Here, and later fades build on the state that earlier ones leave.
 */
namespace Brenmoor.Game.Tests.Framework;

public class FadeTests
{
    [Fact]
    public void With_fading_switched_off_a_fade_calls_back_at_once_and_covers_nothing()
    {
        using var game = new GameDriver().Booted();
        var fade = game.Here(() => FadeManager.instance!);
        var calls = 0;

        fade.DOFadeIn(Color.Black, 1, 0, () => calls++);
        fade.DOFadeOut(Color.Black, 1, 0, () => calls++);

        // Both callbacks have run although no frame has passed and each fade was given a duration
        // of 1.
        Assert.Equal((2, false), (calls, fade.isFading));
    }

    [Fact]
    public void A_fade_in_covers_the_screen_until_a_fade_out_takes_over_where_it_stands()
    {
        using var game = new GameDriver("""{ "switches": { "activateFadeTransition": true } }""").Playing();
        var fade = game.Here(() => FadeManager.instance!);
        var heard = new List<string>();

        fade.DOFadeIn(Color.Black, 1, 0, () => heard.Add("in"));
        game.Wait(1.1);
        Assert.Equal(("in", true, 1f), (string.Join(", ", heard), fade.isFading, fade.fadeAlpha));

        fade.DOFadeOut(Color.Black, 1, 0, () => heard.Add("out"));
        game.Wait(1.1);
        fade.DOFadeIn(Color.Black, 1, 0, () => heard.Add("cut short"));
        game.Wait(0.5);
        var reached = fade.fadeAlpha;
        // This replaces the fade in at about half way, so "cut short" is never heard. It starts
        // from the alpha reached, and its delay of 0.2 holds that alpha still at the check 0.1
        // later.
        fade.DOFadeOut(Color.Black, 1, 0.2f, () => heard.Add("out again"));
        game.Wait(0.1);
        Assert.InRange(reached, 0.4f, 0.6f);
        Assert.Equal(reached, fade.fadeAlpha);

        // 0.1 of the delay and 1 of fading are left, so 1.2 is enough.
        game.Wait(1.2);
        Assert.Equal(("in, out, out again", false, 0f), (string.Join(", ", heard), fade.isFading, fade.fadeAlpha));
    }
}
