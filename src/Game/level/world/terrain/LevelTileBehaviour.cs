/*
 * Shows one tile's record in the scene and carries the tile through a dig. Init reads the record:
 * an undug tile gets its cost number and listens for moving actors, a dug permanent one appears
 * opened, and any other dug one is destroyed. SetDiggingProgress is then called repeatedly: the
 * first call starts the effects, and one with 1 or more ends the dig. The number lives from
 * RefreshNumber to RemoveNumber, and each move of the player rescales it by distance.
 */
using System.Globalization;

namespace Vellmoor.Game.Level;

/// <summary>How the character digs a tile.</summary>
public enum DigType
{
    Default = 0,
    Hammer = 1,
}

/// <summary>One diggable block. It shrinks away when dug; a permanent one opens and stays.</summary>
public sealed class LevelTileBehaviour() : LevelContentBehaviour<ContentTile>(new(""))
{
    /// <summary>The tile-energy definition that gives the cost of digging.</summary>
    public int EnergyId;

    /// <summary>Loot areas of older levels. The record's <see cref="ContentTile.LootAreaId"/> took their place.</summary>
    public List<int> OLD__LootAreaIds = [];

    /// <summary>The effect shown when digging begins.</summary>
    public Template? ParticleTileDigPrefab;

    /// <summary>The tool that the character swings.</summary>
    public DigType DigType;

    /// <summary>The number that shows the cost while the player is near.</summary>
    public Template<TileTextHandler>? TileTextHandlerPrefab;

    private const float NumberVisibleDistance = 3;
    private const int LastOrdinaryLootAreaId = 9999;

    private static readonly Vector3 NumberLyingFlat = new(-90, 180, 0);

    /// <summary>
    /// Null leaves the cost to the definition. A value is stored for a permanent tile too, but
    /// GetEnergy then ignores it.
    /// </summary>
    private int? _energyOverride;
    private ClipPlayer? _animation;
    private TileTextHandler? _tileTextHandler;
    /// <summary>
    /// Set by the first progress call or by removal and not cleared again, so it stays true on a
    /// permanent tile opened by digging.
    /// </summary>
    private bool _isDestroying;

    protected override Color GizmoColor => DrawGizmoHelper.COLOR_TILE;

    protected override string GizmoLabel =>
        Content.Description
        + (Content.LootAreaId > LastOrdinaryLootAreaId ? $"\nSpecial: {Content.LootAreaId}" : "")
        + string.Concat((Content.LootMaterials ?? []).Select(loot => $"\nLoot: {loot.Id}[{loot.Amount}]"))
        + $"\n{EnergyId}"
        + (_energyOverride is { } energy ? $" -> {energy}" : "");

    public override void Init()
    {
        base.Init();
        _animation = Owner.Get<ClipPlayer>();

        if (!Content.IsRemoved)
        {
            RefreshNumber();
            Manager.RegisterOnActorMoved(OnActorMoved);
        }
        else if (Content.IsPermanent)
        {
            // Jumps to the end of the opening clip, so that a chest opened earlier does not open
            // again in view.
            _animation.TryShowEndOf(Constants.TILE_ANIMATION_OPEN);
            ShowAsOpened();
        }
        else
        {
            RemoveThisTile();
        }
    }

    /// <summary>An opened chest still stands in the way.</summary>
    public override bool IsWalkable() => Content.IsRemoved && !Content.IsPermanent;

    /// <summary>
    /// An override of 0 still wins over the definition. A missing definition gives 0, and at 0 no
    /// number is shown.
    /// </summary>
    public int GetEnergy() => _energyOverride is { } energy && !Content.IsPermanent
        ? energy
        : AppContext.Definitions.GetTileEnergyDefinition(EnergyId)?.Energy ?? 0;

    /// <summary>Replaces the cost of the tile, unless it is permanent.</summary>
    public void SetEnergyOverride(int energyOverride)
    {
        _energyOverride = energyOverride;
        // Once a dig has begun the new cost is kept, but no fresh number is spawned over the
        // shrinking block.
        if (!_isDestroying)
            RefreshNumber();
    }

    /// <summary>Whether digging has begun.</summary>
    public bool GetIsDestroying() => _isDestroying;

    /// <summary>Shows a dig's progress, from 0 to 1. The dig command, not this, changes the record.</summary>
    public void SetDiggingProgress(float progress, bool withDestroyEffect)
    {
        // The first call leaves the scale alone whatever its progress: calls with 0.2, 0.5 and 1
        // give full size, half size and removal. A single call with 1 begins and ends the dig at
        // once.
        if (!_isDestroying)
            BeginDigging(withDestroyEffect);
        else if (!Content.IsPermanent)
            Owner.LocalScale = new Vector3(1 - progress);

        _isDestroying = true;
        if (progress < 1)
            return;

        Manager.OnTileDestroyed(this);
        if (Content.IsPermanent)
            ShowAsOpened();
        else
            RemoveThisTile();
    }

    public void RemoveThisTile()
    {
        RemoveNumber();
        Owner.Destroy();
        // Keeps a later SetEnergyOverride from spawning a number on the destroyed object.
        _isDestroying = true;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        AppContext.LevelManager?.UnregisterOnActorMoved(OnActorMoved);
        AppContext.LevelManager?.UnregisterLevelComponent(this);
    }

    private void BeginDigging(bool withDestroyEffect)
    {
        if (withDestroyEffect && ParticleTileDigPrefab is not null)
            MaterialFix.FixMaterialsRecursive(ParticleTileDigPrefab.SpawnAt(Owner.Position));

        if (Content.IsPermanent && _animation is not null)
        {
            _animation.TryPlay(Constants.TILE_ANIMATION_OPEN);
            AppContext.SoundManager.PlaySound(AppContext.SoundManager.Sound_DigChest, false);
        }
    }

    private void ShowAsOpened()
    {
        RemoveNumber();
        SceneObjectHelper.TurnOnShaderActiveState(Owner, false);
    }

    private void OnActorMoved(ActorBase? actor)
    {
        if (actor is LevelPlayerBehaviour player)
            ScaleNumberFor(player);
    }

    private void RefreshNumber()
    {
        // Dropping the old number first keeps at most one alive, however often the cost changes.
        RemoveNumber();
        if (TileTextHandlerPrefab is null || Content.IsRemoved || GetEnergy() == 0)
            return;

        _tileTextHandler = TileTextHandlerPrefab.Spawn(Owner);
        _tileTextHandler.Owner.LocalPosition = Vector3.UnitY;
        _tileTextHandler.CurrentNumber = GetEnergy().ToString("F0", CultureInfo.InvariantCulture);
        _tileTextHandler.InitHandler();
        _tileTextHandler.FillCharacters();
        _tileTextHandler.SetScale();
        _tileTextHandler.Owner.EulerAngles = NumberLyingFlat;

        // Without a player yet, the number keeps its initial scale until the player's first
        // reported move.
        if (Manager.HasPlayer)
            ScaleNumberFor(Manager.GetPlayer());
    }

    private void ScaleNumberFor(LevelPlayerBehaviour player)
    {
        if (_tileTextHandler is null)
            return;

        var distance = Vector3.Distance(player.Owner.Position, Owner.Position);
        // Full size at distance 0, half at 1.5, and 0 from 3 on, where the number is switched off.
        var scale = Math.Clamp(1 - distance / NumberVisibleDistance, 0, 1);
        _tileTextHandler.Owner.SetActive(scale > 0);
        _tileTextHandler.SetScalePerc(scale);
    }

    private void RemoveNumber()
    {
        // An opened permanent tile still hears of moves; the cleared field makes ScaleNumberFor
        // return early.
        _tileTextHandler?.Owner.Destroy();
        _tileTextHandler = null;
    }
}
