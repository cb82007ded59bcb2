namespace Brenmoor.Platform.Graphics;

/// <summary>Triangles over a list of vertices, in one or more parts that each take a material.</summary>
/// <param name="Submeshes">For each part, its vertex indices, three to a triangle.</param>
public sealed record Mesh(Vector3[] Vertices, int[][] Submeshes)
{
    /// <summary>A cube of side 1 around the origin.</summary>
    public static Mesh Cube() => new(
        [.. Enumerable.Range(0, 8).Select(corner => new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f))],
        [[0, 2, 3, 0, 3, 1, 5, 7, 6, 5, 6, 4, 4, 6, 2, 4, 2, 0, 1, 3, 7, 1, 7, 5, 2, 6, 7, 2, 7, 3, 4, 0, 1, 4, 1, 5]]);
}

/// <summary>A named colour that any number of meshes share.</summary>
public sealed class Material(string name, Color color) : IColoured
{
    public string Name { get; } = name;

    public Color Color
    {
        get;
        set
        {
            Engine.Current.Renderer.NeedsRedraw |= field != value;
            field = value;
        }
    } = color;
}
