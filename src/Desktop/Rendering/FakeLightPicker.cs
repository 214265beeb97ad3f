namespace Vellmoor.Desktop.Rendering;

/// <summary>
/// Chooses, of a material's many fake lights, the few that the shader has room for: the nearest that are in view.
/// </summary>
internal sealed class FakeLightPicker
{
    public const int Capacity = 16;

    private readonly List<(float Distance, Vector4 Place, Vector4 Color)> _inView = [];
    private ShaderValues? _pickedFor;

    /// <summary>Each light's position, and the inverse square of its range.</summary>
    public Vector4[] Places { get; } = new Vector4[Capacity];

    /// <summary>Each light's colour times its intensity.</summary>
    public Vector4[] Colors { get; } = new Vector4[Capacity];

    public int Count { get; private set; }

    /// <summary>Call when the view or the values may have changed.</summary>
    public void Forget() => (_pickedFor, Count) = (null, 0);

    public void Pick(Material material, in View view)
    {
        // Copies of a material have their original's lights.
        var holder = material.HolderOf(FakeLightNames.Slots[0].Position);
        if (holder == _pickedFor)
            return;

        _pickedFor = holder;
        FindInView(material, view);
        _inView.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        Count = Math.Min(_inView.Count, Capacity);
        for (var i = 0; i < Count; i++)
            (Places[i], Colors[i]) = (_inView[i].Place, _inView[i].Color);
    }

    private void FindInView(Material material, in View view)
    {
        _inView.Clear();
        var frustum = new Frustum(view.ViewProjection);
        var slots = FakeLightNames.Slots;
        for (var i = 0; i < slots.Count && material.TryGetVector(slots[i].Position, out var place); i++)
        {
            var (position, range) = (place.AsVector3(), material.GetFloat(slots[i].Range));
            if (range <= 0 || !frustum.Touches(Bounds.Around(position, new Vector3(range * 2))))
                continue;

            var color = material.GetVector(slots[i].Color) * material.GetFloat(slots[i].Intensity);
            _inView.Add((Vector3.Distance(position, view.Eye), new Vector4(position, 1 / (range * range)), color));
        }
    }
}
