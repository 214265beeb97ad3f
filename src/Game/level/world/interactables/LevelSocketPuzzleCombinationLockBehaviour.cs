namespace Vellmoor.Game.Level;

/// <summary>A row of digit wheels. The record says which combinations are accepted, this object what each one does.</summary>
public sealed class LevelSocketPuzzleCombinationLockBehaviour : LevelSocketPuzzleBehaviour
{
    /// <summary>The number of wheels.</summary>
    public int CountOfCombinationLocks = 3;

    /// <summary>What each combination does. One that only the record lists is accepted, but never unlocks.</summary>
    public List<LockCombinationsData> CombinationsData = [];

    private List<ContentSocketPuzzleData> SavedCombinations => Content.ContentSocketPuzzleData ?? [];

    public override void StartPuzzle()
    {
        base.StartPuzzle();
        PopupManager.GetPopup<CombinationLockPopup>()?.Init(new CombinationLockPopupConfig
        {
            CombinationLocksCount = CountOfCombinationLocks,
            ContentSocketPuzzle = Content,
            UnlockFromPopupAction = UnlockFromPopupCallback,
            IsFinished = SavedCombinations.All(saved => saved.IsUnlocked),
        });
    }

    /// <summary>Called as the popup closes on an accepted combination, while its wheels can still be read.</summary>
    public void UnlockFromPopupCallback()
    {
        var combination = CombinationLockPopup.GetCombination();
        Log.Info($"DEBUG: CombinationLock combination: {combination}");

        foreach (var data in CombinationsData.Where(data => data.Combination == combination))
        {
            data.Actions.ExecuteAll();
            foreach (var saved in SavedCombinations.Where(saved => saved.Combination == combination))
                new SocketPuzzleFinishCombinationCommand(saved);
        }
    }

    public override void DrawGizmos()
    {
        base.DrawGizmos();
        DrawGizmoHelper.DrawGizmoIcon(Owner.Position, DrawGizmoHelper.IMAGE_PUZZLE);
        foreach (var data in CombinationsData)
            DrawLinesTo(data.Actions, $"Combination: {data.Combination}");
    }
}

/// <summary>What one combination of a lock does.</summary>
public sealed class LockCombinationsData
{
    /// <summary>One digit for each wheel, left to right.</summary>
    public string Combination = "";

    /// <summary>Run when the combination is accepted.</summary>
    public List<LevelActionBase?> Actions = [];
}
