using System.Runtime.CompilerServices;

namespace Vellmoor.Managers;

/// <summary>How the cloud wrappers wait for an answer.</summary>
internal static class CloudTasks
{
    /// <summary>Resumes on a worker thread once the task has ended, and never throws: the caller looks at the outcome.</summary>
    public static ConfiguredTaskAwaitable Settled(this Task task) =>
        task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ForceYielding);
}
