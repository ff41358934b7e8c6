using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Velm.Service.Accounts;

/// <summary>Makes and checks passwords and tokens, of which only hashes are ever stored.</summary>
internal static class Secrets
{
    private const int Iterations = 210_000, SaltBytes = 16, HashBytes = 32, TokenDigits = 64;

    /// <summary>"iterations:salt:hash", so that the cost can rise without locking anybody out.</summary>
    public static string HashPassword(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{Iterations}:{Convert.ToHexString(salt)}:{Convert.ToHexString(Stretch(password, salt, Iterations))}";
    }

    public static bool MatchesHash(string password, string stored) =>
        stored.Split(':') is [var iterations, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Stretch(password, Convert.FromHexString(salt), int.Parse(iterations, CultureInfo.InvariantCulture)),
            Convert.FromHexString(hash));

    /// <summary>Compares in a time that says nothing about either text.</summary>
    public static bool AreEqual(string one, string other) => CryptographicOperations.FixedTimeEquals(Digest(one), Digest(other));

    public static string NewToken() => RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true);

    /// <summary>A token is random throughout, so a quick hash protects it.</summary>
    public static string HashToken(string token) => Convert.ToHexString(Digest(token));

    private static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));

    private static byte[] Stretch(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA512, HashBytes);
}
