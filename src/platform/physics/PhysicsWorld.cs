/*
 * Holds the lists that hit boxes and colliders join when enabled and leave when disabled. Queries
 * scan the hit boxes; Step moves each body, separates its box from the colliders it overlaps, and
 * then announces the pairs missing from the previous step's set.
 */
namespace Brenmoor.Platform.Physics;

/// <summary>Answers 2D queries against hit boxes, and moves the rigid bodies on the fixed step.</summary>
public sealed class PhysicsWorld
{
    private HashSet<(BoxCollider, BoxCollider)> _contacts = [];

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    internal List<HitBox> HitBoxes { get; } = [];

    internal List<BoxCollider> Colliders { get; } = [];

    internal List<RigidBody> Bodies { get; } = [];

    /// <summary>The hit box at a world point; of several, the one nearest the camera.</summary>
    /// <param name="layerMask">One bit for each layer that counts.</param>
    public HitBox? PointQuery(Vector2 point, int layerMask) => RayQuery(point, point, layerMask);

    /// <summary>The first hit box on the way from one world point to another.</summary>
    public HitBox? RayQuery(Vector2 from, Vector2 to, int layerMask)
    {
        HitBox? nearest = null;
        var nearestPlace = (Entry: float.MaxValue, Depth: 0f);
        foreach (var box in HitBoxes)
        {
            // Tuples compare entry first, then z, so the lower z wins a tie. Of boxes entered at
            // 0.25 and 0.5 the first wins; two that hold the start are both entered at 0, and z
            // decides.
            if ((layerMask & (1 << box.Node.Layer)) != 0 && box.Entry(from, to) is { } entry
                && (entry, box.Node.Position.Z).CompareTo(nearestPlace) < 0)
            {
                (nearest, nearestPlace) = (box, (entry, box.Node.Position.Z));
            }
        }

        return nearest;
    }

    internal void Step(float seconds)
    {
        // Contacts left when the last body has gone need one more pass to clear them, or the same
        // pair touching later would not count as new.
        if (Bodies.Count > 0 || _contacts.Count > 0)
        {
            MoveBodies(seconds);
        }
    }

    private static void Announce(BoxCollider collider, BoxCollider other)
    {
        foreach (var listener in collider.Node.Components.Where(component => component.IsRunning).OfType<IContactListener>().ToArray())
        {
            Log.Guard(collider.IsTrigger || other.IsTrigger ? listener.OnTriggerBegan : listener.OnCollisionBegan, other);
        }
    }

    private void MoveBodies(float seconds)
    {
        var touching = new HashSet<(BoxCollider, BoxCollider)>();
        foreach (var body in Bodies)
        {
            body.Integrate(seconds, Gravity);
            if (body.Node.Find<BoxCollider>() is not { IsRunning: true } own)
            {
                continue;
            }

            foreach (var other in Colliders.Where(other => other != own))
            {
                // When both boxes have bodies, the pair is handled once a step, in the turn that
                // finds it first. Boxes that only share a face count too, with a push of length 0.
                if (own.Overlap(other) is { } pushOut && !touching.Contains((other, own)))
                {
                    touching.Add((own, other));
                    body.Separate(own.IsTrigger || other.IsTrigger ? Vector3.Zero : pushOut);
                }
            }
        }

        var begun = touching.Except(_contacts).ToList();
        _contacts = touching;
        // Listeners are called after the loops above, so they may enable or disable colliders
        // without breaking the enumeration.
        foreach (var (first, second) in begun)
        {
            Announce(first, second);
            Announce(second, first);
        }
    }
}
