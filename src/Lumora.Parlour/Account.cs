using System.Security.Cryptography;
using System.Text;

namespace Lumora.Parlour;

/// <summary>A player, made by the first login under that name.</summary>
public sealed class Account(string name)
{
    public const int StartingPoints = 10000;

    private readonly byte[] salt = RandomNumberGenerator.GetBytes(16);
    private byte[] passwordHash = [];

    public string Name => name;
    public int Balance { get; set; } = StartingPoints;

    /// <summary>While set, the player can only sign in by changing the password.</summary>
    public bool PasswordExpired { get; set; }

    /// <summary>The rounds played, oldest first.</summary>
    public List<Ticket> Tickets { get; } = [];

    public void SetPassword(string password) => (passwordHash, PasswordExpired) = (Hash(password), false);

    public bool HasPassword(string password) => CryptographicOperations.FixedTimeEquals(passwordHash, Hash(password));

    private byte[] Hash(string password) => HMACSHA256.HashData(salt, Encoding.UTF8.GetBytes(password));
}
