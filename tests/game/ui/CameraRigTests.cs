/*
 * Follows the camera zoom that a menu upgrade sets off. The view draws in by 0.5, returns to its
 * resting scale and raises one completion event, with no control reachable on the way. Both tests
 * start from the menu at level 6 and take the resting scale before tapping, since it is the
 * measure for everything after.
 */
using static Brenmoor.Game.Tests.UI.MenuReading;

namespace Brenmoor.Game.Tests.UI;

public class CameraRigTests
{
    [Fact]
    public void An_upgrade_draws_the_view_in_and_out_takes_no_touch_meanwhile_and_then_says_so_once()
    {
        using var game = AtMenu(6);
        var rig = game.Here(() => MainCameraParent.instance!);
        // Play's position is noted now because no controls are listed during the zoom, when the
        // tap below has to be made by place.
        var (atRest, ends, play) = (rig.Node.LocalScale, 0, game.Controls.Single(control => control.Name == "Play").Point);
        game.Engine.Run(() => game.Engine.Scenes.Add(
            new Node("Ear").With(new CRGameEventListener(game.Assets.onAnimCamUpgradeUICompleted, () => ends++))));

        game.Tap("Upgrade");
        game.WaitUntil(() => rig.Node.LocalScale.X < atRest.X);
        // Timing starts once the zoom is seen to move, so any delay after the tap is left out of
        // the 2.1 seconds.
        var started = game.Engine.Time.RealTime;
        game.Wait(0.9);
        Assert.Equal(atRest.X - 0.5f, rig.Node.LocalScale.X, 0.05f);
        Assert.Empty(game.Controls);
        game.Tap(play);
        Assert.Equal(0, ends);

        game.WaitUntil(() => ends > 0);
        Assert.Equal(2.1, game.Engine.Time.RealTime - started, 0.05);
        // Two more seconds give a second event time to show up; the count must stay at 1.
        game.Wait(2);
        Assert.Equal((1, atRest), (ends, rig.Node.LocalScale));
        // The board not being playable shows that the tap on Play's place was dropped and not held
        // back for later.
        Assert.True(game.CanTap("Play") && !game.IsBoardPlayable);
    }

    [Fact]
    public void A_second_upgrade_in_the_middle_of_a_zoom_still_leaves_the_view_as_it_was()
    {
        using var game = AtMenu(6);
        var rig = game.Here(() => MainCameraParent.instance!);
        var atRest = rig.Node.LocalScale;

        game.Tap("Upgrade");
        game.WaitUntil(() => rig.Node.LocalScale.X < atRest.X);
        game.Wait(0.5);
        // The handler is called directly, as the button cannot be tapped in mid-zoom. The view is
        // smaller than at rest here, so a zoom that took the present scale as its base would end
        // too small.
        game.Engine.Run(() => rig.OnUpgradeCompetence(null));
        game.Wait(4);
        Assert.Equal(atRest, rig.Node.LocalScale);
        Assert.True(game.CanTap("Play"));
    }
}
