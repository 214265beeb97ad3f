using System.Runtime.CompilerServices;

namespace Vellmoor.Desktop.Rendering;

/// <summary>Gathers one frame's meshes into batches. It keeps its storage, so a steady frame allocates nothing.</summary>
internal sealed class DrawList
{
    private readonly Dictionary<Key, Batch> _byKey = [];
    private readonly List<Batch> _pool = [];

    public List<Batch> Batches { get; } = [];

    /// <summary>One square, which a filter's shader stretches over its target.</summary>
    public static DrawList FullScreen(Material filter)
    {
        var list = new DrawList();
        list.Add(SceneCollector.Square, filter, Matrix4x4.Identity, Color.White, Color.White, depth: 0);
        return list;
    }

    public void Clear()
    {
        foreach (var batch in Batches)
        {
            batch.Instances.Clear();
            (batch.Mesh, batch.Material, batch.Area) = (null!, null!, null);
        }

        _byKey.Clear();
        Batches.Clear();
    }

    /// <param name="bounds">Where the copy lies; null for anywhere.</param>
    public void Add(Mesh mesh, Material material, in Matrix4x4 world, Color tint, Color endTint, float depth, in Bounds? bounds = null)
    {
        var isMirrored = Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3()) < 0;
        var key = new Key(mesh, material, isMirrored);
        if (!_byKey.TryGetValue(key, out var batch))
        {
            if (_pool.Count == Batches.Count)
                _pool.Add(new Batch());
            _byKey[key] = batch = _pool[Batches.Count];
            (batch.Mesh, batch.Material, batch.IsMirrored, batch.Depth) = (mesh, material, isMirrored, depth);
            batch.Area = bounds;
            Batches.Add(batch);
        }
        else
        {
            batch.Area = bounds is { } box && batch.Area is { } area ? area.Including(box) : null;
        }

        batch.Depth = MathF.Min(batch.Depth, depth);
        batch.Instances.Add(Instance.Of(world, tint, endTint));
    }

    /// <summary>
    /// Layer by layer: solids by material and from near to far, which hides the most; then blends from far to near.
    /// </summary>
    public void Sort() => Batches.Sort(static (a, b) =>
    {
        var order = RankOf(a).CompareTo(RankOf(b));
        return order != 0 ? order : IsSolid(a) ? a.Depth.CompareTo(b.Depth) : b.Depth.CompareTo(a.Depth);
    });

    private static bool IsSolid(Batch batch) => batch.Material.Shader.Blending == Blending.Opaque;

    private static (int, bool, int) RankOf(Batch batch) =>
        (batch.Material.Shader.Layer, !IsSolid(batch), IsSolid(batch) ? RuntimeHelpers.GetHashCode(batch.Material) : 0);

    private readonly record struct Key(Mesh Mesh, Material Material, bool IsMirrored);
}
