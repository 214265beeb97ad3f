namespace Vellmoor.Commands;

/// <summary>Buys a trailer decoration. Whether the trailer's level allows it is for the trailer popup to see to.</summary>
public sealed class CampTrailerDecorationBuyCommand : Command
{
    public CampTrailerDecorationBuyCommand(int decorationId)
    {
        Announce($",.. decorationId:{decorationId}");
        if (Camp.HasTrailerDecorationInInventory(decorationId))
        {
            Log.Info("You cant buy decoration which you already have!");
            return;
        }

        if (Definitions.GetCampTrailerDecorationDefinition(decorationId) is not { } decoration)
        {
            Log.Error($"Cannot buy trailer decoration! It has no definition! {decorationId}");
            return;
        }

        if (!Player.HasPlayerMaterials(decoration.Prices, true))
        {
            Log.Error($"Cannot buy trailer decoration! Not enough materials to buy it! {decorationId}");
            return;
        }

        Player.RemoveMaterialsFromInventory(decoration.Prices, AddToInventorySource.TRAILER_DECORATION_BUY);
        Camp.InventoryDecorations.Add(decorationId);
        Camp.Events.OnTrailerDecorationBought?.Invoke();
    }
}

/// <summary>Puts an owned decoration on its trailer, in place of the one of the same type.</summary>
public sealed class CampTrailerDecorationPlaceCommand : Command
{
    public CampTrailerDecorationPlaceCommand(int decorationId)
    {
        Announce($",.. DecorationId:{decorationId}");
        if (!Camp.HasTrailerDecorationInInventory(decorationId))
        {
            Log.Info("You cant place decoration which you dont have!");
            return;
        }

        if (Definitions.GetCampTrailerDecorationDefinition(decorationId) is not { } decoration
            || Camp.GetCampTrailer(decoration.TrailerId) is not { } trailer)
        {
            Log.Error($"Cannot place trailer decoration! It belongs to no trailer! {decorationId}");
            return;
        }

        trailer.DecorationSlots[decoration.DecorationType] = decorationId;
        Camp.Events.OnTrailerDecorationPlaced?.Invoke();
    }
}

/// <summary>Raises a trailer by one level. The upgrade asks for fame without spending it, and pays the level's rewards.</summary>
public sealed class CampTrailerUpgradeCommand : Command
{
    public CampTrailerUpgradeCommand(int trailerId)
    {
        AnnounceAs("CampUpgradeTrailerCommand");
        if (Camp.GetCampTrailer(trailerId) is not { } trailer || trailer.GetNextDefinition() is not { } next)
        {
            LogRefusal(trailerId, "there is no more trailer in definitions!");
            return;
        }

        if (Player.GetFame() < next.FameReq)
        {
            WarnOfShortage("You don't have enought fame!");
            LogRefusal(trailerId, "missing fame to upgrade!");
            return;
        }

        Player.AddMaterialsToInventory(next.Rewards, AddToInventorySource.TRAILER_UPGRADE_BUY);
        trailer.Level++;
        Camp.Events.OnTrailerLevelUp?.Invoke(new CampTrailerLevelUpEvent(trailerId, trailer.Level));
    }

    private static void LogRefusal(int trailerId, string reason) =>
        DebugLog.Log($"DEBUG - Cant upgrade camp trailer - ID:{trailerId}, {reason}", false);
}

/// <summary>An NPC arrives in the camp and moves into their trailer. One who has no trailer stays away.</summary>
public sealed class CampTrailerAddNpcToTrailerInventoryCommand : Command
{
    public CampTrailerAddNpcToTrailerInventoryCommand(int npcId)
    {
        Announce($",.. npcId:{npcId}");
        if (Camp.GetTrailerOfNpc(npcId) is not { } trailer)
            return;

        trailer.AddNpcToInventory(npcId);
        Player.RemoveHappenedEvent(HappenedEventId.CAMP_CHANGE_SEEN);
        Camp.Events.OnTrailerNpcAdded?.Invoke();
    }
}

/// <summary>Moves an NPC who is waiting at their trailer into it.</summary>
public sealed class CampTrailerMoveNpcToTrailerFromInventoryCommand : Command
{
    public CampTrailerMoveNpcToTrailerFromInventoryCommand(int npcId)
    {
        Announce($",.. npcId:{npcId}");
        if (Camp.GetTrailerOfNpc(npcId) is not { } trailer)
            return;

        trailer.MoveNpcFromInvetoryToTrailer(npcId);
        Camp.Events.OnTrailerNpcAdded?.Invoke();
        Camp.Events.OnTrailerNpcMoved?.Invoke();
    }
}
