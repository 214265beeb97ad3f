/*
 * Counts the changes in one material's stock from inventory events, and finishes the objective
 * once the running total reaches the wanted amount.
 */
namespace Vellmoor.Model;

/// <summary>Gather an amount of a material. Only what comes and goes while it listens counts, not earlier stock.</summary>
public sealed class QObjectiveHave(QuestStepObjectiveSession session, QuestStepModel parent)
    : QuestStepObjectiveModelBase(session, parent)
{
    private static PlayerModelEvents PlayerEvents => AppContext.Models.PlayerModel.Events;

    public override void StartListeners()
    {
        base.StartListeners();
        // Removing the handler first keeps it subscribed once, since a step may start an objective
        // that is already listening.
        PlayerEvents.OnInventoryMaterialsChanged -= OnInventoryMaterialsChanged;
        PlayerEvents.OnInventoryMaterialsChanged += OnInventoryMaterialsChanged;
    }

    public override void StopListeners()
    {
        base.StopListeners();
        PlayerEvents.OnInventoryMaterialsChanged -= OnInventoryMaterialsChanged;
    }

    public void OnInventoryMaterialsChanged(InventoryMaterialsChangedEvent change)
    {
        // Finishing may take the materials away before this handler is removed, and that loss must
        // not change the progress.
        if (IsFinished)
            return;

        var wanted = GetDefinition().Object;
        if (change.MaterialId == wanted.Id)
            new QuestStepObjectiveChangeProgressCommand(this, (int)Math.Round((double)Progress + change.Amount));

        if (Progress >= wanted.Amount)
            Finish();
    }
}
