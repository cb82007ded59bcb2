namespace Brenmoor.Platform.Graphics;

/// <summary>An orthographic view along its node's z axis. Scaling the node up shows more of the world.</summary>
public sealed class Camera : Component, IColoured
{
    private const float NormalFieldOfView = 60;

    /// <summary>The camera that the world is drawn through.</summary>
    public static Camera? Main => Engine.Current.Renderer.MainCamera;

    /// <summary>Only a main camera draws; any other merely converts points.</summary>
    public bool IsMain { get; init; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set => SetVisible(ref field, value); } = 5;

    /// <summary>There is no perspective, but an angle above 60 degrees widens the view and one below narrows it.</summary>
    public float FieldOfView { get; set => SetVisible(ref field, value); } = NormalFieldOfView;

    /// <summary>The background colour.</summary>
    public Color Color { get; set => SetVisible(ref field, value); } = Color.Black;

    internal Matrix4x4 WorldToScreenMatrix
    {
        get
        {
            var widening = float.TanPi(FieldOfView / 360) / float.TanPi(NormalFieldOfView / 360);
            var unit = Screen.Centre.Y / (HalfHeight * widening);
            var view = Matrix4x4.Invert(Node.LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
            return view * Matrix4x4.CreateScale(unit, unit, 1) * Matrix4x4.CreateTranslation(Screen.Centre.WithZ(0));
        }
    }

    public Vector2 WorldToScreen(Vector3 point) => Vector3.Transform(point, WorldToScreenMatrix).XY;

    /// <summary>The point of the world's plane z = 0 that is seen at a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 point) =>
        Matrix3x2.Invert(WorldToScreenMatrix.Flattened, out var inverse) ? Vector2.Transform(point, inverse).WithZ(0) : Vector3.Zero;

    /// <summary>The world point that is seen at a screen point, <paramref name="depth"/> ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth) =>
        Matrix4x4.Invert(WorldToScreenMatrix, out var inverse) ? Vector3.Transform(point.WithZ(depth), inverse) : Vector3.Zero;

    protected internal override void WhenEnabled() => Engine.Renderer.MainCamera = IsMain ? this : Main;

    protected internal override void WhenDisabled() => Engine.Renderer.MainCamera = Main == this ? null : Main;
}

internal static class Projection
{
    extension(Matrix4x4 matrix)
    {
        /// <summary>What the matrix does to the plane z = 0, seen along z.</summary>
        public Matrix3x2 Flattened => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }
}
