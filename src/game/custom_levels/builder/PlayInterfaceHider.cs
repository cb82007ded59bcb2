namespace Brenmoor.Game.CustomLevels;

/// <summary>
/// Takes the lasting interface of the play screen out of sight and reach while its own scene is loaded.
/// What lies above a full-screen menu, such as popups, the fade and the banner, stays.
/// </summary>
public sealed class PlayInterfaceHider : Component
{
    private List<Canvas> _hidden = [];

    protected override void WhenEnabled()
    {
        _hidden = [.. Engine.Scenes.Roots.Where(root => root.Find<DontDestroyMeOnLoad>() is not null)
            .SelectMany(root => root.FindAllInChildren<Canvas>())
            .Where(canvas => canvas is { Enabled: true, SortingOrder: < CanvasOrder.FullScreenMenu })];
        _hidden.ForEach(canvas => canvas.Enabled = false);
    }

    protected override void WhenDisabled() => _hidden.ForEach(canvas => canvas.Enabled = true);
}
