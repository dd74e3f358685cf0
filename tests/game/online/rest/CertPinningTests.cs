/*
 * Starts the game's own server over TLS on the loopback address and launches the game against it,
 * once for each mix of certificate, host word and pinned key. Issue makes the certificates and
 * Serve puts one behind a real port, so the client goes through a true handshake. Trust and pin
 * are set in the prepare callback, before the launch runs its frames. Acceptance is then read from
 * the login, the request runner and the geolocation together.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Korvane.PelorinRush.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Logging;

namespace Korvane.Tests.Online;

public class CertPinningTests
{
    /// <summary>
    /// The pin counts only where the host word occurs in the address, whatever its case: LOCAL
    /// matches localhost, so the wrong key is refused, while reef does not match and the same wrong
    /// key is ignored. A right pin does not make up for a certificate that fails the ordinary
    /// checks.
    /// </summary>
    [Theory]
    [InlineData("trusted", "local", "own", true)]
    [InlineData("trusted", "LOCAL", "other", false)]
    [InlineData("trusted", "local", "none", false)]
    [InlineData("trusted", "reef", "other", true)]
    [InlineData("trusted", "", "none", true)]
    [InlineData("untrusted", "local", "own", false)]
    [InlineData("untrusted", "", "none", false)]
    [InlineData("expired", "local", "own", false)]
    [InlineData("for another host", "local", "own", false)]
    public async Task Only_a_valid_certificate_is_accepted_and_on_our_hosts_only_with_the_pinned_key(
        string kind, string hostWord, string pin, bool isAccepted)
    {
        using var folder = new TempFolder();
        using var certificate =
            Issue(kind == "for another host" ? "reef.invalid" : "localhost", kind == "expired" ? -1 : 1);
        using var other = Issue("localhost", daysLeft: 1);
        await using var server = await Serve(certificate, folder.Combine("players.db"));
        // The certificate names localhost, so an address with the bare IP would fail the name
        // check even in the rows that should pass.
        var address = server.Urls.Single().Replace("127.0.0.1", "localhost");
        var key =
            pin switch { "own" => certificate.GetPublicKeyString(), "other" => other.GetPublicKeyString(), _ => "" };
        var trust = new X509ChainPolicy
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            RevocationMode = X509RevocationMode.NoCheck,
            CustomTrustStore = { kind == "untrusted" ? other : certificate },
        };

        Isolated.Run(() =>
        {
            using var host = new OnlineHost(address, prepare: host =>
            {
                host.Network.Web = new HttpWebClient { Trust = trust };
                PlatformServices.Settings["Server:PinnedHostWord"] = hostWord;
                PlatformServices.Settings["Server:PinnedKey"] = key;
            });
            host.Run(0.5f);

            // A refused certificate must not be taken for a missing network.
            Assert.True(NetworkManager.Instance.HasNetworkConnection);
            Assert.Equal(isAccepted, UserManager.Instance.IsLoggedIn);
            Assert.Equal(isAccepted, RequestRunner.Instance.ServerRunning);
            Assert.Equal(isAccepted, Geolocation.Instance.CountryCode is not null);
        });
    }

    /// <summary>
    /// Validity starts two days back, so that a daysLeft of -1 gives a span that ended yesterday
    /// and still ends after it starts, as CreateSelfSigned demands.
    /// </summary>
    private static X509Certificate2 Issue(string host, int daysLeft)
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest($"CN={host}", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName(host);
        request.CertificateExtensions.Add(names.Build());
        using var issued =
            request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-2), DateTimeOffset.Now.AddDays(daysLeft));
        // Loading the exported copy gives a certificate that has its own private key and outlives
        // the two objects disposed here.
        return X509CertificateLoader.LoadPkcs12(issued.Export(X509ContentType.Pkcs12), password: null);
    }

    private static async Task<WebApplication> Serve(X509Certificate2 certificate, string database)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system pick a free port, so the address is known only after the server
        // has started.
        builder.WebHost.ConfigureKestrel(
            kestrel => kestrel.Listen(IPAddress.Loopback, 0, port => port.UseHttps(certificate)));
        var server = GameServer.Build(builder, new ServerOptions { Database = database });
        await server.StartAsync();
        return server;
    }
}
