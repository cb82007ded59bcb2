/*
 * Triangulate hides the node, then goes through its submeshes three indices at a time and draws a
 * random number for each triangle. A chosen triangle becomes a node with its own mesh, box and
 * body in Piece. Launch then places it where the source is, adds it to the scene, pushes it away
 * and schedules its end. The lifetime and the greatest force are shared settings that last for one
 * run.
 */
namespace Brenmoor.Game.Framework;

/// <summary>Shatters a mesh: about three in ten of its triangles fly off as pieces of their own.</summary>
public static class MeshTriangulatorIO
{
    private static readonly PerRun<float> s_destroySeconds = new(() => 5);
    private static readonly PerRun<float> s_explosionForce = new(() => 1500);

    public static float destroySeconds { get => s_destroySeconds.Value; set => s_destroySeconds.Value = value; }

    public static float explosionForce { get => s_explosionForce.Value; set => s_explosionForce.Value = value; }

    public static void Triangulate(Node objTransform)
    {
        var renderer = objTransform.Get<MeshRenderer>();
        objTransform.SetActive(false);
        foreach (var (part, indices) in renderer.Mesh.Submeshes.Index())
        {
            foreach (var (number, triangle) in indices.Chunk(3).Index())
            {
                if (CRRandom.GetRandom100("MeshTriangulator") < 30)
                {
                    var corners = Array.ConvertAll(triangle, index => renderer.Mesh.Vertices[index]);
                    // Materials are matched to submeshes by position, so the renderer needs one
                    // for each submesh.
                    Launch(Piece($"Tiangle{part + number}", corners, renderer.Materials[part]), objTransform);
                }
            }
        }
    }

    private static Node Piece(string name, Vector3[] corners, Material material)
    {
        // Corners (0,0,0), (1,0,0) and (0,1,0) give a box centred at (0.5, 0.5, 0) with size (1,
        // 1, 0.01); the minimum of 0.01 keeps a flat triangle from getting a box without
        // thickness.
        var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        // The triangle is listed in both windings, so it has a face on either side while it
        // tumbles.
        return new Node(name).With(
            new MeshRenderer { Mesh = new Mesh(corners, [[0, 1, 2, 2, 1, 0]]), Materials = [material] },
            new BoxCollider { Centre = (min + max) / 2, Size = Vector3.Max(max - min, new Vector3(0.01f)) },
            new RigidBody());
    }

    private static void Launch(Node piece, Node source)
    {
        (piece.Position, piece.Rotation, piece.LocalScale) = (source.Position, source.Rotation, source.LocalScale);
        source.Engine.Scenes.Add(piece);
        // The blast is centred at height 0 in line with the source, so pieces of a node above that
        // height are driven upwards.
        piece.Get<RigidBody>().AddExplosionForce(CRRandom.RandomRange(50, explosionForce), source.Position with { Y = 0 }, radius: 50);
        piece.Delay(destroySeconds, piece.Destroy).InRealTime(false);
    }
}
