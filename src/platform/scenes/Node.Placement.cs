namespace Brenmoor.Platform.Scenes;

// Where a node is. Every node has a rectangle hung from its parent's by anchors; between nodes without a size,
// as in the world, anchors make no difference and the anchored position is the local position.
public sealed partial class Node
{
    private Vector3 _offset;
    private Vector3 _eulerAngles;
    private Quaternion _rotation = Quaternion.Identity;
    private Matrix4x4 _localToWorld;
    private Vector2 _size;
    private bool _isPlacementStale = true;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Place(ref field, value); } = Anchor.Centre;

    public Vector2 AnchorMax { get; set => Place(ref field, value); } = Anchor.Centre;

    /// <summary>The point of the node's own rectangle, as a fraction of it, that it is placed, turned and scaled by.</summary>
    public Vector2 Pivot { get; set => Place(ref field, value); } = Anchor.Centre;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Place(ref field, value); }

    public Vector3 LocalScale { get; set => Place(ref field, value); } = Vector3.One;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _offset.XY;
        set => Place(ref _offset, value.WithZ(_offset.Z));
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => _offset + AnchorPoint.WithZ(0);
        set => Place(ref _offset, value - AnchorPoint.WithZ(0));
    }

    /// <summary>In degrees; a positive z turns anticlockwise.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _eulerAngles;
        set
        {
            _eulerAngles = value;
            Place(ref _rotation, value.ToRotation());
        }
    }

    public Quaternion LocalRotation
    {
        get => _rotation;
        set
        {
            _eulerAngles = value.ToEulerAngles();
            Place(ref _rotation, value);
        }
    }

    public Vector2 Size
    {
        get
        {
            RefreshPlacement();
            return _size;
        }
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>The place in the world or, under a canvas, on the screen.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => (Parent?.Rotation ?? Quaternion.Identity) * _rotation;
        set => LocalRotation = Quaternion.Inverse(Parent?.Rotation ?? Quaternion.Identity) * value;
    }

    /// <summary>The product of the local scales from here to the top.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector3.One);
        set => LocalScale = value / NeverZero(Parent?.WorldScale ?? Vector3.One);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPlacement();
            return _localToWorld;
        }
    }

    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * (Parent?.Size ?? Vector2.Zero);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : (AnchorMin + ((AnchorMax - AnchorMin) * Pivot) - Parent.Pivot) * Parent.Size;

    public void SetScale(float scale) => LocalScale = new Vector3(scale);

    /// <summary>Turns the node about its own axes by Euler angles in degrees.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(_rotation * degrees.ToRotation());

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this node's space. An axis that is scaled to nothing counts as unscaled.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var fromPivot = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Vector3.Transform(fromPivot, Quaternion.Inverse(_rotation)) / NeverZero(LocalScale);
    }

    private static Vector3 NeverZero(Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private void Place<T>(ref T storage, T value)
        where T : IEquatable<T>
    {
        if (!storage.Equals(value))
        {
            storage = value;
            InvalidatePlacement();
            RequestRedraw();
        }
    }

    private void InvalidatePlacement()
    {
        if (!_isPlacementStale)
        {
            _isPlacementStale = true;
            _children.ForEach(static child => child.InvalidatePlacement());
        }
    }

    private void RefreshPlacement()
    {
        if (!_isPlacementStale)
        {
            return;
        }

        _size = AnchorSpan + SizeDelta;
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(_rotation);
        local.Translation = LocalPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _isPlacementStale = false;
    }
}
