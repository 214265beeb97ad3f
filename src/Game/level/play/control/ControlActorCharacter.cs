namespace Vellmoor.Game.Level;

/// <summary>Steers the digger: decides what a tap asks of it and queues the walk and what follows.</summary>
public sealed class ControlActorCharacter(ActorCharacter character) : IControlActor
{
    private ActorLaser? _actorLaser;

    private static IReadOnlyPlayerModel Player => AppContext.Models.PlayerModelReadOnly;

    public void OnTouchUp(Vector2 screenPosition)
    {
        if (Camera.Main is not { } camera)
            return;

        var ray = camera.ScreenRay(screenPosition);
        if (Aim(ray) is not { } tap)
        {
            RefuseOffTheLevel(camera, screenPosition);
            return;
        }

        var (x, y) = LevelSpace.TileAt(tap.LevelObject?.Owner.Position ?? tap.Point);
        if (LevelSpace.Level.GetNode(x, y) is null)
            ShowRefusal(tap.Point);
        else
            ClickOnTile(x, y, screenPosition, tap.LevelObject);
    }

    public void ClickOnTile(int posX, int posY, Vector2 screenPosition, LevelBaseComponentBehaviour? levelComponent)
    {
        var level = LevelSpace.Level;
        if (level.GetNode(posX, posY) is not { } node)
            return;

        if (levelComponent is not null)
            Shake(levelComponent);

        var (x, y) = character.Owner.GetTile();
        bool isReachable = level.FindPath(x, y, posX, posY, Constants.MAXIMUM_WALKABLE_HEIGHT, true) is not null;

        if (levelComponent is LevelNPCBehaviour npc && IsRemote(npc))
        {
            if (isReachable)
                character.GetActionQueue().ClearQueue(false);
            npc.InteractUse();
        }
        else if (isReachable && levelComponent is not null)
        {
            if (PlanAfterWalk(levelComponent, node) is { } plan)
                WalkTo(node, plan);
            else if (!HasExcuse(levelComponent))
                AnswerAnyway(node);
            ShowLoca(levelComponent);
        }
        else if (isReachable && node.GetIsWalkable())
        {
            WalkTo(node, [Turn()]);
        }
        else
        {
            ClickOnWrongTile(levelComponent, posX, posY);
        }
    }

    public void ClickOnWrongTile(LevelBaseComponentBehaviour? levelComponent, int posX, int posY)
    {
        ShowLoca(levelComponent);
        ShowRefusal(LevelSpace.TilePosition(posX, posY));
    }

    /// <summary>Says why a lever or a door does not give way.</summary>
    public void ShowLoca(LevelBaseComponentBehaviour? levelComponent)
    {
        switch (levelComponent)
        {
            case LevelTriggerLeverBehaviour { Content.IsLocked: true } lever:
                MarkerScreen.CreateNotificationTextIngameMarker(lever.Owner.Position, Constants.LOCA_LEVER_IS_LOCKED);
                break;
            case LevelDoorBehaviour { Content: { IsOpened: false, CanBeOpenedByClick: false } } door:
                ExplainDoor(door);
                // Also when the keys are held: the lock rattles before it gives.
                door.ShakeDoor();
                break;
        }
    }

    public void RotateLaser() => _actorLaser?.GetActionQueue().ReplaceWith(new ActionLaserRotate(_actorLaser));

    /// <summary>
    /// The digger does nothing on a tap, so one on his figure that would reach only the floor under him means what he stands
    /// in front of.
    /// </summary>
    private LevelTap? Aim(Ray ray)
    {
        var tap = LevelTap.At(ray);
        bool reachesOnlyHisFloor = tap is { LevelObject: null } && LevelSpace.TileAt(tap.Value.Point) == character.Owner.GetTile();
        return (tap is null || reachesOnlyHisFloor ? LevelTap.BehindFigure(ray, character.Owner) : null) ?? tap;
    }

    /// <summary>Whether <see cref="ShowLoca"/> says why the object does not give way.</summary>
    private static bool HasExcuse(LevelBaseComponentBehaviour levelComponent) => levelComponent is
        LevelTriggerLeverBehaviour { Content.IsLocked: true }
        or LevelDoorBehaviour { Content: { IsOpened: false, CanBeOpenedByClick: false } };

    /// <summary>Every tap gets an answer: an object that asks for nothing is walked up to as floor, or refused.</summary>
    private void AnswerAnyway(IAStarNodeReadOnly node)
    {
        if (node.GetIsWalkable())
            WalkTo(node, [Turn()]);
        else
            ShowRefusal(node.GetPosition());
    }

    /// <summary>The cross that a refused tap on the level leaves where it landed.</summary>
    public static void MarkRefused(Vector3 position) =>
        LevelSpace.Spawn(Constants.PREFAB_CLICK_INCORRECT, position + Vector3.UnitY * 0.2f);

    /// <summary>
    /// A tap that meets nothing: close to the level it means the cliff at its edge; further out, in the void, it is refused
    /// where it was made, as deep as the level lies, since every tap gets an answer.
    /// </summary>
    internal static void RefuseOffTheLevel(Camera camera, Vector2 screenPosition)
    {
        var level = LevelSpace.Level;
        var (width, height) = (level.GetLevelWidth(), level.GetLevelHeight());
        if (LevelTap.OnEdge(camera.ScreenRay(screenPosition), width, height) is { } edge)
            ShowRefusal(edge);
        else
            ShowRefusal(camera.ScreenToWorld(screenPosition, camera.WorldToScreen(new Vector3(width, 0, height) / 2).Z));
    }

    private static void ShowRefusal(Vector3 position)
    {
        MarkerScreen.CreateNotificationTextIngameMarker(position, Constants.LOCA_CANT_GO_THERE);
        MarkRefused(position);
    }

    private static void Shake(LevelBaseComponentBehaviour levelObject)
    {
        if (levelObject is LevelTileBehaviour { Content.IsRemoved: true })
            AnimationShakeAutodestroy.RemoveFrom(levelObject.Owner);
        else
            AnimationShakeAutodestroy.Shake(levelObject.Owner);
    }

    private static bool IsRemote(LevelNPCBehaviour npc) =>
        npc.States.ElementAtOrDefault(npc.Content.StatesIndex) is { IsRemote: true };

    private static void ExplainDoor(LevelDoorBehaviour door)
    {
        var position = door.Owner.Position;
        if (door.Content.MaterialIdsToOpen is not [_, ..] keys)
        {
            MarkerScreen.CreateNotificationTextIngameMarker(position, Constants.LOCA_DOOR_NOT_OPENED_YET);
        }
        else if (keys.Find(key => !Player.HasPlayerMaterials([key], true)) is { } missing)
        {
            MarkerScreen.CreateNotificationTextIngameMarker(position, Constants.LOCA_DOOR_KEY_NOT_FOUND);
            MarkerScreen.CreateSpecialMaterialRequiredMarker(position + Vector3.UnitY, missing.Id);
        }
    }

    /// <summary>What the digger does once it has walked up to the object, by its kind; null when not worth the walk.</summary>
    private ActionBaseCharacter[]? PlanAfterWalk(LevelBaseComponentBehaviour levelObject, IAStarNodeReadOnly node) =>
        LevelObjectKinds.Of(levelObject)?.PlanTap?.Invoke(levelObject, new TapPlan(character, node, PlanRotation));

    private ActionBaseCharacter[] PlanRotation(ActorLaser piece)
    {
        _actorLaser = piece;
        return
        [
            new ActionCharacterPlayCustomAnimation(character, Constants.PLAYER_ANIMATION_USE),
            new ActionCharacterOnComplete(RotateLaser),
        ];
    }

    private ActionCharacterTurnToCamera Turn() => new(character, ActionCharacterTurnToCamera.UsualDelay);

    private void WalkTo(IAStarNodeReadOnly node, ActionBaseCharacter[] afterwards) =>
        character.GetActionQueue().ReplaceWith(
            [ActionCharacterMove.OfPlayer(node.GetX(), node.GetY(), character), .. afterwards]);
}
