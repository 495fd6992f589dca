using System.Numerics;

namespace Homeday.Desktop.Rendering;

/// <summary>
/// View and projection for OpenGL from a camera in the engine's left-handed space, in System.Numerics
/// row-vector form (transpose them for Raylib). The view flips Z so the camera looks down GL's -Z;
/// that mirror keeps +X on the right of the screen and turns our mesh winding into GL's front faces.
/// </summary>
public readonly record struct CameraMatrices(Matrix4x4 View, Matrix4x4 Projection)
{
    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1, 1, -1);

    public Matrix4x4 ViewProjection => View * Projection;

    public static CameraMatrices Create(Vector3 position, Quaternion rotation, float verticalFieldOfViewDegrees, float aspect, float near, float far)
    {
        var view = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation)) * FlipZ;
        return new CameraMatrices(view, Perspective(verticalFieldOfViewDegrees * MathF.PI / 180f, aspect, near, far));
    }

    /// <summary>A parallel view along a direction, the given half-width round the focus: a directional light's.</summary>
    public static CameraMatrices Orthographic(Vector3 focus, Vector3 direction, float halfWidth, float depth)
    {
        var rotation = Homeday.Engine.Scenes.Transform.LookRotation(direction, Vector3.UnitY);
        var eye = focus - (Vector3.Normalize(direction) * (depth / 2));
        var view = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation)) * FlipZ;
        return new CameraMatrices(view, Ortho(halfWidth, 0, depth));
    }

    /// <summary>GL's orthographic projection (clip depth -1..1) for a right-handed view looking down -Z.</summary>
    public static Matrix4x4 Ortho(float halfWidth, float near, float far) => new(
        1f / halfWidth, 0, 0, 0,
        0, 1f / halfWidth, 0, 0,
        0, 0, -2f / (far - near), 0,
        0, 0, -(far + near) / (far - near), 1);

    /// <summary>GL's perspective (clip depth -1..1) for a right-handed view looking down -Z.</summary>
    public static Matrix4x4 Perspective(float fovY, float aspect, float near, float far)
    {
        var f = 1f / MathF.Tan(fovY / 2);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2 * far * near / (near - far), 0);
    }

    /// <summary>Where a world point lands in normalised device coordinates (x right, y up, -1..1 inside the view).</summary>
    public Vector3 Project(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), ViewProjection);
        return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
    }
}
