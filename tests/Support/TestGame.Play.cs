using Vellmoor.Game.Level.LevelActions.Camera;

namespace Vellmoor.Tests;

// Playing a level. Each move taps as a player would, plays on until the level is at rest, and fails if it came to nothing.
public sealed partial class TestGame
{
    /// <summary>Longer than the popup queue takes to open what is waiting.</summary>
    private const int QuietFrames = 15;

    /// <summary>
    /// The buttons that take a player on from a popup that has no close button, in the order tried. A chest that can only be
    /// opened, as the daily gift, is opened and then claimed.
    /// </summary>
    private static readonly string[] WaysOn =
    [
        "CollectButton", "CloseLevelUpButton", "TakeChestButton", "ConfirmButton", "BackToMuseumButton", "NoButton",
        "ClaimRewardButton", "OpenChestButton",
    ];

    /// <summary>Longer than a popup takes to offer its way on, as the rewards do after a level-up.</summary>
    private const float LongestWayOn = 10f;

    public LevelPlayerBehaviour Player => AppContext.LevelManager!.GetPlayer();

    public (int X, int Y) PlayerTile => TileOf(Player.Owner);

    /// <summary>Every page of speech read so far.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>
    /// What the player does about the out-of-energy popup; it must close it. Unset, running out fails the test.
    /// </summary>
    public Action<OutOfEnergyPopup>? WhenOutOfEnergy { get; set; }

    public int TimesOutOfEnergy { get; private set; }

    /// <summary>Runs when a tap in a level has been played out, before anything else is aimed at or dragged.</summary>
    public Action? AfterEachTap { get; set; }

    /// <summary>The popups that had no close button within reach, and so were told to close.</summary>
    public List<string> ClosedWithoutPointer { get; } = [];

    /// <summary>The topmost popup that waits for the player, if any. Each kind has a layer of its own, the later ones on top.</summary>
    public static PopupBase? OpenPopup => PopupBase.OpenedPopupsCount == 0
        ? null
        : Scenes.Enabled<PopupBase>()
            .Where(popup => popup.IsOpen && popup.GetType().Namespace == typeof(PopupBase).Namespace)
            .MaxBy(popup => ((popup.Owner.Parent?.SiblingIndex ?? -1) * 1000) + popup.Owner.SiblingIndex);

    public static bool IsAnyoneActing => Scenes.Enabled<ActorBase>().Any(actor => ActionsOf(actor) > 0);

    public static bool IsBusy => LoadingScreen.IsOpened
        || LevelCamera.IsCameraLocked()
        || IsAnyoneActing
        || Scenes.Enabled<LevelActionSequence>().Any(sequence => sequence.IsPlaying);

    public static (int X, int Y) TileOf(SceneObject thing) => (TilePos.Round(thing.Position.X), TilePos.Round(thing.Position.Z));

    public (int X, int Y) TileOf(string name) => TileOf(FindLevelObject(name)?.Owner ?? Find(name));

    /// <summary>Walks to a tile, and fails if the digger ends up elsewhere. Teleports and entrances are used instead.</summary>
    public void WalkTo(int x, int y)
    {
        Use(x, y);
        if (PlayerTile != (x, y))
            Fail($"The digger was sent to {(x, y)} and stands on {PlayerTile}.");
    }

    /// <summary>Digs the tiles in turn.</summary>
    public void Dig(params (int X, int Y)[] tiles)
    {
        foreach (var (x, y) in tiles)
        {
            var tile = Scenes.Enabled<LevelTileBehaviour>()
                .FirstOrDefault(one => TileOf(one.Owner) == (x, y) && !one.Content.IsRemoved);
            if (tile is null)
                Fail($"There is nothing to dig on {(x, y)}.");

            Use(x, y);
            if (!tile.Content.IsRemoved)
                Fail($"The digger, on {PlayerTile}, did not dig {(x, y)}.");
        }
    }

    public void Dig(int x, int y) => Dig((x, y));

    /// <summary>Digs every tile and opens every chest between two corners, always the nearest that can be reached.</summary>
    public void DigOut((int X, int Y) from, (int X, int Y) to)
    {
        var left = Scenes.Enabled<LevelTileBehaviour>().Where(tile => !tile.Content.IsRemoved).Select(tile => TileOf(tile.Owner))
            .Where(tile => tile.X >= from.X && tile.X <= to.X && tile.Y >= from.Y && tile.Y <= to.Y).ToList();
        while (left.Count > 0)
        {
            var next = left.MinBy(StepsTo);
            left.Remove(next);
            Dig(next);
        }

        int StepsTo((int X, int Y) tile) => AppContext.Models.LevelsModel.CurrentLevel!
            .FindPath(PlayerTile.X, PlayerTile.Y, tile.X, tile.Y, Constants.MAXIMUM_WALKABLE_HEIGHT, true)?.Count ?? int.MaxValue;
    }

    /// <summary>Taps a lever, door, NPC, sign, pickup, chest, entrance, teleport or fixed mirror, and plays on.</summary>
    public void Use(string name, int times = 1)
    {
        for (int i = 0; i < times; i++)
            TapAndPlayOn(() => Tap(name), $"'{name}'");
    }

    /// <summary>Taps whatever is on a tile, and plays on.</summary>
    public void Use(int x, int y) => TapAndPlayOn(() => TapTile(x, y), $"{(x, y)}");

    /// <summary>Talks to an NPC, and answers the pages of the talk.</summary>
    public List<string> TalkTo(string name)
    {
        int before = Heard.Count;
        Use(name);
        return Heard[before..];
    }

    /// <summary>Pushes a block or a laser piece along its row or column, from the side opposite the goal.</summary>
    public void Push(string name, int x, int y) => Slide(name, x, y, side: -1);

    /// <summary>Pulls a block or a laser piece along its row or column, from the side of the goal.</summary>
    public void Pull(string name, int x, int y) => Slide(name, x, y, side: 1);

    /// <summary>Turns a laser piece by quarters, clockwise. One that can be dragged is taken hold of, and let go again.</summary>
    public void Turn(string name, int quarters = 1)
    {
        bool isHeld = FindLevelObject(name) is ActorLaser piece && piece.IsDraggable();
        Use(name, isHeld ? quarters + 1 : quarters);
        if (isHeld)
            LetGo(name);
    }

    /// <summary>Drags the wheels of the open combination lock to the digits, tries them, and plays on.</summary>
    public void EnterCode(string digits)
    {
        var popup = WaitForPopup<CombinationLockPopup>();
        foreach (var (wheel, digit) in popup.CombinationLocksHolder.GetAllInChildren<CombinationLockBehaviour>().Zip(digits))
        {
            var notch = new Vector2(0, wheel.SizeHeightBarNumber * wheel.Widget.Canvas!.ScaleFactor);
            RunUntil(() =>
            {
                if (wheel.GetActualNumber() != digit - '0')
                    Drag(wheel.Widget.ScreenCenter, wheel.Widget.ScreenCenter + notch);
                return wheel.GetActualNumber() == digit - '0';
            }, seconds: 1f, $"a wheel to show {digit}");
        }

        Tap(popup.ConfirmButton);
        RunUntil(() => !popup.IsOpen, seconds: 3f, $"the lock to accept {digits}");
        PlayOn();
    }

    /// <summary>Steps until nothing in the level moves any more, or until a popup or a tutorial waits for the player.</summary>
    public void RunUntilIdle(float seconds = 90f)
    {
        var (quiet, last) = (0, Vector3.Zero);
        RunUntil(() =>
        {
            var now = SumOfPositions();
            bool isWaiting = OpenPopup is not null || TutorialScreen.IsAnyTutorialActive;
            quiet = isWaiting || (!IsBusy && Vector3.Distance(now, last) < 0.002f) ? quiet + 1 : 0;
            last = now;
            return quiet > QuietFrames;
        }, seconds, "the level to come to rest");
    }

    /// <summary>
    /// Like <see cref="RunUntilIdle"/>, but reads through speech, follows tutorials and closes popups on the way.
    /// </summary>
    /// <remarks>A combination lock is left open.</remarks>
    /// <param name="until">Stops playing on, once the level is at rest, when this holds.</param>
    public void PlayOn(Func<bool>? until = null)
    {
        for (int turns = 0; turns < 100; turns++)
        {
            RunUntilIdle();
            if (until?.Invoke() == true)
                return;

            if (TutorialScreen.IsAnyTutorialActive)
                PlayTutorial();
            else if (OpenPopup is OutOfEnergyPopup refusal)
                GetEnergy(refusal);
            else if (OpenPopup is SpeechPopup)
                ReadSpeech();
            else if (OpenPopup is { } popup and not CombinationLockPopup)
                Dismiss(popup);
            else
                return;
        }

        Fail($"The popups never end; now it is {OpenPopup}.");
    }

    /// <summary>Waits for a talk to open, clicks through it, and answers its pages.</summary>
    public List<string> ReadSpeech()
    {
        RunUntil(() => OpenPopup is SpeechPopup);
        var speech = (SpeechPopup)OpenPopup!;
        int before = Heard.Count;
        while (speech.IsOpen && OpenPopup == speech && !TutorialScreen.IsAnyTutorialActive)
        {
            RunUntil(() => speech.TextMaskSlider.Value == 0);
            Heard.Add(speech.SpeechText.Text);
            Dismiss(speech);
        }

        return Heard[before..];
    }

    /// <summary>
    /// Clicks the popup's close button, or the button that goes on from it, once one is within reach. One that has none within
    /// reach is told to close, and noted.
    /// </summary>
    private void Dismiss(PopupBase popup)
    {
        var point = WayOutOf(popup);
        for (int frames = 0; point is null && popup.IsOpen && frames < LongestWayOn * Constants.FPS; frames++)
        {
            Step();
            point = WayOutOf(popup);
        }

        if (!popup.IsOpen)
            return;

        if (point is null)
        {
            ClosedWithoutPointer.Add(popup.GetType().Name);
            popup.ClosePopup();
        }
        else
        {
            Click(point.Value);
        }
    }

    public static Vector2? WayOutOf(PopupBase popup) => popup.CloseButtons.OfType<Component>()
        .Concat(WaysOn.Select(name => popup.GetType().GetField(name)?.GetValue(popup)).OfType<Component>())
        .Select(button => PointOn(button.Owner))
        .FirstOrDefault(point => point is not null);

    private void GetEnergy(OutOfEnergyPopup refusal)
    {
        if (WhenOutOfEnergy is null)
            Fail("The digger ran out of energy.");

        TimesOutOfEnergy++;
        WhenOutOfEnergy(refusal);
    }

    /// <summary>A tap that was refused for want of energy is made again once there is some.</summary>
    private void TapAndPlayOn(Action tap, string what)
    {
        int refusals;
        do
        {
            refusals = TimesOutOfEnergy;
            TapOnceAndPlayOn(tap, what);
        }
        while (TimesOutOfEnergy > refusals);
    }

    private void TapOnceAndPlayOn(Action tap, string what)
    {
        PlayOn();
        var earlier = Scenes.Enabled<ExplosionEffect>().ToList();
        tap();
        if (Scenes.Enabled<ExplosionEffect>().Except(earlier).Any(mark => mark.Owner.Name == "ClickIncorrect"))
            Fail($"The digger, on {PlayerTile}, cannot get to {what}.");

        PlayOn();
        AfterEachTap?.Invoke();
    }

    private void Slide(string name, int x, int y, int side)
    {
        var from = TileOf(name);
        if (from.X != x == (from.Y != y))
            Fail($"'{name}' stands on {from}, which is not in line with {(x, y)}.");

        var stand = (X: from.X + side * Math.Sign(x - from.X), Y: from.Y + side * Math.Sign(y - from.Y));
        if (PlayerTile != stand)
            WalkTo(stand.X, stand.Y);

        Use(name);
        if (!Scenes.Enabled<DraggablePathBehaviour>().Any(marker => TileOf(marker.Owner) == (x, y)))
            Fail($"'{name}' cannot be dragged from {from} to {(x, y)}.");

        Use(x, y);
    }

    /// <summary>A tap beside the lane lets go. The digger then goes there if it can, so a wall is best.</summary>
    private void LetGo(string name)
    {
        var (stand, piece) = (PlayerTile, TileOf(name));
        var walls = Scenes.Enabled<LevelTileBlockerBehaviour>().Where(blocker => !blocker.IsWalkable())
            .Select(wall => TileOf(wall.Owner));
        var floors = new[] { -1, 1 }
            .Select(side => (X: stand.X + side * (stand.Y - piece.Y), Y: stand.Y + side * (stand.X - piece.X)));
        Click(walls.Concat(floors).Select(tile => PointOnTile(tile.X, tile.Y)).First(point => point is not null)!.Value);
        PlayOn();
    }

    private static int ActionsOf(ActorBase actor) => actor switch
    {
        ActorCharacter character => character.GetActionQueue().GetActionCount(),
        ActorDraggable block => block.GetActionQueue().GetActionCount(),
        _ => ((ActorLaser)actor).GetActionQueue().GetActionCount(),
    };

    /// <summary>Changes whenever the camera or a level object moves. Butterflies never rest.</summary>
    private static Vector3 SumOfPositions() => Scenes.Enabled<LevelBaseComponentBehaviour>()
        .Where(thing => thing is not DecorationButterfly)
        .Aggregate(Camera.Main?.Owner.Position ?? default, (sum, thing) => sum + thing.Owner.Position);
}
