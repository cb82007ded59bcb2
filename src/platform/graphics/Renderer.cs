using SkiaSharp;

namespace Brenmoor.Platform.Graphics;

/// <summary>Draws the scene on the CPU, into a window's pixels or into a bitmap.</summary>
public sealed class Renderer(Engine engine) : IDisposable
{
    private readonly DisplayList _displayList = new(engine);
    private readonly Painter _painter = new(engine.Content);
    private readonly SKRoundRect _roundClip = new();
    private SKSurface? _surface;
    private (nint Pixels, Viewport Viewport, int Stride) _surfaceOf;

    /// <summary>Whether anything that can be seen has changed since the last picture.</summary>
    public bool NeedsRedraw { get; set; } = true;

    /// <summary>The colour behind and beside the picture. It follows the main camera's while there is one.</summary>
    public Color Backdrop { get; set; } = Color.Black;

    internal Camera? MainCamera { get; set; }

    /// <summary>Draws into memory that holds four bytes a pixel: blue, green, red, alpha.</summary>
    public void Draw(nint pixels, Viewport viewport, int stride)
    {
        engine.MakeCurrent();
        Backdrop = MainCamera?.Color ?? Backdrop;
        Begin(pixels, viewport, stride, Backdrop);
        DrawItems(_displayList.Collect(), viewport);
        NeedsRedraw = false;
    }

    /// <summary>A picture of the screen as a window of this size would show it.</summary>
    public Texture Capture(int width, int height)
    {
        var texture = new Texture(width, height);
        var wasDue = NeedsRedraw;
        Draw(texture.Bitmap.GetPixels(), new Viewport(width, height), texture.Bitmap.RowBytes);
        NeedsRedraw = wasDue;
        return texture;
    }

    /// <summary>A picture of the world alone, as any camera sees it. The view is widened to the picture's shape.</summary>
    public Texture Capture(Camera camera, int width, int height)
    {
        var (texture, viewport, main) = (new Texture(width, height), new Viewport(width, height), MainCamera);
        MainCamera = camera;
        var items = _displayList.Collect(Rect.Around(Screen.Centre, new Vector2(width, height) / viewport.Scale)).ToArray();
        Begin(texture.Bitmap.GetPixels(), viewport, texture.Bitmap.RowBytes, camera.Color);
        DrawItems(Array.FindAll(items, static item => item.State.CanvasOrder is null), viewport);
        MainCamera = main;
        return texture;
    }

    public void Dispose()
    {
        _painter.Pixels?.Dispose();
        _surface?.Dispose();
        _roundClip.Dispose();
        _painter.Dispose();
    }

    private void Begin(nint pixels, Viewport viewport, int stride, Color background)
    {
        if (_surface is null || _surfaceOf != (pixels, viewport, stride))
        {
            _painter.Pixels?.Dispose();
            _surface?.Dispose();
            _surface = SKSurface.Create(Texture.Format(viewport.Width, viewport.Height), pixels, stride);
            _surfaceOf = (pixels, viewport, stride);
            _painter.Canvas = _surface.Canvas;
            _painter.Pixels = _surface.PeekPixels();
        }

        _painter.Canvas.Clear(background.WithAlpha(1).ToSkia());
    }

    private void DrawItems(ReadOnlySpan<DisplayItem> items, Viewport viewport)
    {
        var canvas = _painter.Canvas;
        var screenToWindow = _painter.ScreenToWindow = viewport.ScreenToWindow;
        (Rect Area, float Radius, TurnedClip? Turned) clip = default;
        foreach (ref readonly var item in items)
        {
            if (item.Element is not Graphic { Alpha: > 0 } graphic || IsOutOfSight(graphic, item))
            {
                continue;
            }

            if (clip != (item.State.Clip, item.State.ClipRadius, item.State.Turned))
            {
                clip = (item.State.Clip, item.State.ClipRadius, item.State.Turned);
                SetClip(canvas, clip.Area.Bounds(screenToWindow), clip.Radius * viewport.Scale);
                if (clip.Turned is { } turned)
                {
                    _painter.Begin(turned.ToScreen, 1);
                    canvas.ClipRect(turned.Area.ToSkia(), antialias: true);
                }
            }

            _painter.Begin(item.NodeToScreen, item.State.Opacity);
            Log.Guard(static call => call.graphic.Draw(call._painter), (graphic, _painter));
        }

        canvas.RestoreToCount(1);
    }

    private static bool IsOutOfSight(Graphic graphic, in DisplayItem item) =>
        item.State.Clip.IsEmpty || (graphic.StaysInRect && (graphic.Node.Rect.IsEmpty || !item.Bounds.Overlaps(item.State.Clip)));

    private void SetClip(SKCanvas canvas, Rect area, float radius)
    {
        canvas.RestoreToCount(1);
        canvas.Save();
        canvas.ResetMatrix();
        _roundClip.SetRect(SKRect.Create(area.Min.X, area.Min.Y, area.Width, area.Height), radius, radius);
        canvas.ClipRoundRect(_roundClip, antialias: radius > 0);
    }
}
