/*
 * Derives a salted PBKDF2 hash from a new password, and checks a later one by deriving again with
 * the salt and count kept beside the hash.
 */
using System.Security.Cryptography;

namespace Skycoil.Platform.HostedBackend.StandIn;

/// <summary>All that is kept of a password.</summary>
internal sealed record PasswordHash(byte[] Salt, int Iterations, byte[] Hash)
{
    private const int SaltBytes = 16;
    /// <summary>
    /// Used for new hashes only: Matches takes the count from the record, so changing this leaves
    /// older hashes valid.
    /// </summary>
    private const int NewIterations = 210_000;

    public static PasswordHash Of(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new(salt, NewIterations, Derive(password, salt, NewIterations));
    }

    public bool Matches(string password) =>
        CryptographicOperations.FixedTimeEquals(Hash, Derive(password, Salt, Iterations));

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, SHA512.HashSizeInBytes);
}
