/*
 * Checks where nodes end up in the world when their parent changes, either by being resized or by
 * being exchanged for another. Positions are read straight after the change, with no step in
 * between.
 */
namespace Brenmoor.Platform.Tests.Scenes;

public class PlacementTests
{
    [Fact]
    public void Anchored_children_follow_a_parent_that_is_resized()
    {
        using var stage = new Stage();
        var (filling, corner) = (new Node("Filling").Stretched(10, 20, 30, 40), new Node("Corner").At(Anchor.TopRight, -5, -5));
        var parent = new Node("Parent").Sized(200, 100).Holding(filling.Holding(corner));
        stage.Show(parent);
        // The insets are left 10, top 20, right 30 and bottom 40: 200 - 40 = 160 wide and 100 - 60
        // = 40 high. The top right corner of Filling is then at (70, 30) from the centre, and 5
        // inwards gives (65, 25).
        Assert.Equal((new Vector2(160, 40), new Vector2(65, 25)), (filling.Size, corner.Position.XY - Screen.Centre));

        parent.Sized(400, 300);
        Assert.Equal((new Vector2(360, 240), new Vector2(165, 125)), (filling.Size, corner.Position.XY - Screen.Centre));
    }

    [Fact]
    public void A_node_keeps_its_world_placement_under_a_turned_and_scaled_parent()
    {
        using var stage = new Stage();
        var parent = stage.Add(new Node("Parent") { LocalPosition = new(3, 4, 0), LocalEulerAngles = new(0, 180, 30) }.Scaled(2));
        var node = stage.Add(new Node("Node") { LocalPosition = new(1, 2, 3) }.Turned(45));
        // A point away from the node's origin, so that a lost turn or scale would move it too.
        var tip = node.ToWorld(Vector3.One);

        node.SetParent(parent, keepWorldPlacement: true);

        Assert.Equal(0, Vector3.Distance(tip, node.ToWorld(Vector3.One)), 1e-4);
        Assert.Equal(0, Vector3.Distance(Vector3.One, node.ToLocal(tip)), 1e-4);
    }
}
