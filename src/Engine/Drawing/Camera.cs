namespace Vellmoor.Engine.Drawing;

/// <summary>Looks along its object's forward axis. Screen positions are in pixels from the bottom left corner.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical opening, in degrees.</summary>
    public float FieldOfView = 60;

    /// <summary>On a narrower screen than this the opening grows, so that nothing is lost at the sides.</summary>
    public float NarrowestAspect;

    public bool IsOrthographic;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize = 5;

    public float NearClip = 0.3f;
    public float FarClip = 300;

    /// <summary>
    /// Of the enabled cameras, the one with the highest priority has the screen; of equals, the one enabled last.
    /// </summary>
    public int Priority;

    /// <summary>What shows where nothing is drawn. Without a colour, the depth of the height fog shows.</summary>
    public Color? Background;

    /// <summary>The texture to draw into in place of the screen.</summary>
    public RenderTexture? Target;

    /// <summary>The part of <see cref="Target"/> that is drawn, in fractions of its size.</summary>
    public Rect Viewport = new(0, 0, 1, 1);

    /// <summary>Draws everything into <see cref="Target"/> with this material.</summary>
    public Material? ReplacementMaterial;

    /// <summary>The camera that has the screen, or null when there is none.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            var cameras = Scenes.Enabled<Camera>();
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].Target is null && (main is null || cameras[i].Priority >= main.Priority))
                    main = cameras[i];
            }

            return main;
        }
    }

    public float Aspect => Target is null
        ? ScreenSize.X / ScreenSize.Y
        : Target.Width * Viewport.Width / (Target.Height * Viewport.Height);

    /// <summary>From the world to the camera's axes. The object's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    /// <summary>From the world to clip space, where depth runs from 0 to 1.</summary>
    public Matrix4x4 ViewProjection => View * Projection(Aspect);

    private static Vector2 ScreenSize => Vector2.Max(Display.Size, Vector2.One);

    public Matrix4x4 Projection(float aspect) => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, NearClip, FarClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2 * MathF.Atan(Slope(aspect)), aspect, NearClip, FarClip);

    public Vector2 ScreenToViewport(Vector2 screen) => screen / ScreenSize;

    /// <summary>The point under a screen position, <paramref name="depth"/> units in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float depth)
    {
        var across = (ScreenToViewport(screen) * 2 - Vector2.One) * HalfExtentAt(depth);
        return Owner.Position + Vector3.Transform(new Vector3(across, depth), Owner.Rotation);
    }

    /// <summary>The ray from the near clip plane through a screen position.</summary>
    public Ray ScreenRay(Vector2 screen)
    {
        var near = ScreenToWorld(screen, NearClip);
        return new Ray(near, Vector3.Normalize(ScreenToWorld(screen, FarClip) - near));
    }

    /// <summary>
    /// Whether some of a ball in the world may show within a rectangle of the screen, in pixels. Never false where some does;
    /// true, to be safe, for a ball that reaches to the camera's plane.
    /// </summary>
    /// <param name="view">This camera's <see cref="View"/>, which a caller that asks of many balls reads once.</param>
    public bool MayShow(in Matrix4x4 view, Vector3 center, float radius, Rect area)
    {
        var local = Vector3.Transform(center, view);
        if (!IsOrthographic && local.Z - radius <= NearClip / 2)
            return true;

        // Over a box round the ball, x / z and y / z are greatest and least at its corners.
        var (near, far) = (local.Z - radius, local.Z + radius);
        var (left, right) = (local.X - radius, local.X + radius);
        var (bottom, top) = (local.Y - radius, local.Y + radius);
        var low = IsOrthographic
            ? new Vector2(left, bottom)
            : new Vector2(MathF.Min(left / near, left / far), MathF.Min(bottom / near, bottom / far));
        var high = IsOrthographic
            ? new Vector2(right, top)
            : new Vector2(MathF.Max(right / near, right / far), MathF.Max(top / near, top / far));
        var extent = HalfExtentAt(1);
        var (from, to) = (((low / extent) + Vector2.One) / 2 * ScreenSize, ((high / extent) + Vector2.One) / 2 * ScreenSize);
        var (min, max) = (area.Min, area.Max);
        return to.X >= min.X && from.X <= max.X && to.Y >= min.Y && from.Y <= max.Y;
    }

    /// <summary>X and Y from 0 to 1 across the view; Z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Vector3.Transform(world, View);
        var across = local.Z == 0 && !IsOrthographic ? Vector2.Zero : new Vector2(local.X, local.Y) / HalfExtentAt(local.Z);
        return new Vector3((across + Vector2.One) / 2, local.Z);
    }

    /// <summary>X and Y in pixels; Z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * new Vector3(ScreenSize, 1);

    private Vector2 HalfExtentAt(float depth) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : depth * Slope(Aspect));

    /// <summary>Half the height of the view, one unit in front of the camera.</summary>
    private float Slope(float aspect) =>
        MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * MathF.Max(1, NarrowestAspect / aspect);
}
