/*
 * Lists the lasting nodes of the interface and hands them to Lasting.Once under the key
 * "Interface". The first build in a run makes the list and marks each node to survive scene
 * changes; a later build gives no nodes. The custom levels menu joins only if its test is active,
 * and the cheats only in a development engine, both judged at that first build.
 */
namespace Brenmoor.Game.Scenes;

/// <summary>Scene 2: everything that lasts for the run and needs the remote records, the lasting interface above all.</summary>
public static class InterfaceScene
{
    /// <summary>
    /// The list goes in as a function, so a repeated load makes no nodes.
    /// </summary>
    public static IEnumerable<Node> Build() => Lasting.Once("Interface", () => Nodes(Catalogue.Current));

    private static IEnumerable<Node> Nodes(Catalogue assets) =>
    [
        new Node("Theme").With(new InitThemeManager { themeManager = assets.themeManager }),
        CoinLayout.PoolManager(assets),
        SoundLayout.Manager(assets),
        WrapperLayout.Wrapper(assets),
        WrapperLayout.NoVideoPopup(),
        MenuManagerLayout.Root(assets),
        LoadingPageLayout.Page(assets),
        InGameToastLayout.Question(),
        InGameToastLayout.TextInput(),
        NoAdsLayout.Manager(assets),
        SkipLayout.Offer(assets),
        YearlyPackLayout.Popup(),
        OfflineLayout.Blocker(assets),
        ItemsLayout.Managers(assets),
        KeysAndStarsLayout.EarnedStars(),
        EnergyLayout.Counter(assets),
        EnergyLayout.RechargePopup(),
        PuzzleRevealLayout.Popup(),
        OfflineEarningsLayout.Popup(assets),
        BoardLayout.Factory(),
        GameManagerLayout.Links(assets),
        BoardControlsLayout.Build(assets),
        .. assets.abTests.levelBuilder.Activated ? [CustomLevelsLayout.Menu()] : Array.Empty<Node>(),
        .. Engine.Current.IsDevelopment ? [CheatsLayout.Manager(assets)] : Array.Empty<Node>(),
    ];
}
