using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Http;

namespace Tidewake.Server.Core;

/// <summary>The server's own HTTPS certificate, made on the first run and good for the loopback address alone.</summary>
public sealed class LoopbackCertificate(GameServer server) : Feature(server)
{
    /// <summary>Where the server offers the public half, for clients in other processes to trust.</summary>
    public const string WebPath = "/loopback.crt";
    private const string FileName = "loopback.pfx";

    internal static X509Certificate2 LoadOrCreate(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
        {
            using var created = Create();
            PrivateFile.Write(path, created.Export(X509ContentType.Pkcs12));
        }
        return X509CertificateLoader.LoadPkcs12FromFile(path, password: null);
    }

    [Endpoint(WebPath)]
    private IResult Offer(WebCall call) => Results.Bytes(Server.Certificate.RawData, "application/pkix-cert");

    private static X509Certificate2 Create()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Tidewake local server", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        names.AddDnsName("localhost");
        request.CertificateExtensions.Add(names.Build());

        // TLS goes by the machine's clock, whatever the game's says.
        var now = TimeProvider.System.GetUtcNow();
        return request.CreateSelfSigned(now.AddDays(-1), now.AddYears(30));
    }
}
