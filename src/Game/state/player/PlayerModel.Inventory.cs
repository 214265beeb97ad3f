/*
 * Keeps the player's amounts and applies what follows from changing them. Gains and removals, a
 * removal being a negative amount, meet in AddToInventory, which stores the new amount, then runs
 * the rule for that id, the achievement progress and the artifact assembly, and only then tells
 * the listeners. Level-ups and assembled artifacts call back into the same path, so one call can
 * cause several nested changes. Chests found in levels are a separate list of ids, joined with the
 * chest materials held only to ask which ones can be opened.
 */
namespace Vellmoor.Model;

// Every player value is a material in the inventory: experience, energy and fame as much as coins, keys and chests.
public sealed partial class PlayerModel
{
    public double GetXp() => GetMaterialCountInInventory((int)SpecialMaterialIdsEnum.XP);

    public double GetFame() => GetMaterialCountInInventory((int)SpecialMaterialIdsEnum.FAME);

    public double GetCampXp() => GetMaterialCountInInventory((int)SpecialMaterialIdsEnum.CAMP_XP);

    public double GetEnergy() => GetMaterialCountInInventory((int)SpecialMaterialIdsEnum.ENERGY);

    /// <summary>
    /// A material without an entry counts as 0, which lets ChangeAmount start from it on the first
    /// gain.
    /// </summary>
    public double GetMaterialCountInInventory(int materialId) => FindEntry(_inventoryMaterials, materialId)?.Amount ?? 0;

    /// <summary>
    /// Hands out the live list, not a copy: a foreach over it throws if the loop body makes the
    /// inventory add or drop an entry.
    /// </summary>
    public IReadOnlyList<InventoryData> GetMaterialsInventory() => _inventoryMaterials;

    /// <summary>
    /// The list is new but its entries are the live ones. A material without a definition yields
    /// null, which equals no category, so it is left out.
    /// </summary>
    public List<InventoryData> GetMaterialsInventoryByCategory(MaterialCategoryEnum category) =>
        _inventoryMaterials.FindAll(entry => AppContext.Definitions.GetMaterialDefinition(entry.Id)?.Category == category);

    public bool HasPlayerMaterial(int materialId, int requiredAmount) =>
        GetMaterialCountInInventory(materialId) >= requiredAmount;

    public bool HasPlayerMaterial(MaterialPair materialPair, bool isRequiredAmount) =>
        HasPlayerMaterial(materialPair.Id, isRequiredAmount ? materialPair.Amount : 1);

    /// <summary>
    /// An empty list is satisfied, so a chest with an empty lock counts as one the player can open.
    /// </summary>
    public bool HasPlayerMaterials(IReadOnlyList<MaterialPair> materialPairs, bool isRequiredAmount)
    {
        for (int i = 0; i < materialPairs.Count; i++)
        {
            if (!HasPlayerMaterial(materialPairs[i], isRequiredAmount))
                return false;
        }

        return true;
    }

    /// <summary>Definition ids of the chests found in levels and not yet opened.</summary>
    public IReadOnlyList<int> GetChests() => _chests;

    public void AddChest(int chestId) => _chests.Add(chestId);

    /// <summary>
    /// Takes out one occurrence, so when the same chest id was found twice the second one stays.
    /// </summary>
    public void RemoveChest(int chestId) => _chests.Remove(chestId);

    public List<int> GetChestsWhichICanOpen()
    {
        var definitions = AppContext.Definitions;
        var found = _chests.Select(definitions.GetChestDefinition);
        // Chests held as materials are known by material id and must first be turned into a chest
        // definition; OfType drops those for which none is found.
        var held = GetMaterialsInventoryByCategory(MaterialCategoryEnum.CHESTS)
            .Select(entry => definitions.GetFirstChestDefinition(entry.Id))
            .OfType<CampChestDefinition>();

        // Nothing is set aside between chests: with one key held, two chests that need one key
        // each are both listed.
        return [.. found.Concat(held).Where(chest => HasPlayerMaterials(chest.Lock, true)).Select(chest => chest.Id)];
    }

    public void AddMaterialsToInventory(IReadOnlyList<MaterialPair> materials, string addToInventorySource)
    {
        foreach (var material in materials)
            AddMaterialToInventory(material.Id, material.Amount, addToInventorySource);
    }

    /// <summary>
    /// The caller checks beforehand that the player can pay. A shortfall is not kept as a debt:
    /// taking 5 from 3 leaves 0.
    /// </summary>
    public void RemoveMaterialsFromInventory(IReadOnlyList<MaterialPair> materials, string addToInventorySource)
    {
        foreach (var material in materials)
            AddMaterialToInventory(material.Id, -material.Amount, addToInventorySource);
    }

    /// <summary>Adds a material, or removes it when <paramref name="count"/> is negative, under all the material rules.</summary>
    public void AddMaterialToInventory(
        int materialId,
        float count,
        string addToInventorySource,
        bool callOnChangeEvent = true,
        bool canEnergyOverflow = true,
        bool playAnimationOnEnergyAdded = false)
    {
        // The listeners are fixed before the rules run: an objective that they start must not hear this same change.
        var listeners = callOnChangeEvent ? Events.OnInventoryMaterialsChanged : null;
        // A null listener silences only the inventory event. The rules still run, so a silent gain
        // of XP can level the player up and raises OnXpChanged.
        AddToInventory(materialId, count, listeners, addToInventorySource, canEnergyOverflow, playAnimationOnEnergyAdded);
    }

    /// <summary>Turns every complete set of parts into its artifact. Parts of one already owned are used up too.</summary>
    public void TryToAssembleArtifacts()
    {
        foreach (var artifact in AppContext.Definitions.GetCampArtifactDefinitions())
        {
            if (HasPlayerMaterial(artifact.PartMaterial, true))
                AssembleArtifact(artifact);
        }
    }

    /// <summary>Trades one set of parts, which the player must hold, for the artifact.</summary>
    public void AssembleArtifact(CampArtifactDefinition artifact)
    {
        AppContext.Models.CampModel.Museum.AddArtifactToInventory(artifact.Id);
        // This removal runs the whole path again, and for a material in the artifact parts
        // category that means another try at assembling: with 7 parts and sets of 3 the amount
        // goes 7, 4, 1 and stops. The set size must be above 0, or the recursion would not end.
        AddMaterialToInventory(artifact.PartMaterial.Id, -artifact.PartMaterial.Amount, AddToInventorySource.ARTIFACT_ASSEMBLED);
        AddHappenedEvent(HappenedEventId.NEW_ARTIFACT_ASSEMBLED);
    }

    // The one way the inventory changes. The rules may change it again (rewards, artifact parts); such a nested change
    // runs to its end inside this one.
    private void AddToInventory(
        int id,
        float amount,
        Action<InventoryMaterialsChangedEvent>? listeners,
        string source,
        bool canEnergyOverflow,
        bool playAnimationOnEnergyAdded)
    {
        // An id without a definition changes nothing and raises no event; the steps below rely on
        // the definition being there.
        if (AppContext.Definitions.GetMaterialDefinition(id) is not { } material)
        {
            DebugLog.Log($"Material with Id:{id} has no definition and is skipped! Source: {source}", true);
            return;
        }

        if (id == (int)SpecialMaterialIdsEnum.ENERGY)
            ChangeEnergy(amount, canEnergyOverflow, playAnimationOnEnergyAdded);
        else
            ChangeAmount(id, amount);

        // The amount is stored by now because the rules compare the new total: 95 XP plus 10 meets
        // a requirement of 100 at once.
        ApplyMaterialRule(id, amount, source);
        FeedCollectorAchievement(material, (int)amount);
        if (material.Category == MaterialCategoryEnum.ARTIFACT_PARTS)
        {
            TryToAssembleArtifacts();
            AnalyticsManager.Log_GameArtifactPartFound(id);
        }

        // Told last, so listeners read amounts after the rules. Nested changes have already told
        // theirs: when one added part completes a set, the removal of the set is heard before the
        // gain of the part.
        listeners?.Invoke(new InventoryMaterialsChangedEvent(id, amount));

        // Only gains count as loot, and only while a level is running. Silent gains count too, so
        // level-up rewards received inside a level are included.
        if (id != (int)SpecialMaterialIdsEnum.ENERGY && amount > 0)
            AppContext.Models.LevelsModel.CurrentLevel?.AddToLootedMaterials(id, (int)MathF.Round(amount));
    }

    /// <summary>
    /// Changes the number alone, without rules or events, which is why the level-ups pay through
    /// it.
    /// </summary>
    private void ChangeAmount(int id, float amount) => SetAmount(id, (float)GetMaterialCountInInventory(id) + amount);

    /// <summary>
    /// An amount of zero or less removes the entry, so a material that is used up reads as 0 and
    /// disappears from the inventory list.
    /// </summary>
    private void SetAmount(int id, float amount)
    {
        var entry = FindOrAddEntry(_inventoryMaterials, id);
        entry.Amount = amount;
        if (amount <= 0)
            _inventoryMaterials.Remove(entry);
    }

    /// <summary>
    /// Without overflow and with a capacity of 20, 18 plus 5 gives 20, while 25 plus 5 stays 25.
    /// The event compares rounded values: 4.4 to 4.6 is announced because 4 becomes 5, but 4.6 to
    /// 5.4 is not, as both round to 5.
    /// </summary>
    private void ChangeEnergy(float amount, bool canOverflow, bool playAnimation)
    {
        float before = (float)GetEnergy();
        float after = before + amount;
        if (!canOverflow)
        {
            // Energy that a reward lifted above the capacity is kept, but nothing is added to it.
            int capacity = AppContext.Models.CampModel.GetEnergyCapacityMax();
            after = before >= capacity ? before : MathF.Min(after, capacity);
        }

        SetAmount((int)SpecialMaterialIdsEnum.ENERGY, after);

        // Displays show whole energy, so the trickle of regeneration in between is not announced.
        if (MathF.Round(before) != MathF.Round(after))
            Events.OnEnergyChanged?.Invoke(new EnergyChangedEvent(after - before, playAnimation));
    }

    /// <summary>
    /// Level-ups run before OnXpChanged and OnMansionXpChanged, so those listeners read what is
    /// left after the level was paid for.
    /// </summary>
    private void ApplyMaterialRule(int id, float amount, string source)
    {
        switch (id)
        {
            case (int)SpecialMaterialIdsEnum.GEM when amount < 0:
                AnalyticsManager.Log_GameGemSpend(source, (int)-amount);
                break;
            case (int)SpecialMaterialIdsEnum.XP:
                TryLevelUp();
                Events.OnXpChanged?.Invoke();
                break;
            case (int)SpecialMaterialIdsEnum.CAMP_XP:
                TryCampLevelUp();
                Events.OnMansionXpChanged?.Invoke();
                break;
            case (int)SpecialMaterialIdsEnum.FAME:
                Events.OnFameChanged?.Invoke();
                AppContext.Models.QuestsModel.CheckToCreateNewQuestline();
                break;
        }
    }

    // One level per change: experience beyond the next requirement waits for the next change.
    private void TryLevelUp()
    {
        // The definition of the present level holds the price for leaving it and the rewards. With
        // 250 XP and a price of 100, the player goes up once and keeps 150.
        var definition = AppContext.Definitions.GetPlayerLevelDefinitionByLevel(Level);
        if (GetXp() < definition.XpReq)
            return;

        // The price is paid and the level raised before the rewards are given, because a reward of
        // XP enters TryLevelUp again and must find the reduced amount and the new level. Paying
        // through AddMaterialToInventory would start that rule too early.
        ChangeAmount((int)SpecialMaterialIdsEnum.XP, -definition.XpReq);
        Level++;
        AddHappenedEvent(HappenedEventId.FIRST_LEVEL_UP);
        AddSilently(definition.Rewards, AddToInventorySource.PLAYER_LEVEL_UP);
        PopupManager.QueuePopup<RewardsPopup>(
            new RewardsPopupConfig("LEVEL UP", [.. definition.Rewards], false, RewardCause.Other, $"{Level}"));
        AnalyticsManager.Log_GamePlayerLevelUp();
        Events.OnPlayerLevelUp?.Invoke();
    }

    private void TryCampLevelUp()
    {
        var camp = AppContext.Models.CampModel;
        var definition = AppContext.Definitions.GetCampLevelDefinitionByLevel(camp.Level);
        // A camp level without a definition ends the climb: the experience stays in the inventory
        // and keeps adding up.
        if (definition == null || GetCampXp() < definition.CampXpReq)
            return;

        ChangeAmount((int)SpecialMaterialIdsEnum.CAMP_XP, -definition.CampXpReq);
        camp.Level++;
        AddSilently(definition.Rewards, AddToInventorySource.CAMP_LEVEL_UP);
        camp.Events.OnCampLevelUp?.Invoke();
    }

    // Level-up rewards are not announced as inventory changes, so quests do not count them.
    private void AddSilently(List<MaterialPair> rewards, string source)
    {
        foreach (var reward in rewards)
            AddMaterialToInventory(reward.Id, reward.Amount, source, callOnChangeEvent: false);
    }

    private static void FeedCollectorAchievement(MaterialDefinition material, int amount)
    {
        bool isShard = material.Category == MaterialCategoryEnum.SHARDS;
        // A shard must match by both id and category, coins by id alone. Other materials give null
        // and feed no achievement.
        string? achievementType = material.Id switch
        {
            (int)SpecialMaterialIdsEnum.SHARD_CHIPPED when isShard => AchievemntType.COLLECT_SHARD_CHIPPED,
            (int)SpecialMaterialIdsEnum.SHARD_FLAWED when isShard => AchievemntType.COLLECT_SHARD_FLAWED,
            (int)SpecialMaterialIdsEnum.SHARD_PERFECT when isShard => AchievemntType.COLLECT_SHARD_PERFECT,
            (int)SpecialMaterialIdsEnum.COINS => AchievemntType.COLLECT_COINS,
            _ => null,
        };

        if (achievementType != null)
            AppContext.Models.AchievementsModel.AddProgressToAchievement(achievementType, amount);
    }

    private static InventoryData? FindEntry(List<InventoryData> entries, int id) => entries.FindById(id, entry => entry.Id);

    /// <summary>
    /// A new entry starts at 0 and is already in the list, so the caller must set its amount right
    /// away.
    /// </summary>
    private static InventoryData FindOrAddEntry(List<InventoryData> entries, int id)
    {
        if (FindEntry(entries, id) is { } existing)
            return existing;

        var added = new InventoryData(id, 0);
        entries.Add(added);
        return added;
    }
}
