/*
 * Checks the rules for currency amounts, their short text form, the one-time default amount and
 * rewards. The first two tests work on single values. The others run a game and relaunch it,
 * because what they check has to survive in storage.
 */
namespace Brenmoor.Game.Tests.Meta;

public class CurrencyTests
{
    /// <summary>
    /// Add and remove drop fractions: 2.9 adds 2, and 5.5 can be paid from 5. Set keeps them.
    /// Amounts stay between 0 and 100, and removing more than there is changes nothing. Without
    /// callbacks nothing is raised or saved, except that adding a negative amount works as a
    /// removal with its events and saving.
    /// </summary>
    [Theory]
    [InlineData(10, "add", 2.9, true, 12, "added changed", 12.0)]
    [InlineData(10, "add", 2, false, 12, "", null)]
    [InlineData(10, "add", -3, false, 7, "removed changed", 7.0)]
    [InlineData(10, "add", 500, true, 100, "added changed", 100.0)]
    [InlineData(5, "remove", 5.5, true, 0, "removed changed", 0.0)]
    [InlineData(5, "remove", 6, true, 5, "refused", null)]
    [InlineData(5, "remove", 2, false, 3, "", null)]
    [InlineData(5, "set", -4, true, 0, "changed", 0.0)]
    [InlineData(5, "set", 2.5, true, 2.5, "changed", 2.5)]
    [InlineData(5, "set", 500, true, 100, "changed", 100.0)]
    public void An_amount_follows_the_rules(double from, string change, double value, bool callbacks, double to, string events, double? saved)
    {
        using var stage = new Stage();
        var gems = new Currency("Gems") { currentAmount = from, maxAmount = 100 };
        var heard = new List<string>();
        gems.OnCurrencyAdded += _ => heard.Add("added");
        gems.OnCurrencyRemovedSuccess += _ => heard.Add("removed");
        gems.OnCurrencyRemovedFailed += _ => heard.Add("refused");
        gems.OnCurrencyChanged += _ => heard.Add("changed");

        Action<double, bool> apply = change switch { "add" => gems.Add, "remove" => gems.Remove, _ => (amount, _) => gems.SetValue(amount) };
        apply(value, callbacks);

        // A null saved value means that no record was written.
        Assert.Equal((to, events, saved), (gems.currentAmount, string.Join(' ', heard), BinaryPrefs.GetClass<SavedCurrency>("Gems")?.value));
    }

    /// <summary>
    /// 999.6 rounds up into the next unit, but 999,999 is cut to 999k. After Z come letter pairs,
    /// one for each factor of 1000: 1e123 is aa, and 26 steps later 1e201 is ba.
    /// </summary>
    [Theory]
    [InlineData(0.5, "0")]
    [InlineData(999, "999")]
    [InlineData(999.6, "1.00k")]
    [InlineData(12_345, "12.3k")]
    [InlineData(999_999, "999k")]
    [InlineData(2e6, "2.00m")]
    [InlineData(1e120, "1.00Z")]
    [InlineData(1e123, "1.00aa")]
    [InlineData(1e126, "1.00ab")]
    [InlineData(1e201, "1.00ba")]
    [InlineData(double.PositiveInfinity, "Inf")]
    public void Large_amounts_have_a_short_form(double amount, string text) => Assert.Equal(text, amount.ToShortString());

    [Fact]
    public void The_default_amount_is_given_once_even_when_the_first_session_is_killed()
    {
        using var game = new GameDriver();
        game.Assets.coins.defaultAmount = 30;
        game.Booted().Step(2);
        game.Assets.coins.Add(12, true);
        game.Wait(1.1);

        game.KillAndRelaunch();
        // The default is set again after the relaunch, so a second grant would be possible. The
        // expected 42 is 30 + 12; granting twice would give 72.
        game.Assets.coins.defaultAmount = 30;
        game.Booted().Step(2);

        Assert.Equal(42, game.Assets.coins.currentAmount);
    }

    [Fact]
    public void A_reward_gives_its_skin_and_then_its_fallback_and_the_skin_is_kept()
    {
        using var game = new GameDriver().Playing();
        var (assets, skin) = (game.Assets, game.Assets.skins[1]);
        var gift = new Reward("Gift") { contents = [new(skin, 1), new(assets.coins, 3)], fallbackRewardForced = assets.coinPouch };
        var counter = new CurrencyCounter { amount = new Label("", 40) };
        game.Engine.Scenes.Add(new Node("Counter").With(counter.amount, counter));
        game.Step(2);

        gift.OnInitialized();
        gift.Collect();
        Assert.Equal((true, "3"), (skin.IsCollected, counter.amount.Text));
        // The skin is already owned, so the fallback pouch is used and the counter rises by 50,
        // from 3 to 53.
        gift.Collect();
        Assert.Equal("53", counter.amount.Text);

        game.Relaunch();
        game.Booted().Step(2);
        Assert.Equal([true, true, false], SkinManager.Instance!.GetSkins().Select(owned => owned.IsCollected));
        // Collecting a skin does not put it on: the default one is still current after the
        // relaunch.
        Assert.Equal("DefaultSkin", SkinManager.Instance.currentSkin?.name);
    }
}
