/*
 * Builds a panel for testers and switches it on and off. Install adds a handle and a hidden sheet
 * in a canvas kept across scenes; the handle shows the sheet, and the access button or a call to
 * Hide puts it away. Both ways go through SetShown, which raises Toggled.
 */
namespace Brenmoor.Platform.Services;

/// <summary>A list over the whole game, behind a small handle in the lower left corner.</summary>
internal sealed class StandInDebugPanel(Engine engine) : IDebugPanel
{
    private const int SortingOrder = 31500;
    private const float RowWidth = 860;

    private Node? _sheet;

    public Signal<bool> Toggled { get; } = [];

    /// <summary>
    /// Turns null once the button has been destroyed, which lets Install build the panel anew.
    /// </summary>
    public Node? AccessButton { get => field.IfAlive(); private set; }

    public void Hide() => SetShown(false);

    /// <summary>Puts the panel into the scene, unless it is still there.</summary>
    public void Install()
    {
        if (AccessButton is not null)
        {
            return;
        }

        AccessButton = NewButton("Debug close", "Close the debug panel", Color.Grey, Hide).Sized(RowWidth, 104);
        _sheet = new Node("Sheet").Stretched().With(new Image(color: Color.Black.WithAlpha(0.7f)), new TouchArea()).Inactive().Holding(
            new Node("List").Sized(RowWidth, 0).With(new RowLayout { IsColumn = true, Spacing = 14, FitsContent = true }).Holding(AccessButton));
        var handle = NewButton("Debug", "dev", Color.Black.WithAlpha(0.35f), () => SetShown(true)).At(Anchor.BottomLeft, 50, 50).Sized(88);
        engine.Scenes.Add(Canvas.Create("Debug panel", SortingOrder, isModal: true).Holding(handle, _sheet)).KeepAcrossScenes();
    }

    private static Node NewButton(string name, string caption, Color color, Action action) =>
        new Node(name).With(new Image(Sprite.Rounded(32), color), new Label(caption, 40, Color.White), new Button { Clicked = { action } });

    private void SetShown(bool isShown)
    {
        // Before Install there is no sheet, yet Toggled is still raised; it is also raised when
        // the state does not change.
        _sheet?.SetActive(isShown);
        Toggled.Invoke(isShown);
    }
}
