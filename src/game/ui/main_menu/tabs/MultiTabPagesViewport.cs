namespace Brenmoor.Game.UI;

/// <summary>Has the pages resized whenever its own rectangle changes size, as when the banner goes.</summary>
public sealed class MultiTabPagesViewport : Component
{
    public required MultiTabCanvas multiTabCanvas;

    private Vector2 _size;

    protected override void AfterFrame()
    {
        if (_size != Node.Size)
        {
            _size = Node.Size;
            multiTabCanvas.UpdatePagesSize();
        }
    }
}
