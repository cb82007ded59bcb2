/*
 * Tests the panel that sells upgrades for coins or for a video. ShowPanel builds the panel with
 * two tabs by hand and lays it on a popup canvas over a running level. The tests then tap its
 * controls by name and read levels, prices and coins back from the panel and from the game's
 * assets.
 */
namespace Brenmoor.Game.Tests.Meta;

public class IncrementalPanelTests
{
    [Fact]
    public void Two_upgrades_for_coins_are_followed_by_one_for_a_video()
    {
        using var game = new GameDriver().StartingAtLevel(3).Playing();
        var panel = ShowPanel(game, coins: 1000, level: 0);
        Assert.True(panel._buttonUpgradeTuto.Node.IsActive);

        game.Tap("Reach");
        game.Tap("Buy");
        game.Tap("Buy");
        // The price rises with the level: 50 at level 0 and 70 at level 1.
        Assert.Equal(1000 - 50 - 70, game.Assets.coins.currentAmount);
        game.TapWhenShown("Watch");
        game.WaitUntil(() => game.CanTap("Buy"));

        // The video took Reach from level 2 to 3 without coins, so 880 remain. The label counts
        // from 1 and shows level 3 as LVL 4. Speed was not selected and stays at 0.
        Assert.Equal([0, 3], panel.Buttons.Select(tab => tab.Config.Level));
        Assert.Equal((880, "110", "LVL 4"), (game.Assets.coins.currentAmount, panel._textPrice.Text, panel._textLevel.Text));
        Assert.Equal(5.196f, panel.Buttons[1].Config.VALUE_TO_USE.value, 0.001f);
    }

    /// <summary>
    /// With 0 coins a video would be the way to pay, with 9000 the coins would do. At the top level
    /// neither may be offered.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9000)]
    public void Nothing_is_sold_at_the_highest_level(int coins)
    {
        using var game = new GameDriver().StartingAtLevel(3).Playing();
        var panel = ShowPanel(game, coins, level: 100);

        Assert.False(game.CanTap("Buy") || game.CanTap("Watch"));
        Assert.Equal("MAX", panel._textPrice.Text);
    }

    private static IncrementalPanelView ShowPanel(GameDriver game, int coins, int level)
    {
        // The name is what a test taps to select the tab, and the starting level goes into the
        // tab's own config, so the two tabs rise independently.
        IncrementalPanelButton Tab(string name, float x)
        {
            var node = Ui.RoundButton(name, Icons.Star).At(x, 300).With(new CanvasGroup());
            var config = new IncrementalPanelConfig { NAME = new() { value = name }, level = new(name) { value = level } };
            var tab = new IncrementalPanelButton { Config = config, Button = node.Get<Button>(), soonGO = new(""), BG = new(), BGOutline = new() };
            node.With(tab).OnClick(tab.OnButtonClicked);
            return tab;
        }

        // Set before the panel exists, so that its first frame already sees the amount.
        game.Assets.coins.SetValue(coins);
        var (buy, watch) = (Ui.PrimaryButton("Buy", ""), Ui.VideoButton("Watch", ""));
        var panel = new IncrementalPanelView
        {
            Buttons = [Tab("Speed", -100), Tab("Reach", 100)],
            _buyButton = buy.Get<Button>(),
            _rvButton = watch.Get<Button>(),
            _currentLevel = game.Assets.currentLevel,
            _buttonUpgradeTuto = new Node("Hand").Add(new ButtonUpgradeTuto()),
            _onUpgradeCompetence = new(),
            _onShowHandTutoUpgrade = new(),
            _onHideHandTutoUpgrade = new(),
            _onUpdateCoinEvent = new(),
            _textPrice = new("", 40),
            _textLevel = new("", 40),
            _descText = new("", 40),
            panelBack = new(),
            backLevelPanel = new(),
            _selectedButtonLine = new(),
            _selectedButtonOutline = new(),
        };
        // Both buttons report to the same handler, so the panel itself has to decide whether coins
        // or a video pays.
        game.Engine.Scenes.Add(Canvas.Create("Panel", CanvasOrder.Popup, isModal: true).With(panel)
            .Holding([buy.OnClick(panel.OnClicked), watch.OnClick(panel.OnClicked), .. panel.Buttons.Select(tab => tab.Node)]));
        // One frame lets the panel set its texts and buttons before a test reads them.
        game.Step();
        return panel;
    }
}
