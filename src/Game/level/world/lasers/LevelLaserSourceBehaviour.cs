namespace Vellmoor.Game.Level;

/// <summary>Emits coloured beams, at most one on each side. A beam that hits a source just ends there.</summary>
public sealed class LevelLaserSourceBehaviour() : LevelLaserPieceBehaviour<ContentLaserSource>(new("")), ILaserBeamSource
{
    /// <summary>Shown while any beam is switched on.</summary>
    public SceneObject? GlowActiveGO;

    // A sensor may be wired to switch off the beam that switches it on; that must not go on for ever.
    private const int MaximumRebuildPasses = 8;

    // Keyed by the side relative to the source.
    private readonly Dictionary<RotationSide, LaserBeamBehaviour> _laserBeamsMap = [];
    private bool _isRebuilding;
    private bool _wasSwitchedWhileRebuilding;

    protected override RotationSide Facing => Content.Rotation;

    protected override bool IsUsedAtLeastOnce => Content.IsUsedAtLeastOnce;

    protected override Color GizmoColor => DrawGizmoHelper.COLOR_LASER_SOURCE;

    private List<LaserSourceData> Emitters => Content.LaserSourceData ?? [];

    public static Vector3 GetEulerRotationFromLaserSide(RotationSide rotationSide) => rotationSide.ToEulerAngles();

    /// <summary>Makes a beam, which traces itself at once. Null for a colour that has no template.</summary>
    /// <param name="rotationSide">Relative to <paramref name="parent"/>.</param>
    /// <param name="incoming">The beam that the new one continues, if any.</param>
    public static LaserBeamBehaviour? CreateBeamByType(
        LaserBeamType beamType,
        RotationSide rotationSide,
        SceneObject parent,
        ILaserBeamSource laserBeamSource,
        LaserBeamBehaviour? incoming = null)
    {
        if (GetTemplatePath(beamType) is not { } path)
            return null;

        var beam = Assets.Require<Template>(path).SpawnOn(parent).Get<LaserBeamBehaviour>()!;
        beam.LaserBeamType = beamType;
        beam.Owner.LocalEulerAngles = GetEulerRotationFromLaserSide(rotationSide);
        beam.Init(laserBeamSource, incoming);
        return beam;
    }

    public override void Init()
    {
        base.Init();
        StartRestOfLevel();
        ForceRefreshAll();
    }

    public bool IsLaserBeamActive(LaserBeamBehaviour laserBeam) => _laserBeamsMap.ContainsValue(laserBeam);

    /// <summary>Rebuilds every beam from the record, unless the source is being pushed or pulled.</summary>
    public void ForceRefreshAll()
    {
        if (_isMoving)
            return;

        GlowActiveGO?.SetActive(Emitters.Exists(emitter => emitter.IsActive));
        if (_isRebuilding)
        {
            // Called by a sensor that the running rebuild has just lit or darkened.
            _wasSwitchedWhileRebuilding = true;
            return;
        }

        _isRebuilding = true;
        try
        {
            Rebuild();
        }
        finally
        {
            _isRebuilding = false;
        }
    }

    public void DestroyAllBeamChildren()
    {
        foreach (var side in _laserBeamsMap.Keys.ToArray())
            RemoveBeam(side);

        SceneObjectHelper.DestroyChildren(BeamHolder);
    }

    /// <summary>Makes and removes beams to match the record. Of two entries for one side, the later decides.</summary>
    public void RefreshBeams()
    {
        foreach (var emitter in Emitters)
        {
            var side = emitter.SourceSide;
            if (emitter.IsActive && _laserBeamsMap.GetValueOrDefault(side)?.LaserBeamType == emitter.LaserBeamType)
                continue;

            RemoveBeam(side);
            if (emitter.IsActive && CreateBeamByType(emitter.LaserBeamType, side, BeamHolder, this) is { } beam)
                _laserBeamsMap[side] = beam;
        }
    }

    /// <summary>A beam would pass through whatever has not started, and light a sensor that works on unbound records.</summary>
    private static void StartRestOfLevel()
    {
        foreach (var other in Scenes.FindAll<LevelBaseComponentBehaviour>().Where(other => other.Owner.IsActive))
            other.JoinLevel();
    }

    private static string? GetTemplatePath(LaserBeamType beamType) => beamType switch
    {
        LaserBeamType.WHITE => Constants.PREFAB_LASERBEAM_WHITE,
        LaserBeamType.RED => Constants.PREFAB_LASERBEAM_RED,
        LaserBeamType.GREEN => Constants.PREFAB_LASERBEAM_GREEN,
        LaserBeamType.BLUE => Constants.PREFAB_LASERBEAM_BLUE,
        LaserBeamType.YELLOW => Constants.PREFAB_LASERBEAM_YELLOW,
        _ => null,
    };

    private void Rebuild()
    {
        DestroyAllBeamChildren();
        RefreshRotation();

        var passes = 0;
        do
        {
            _wasSwitchedWhileRebuilding = false;
            RefreshBeams();
        }
        while (_wasSwitchedWhileRebuilding && ++passes < MaximumRebuildPasses);
    }

    private void RemoveBeam(RotationSide side)
    {
        if (_laserBeamsMap.Remove(side, out var beam))
            beam.Discard();
    }
}
