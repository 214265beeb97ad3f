namespace Vellmoor.Desktop.Rendering;

/// <summary>A camera as the renderer needs it.</summary>
internal readonly record struct View(Matrix4x4 ViewProjection, Vector3 Eye, Quaternion Rotation)
{
    /// <summary>The engine's clip depth runs from 0 to 1, OpenGL's from -1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Vector3 Forward { get; } = Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 ToClip => ViewProjection * ToGlDepth;

    public static View Of(Camera camera, float aspect) =>
        new(camera.View * camera.Projection(aspect), camera.Owner.Position, camera.Owner.Rotation);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);
}
