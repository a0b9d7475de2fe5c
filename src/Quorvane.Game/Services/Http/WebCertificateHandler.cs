using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Quorvane.Game.Services;

/// <summary>
/// The standard verdict on a server's certificate: a trusted chain, valid now, and made out to the host. The game's own
/// requests get the same verdict from the HTTP client, with no handler attached.
/// </summary>
public static class WebCertificateHandler
{
    /// <summary>A <see cref="RemoteCertificateValidationCallback"/>.</summary>
    public static bool ValidateCertificate(
        object sender,
        X509Certificate? certificate,
        X509Chain? chain,
        SslPolicyErrors errors
    ) => errors == SslPolicyErrors.None;
}
