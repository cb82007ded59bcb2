namespace Brenmoor.Platform.Graphics;

/// <summary>The picture that the game draws and is touched on, whatever the window's size. y points up from the lower left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Centre = Size / 2;
    public static readonly Rect Bounds = new(Vector2.Zero, Size);
}

/// <summary>How the <see cref="Screen"/> sits in a window of some pixels: as large as fits, and centred.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Pixels to a screen unit.</summary>
    public float Scale => Math.Min(Width / (float)Screen.Width, Height / (float)Screen.Height);

    internal Matrix3x2 ScreenToWindow =>
        Matrix3x2.CreateTranslation(-Screen.Centre) * Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(Centre);

    private Vector2 Centre => new Vector2(Width, Height) / 2;

    /// <summary>From window pixels, counted from the top left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => ((pixel - Centre) / new Vector2(Scale, -Scale)) + Screen.Centre;

    public Vector2 ToWindow(Vector2 point) => Vector2.Transform(point, ScreenToWindow);
}
