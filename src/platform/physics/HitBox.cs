namespace Brenmoor.Platform.Physics;

/// <summary>Lets the 2D queries of <see cref="PhysicsWorld"/> find its node's rectangle, as it is seen along z.</summary>
public sealed class HitBox : Component
{
    /// <summary>The fraction of the way from one point to the other at which the box is entered; null when it is missed.</summary>
    internal float? Entry(Vector2 from, Vector2 to)
    {
        if (!Matrix3x2.Invert(Node.LocalToWorld.Flattened, out var worldToLocal))
        {
            return null;
        }

        var start = Vector2.Transform(from, worldToLocal);
        var way = Vector2.Transform(to, worldToLocal) - start;
        var rect = Node.Rect;
        float enter = 0, leave = 1;
        for (var axis = 0; axis < 2; axis++)
        {
            var (toMin, toMax) = (rect.Min[axis] - start[axis], rect.Max[axis] - start[axis]);
            if (way[axis] != 0)
            {
                enter = Math.Max(enter, Math.Min(toMin / way[axis], toMax / way[axis]));
                leave = Math.Min(leave, Math.Max(toMin / way[axis], toMax / way[axis]));
            }
            else if (toMin > 0 || toMax < 0)
            {
                return null;
            }
        }

        return enter <= leave ? enter : null;
    }

    protected internal override void WhenEnabled() => Engine.Physics.HitBoxes.Add(this);

    protected internal override void WhenDisabled() => Engine.Physics.HitBoxes.Remove(this);
}
