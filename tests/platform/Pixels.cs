namespace Brenmoor.Platform.Tests;

/// <summary>Reads the picture that a player would see, in screen units.</summary>
internal static class Pixels
{
    private const int UnitsPerPixel = 2;

    extension(Stage stage)
    {
        public Color ColorAt(float x, float y)
        {
            using var picture = Capture(stage);
            return picture[(int)(x + Screen.Centre.X) / UnitsPerPixel, (int)(y + Screen.Centre.Y) / UnitsPerPixel];
        }

        /// <summary>
        /// The middles of the pixels, counted from the middle of the screen and within 400 of it, that are bright on the black backdrop, or
        /// that are of the colour asked for.
        /// </summary>
        public List<Vector2> Ink(Func<Color, bool>? isInk = null)
        {
            isInk ??= color => color.R > 0.5f;
            using var picture = Capture(stage);
            var reach = Enumerable.Range(-200, 400).ToList();
            return
            [
                .. from y in reach
                   from x in reach
                   where isInk(picture[x + (picture.Width / 2), y + (picture.Height / 2)])
                   select new Vector2(x + 0.5f, y + 0.5f) * UnitsPerPixel,
            ];
        }

        public Rect InkBounds()
        {
            var ink = stage.Ink();
            return Rect.Between(ink.Aggregate(Vector2.Min), ink.Aggregate(Vector2.Max));
        }
    }

    private static Texture Capture(Stage stage) => stage.Engine.Renderer.Capture(Screen.Width / UnitsPerPixel, Screen.Height / UnitsPerPixel);
}
