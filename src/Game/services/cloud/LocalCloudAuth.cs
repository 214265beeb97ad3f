using System.Security.Authentication;
using System.Security.Cryptography;
using System.Text;

namespace Vellmoor.Managers;

/// <summary>Accounts kept in a local file. Passwords and tokens are stored only as hashes.</summary>
public sealed class LocalCloudAuth(string folder) : CloudAuthProvider
{
    private const int HashIterations = 100_000;
    private const int SecretBytes = 32;

    private readonly JsonFile<Dictionary<string, Account>> _accounts =
        new(Path.Combine(folder, "accounts.json"), isSecret: true);

    public string? SignedInUserId { get; private set; }

    public override string Summary => "the account kept in the data folder, as no remote cloud is configured";

    public override Task<string> SignInAsync(string email, string password) => Task.Run(() =>
    {
        var account = _accounts.Read().GetValueOrDefault(email);
        if (account is null || !CryptographicOperations.FixedTimeEquals(account.PasswordHash, Hash(password, account.Salt)))
            throw new AuthenticationException("Unknown account or wrong password.");

        return SignedInUserId = account.UserId;
    });

    public override Task<string> CreateUserAsync(string email, string password) => Task.Run(() =>
    {
        var salt = RandomNumberGenerator.GetBytes(SecretBytes);
        var account = new Account(Guid.NewGuid().ToString("N"), salt, Hash(password, salt));
        _accounts.Change(accounts =>
        {
            if (!accounts.TryAdd(email, account))
                throw new AuthenticationException("The account exists already.");
        });
        return SignedInUserId = account.UserId;
    });

    public override Task<string> SignInWithTokenAsync(string token) => Task.Run(() =>
    {
        var hash = HashToken(token);
        var accounts = _accounts.Read().Values;
        var account = accounts.FirstOrDefault(each => CryptographicOperations.FixedTimeEquals(each.TokenHash, hash));
        return SignedInUserId = account?.UserId ?? throw new AuthenticationException("Unknown token.");
    });

    public override void SignOut() => SignedInUserId = null;

    /// <summary>Lets go of an account whose password is lost for good, so that one can be made anew under its address.</summary>
    public void Forget(string email) => _accounts.Change(accounts => accounts.Remove(email));

    /// <summary>Makes a token that signs in to an existing account; the account's earlier token stops working.</summary>
    public string IssueToken(string email)
    {
        var token = Convert.ToHexString(RandomNumberGenerator.GetBytes(SecretBytes));
        _accounts.Change(accounts => accounts[email] = accounts[email] with { TokenHash = HashToken(token) });
        return token;
    }

    private static byte[] Hash(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, HashIterations, HashAlgorithmName.SHA256, SecretBytes);

    // A token is random and long, so it needs neither salt nor stretching.
    private static byte[] HashToken(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    private sealed record Account(string UserId, byte[] Salt, byte[] PasswordHash, byte[]? TokenHash = null);
}
