using System.Security.Cryptography;

namespace Korvane.Http.Security;

/// <summary>A salted fingerprint of a text.</summary>
public static class SecureString
{
    private const string Salt = "k0rv4ne-sea";

    /// <summary>
    /// Despite its name, a run of decimal numbers: one for each character of the digest read as text.
    /// </summary>
    public static string GetBase64Hash(string value) =>
        string.Concat(Util.FromBytes(SHA256.HashData(Util.ToBytes(Salt + value))).Select(character => (byte)character));
}
