namespace Vellmoor.UI.SharedComponents;

/// <summary>Which loot flies to a target.</summary>
public enum MaterialFloatTargetType
{
    ALL = 0,
    XP = 1,
    VISIBLE_TOKENS = 2,
}

/// <summary>A point of the HUD towards which collected loot flies. The newest target of each type wins.</summary>
public sealed class MaterialFloatTargetBahviour : Component
{
    private static readonly Dictionary<MaterialFloatTargetType, MaterialFloatTargetBahviour> _materialTargets = [];

    /// <summary>The loot that this target draws.</summary>
    public MaterialFloatTargetType TargetType;

    /// <summary>In screen pixels; zero while there is no target at all.</summary>
    public static Vector3 GetMaterialTargetPosition(int materialId)
    {
        bool isToken = AppContext.Definitions.GetMaterialDefinition(materialId)?.Category
            is MaterialCategoryEnum.VISIBLE_TOKENS or MaterialCategoryEnum.INVISIBLE_TOKENS;
        bool isXp = materialId == (int)SpecialMaterialIdsEnum.XP;
        return (isToken ? PositionOf(MaterialFloatTargetType.VISIBLE_TOKENS) : null)
            ?? (isXp ? PositionOf(MaterialFloatTargetType.XP) : null)
            ?? PositionOf(MaterialFloatTargetType.ALL)
            ?? Vector3.Zero;
    }

    protected override void OnCreated() => _materialTargets[TargetType] = this;

    private static Vector3? PositionOf(MaterialFloatTargetType type) =>
        _materialTargets.GetValueOrDefault(type).OrNull()?.Owner.Position;
}
