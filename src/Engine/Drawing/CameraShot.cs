namespace Vellmoor.Engine.Drawing;

/// <summary>What a camera that draws into a texture saw at one moment: the shadow casters, and the light on them.</summary>
/// <param name="Material">What every caster is drawn with; without one, each keeps its own.</param>
/// <param name="TowardsSun">The direction to the light.</param>
public sealed record CameraShot(
    RenderTexture Target,
    Rect Viewport,
    Matrix4x4 ViewProjection,
    Material? Material,
    Vector3 TowardsSun,
    IReadOnlyList<CameraShot.Caster> Casters)
{
    public readonly record struct Caster(Mesh Mesh, Material Material, Matrix4x4 World);

    /// <summary>Takes the shot. The objects need not have joined a scene yet.</summary>
    public static CameraShot Of(Camera camera, IEnumerable<MeshRenderer> renderers, Light? sun)
    {
        var target = camera.Target ?? throw new ArgumentException("The camera has no texture to draw into.", nameof(camera));
        List<Caster> casters = [];
        foreach (var renderer in renderers.Where(renderer => renderer.Enabled && renderer.ShadowMode != ShadowMode.Off))
        {
            // Light passes through water, glows and painted-on shadows.
            if (renderer is { Mesh: { } mesh, Material: { Shader.Blending: Blending.Opaque } material })
                casters.Add(new Caster(mesh, material, renderer.Owner.WorldMatrix));
        }

        var towardsSun = -sun?.Owner.Forward ?? Vector3.UnitY;
        return new CameraShot(target, camera.Viewport, camera.ViewProjection, camera.ReplacementMaterial, towardsSun, casters);
    }
}
