namespace Vellmoor.UI.Popups;

/// <summary>Opens a <see cref="FinishGamePopup"/>.</summary>
public sealed class FinishGamePopupConfig : PopupConfig;

/// <summary>The message at the end of the story, in one version for players who have paid and one for the others.</summary>
public sealed class FinishGamePopup : PopupBase
{
    /// <summary>The message for a player who has paid.</summary>
    public SceneObject HolderPayer = null!;

    /// <summary>The message for everyone else.</summary>
    public SceneObject HolderNonPayer = null!;

    /// <summary>Written by the cloud's worker thread, read by the routine.</summary>
    private volatile PayerStatus _payerStatus;
    private Routine? _waitForStatus;

    private enum PayerStatus
    {
        Unknown,
        Payer,
        NotPayer,
    }

    protected override void OnInitialized(PopupConfig config)
    {
        HolderPayer.SetActive(false);
        HolderNonPayer.SetActive(false);

        if (AppContext.TamCloudBackupStorage is { } cloud)
            cloud.IsAnyPayment(hasPaid => _payerStatus = hasPaid ? PayerStatus.Payer : PayerStatus.NotPayer);
        else
            _payerStatus = PayerStatus.NotPayer;
        _waitForStatus = StartRoutine(ShowWhenKnown());
    }

    protected override void OnDeinitialized() => _waitForStatus?.Stop();

    private IEnumerator<Wait> ShowWhenKnown()
    {
        while (_payerStatus == PayerStatus.Unknown)
            yield return Wait.Frame;

        (_payerStatus == PayerStatus.Payer ? HolderPayer : HolderNonPayer).SetActive(true);
    }
}
