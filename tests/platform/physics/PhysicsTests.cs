/*
 * Tests queries and contacts in the physics world of a Stage. A test puts nodes on the stage, then
 * either asks World at once, with no step in between, or lets time pass with Wait and reads what a
 * Contacts component wrote down. Box makes the targets of the queries, which carry a HitBox, while
 * the contact tests use BoxCollider with or without a RigidBody.
 */
namespace Brenmoor.Platform.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private readonly Stage _stage = new();

    private PhysicsWorld World => _stage.Engine.Physics;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_point_on_the_screen_finds_the_box_drawn_there_on_a_mirrored_board()
    {
        var camera = _stage.Add(new Camera());
        camera.Node.At(1, 1).Scaled(2);
        var board = new Node("Board") { LocalEulerAngles = new(0, 180, 0) }.Holding(Box("Left", -2), Box("Right", 2));
        _stage.Add(board.Scaled(1.5f));

        // The board's half turn takes Right from 2 to -2 and its scale of 1.5 on to -3, so seen
        // from the camera at (1, 1) that box lies 4 to the left and 1 below.
        var seenLeft = Screen.Centre + (new Vector2(-4, -1) * 96);
        Assert.Equal("Right", World.PointQuery(camera.ScreenToWorld(seenLeft).XY, 1)?.Node.Name);
    }

    /// <summary>
    /// The mask has one bit per layer: 0b01 is layer 0 and 0b11 adds layer 1. Between -9 and -1 lie
    /// only the inactive box and the one on layer 1, hence null. From 5 to 5 the ray has no length
    /// but starts inside Far.
    /// </summary>
    [Theory]
    [InlineData(-9, 9, 0b01, "Near")]
    [InlineData(9, -9, 0b01, "Far")]
    [InlineData(-9, 9, 0b11, "Other layer")]
    [InlineData(-9, -1, 0b01, null)]
    [InlineData(5, 5, 0b01, "Far")]
    public void A_ray_finds_the_first_active_box_of_its_layers(float from, float to, int layers, string? found)
    {
        _stage.Add(new Node("Boxes").Holding(Box("Far", 5), Box("Near", 0), Box("Inactive", -2).Inactive(), Box("Other layer", -4, layer: 1)));

        Assert.Equal(found, World.RayQuery(new Vector2(from, 0), new Vector2(to, 0), layers)?.Node.Name);
    }

    [Fact]
    public void A_body_falls_through_a_trigger_and_comes_to_rest_on_a_solid_hearing_of_each_once()
    {
        var contacts = new Contacts();
        var body = _stage.Add(new Node("Body").At(0, 4).With(new RigidBody(), new BoxCollider(), contacts));
        _stage.Add(new Node("Hoop").At(0, 2).With(new BoxCollider { IsTrigger = true }));
        _stage.Add(new Node("Floor").With(new BoxCollider { Size = new Vector3(9, 1, 9) }));

        _stage.Wait(3);

        Assert.Equal(["trigger Hoop", "collision Floor"], contacts.Heard);
        Assert.Equal(1, body.Position.Y, 0.01);
    }

    [Fact]
    public void Something_that_its_first_contact_removes_hears_no_second_one()
    {
        var coin = new Contacts { LeavesWhenTouched = true };
        _stage.Add(new Node("Coin").With(new BoxCollider { IsTrigger = true }, coin));
        // At 0.7 to either side both hands overlap the coin from the start, so two contacts are
        // due together and the first switches the coin off.
        foreach (var x in new[] { -0.7f, 0.7f })
        {
            _stage.Add(new Node("Hand").At(x, 0).With(new RigidBody { IsKinematic = true }, new BoxCollider()));
        }

        _stage.Wait(0.1);

        Assert.Single(coin.Heard);
    }

    private static Node Box(string name, float x, int layer = 0) => new Node(name) { Layer = layer }.At(x, 0).Sized(1).With(new HitBox());

    private sealed class Contacts : Component, IContactListener
    {
        public List<string> Heard { get; } = [];

        public bool LeavesWhenTouched { get; init; }

        public void OnTriggerBegan(BoxCollider other)
        {
            Heard.Add($"trigger {other.Node}");
            Node.SetActive(!LeavesWhenTouched);
        }

        public void OnCollisionBegan(BoxCollider other) => Heard.Add($"collision {other.Node}");
    }
}
