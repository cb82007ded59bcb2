/*
 * Photographs a small scene through ScreenIconShooter and checks the resulting file's path, name,
 * format and pixels. The constructor sets up a stage with a blue camera, a red stripe in the world
 * and an image stretched over the interface, and the tests pass that camera to the shooter. xUnit
 * makes a new instance for each case, so the data folder starts afresh, and Dispose ends the
 * stage.
 */
namespace Brenmoor.Game.Tests.Tools;

public sealed class IconShooterTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Camera _camera;

    public IconShooterTests()
    {
        _camera = _stage.Add(new Camera { IsMain = false, Color = new Color(0, 0, 1) });
        _stage.Add(new Node("Stripe").Sized(100, 4).With(new Image(color: new Color(1, 0, 0))));
        _stage.Show(new Node("Interface").Stretched().With(new Image()));
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The second name tries to climb out of the folder. Its slashes and the null character turn
    /// into underscores, with the double slash giving just one, so "app_" is followed by
    /// "_.._.._a_b". The last column is the byte with which PNG and JPEG data begin.
    /// </summary>
    [Theory]
    [InlineData("icon", ScreenshotConfig.Format.PNG, "app_icon.96x64.png", 0x89)]
    [InlineData("/../..//a\0b", ScreenshotConfig.Format.JPG, "app__.._.._a_b.96x64.jpg", 0xFF)]
    public void The_cameras_view_becomes_one_file_inside_the_folder(string name, ScreenshotConfig.Format format, string expected, byte firstByte)
    {
        ScreenIconShooter.TakeScreenshot(_camera, "shots/icons", "app_", "", new ScreenshotConfig(name, 96, 64, format));

        var file = Assert.Single(Directory.GetFiles(_stage.DataFolder, "*96x64*", SearchOption.AllDirectories));
        Assert.Equal(Path.Combine(_stage.DataFolder, "shots", "icons", expected), file);
        var bytes = File.ReadAllBytes(file);
        using var picture = Texture.Decode(bytes)!;
        Assert.Equal((firstByte, 96, 64), (bytes[0], picture.Width, picture.Height));
        // The left edge at mid-height must show the stripe, and the top edge at mid-width the
        // camera's blue. The stretched interface image would cover both points if it were drawn
        // into the picture.
        Assert.True(picture[1, 32] is { R: > 0.9f, B: < 0.1f } && picture[48, 1] is { R: < 0.1f, B: > 0.9f });
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_the_callers_to_hear_of()
    {
        // A plain file takes the name that the folder needs, so creating the folder must fail.
        File.WriteAllText(Path.Combine(_stage.DataFolder, "taken"), "");

        Assert.ThrowsAny<IOException>(() => ScreenIconShooter.TakeScreenshot(_camera, "taken", "", "", new ScreenshotConfig()));
    }
}
