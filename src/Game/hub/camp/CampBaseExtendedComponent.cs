namespace Vellmoor.Game.Camp;

/// <summary>A camp building that has a look for each of its upgrades.</summary>
public abstract class CampBaseExtendedComponent : CampBaseComponent
{
    /// <summary>The upgrade to show, counted from 1.</summary>
    public int CurrentUpgradeID = 1;

    /// <summary>The looks, lowest upgrade first.</summary>
    public List<Template> Upgrades = [];

    /// <summary>Designer tool: replaces the building's children by the look of its current upgrade.</summary>
    public void Call_UpgradeVisual()
    {
        foreach (var child in Owner.Children.ToList())
            child.DestroyNow();

        if (Upgrades.ElementAtOrDefault(CurrentUpgradeID - 1) is not { } upgrade)
            return;

        var look = upgrade.Spawn(Owner);
        look.LocalPosition = Vector3.Zero;
        look.LocalRotation = Quaternion.Identity;
    }
}
