/*
 * Subclasses choose the materials and read the amount; this base shows it at once on enabling,
 * then tweens to each new amount until disabled.
 */
using System.Globalization;

namespace Vellmoor.UI.SharedComponents;

/// <summary>A number from the inventory that counts up or down to each new value.</summary>
public abstract class InventoryCounterBehaviour : Component
{
    private const float CountSeconds = 0.25f;

    /// <summary>Shows the number.</summary>
    public Label ValueText = null!;

    /// <summary>
    /// The target of the latest count, not the figure on the label: if 30 arrives while 10 to 20 is
    /// still running, the next count starts at 20.
    /// </summary>
    private int _previousAmount;

    protected abstract int GetAmount();

    protected abstract bool Counts(int materialId);

    protected override void OnEnabled()
    {
        _previousAmount = GetAmount();
        Show(_previousAmount);
        AppContext.Models.PlayerModel.Events.OnInventoryMaterialsChanged += OnInventoryChanged;
    }

    protected override void OnDisabled()
    {
        AppContext.Models.PlayerModel.Events.OnInventoryMaterialsChanged -= OnInventoryChanged;
        // Ends running counts, which are found by the target set in OnInventoryChanged.
        Tween.KillAll(this);
    }

    private void OnInventoryChanged(InventoryMaterialsChangedEvent change)
    {
        if (!Counts(change.MaterialId))
            return;

        int amount = GetAmount();
        Tween.Float(_previousAmount, amount, CountSeconds, Show).WithTarget(this);
        _previousAmount = amount;
    }

    /// <summary>
    /// Rounds up, so 3.2 shows as 4.
    /// </summary>
    private void Show(float count) => ValueText.Text = ((long)MathF.Ceiling(count)).ToString(CultureInfo.InvariantCulture);
}
