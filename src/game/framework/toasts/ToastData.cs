namespace Brenmoor.Game.Framework;

/// <summary>How toasts look and how long they stay.</summary>
public sealed class ToastData
{
    /// <summary>The seconds of real time for which a toast is fully visible.</summary>
    public float m_Duration = 2;
    public int m_OrderInLayer = CanvasOrder.Toast;
    public Sprite m_BackgroundImage = Sprite.Rounded(48);

    // The theme turned inside out, so that a toast stands out from the cards and cells it lands on.
    public ThemeColor m_BackgroundColor = Palette.Ink;
    public ThemeColor m_FontColor = Palette.Surface;
}
