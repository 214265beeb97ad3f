/*
 * Walks the enabled renderers and adds an entry to the draw list for each mesh, stretch of a line
 * or particle. Collect sends each renderer by its type to its own branch; meshes and particles are
 * tested against the camera's frustum, while lines go in untested. Lines, and emitters without a
 * mesh, share Square and give it its shape through the world matrix alone. The list is neither
 * cleared nor sorted here: WorldRenderer does the one before the call and the other after.
 */
namespace Vellmoor.Desktop.Rendering;

/// <summary>Turns the scene's meshes, lines and particles that are in view into copies of meshes.</summary>
internal static class SceneCollector
{
    /// <summary>A unit square round the origin that faces -z: a particle, or one stretch of a line.</summary>
    public static readonly Mesh Square =
        MeshBuilder.Face(Color.White, new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0));

    /// <param name="covered">What the camera sees through the part of the picture that the interface hides, if any.</param>
    public static void Collect(in View view, DrawList list, Frustum? covered)
    {
        var frustum = new Frustum(view.ViewProjection);
        var renderers = Scenes.Enabled<Renderer>();
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i].Material is not { } material)
                continue;

            switch (renderers[i])
            {
                case MeshRenderer { Mesh: { } mesh, ShadowMode: not ShadowMode.ShadowsOnly } renderer:
                    var world = renderer.Owner.WorldMatrix;
                    var bounds = mesh.Bounds.Transformed(world);
                    // With no covered area the test yields null, which is not true, so the mesh
                    // stays. A swaying mesh is listed with null for its bounds, as its vertices
                    // may lie outside them.
                    if (frustum.Touches(bounds) && covered?.Surrounds(bounds) != true)
                        list.Add(mesh, material, world, renderer.Tint, renderer.Tint, view.DepthOf(bounds.Center), Sways(material) ? null : bounds);
                    break;
                case LineRenderer line:
                    AddLine(line, material, view, list);
                    break;
                case ParticleEmitter emitter:
                    AddParticles(emitter, material, view, frustum, list);
                    break;
            }
        }
    }

    /// <summary>Its vertices are moved by the wind, beyond the mesh's bounds.</summary>
    private static bool Sways(Material material) => material.Shader.Defines.Contains("FOLIAGE");

    private static void AddLine(LineRenderer line, Material material, in View view, DrawList list)
    {
        // A line of n points gives n - 1 stretches. With fewer than two points the loop never
        // runs, which also keeps ColorAt from dividing by zero.
        for (var i = 1; i < line.PointCount; i++)
        {
            var (from, to) = (line.GetWorldPoint(i - 1), line.GetWorldPoint(i));
            var middle = (from + to) / 2;
            // At right angles to both the stretch and the line of sight, so the flat of the ribbon
            // turns towards the eye.
            var across = Vector3.Cross(to - from, middle - view.Eye).Normalized();
            var away = Vector3.Cross(across, to - from).Normalized();
            // The rows are where the square's x, y and z axes go. Its y runs from -0.5 to 0.5
            // along the whole stretch, so y = -0.5 lands on from and y = 0.5 on to.
            var world = Matrix4x4.Create(
                new Vector4(across * line.Width, 0), new Vector4(to - from, 0), new Vector4(away, 0), new Vector4(middle, 1));
            list.Add(Square, material, world, ColorAt(line, i - 1), ColorAt(line, i), view.DepthOf(middle));
        }
    }

    /// <summary>
    /// Goes by the point's index, not by length along the line: of five points, the second gets 1 /
    /// 4 = 0.25 of the way.
    /// </summary>
    private static Color ColorAt(LineRenderer line, int point) =>
        Color.Lerp(line.StartColor, line.EndColor, point / (line.PointCount - 1f));

    private static void AddParticles(ParticleEmitter emitter, Material material, in View view, in Frustum frustum, DrawList list)
    {
        foreach (ref readonly var particle in emitter.Particles)
        {
            var size = emitter.SizeOf(particle);
            if (!frustum.Touches(Bounds.Around(particle.Position, new Vector3(size * 2))))
                continue;

            // The right-hand quaternion acts first: a square spins about its own z and is then
            // turned with the camera, to face it. A mesh ignores the camera.
            var rotation = emitter.Mesh is null
                ? view.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, particle.Angle)
                : Quaternion.CreateFromAxisAngle(particle.Axis, particle.Angle);
            var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation);
            // Set after the product, so that the position is neither scaled nor rotated.
            world.Translation = particle.Position;
            var color = emitter.ColorOf(particle);
            list.Add(emitter.Mesh ?? Square, material, world, color, color, view.DepthOf(particle.Position));
        }
    }
}
