using System.Net.Security;

namespace Quorvane.Game.Services;

/// <summary>The standard verdict on a server's certificate: a trusted chain, valid now, and made out to the host.</summary>
public static class WebCertificateHandler
{
    public static bool ValidateCertificate(SslPolicyErrors errors) => errors == SslPolicyErrors.None;
}
