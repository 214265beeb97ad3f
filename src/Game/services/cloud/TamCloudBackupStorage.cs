namespace Vellmoor.Managers;

/// <summary>Reads and writes the signed-in player's records in the cloud database.</summary>
public sealed class TamCloudBackupStorage(TamCloudAuth cloudAuth, TamCloudRealtimeDB cloudRealtimeDB)
{
    private readonly TamCloudAuth _cloudAuth = cloudAuth;
    private readonly TamCloudRealtimeDB _cloudRealtimeDB = cloudRealtimeDB;

    private CloudReference PlayerData => _cloudRealtimeDB.GetChild($"players/{DBUserId()}/data");

    public string? DBUserId() => _cloudAuth.CloudUserId;

    /// <summary>Appends one record. The caller need not wait for the task; a failure is logged.</summary>
    public async Task WriteData(string data)
    {
        if (!_cloudRealtimeDB.Initialized)
        {
            Log.Error("Cannot write data, the cloud database is not initialised.");
            return;
        }

        var write = Task.Run(() => PlayerData.Push().SetValueAsync(data));
        await write.Settled();
        if (!write.IsCompletedSuccessfully)
            Log.Error($"Cloud data was not written: {(write.Exception is { } failure ? ServiceGuard.Describe(failure) : "cancelled")}");
    }

    /// <summary>
    /// Reports, on a worker thread, whether the player has any record: every record counts as a payment. A read that
    /// cannot be made or does not complete reports false.
    /// </summary>
    public void IsAnyPayment(Action<bool> onResult)
    {
        var read = _cloudRealtimeDB.Initialized
            ? Task.Run(() => PlayerData.ReadChildrenAsync())
            : Task.FromResult<IReadOnlyList<CloudChild>>([]);
        read.ContinueWith(answer => onResult(answer.IsCompletedSuccessfully && answer.Result.Count > 0), TaskScheduler.Default);
    }
}
