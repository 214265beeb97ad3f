namespace Vellmoor.Desktop.Rendering;

/// <summary>
/// Chooses, of a material's many fake lights, the few that the shader has room for: the nearest that are in view.
/// </summary>
internal sealed class FakeLightPicker
{
    public const int Capacity = 16;

    /// <summary>
    /// The numbers of lights that programs are made for. Each costs a program of its own, made when first drawn with, and
    /// each light a program has room for costs the same for every vertex, whether the draw has it or not.
    /// </summary>
    private static readonly int[] Rooms = [0, 4, 8, Capacity];

    private readonly List<(float Distance, Vector4 Place, Vector4 Color)> _inView = [];
    private readonly Vector4[] _pickedPlaces = new Vector4[Capacity];
    private readonly Vector4[] _pickedColors = new Vector4[Capacity];
    private int _picked;
    private ShaderValues? _pickedFor;

    /// <summary>Each light's position, and the inverse square of its range.</summary>
    public Vector4[] Places { get; } = new Vector4[Capacity];

    /// <summary>Each light's colour times its intensity.</summary>
    public Vector4[] Colors { get; } = new Vector4[Capacity];

    public int Count { get; private set; }

    /// <summary>Which of the picked lights are in <see cref="Places"/> and <see cref="Colors"/> now, as bits.</summary>
    public uint Chosen { get; private set; }

    /// <summary>The room for lights of the program that draws with this many.</summary>
    public static int RoomFor(int count)
    {
        var i = 0;
        while (Rooms[i] < count)
            i++;
        return Rooms[i];
    }

    /// <summary>Call when the view or the values may have changed.</summary>
    public void Forget() => (_pickedFor, _picked, Count, Chosen) = (null, 0, 0, 0);

    /// <summary>
    /// The picked lights that reach into an area, as bits: a light adds nothing beyond its range, so the others can be left
    /// out of drawing whatever lies within it. Without an area, all.
    /// </summary>
    public uint Reaching(in Bounds? area)
    {
        var all = (1u << _picked) - 1;
        if (area is not { } box)
            return all;

        var reaching = 0u;
        for (var i = 0; i < _picked; i++)
        {
            var place = _pickedPlaces[i];
            if (Vector3.DistanceSquared(Vector3.Clamp(place.AsVector3(), box.Min, box.Max), place.AsVector3()) * place.W < 1)
                reaching |= 1u << i;
        }

        return reaching;
    }

    /// <summary>
    /// Puts only these of the picked lights in <see cref="Places"/> and <see cref="Colors"/>, nearest first, and black ones
    /// with no range after them, which add nothing.
    /// </summary>
    public void Choose(uint lights)
    {
        (Count, Chosen) = (0, lights);
        for (var i = 0; i < _picked; i++)
        {
            if ((lights >> i & 1) != 0)
                (Places[Count], Colors[Count++]) = (_pickedPlaces[i], _pickedColors[i]);
        }

        Array.Clear(Places, Count, Capacity - Count);
        Array.Clear(Colors, Count, Capacity - Count);
    }

    public void Pick(Material material, in View view)
    {
        // Copies of a material have their original's lights.
        var holder = material.HolderOf(FakeLightNames.Slots[0].Position);
        if (holder == _pickedFor)
            return;

        _pickedFor = holder;
        FindInView(material, view);
        _inView.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        _picked = Math.Min(_inView.Count, Capacity);
        for (var i = 0; i < _picked; i++)
            (_pickedPlaces[i], _pickedColors[i]) = (_inView[i].Place, _inView[i].Color);
        Choose((1u << _picked) - 1);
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
