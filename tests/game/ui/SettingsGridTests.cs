/*
 * Opens and closes the settings column by tapping its gear, reading the grid's spacing to see how
 * far the animation has got. The closed spacing is measured first, and later values are compared
 * with it.
 */
namespace Brenmoor.Game.Tests.UI;

public class SettingsGridTests : InterfaceStage
{
    [Fact]
    public void A_second_tap_on_the_gear_gathers_the_column_in_from_where_it_had_got_to()
    {
        Stage.Show(SettingsGridLayout.Build(Assets, out var settings));
        var closed = settings.grid.Spacing.Y;
        Assert.Equal(["Settings"], Stage.Controls.Select(control => control.Name));

        Stage.Tap("Settings");
        Stage.Wait(0.1);
        var reached = settings.grid.Spacing.Y;
        // Strictly between closed and open, so the second tap is sure to come mid-animation.
        Assert.InRange(reached, closed + 1, settings.openValue - 1);
        Stage.Tap("Settings");
        Stage.Step();
        // A column that jumped to fully open before closing would exceed the reached value.
        Assert.InRange(settings.grid.Spacing.Y, closed, reached);

        Stage.Wait(0.4);
        Assert.Equal((false, closed, 0), (settings.isOpen, settings.grid.Spacing.Y, settings.canvaGroups.Max(group => group.Alpha)));
        Assert.Equal(0, Math.Abs(settings.imageEngrenage.Node.LocalRotation.Z), 0.001f);
        Assert.Equal(["Settings"], Stage.Controls.Select(control => control.Name));

        // After the interrupted opening, a further tap must still open the column fully.
        Stage.Tap("Settings");
        Stage.Wait(0.4);
        Assert.Contains("Sound", Stage.Controls.Select(control => control.Name));
        Assert.All(settings.canvases, canvas => Assert.True(canvas.SortingOrder >= 30000));
    }
}
