/*
 * Projects each triangle through the main camera, drops those facing away and fills the rest in
 * one shade. Later triangles paint over earlier ones, so index order matters. Each part needs a
 * material and a multiple of three indices.
 */
using SkiaSharp;

namespace Brenmoor.Platform.Graphics;

/// <summary>Draws a mesh in the world as flat-shaded triangles, leaving out those that face away.</summary>
public sealed class MeshRenderer : Graphic
{
    private static readonly Vector3 s_towardsLight = Vector3.Normalize(new Vector3(-0.4f, 0.7f, -0.6f));

    public required Mesh Mesh { get; init; }

    /// <summary>One for each part of the mesh.</summary>
    public required IReadOnlyList<Material> Materials { get; init; }

    internal override bool StaysInRect => false;

    internal override void Draw(Painter painter)
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        painter.PlaceOnScreen();
        for (var part = 0; part < Mesh.Submeshes.Length; part++)
        {
            foreach (var triangle in Mesh.Submeshes[part].Chunk(3))
            {
                var world = Array.ConvertAll(triangle, index => Node.ToWorld(Mesh.Vertices[index]));
                var seen = Array.ConvertAll(world, camera.WorldToScreen);
                // Screen y points up here, so a negative cross product means clockwise, which
                // counts as facing the viewer.
                if (Vector2.Cross(seen[1] - seen[0], seen[2] - seen[0]) < 0)
                {
                    var light = Vector3.Dot(Vector3.Cross(world[1] - world[0], world[2] - world[0]).Direction, s_towardsLight);
                    // Light runs from -1 to 1, so darkening runs from 0.5 down to 0.
                    painter.Use(Materials[part].Color.Darkened(0.25f * (1 - light)));
                    using var outline = new SKPathBuilder();
                    // Skia's y points down, hence the sign change.
                    outline.AddPoly(Array.ConvertAll(seen, point => new SKPoint(point.X, -point.Y)));
                    using var path = outline.Detach();
                    painter.Canvas.DrawPath(path, painter.Paint);
                }
            }
        }
    }
}
