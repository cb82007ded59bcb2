namespace Brenmoor.Game.Framework;

/// <summary>An upright box in the world.</summary>
public readonly record struct WorldBounds(Vector3 Min, Vector3 Max)
{
    /// <summary>The smallest box around some points; an empty one at the origin when there are none.</summary>
    public static WorldBounds Around(IEnumerable<Vector3> points) => points.Select(point => new WorldBounds(point, point)).DefaultIfEmpty()
        .Aggregate((a, b) => new WorldBounds(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max)));
}

public static class GameUtils
{
    private static readonly PerRun<Dictionary<string, object>> s_matPropBlock = new(() => []);

    /// <summary>One shared set of material properties, by name.</summary>
    public static Dictionary<string, object> matPropBlock => s_matPropBlock.Value;

    /// <summary>The box around every enabled graphic on a node and under it.</summary>
    public static WorldBounds GetBounds(Node obj) =>
        WorldBounds.Around(obj.FindAllInChildren<Graphic>().Where(graphic => graphic.Enabled).SelectMany(PointsOf));

    internal static IEnumerable<Vector3> PointsOf(Graphic graphic)
    {
        var (min, max) = (graphic.Node.Rect.Min, graphic.Node.Rect.Max);
        Vector3[] points = graphic is MeshRenderer renderer
            ? renderer.Mesh.Vertices
            : [min.WithZ(0), max.WithZ(0), new(min.X, max.Y, 0), new(max.X, min.Y, 0)];
        return points.Select(graphic.Node.ToWorld);
    }
}
