using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace LaneShooter.LeaderboardServer.Api;

/// <summary>The score's checksum: MD5 of the shared key followed by the score's digits. Weak integrity, not secrecy.</summary>
public static class Checksum
{
    public static string Of(string key, int score) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(key + score.ToString(CultureInfo.InvariantCulture))));

    public static bool Matches(string key, int score, string? given) =>
        given is not null && CryptographicOperations.FixedTimeEquals(
            Encoding.ASCII.GetBytes(Of(key, score)), Encoding.ASCII.GetBytes(given));
}
