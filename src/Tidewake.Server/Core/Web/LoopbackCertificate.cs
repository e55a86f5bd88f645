using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Tidewake.Server.Core;

/// <summary>The server's own HTTPS certificate, made on the first run and good for the loopback address alone.</summary>
public static class LoopbackCertificate
{
    /// <summary>The public half, in the data folder, for clients in other processes to trust.</summary>
    public const string PublicFileName = "loopback.crt";
    private const string PrivateFileName = "loopback.pfx";

    internal static X509Certificate2 LoadOrCreate(string dataFolder)
    {
        var path = Path.Combine(dataFolder, PrivateFileName);
        if (!File.Exists(path))
        {
            using var created = Create();
            File.WriteAllText(Path.Combine(dataFolder, PublicFileName), created.ExportCertificatePem());
            WriteForOwnerOnly(path, created.Export(X509ContentType.Pkcs12));
        }
        return X509CertificateLoader.LoadPkcs12FromFile(path, password: null);
    }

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

    private static void WriteForOwnerOnly(string path, byte[] bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(path + ".new", options))
            file.Write(bytes);
        File.Move(path + ".new", path, overwrite: true);
    }
}
