/*
 * Checks that a square cut from a stored picture is centred on the given point but pushed back
 * inside the picture's edges.
 */
namespace Brenmoor.Game.Tests.Puzzle;

public class ThumbnailTests
{
    [Theory]
    [InlineData(5, 4, 3, 2)]
    [InlineData(0, 1, 0, 0)]
    [InlineData(9, 7, 6, 4)]
    public void A_crop_of_a_stored_picture_stays_on_it(int x, int y, int left, int bottom)
    {
        using var stage = new Stage();
        using var screen = new Texture(10, 8);
        screen[left, bottom] = Color.White;
        var thumbnail = new UILevelDataSO { byteString = Convert.ToBase64String(screen.EncodePng()) };
        thumbnail.LoadImage();

        // For size 4 the corner is the point less 2, kept within 0 to 6 and 0 to 4: (9, 7) gives
        // (6, 4). Size 9 exceeds the height of 8 and yields black.
        using var square = UILevelDataSO.Crop(thumbnail.texture!, x, y, 4);
        using var tooLarge = UILevelDataSO.Crop(thumbnail.texture!, x, y, 9);
        Assert.Equal((Color.White, Color.Black, Color.Black), (square[0, 0], square[3, 3], tooLarge[0, 0]));
    }
}
