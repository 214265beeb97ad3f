/*
 * Fills the render textures that a draw list's materials read, before the frame itself is painted.
 * BakeWhatIsNeededBy finds those whose recorded copy is not the one they hold; Bake draws the
 * copy's casters, then runs its filter over the result pass by pass. Draw changes the viewport, so
 * WorldRenderer sets the frame's own afterwards.
 */
using Silk.NET.OpenGL;
using Texture = Vellmoor.Engine.Drawing.Texture;

namespace Vellmoor.Desktop.Rendering;

/// <summary>Carries out the copies that were recorded on render textures.</summary>
internal sealed class TextureBaker(GL gl, GpuResources resources, BatchPainter painter)
{
    public void BakeWhatIsNeededBy(DrawList list)
    {
        Material? last = null;
        foreach (var batch in list.Batches)
        {
            // Only spares neighbouring batches the lookup; a material that recurs later is checked
            // again, and Holds prevents a second bake.
            if (batch.Material == last)
                continue;

            last = batch.Material;
            foreach (var name in resources.ProgramFor(last).TextureNames)
            {
                if (last.ResolveTexture(name) is RenderTexture { Content: { } copy } texture
                    && !ReferenceEquals(resources.Of(texture).Holds, copy))
                    Bake(copy, texture);
            }
        }
    }

    private void Bake(FilteredCopy copy, RenderTexture destination)
    {
        var shot = copy.Shot;
        var view = new View(shot.ViewProjection, Vector3.Zero, Quaternion.Identity);
        var casters = new DrawList();
        foreach (var (mesh, material, world) in shot.Casters)
            casters.Add(mesh, shot.Material ?? material, world, Color.White, Color.White, depth: 0);
        casters.Sort();
        Draw(casters, view, shot.Target, shot.Viewport);

        Texture source = shot.Target;
        var passes = copy.Filter.Shader.Passes;
        for (var pass = 0; pass < passes; pass++)
        {
            // Of three passes, the first two draw into new textures and the third into the
            // destination, each reading the one before.
            var target = pass == passes - 1 ? destination : new RenderTexture(destination.Width, destination.Height);
            var filter = copy.Filter.Copy();
            filter.SetTexture("_MainTex", source);
            filter.SetInt("_Pass", pass);
            filter.SetVector("_TowardsSun", shot.TowardsSun);
            Draw(DrawList.FullScreen(filter), view, target, new Rect(0, 0, 1, 1));
            // The pass that read it has been drawn. The destination becomes the source only as the
            // loop ends, so it is not released here.
            resources.Release(source);
            source = target;
        }

        // Marked last, so a bake that throws is tried again.
        resources.Of(destination).Holds = copy;
    }

    private void Draw(DrawList list, in View view, RenderTexture target, Rect viewport)
    {
        using var buffer = OffscreenBuffer.Onto(gl, resources.Of(target), target.Width, target.Height);
        var size = new Vector2(target.Width, target.Height);
        // The viewport is in fractions of the target: a width of 0.5 on 1024 pixels gives 512.
        var (corner, extent) = (Vector2.Round(viewport.Min * size), Vector2.Round(viewport.Size * size));
        gl.Viewport((int)corner.X, (int)corner.Y, (uint)extent.X, (uint)extent.Y);
        painter.Clear(Color.Clear);
        painter.Paint(list, view);
    }
}
