namespace Brenmoor.Game.Framework;

/// <summary>Changes a node's local placement while its children stay where they are in the world.</summary>
public static class TransformUtils
{
    public static void SetPositionUpdateChilds(Node node, Vector3 position) =>
        SetTRSUpdateChilds(node, position, node.LocalRotation, node.LocalScale);

    public static void SetRotationUpdateChilds(Node node, Quaternion rotation) =>
        SetTRSUpdateChilds(node, node.LocalPosition, rotation, node.LocalScale);

    public static void SetScaleUpdateChilds(Node node, Vector3 scale) => SetTRSUpdateChilds(node, node.LocalPosition, node.LocalRotation, scale);

    public static void SetTRSUpdateChilds(Node node, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var before = node.Children.Select(child => (child, child.Position, child.Rotation, child.LocalToWorld)).ToList();
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (position, rotation, scale);
        foreach (var (child, worldPosition, worldRotation, localToWorld) in before)
        {
            (child.Position, child.Rotation) = (worldPosition, worldRotation);
            if (Matrix4x4.Invert(node.LocalToWorld, out var worldToLocal))
            {
                // Each old axis, measured along the child's new one: the nearest that a scale without shear can come.
                float Along(Vector3 axis) =>
                    Vector3.Dot(Vector3.Transform(axis, child.LocalRotation), Vector3.TransformNormal(axis, localToWorld * worldToLocal));

                child.LocalScale = new Vector3(Along(Vector3.UnitX), Along(Vector3.UnitY), Along(Vector3.UnitZ));
            }
        }
    }

    public static void SetWorldScale(Node node, Vector3 scale) => node.WorldScale = scale;
}
