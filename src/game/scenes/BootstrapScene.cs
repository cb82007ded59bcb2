/*
 * Puts up the theme manager's initialiser first, then the start-up layout's bootstrap node, on
 * every load.
 */
namespace Brenmoor.Game.Scenes;

/// <summary>Scene 0: waits for the publisher's kit.</summary>
public static class BootstrapScene
{
    public static IEnumerable<Node> Build() =>
    [
        new Node("Theme").With(new InitThemeManager { themeManager = Catalogue.Current.themeManager }),
        StartUpLayout.Bootstrap(),
    ];
}
