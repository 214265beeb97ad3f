/*
 * Runs one dig of a tile, from the checks before it to the finished look. Execute either gives up
 * at once, when the tile is already being destroyed or the energy is short, or books the dig and
 * starts its animation. Tick then only advances the progress shown on the tile. Both ways end in
 * Complete.
 */
namespace Vellmoor.Game.Level;

/// <summary>Digs a tile. The dig is paid for and its loot granted at the start; the rest is for show.</summary>
public sealed class ActionCharacterDig : ActionBaseCharacter
{
    private readonly int _x;
    private readonly int _y;
    private readonly float _timeBeforeDig;
    private readonly float _timeToDigOrigin;
    private readonly IActionable _actionableObject;
    private readonly LevelTileBehaviour _levelTile;
    private readonly string _digAnimation;
    private readonly int _energy;
    private float _timeToDig;
    private bool _executionSuccessful;

    public ActionCharacterDig(int x, int y, float timeToDig, IActionable actionableObject, LevelTileBehaviour levelTile)
    {
        _canBeCancelledWhenInProgress = false;
        _x = x;
        _y = y;
        _actionableObject = actionableObject;
        _levelTile = levelTile;
        // Read once, so the check in Execute and the charge in Dig use the same figure.
        _energy = levelTile.GetEnergy();

        bool needsHammer = levelTile.DigType == DigType.Hammer;
        _digAnimation = needsHammer ? Constants.PLAYER_ANIMATION_DIG_HAMMER : Constants.PLAYER_ANIMATION_DIG;
        _timeBeforeDig = needsHammer ? Constants.PLAYER_ANIMATION_DIG_HAMMER_DELAY : 0;
        _timeToDigOrigin = _timeBeforeDig + timeToDig;
    }

    protected override string LogName => "ActionDig";

    protected override string LogDetail => TileText(_x, _y);

    public override void Execute()
    {
        LogStart();
        base.Execute();

        if (_levelTile.GetIsDestroying())
        {
            Complete();
        }
        else if (AppContext.Models.PlayerModelReadOnly.GetEnergy() < _energy)
        {
            Complete();
            PopupManager.GetPopup<OutOfEnergyPopup>()?.Init(new PopupConfig());
        }
        else
        {
            Dig();
        }
    }

    public override void Tick()
    {
        _timeToDig += Clock.DeltaTime;
        // Negative during the hammer's delay, which leaves the tile untouched. With a delay of 0.5
        // and a dig of 2 seconds, 0.25 gives -0.125, 1.5 gives 0.5 and 2.5 gives 1.
        float progress = (_timeToDig - _timeBeforeDig) / (_timeToDigOrigin - _timeBeforeDig);
        if (progress >= 1)
            Complete();
        else if (progress >= 0)
            _levelTile.SetDiggingProgress(progress, true);
    }

    public override void Complete()
    {
        if (_executionSuccessful)
        {
            // Tick makes no progress call once it reaches 1, so the full value is set here.
            _levelTile.SetDiggingProgress(1, true);
            LogComplete();
            _actionableObject.PlayAnimation(Constants.PLAYER_ANIMATION_IDLE);
            TileLoot.ShowFoundChests(_levelTile.Content);
        }
        base.Complete();
    }

    private void Dig()
    {
        // Tells Complete to finish the tile and show its chests; when Execute gives up, this stays
        // false.
        _executionSuccessful = true;
        new PlayerDigTileCommand(_x, _y, _levelTile.Content, _energy, true);
        TileLoot.Spawn(_levelTile.Content, _energy, _actionableObject.GetTransform().Position);

        _actionableObject.FaceTile(_x, _y);
        _actionableObject.PlayAnimation(_digAnimation);
        AppContext.SoundManager.PlaySound(AppContext.SoundManager.Sound_Dig, false);
    }
}
