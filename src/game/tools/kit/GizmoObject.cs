namespace Brenmoor.Game.Tools;

public enum GIZMO_TYPE
{
    SPHERE,
    WIRE_SPERE,
    CUBE,
    WIRE_CUBE,
    DISC,
    WIRE_DISC,
}

/// <summary>Describes a shape for an editor to draw around its node. The game draws nothing for it.</summary>
public sealed class GizmoObject : Component
{
    public GIZMO_TYPE gizmoType;
    public bool drawGizmoInPlayMode;
    public float radius = 0.2f;
    public Vector3 cubeSize = Vector3.One;
    public Vector3 normal = Vector3.UnitY;
    public Vector3 center;
    public Color color = new(1, 0.92156863f, 0.015686275f);
    public bool hideGizmo;

    /// <summary>Whether the shape has a <see cref="radius"/>, as discs do too.</summary>
    public bool IsGizmoSphere() => gizmoType is GIZMO_TYPE.SPHERE or GIZMO_TYPE.WIRE_SPERE || IsGizmoDisc();

    public bool IsGizmoCube() => gizmoType is GIZMO_TYPE.CUBE or GIZMO_TYPE.WIRE_CUBE;

    public bool IsGizmoDisc() => gizmoType is GIZMO_TYPE.DISC or GIZMO_TYPE.WIRE_DISC;
}
