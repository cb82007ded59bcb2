/*
 * Holds the icon files and the sprites in Icons to each other, and checks that each sprite can be
 * drawn. Both tests take the sprites from Named, which reads the public fields by reflection, so a
 * new icon is covered without a change here.
 */
namespace Brenmoor.Game.Tests.Content;

public class IconTests
{
    private static readonly ContentFolder s_content = ContentFolder.Locate();

    private static List<Sprite> Named => [.. typeof(Icons).GetFields().Select(member => member.GetValue(null)).OfType<Sprite>()];

    [Fact]
    public void The_shipped_icons_are_exactly_those_that_the_game_names()
    {
        var shipped = Directory.GetFiles(s_content.PathOf("third_party/phosphor"), "*.svg").Select(Path.GetFileName);

        // Distinct lets two fields share a file. Both sides are sorted because the order of a
        // folder listing is not fixed.
        Assert.Equal(shipped.Order(), Named.Select(icon => Path.GetFileName(icon.Path)).Distinct().Order());
    }

    [Fact]
    public void Every_icon_draws_something()
    {
        using var stage = new Stage();
        var image = new Image();
        stage.Show(new Node("Icon").Stretched().With(image));

        Assert.All(Named, icon =>
        {
            image.Sprite = icon;
            using var picture = stage.Engine.Renderer.Capture(18, 32);
            // One bright pixel is enough. Pixel 40 of the 576 is column 4 of row 2.
            Assert.Contains(Enumerable.Range(0, 18 * 32), pixel => picture[pixel % 18, pixel / 18].R > 0.5f);
        });
    }
}
