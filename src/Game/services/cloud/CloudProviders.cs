namespace Vellmoor.Managers;

/// <summary>An account service. Each task gives the user's id, or faults with the reason for the refusal.</summary>
public abstract class CloudAuthProvider
{
    /// <summary>Where the account is, for the line logged when the sign-in succeeds.</summary>
    public virtual string Summary => "the cloud service";

    public abstract Task<string> SignInAsync(string email, string password);

    public abstract Task<string> CreateUserAsync(string email, string password);

    public abstract Task<string> SignInWithTokenAsync(string token);

    public abstract void SignOut();
}

/// <summary>A database of texts in a tree, reached by paths whose segments are joined by "/".</summary>
public abstract class CloudDatabaseProvider
{
    public abstract void SetAddress(string databaseUrl);

    /// <summary>A key that no other child has.</summary>
    public abstract string GenerateKey();

    public abstract Task SetValueAsync(string path, string value);

    public abstract Task<IReadOnlyList<CloudChild>> ReadChildrenAsync(string path);
}

/// <summary>A child of a database node; the value is empty when the child only has children of its own.</summary>
public readonly record struct CloudChild(string Key, string Value);

/// <summary>A node of the database, whether or not anything is stored there.</summary>
public sealed record CloudReference(CloudDatabaseProvider Database, string Path)
{
    public CloudReference Child(string path) => this with { Path = Path.Length == 0 ? path : $"{Path}/{path}" };

    /// <summary>A new child under a generated key.</summary>
    public CloudReference Push() => Child(Database.GenerateKey());

    public Task SetValueAsync(string value) => Database.SetValueAsync(Path, value);

    public Task<IReadOnlyList<CloudChild>> ReadChildrenAsync() => Database.ReadChildrenAsync(Path);
}
