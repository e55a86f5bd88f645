using System.Net;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Tidewake.Game.Net;

/// <summary>Whom the game's HTTPS requests believe: the system's authorities, and the local server on loopback.</summary>
[NoPatch]
public static class WebTrust
{
    private static volatile byte[]? sLoopbackCertificate;

    public static void TrustOnLoopback(X509Certificate certificate) =>
        sLoopbackCertificate = certificate.GetRawCertData();

    /// <summary>A handler that sends no credentials, keeps no cookies, and checks certificates as above.</summary>
    public static SocketsHttpHandler CreateHandler() =>
        new()
        {
            UseCookies = false,
            Proxy = new DirectOnLoopback(HttpClient.DefaultProxy),
            SslOptions = { RemoteCertificateValidationCallback = IsTrusted },
        };

    public static bool IsTrusted(
        object stream,
        X509Certificate? certificate,
        X509Chain? chain,
        SslPolicyErrors errors
    ) =>
        errors == SslPolicyErrors.None
        || (
            errors == SslPolicyErrors.RemoteCertificateChainErrors
            && IsLoopback(((SslStream)stream).TargetHostName)
            && sLoopbackCertificate is { } trusted
            && trusted.AsSpan().SequenceEqual(certificate?.GetRawCertData())
        );

    private static bool IsLoopback(string host) =>
        host == "localhost" || (IPAddress.TryParse(host, out var address) && IPAddress.IsLoopback(address));

    private sealed class DirectOnLoopback(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => system.Credentials;
            set => system.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
