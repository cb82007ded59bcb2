/*
 * DOIT lays out three rows of 101 cubes and collects their bodies in the list, and DOExplosion
 * throws every body in that list. DOIT has to come first, since an empty list leaves nothing to
 * throw. A second DOIT adds another 303 cubes in the same places.
 */
namespace Brenmoor.Game.UI;

/// <summary>A chequered finish line of cubes that bursts away from a point.</summary>
public sealed class EndScript : Component
{
    /// <summary>The cubes' own layer, past those of <see cref="LayersInt"/>.</summary>
    public const int END = 16;

    public required Material cubeWhite;
    public required Material cubeBlack;
    public List<RigidBody> list = [];
    public float force = 1000;
    public float rot = 1000;

    public void DOIT()
    {
        var mesh = Mesh.Cube();
        for (var row = -1; row <= 1; row++)
        {
            for (var column = -50; column <= 50; column++)
            {
                // An odd sum of row and column is black: row 0, column 0 is white and its
                // neighbours are black. Negative sums work too, as -1 counts as odd.
                var cube = new Node("Cube") { Layer = END }
                    .With(new MeshRenderer { Mesh = mesh, Materials = [int.IsOddInteger(row + column) ? cubeBlack : cubeWhite] }, new BoxCollider());
                list.Add(cube.Add(new RigidBody { IsKinematic = true }));
                cube.SetParent(Node, keepWorldPlacement: true);
                cube.LocalPosition = new Vector3(column, 0, row);
            }
        }
    }

    public void DOExplosion(Vector3 position)
    {
        foreach (var body in list)
        {
            // A kinematic body ignores forces, so this must come before them.
            body.IsKinematic = false;
            // The extra X unit skews the burst: a direction of (0, 1, 0) with force 1000 gives
            // (1000, 1000, 0).
            body.AddForce(((body.Node.Position - position).Direction + Vector3.UnitX) * force);
            body.AddForce(CRRandom.GetRandomVector3(force, force, force, -1, 1, 0.3f, 1, -1, 1));
            body.AddTorque(CRRandom.GetRandomVector3(rot) + CRRandom.GetRandomVector3(rot));
        }
    }
}
