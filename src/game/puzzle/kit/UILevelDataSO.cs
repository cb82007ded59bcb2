namespace Brenmoor.Game.Puzzle;

/// <summary>A level's thumbnail: a picture of the screen, kept as text.</summary>
public sealed class UILevelDataSO
{
    public string Name = "";
    public int levelNum;
    public LevelInterface? levelPrefab;
    public Texture? texture;
    public Texture? textureDefault;

    /// <summary>The picture as a PNG in Base64.</summary>
    public string byteString = "";

    /// <summary>The opaque square around a point of a screen's picture, moved to stay on it; black when it cannot.</summary>
    public static Texture Crop(Texture tex, int x, int y, int cropSize)
    {
        Log.Info($"Cropping {cropSize} pixels around ({x}, {y}) from {tex.Width}x{tex.Height}");
        var (left, bottom) = (Math.Min(x - (cropSize / 2), tex.Width - cropSize), Math.Min(y - (cropSize / 2), tex.Height - cropSize));
        (left, bottom) = (Math.Max(left, 0), Math.Max(bottom, 0));
        var fits = cropSize <= Math.Min(tex.Width, tex.Height);
        if (!fits)
        {
            Log.Info("unable to return image");
        }

        var square = new Texture(cropSize, cropSize);
        for (var i = 0; i < cropSize * cropSize; i++)
        {
            var (row, column) = Math.DivRem(i, cropSize);
            square[column, row] = fits ? tex[left + column, bottom + row].WithAlpha(1) : Color.Black;
        }

        return square;
    }

    public void SaveImage()
    {
        texture = Engine.Current.Renderer.Capture(Screen.Width, Screen.Height);
        byteString = Convert.ToBase64String(texture.EncodePng());
    }

    public void LoadImage()
    {
        if (byteString.Length > 1)
        {
            texture = Texture.Decode(Convert.FromBase64String(byteString));
        }
    }
}
