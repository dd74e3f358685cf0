using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Korvane.Http.Security;

/// <summary>Holds our own hosts to one public key, on top of the validation that every certificate must pass.</summary>
public static class CertPinning
{
    private static string keyword = "";
    private static string PUB_KEY = "";

    /// <param name="hostWord">Hosts whose name contains it are ours. An empty word pins none.</param>
    public static void EnableCertPinning(string hostWord)
    {
        (keyword, PUB_KEY) = (hostWord, PlatformServices.Online.PinnedKey);
        PlatformServices.Web.CertificateCheck = PinPublicKey;
    }

    public static bool PinPublicKey(string host, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors)
    {
        var isOurs = keyword != "" && host.Contains(keyword, StringComparison.OrdinalIgnoreCase);
        return errors == SslPolicyErrors.None
            && (!isOurs || PUB_KEY.Equals(certificate?.GetPublicKeyString(), StringComparison.OrdinalIgnoreCase));
    }
}
