/*
 * Builds the nodes of a toast: one canvas that ToastManager keeps, and a new band on it for each
 * message.
 */
namespace Brenmoor.Game.Framework;

internal static class ToastLayout
{
    public static Node Canvas(ToastData data)
    {
        var canvas = Platform.Graphics.Canvas.Create("ToastCanvas", data.m_OrderInLayer);
        canvas.Layer = LayersInt.UI;
        return canvas;
    }

    public static Node Band(ToastData data, string message, out Label text)
    {
        // Plain, because a message may quote what a player typed.
        text = new Label(fontSize: 50) { Wraps = true, IsPlain = true };
        // The message only names the node here. NewToast fills the label afterwards, through the
        // Toast, once Init has given it the label.
        return Ui.Shape(data.m_BackgroundImage, data.m_BackgroundColor).Named($"Toast | {message}")
            .Spanning(new Vector2(0.2f, 0.75f), new Vector2(0.8f, 0.85f)).With(new CanvasGroup(), new Toast())
            .Holding(new Node("Message").Spanning(new Vector2(0.05f, 0.1f), new Vector2(0.95f, 0.9f)).Painted(text, data.m_FontColor));
    }
}
