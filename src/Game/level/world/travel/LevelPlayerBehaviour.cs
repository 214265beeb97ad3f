namespace Vellmoor.Game.Level;

/// <summary>The player's digger in a level.</summary>
public sealed class LevelPlayerBehaviour : ActorCharacter
{
    /// <summary>Where the player stands.</summary>
    public ContentPlayer Content = new("");

    /// <summary>The streak behind the tool, shown for a moment with each dig.</summary>
    public SceneObject Trail = null!;

    /// <summary>Dust at the feet, shown from the first animation on.</summary>
    public SceneObject? Smoke;

    /// <summary>One model for each playable character; the first is character 1.</summary>
    public List<SceneObject> Characters = [];

    private const float TrailTime = 0.5f;

    private Animator? _animator;
    private float _timeRemainingToTrail;

    public override void Init()
    {
        base.Init();

        // Before registering: arriving through an entrance starts a walk, which must animate the right model.
        ShowChosenCharacter();
        FocusCameraOnPlayer();
        Manager.RegisterPlayer(this);
        Manager.OnActorMoved(this);
        WriteTileTo(Content);
        Smoke?.SetActive(false);
    }

    public override ContentBase GetContent() => Content;

    public override void SetContent(ContentBase content) => Content = (ContentPlayer)content;

    /// <summary>Puts the camera on the player at once.</summary>
    public void FocusCameraOnPlayer() => LevelCamera.FocusOn(Owner.Position, 0);

    public override void PlayAnimation(string animationName)
    {
        _animator ??= Owner.GetInChildren<Animator>();
        if (animationName == Constants.PLAYER_ANIMATION_DIG)
        {
            _timeRemainingToTrail = TrailTime;
            Trail.SetActive(true);
        }

        _animator?.Play(animationName);
        Smoke?.SetActive(true);
    }

    public override void Tick()
    {
        base.Tick();
        if (_timeRemainingToTrail < 0 && Trail.IsActiveSelf)
            Trail.SetActive(false);
        else
            _timeRemainingToTrail -= Clock.DeltaTime;
    }

    private void ShowChosenCharacter()
    {
        var characterId = AppContext.Models.PlayerModel.GetCharacterId();
        for (var i = 0; i < Characters.Count; i++)
            Characters[i].SetActive(characterId == i + 1);
    }
}
