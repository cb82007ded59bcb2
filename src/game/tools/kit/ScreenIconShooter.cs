/*
 * Captures a camera's view at the configured size, encodes it and writes it to disk.
 * TakeScreenshot makes the texture and passes it to SaveTextureAsFile, which can also be called
 * alone with a texture that the caller owns.
 */
using System.Text.RegularExpressions;

namespace Brenmoor.Game.Tools;

/// <summary>Renders what a camera sees into an image file. A relative folder lies in the data folder.</summary>
public sealed class ScreenIconShooter : Component
{
    public ScreenShooterSettings _settings = new();
    public bool _isMakingScreenshotsNow;

    public static void TakeScreenshot(Camera camera, string folderName, string prefix, string suffix, ScreenshotConfig screenshotConfig)
    {
        // The texture is released when the method ends, after the file has been written.
        using var texture = camera.Engine.Renderer.Capture(camera, screenshotConfig.Width, screenshotConfig.Height);
        SaveTextureAsFile(texture, folderName, prefix, suffix, screenshotConfig);
    }

    public static void SaveTextureAsFile(Texture texture, string folder, string prefix, string suffix, ScreenshotConfig screenshotConfig)
    {
        // An unknown format throws here, before anything is written.
        var (bytes, extension) = screenshotConfig.Type switch
        {
            ScreenshotConfig.Format.PNG => (texture.EncodePng(), ".png"),
            ScreenshotConfig.Format.JPG => (texture.EncodeJpeg(), ".jpg"),
            _ => throw new ArgumentOutOfRangeException(nameof(screenshotConfig)),
        };
        // The prefix "a_" and the name "Icon" at the default size and format give
        // "a_Icon.512x512.png".
        var name = MakeValidFileName($"{prefix}{screenshotConfig.Name}.{screenshotConfig.Width}x{screenshotConfig.Height}{suffix}{extension}");
        var engine = Engine.Current;
        // Path.Combine drops the data root when the folder is an absolute path, so such a folder
        // is used as it stands.
        new DataFolder(Path.Combine(engine.Data.Root, folder), engine.Options.Disk).WriteOrThrow(name, bytes);
        Log.Info($"Image saved to: {folder}/{name}");
    }

    private static string MakeValidFileName(string name)
    {
        var forbidden = Regex.Escape(new string(Path.GetInvalidFileNameChars()));
        // Each run of forbidden characters becomes one underscore, so "a//b.png" turns into
        // "a_b.png". Dots at the very end are replaced too, while those inside the name stay.
        return Regex.Replace(name, $@"([{forbidden}]*\.+$)|([{forbidden}]+)", "_");
    }
}

public sealed record ScreenshotConfig(string Name = "", int Width = 512, int Height = 512, ScreenshotConfig.Format Type = ScreenshotConfig.Format.PNG)
{
    /// <summary>
    /// A new format also needs its encoder and extension in SaveTextureAsFile.
    /// </summary>
    public enum Format
    {
        PNG,
        JPG,
    }
}

/// <summary>The icon shooter's settings as an editor keeps them.</summary>
public sealed class ScreenShooterSettings
{
    public const string RELATIVE_PATH = "Editor/Data/ScreenShooterSettings.asset";

    public Camera? Camera;
    public ScreenshotConfig ScreenshotConfigs = new();
    public string Tag = "";
    public bool AppendTimestamp;
    public string SaveFolder = "";
}
