namespace Brenmoor.Game.UI;

/// <summary>Keeps the beat of a blink for an image, which it leaves as it is.</summary>
public sealed class ImageBlink : Component
{
    public required Image image;

    protected override void WhenEnabled() => this.Delay(1, null);
}
