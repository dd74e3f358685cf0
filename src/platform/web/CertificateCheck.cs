using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Korvane.Platform;

/// <summary>Whether to go on with a server, given its certificate and what the system's validation found.</summary>
public delegate bool CertificateCheck(
    string host, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors);
