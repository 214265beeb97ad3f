namespace Vellmoor.Managers;

/// <summary>How far the cloud sign-in has come.</summary>
public enum CloudAuthState
{
    Unsigned = 0,
    SignInProcess = 1,
    Signed = 2,
}

/// <summary>
/// Signs in to the cloud account. Answers, and with them the success callbacks, arrive on a worker thread. A call
/// while an attempt runs, or after one has succeeded, does nothing. The tasks end when the attempt is over.
/// </summary>
public sealed class TamCloudAuth : IDisposable
{
    private readonly CloudAuthProvider _service = ServiceProviders.CloudAuth;

    public CloudAuthState State { get; private set; }

    /// <summary>Known after an e-mail sign-in or an account creation; a token sign-in leaves it as it is.</summary>
    public string? CloudUserId { get; private set; }

    public Task SignInWithEmailAndPassword(string email, string password, bool autoCreate, Action? onSuccess) =>
        Attempt(
            "sign-in",
            () => _service.SignInAsync(email, password),
            userId => Accept(userId, onSuccess),
            autoCreate ? () => CreateUserWithEmailAndPassword(email, password, onSuccess) : null);

    public Task CreateUserWithEmailAndPassword(string email, string password, Action? onSuccess) =>
        Attempt("account creation", () => _service.CreateUserAsync(email, password), userId => Accept(userId, onSuccess));

    public Task SignInWithToken(string? token) =>
        string.IsNullOrEmpty(token) ? Task.CompletedTask : Attempt("token sign-in", () => _service.SignInWithTokenAsync(token));

    public void Dispose()
    {
        if (State == CloudAuthState.Signed)
            _service.SignOut();

        State = CloudAuthState.Unsigned;
    }

    private async Task Attempt(
        string name, Func<Task<string>> start, Action<string>? onSigned = null, Func<Task>? fallback = null)
    {
        if (State != CloudAuthState.Unsigned)
            return;

        State = CloudAuthState.SignInProcess;
        var answer = Begin(start);
        await answer.Settled();
        State = CloudAuthState.Unsigned;

        if (answer.IsCompletedSuccessfully)
        {
            State = CloudAuthState.Signed;
            Log.Info($"Cloud {name} succeeded, signed in to {_service.Summary}.");
            onSigned?.Invoke(answer.Result);
        }
        else if (answer.IsCanceled)
        {
            Log.Warning($"Cloud {name} was cancelled.");
        }
        else if (fallback is not null)
        {
            await fallback().ConfigureAwait(false);
        }
        else
        {
            Log.Error($"Cloud {name} failed: {(answer.Exception is { } failure ? ServiceGuard.Describe(failure) : "no answer")}");
        }
    }

    /// <summary>The service's task, or a failed one if the service threw at once, which counts as a refusal.</summary>
    private static Task<string> Begin(Func<Task<string>> start)
    {
        try
        {
            return start();
        }
        catch (Exception exception)
        {
            return Task.FromException<string>(exception);
        }
    }

    private void Accept(string userId, Action? onSuccess)
    {
        CloudUserId = userId;
        Guard.Run(onSuccess);
    }
}
