using System.Security.Cryptography;
using System.Text;

namespace Velmora.Services;

/// <summary>Makes random ids and tokens, and the digests under which a shared file may hold them.</summary>
internal static class Secrets
{
    public static string NewId() => RandomNumberGenerator.GetHexString(16);

    public static string NewToken() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    public static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
