using System.Runtime.InteropServices;

namespace Vellmoor.Engine.Drawing;

/// <summary>
/// Throws out short-lived sprites or small meshes. Pairs of numbers are the least and the most of a random range.
/// Playing, stopping and clearing reach the emitters below this one too, so an effect can be made of several.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly List<Particle> _particles = [];

    // Its own dice, so that decoration never changes what the game rolls.
    private readonly Random _random = new();
    private float _time;
    private float _owed;
    private Vector3 _lastPosition;

    // Starting waits for the first update, so that a handler can still clear PlayOnAwake when it is created.
    private bool _hasWoken;

    /// <summary>The shape of a particle, tumbling in space. Without one, particles are squares that face the camera.</summary>
    public Mesh? Mesh;

    /// <summary>Plays whenever it is enabled.</summary>
    public bool PlayOnAwake = true;

    public bool Loops;

    /// <summary>Destroys its object when it has played out and the last particle is gone.</summary>
    public bool DestroysWhenDone;

    /// <summary>Seconds of emission.</summary>
    public float Duration = 1;

    /// <summary>Particles thrown at once at the start of each run.</summary>
    public int Burst;

    /// <summary>Particles a second.</summary>
    public float Rate;

    /// <summary>Particles for each unit that the object travels, up to a unit a frame: a jump leaves no cloud.</summary>
    public float RatePerUnit;

    /// <summary>The size of the box, round the object, in which particles are born.</summary>
    public Vector3 Area;

    /// <summary>Where particles fly, in the object's own space.</summary>
    public Vector3 Direction = Vector3.UnitY;

    /// <summary>How far from <see cref="Direction"/> they may fly, in degrees; 180 is anywhere.</summary>
    public float Spread = 30;

    public (float Min, float Max) Lifetime = (1, 1);
    public (float Min, float Max) Speed = (1, 1);
    public (float Min, float Max) Size = (0.2f, 0.2f);

    /// <summary>The size at the end of a life, as a multiple of the size at birth.</summary>
    public float EndScale;

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin;

    /// <summary>Downward pull in units a second squared; below zero, particles rise.</summary>
    public float Gravity;

    /// <summary>How quickly particles lose their speed, per second.</summary>
    public float Drag;

    /// <summary>Each particle is born in one of these.</summary>
    public Color[] Colors = [Color.White];

    /// <summary>What a particle's colour is multiplied by at the end of its life.</summary>
    public Color EndTint = new(1, 1, 1, 0);

    public ParticleEmitter(Material? material = null) => Material = material;

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or still showing particles.</summary>
    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Starts a run from its beginning; a loop that is running just goes on.</summary>
    public void Play() => ForFamily(static emitter => emitter.Begin());

    /// <summary>Ends the emission and lets the living particles play out.</summary>
    public void Stop() => ForFamily(static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the living particles and lets the emission go on.</summary>
    public void Clear() => ForFamily(static emitter => emitter._particles.Clear());

    public float SizeOf(in Particle particle) => particle.Size * float.Lerp(1, EndScale, particle.Fade);

    public Color ColorOf(in Particle particle) => Color.Lerp(particle.Color, particle.Color * EndTint, particle.Fade);

    protected override void OnDisabled()
    {
        _hasWoken = IsEmitting = false;
        _particles.Clear();
    }

    protected override void OnUpdate()
    {
        if (!_hasWoken && PlayOnAwake && !IsEmitting)
            Begin();
        _hasWoken = true;
        if (!IsPlaying)
            return;

        Move(Clock.DeltaTime);
        if (IsEmitting)
            Emit(Clock.DeltaTime);
        if (DestroysWhenDone && !IsPlaying)
            Owner.Destroy();
    }

    private void ForFamily(Action<ParticleEmitter> action)
    {
        foreach (var emitter in Owner.GetAllInChildren<ParticleEmitter>())
            action(emitter);
    }

    private void Begin()
    {
        if (!(IsEmitting && Loops))
            (IsEmitting, _time, _owed) = (true, 0, Burst);
    }

    private void Emit(float deltaTime)
    {
        var travelled = Vector3.Distance(_lastPosition, Owner.Position);
        _lastPosition = Owner.Position;
        if (travelled <= 1)
            _owed += RatePerUnit * travelled;

        for (_owed += Rate * deltaTime; _owed >= 1; _owed--)
            _particles.Add(NewParticle());

        _time += deltaTime;
        if (_time < Duration)
            return;
        IsEmitting = Loops;
        _time = 0;
        _owed += Burst;
    }

    private void Move(float deltaTime)
    {
        var keptSpeed = MathF.Exp(-Drag * deltaTime);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = particle.Velocity * keptSpeed - Vector3.UnitY * Gravity * deltaTime;
            particle.Position += particle.Velocity * deltaTime;
            particle.Angle += particle.Spin * deltaTime;
            particle.Age += deltaTime / particle.Lifetime;
        }

        _particles.RemoveAll(static particle => particle.Age >= 1);
    }

    private Particle NewParticle()
    {
        var world = Owner.WorldMatrix;
        var scale = Vector3.TransformNormal(Vector3.UnitY, world).Length();
        var place = new Vector3(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f))) * Area;
        return new Particle
        {
            Position = Vector3.Transform(place, world),
            Velocity = Vector3.TransformNormal(RollDirection(Vector3.Normalize(Direction), Spread), world) * Roll(Speed),
            Lifetime = Roll(Lifetime),
            Size = Roll(Size) * scale,
            Color = Colors[_random.Next(Colors.Length)],
            Axis = RollDirection(Vector3.UnitY, 180),
            Angle = Spin == 0 ? 0 : Roll((0, MathF.Tau)),
            Spin = float.DegreesToRadians(Roll((-Spin, Spin))),
        };
    }

    /// <summary>A direction within a cone, every one equally likely.</summary>
    private Vector3 RollDirection(Vector3 axis, float degrees)
    {
        var along = Roll((MathF.Cos(float.DegreesToRadians(degrees)), 1));
        var (sin, cos) = MathF.SinCos(Roll((0, MathF.Tau)));
        var side = MeshBuilder.AcrossOf(axis);
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
    }

    private float Roll((float Min, float Max) range) => float.Lerp(range.Min, range.Max, _random.NextSingle());
}
