using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Tidewake.Art.Icons;
using Tidewake.Game.Data;
using Tidewake.Game.Net;
using Tidewake.Server;
using Tidewake.Server.Core;

namespace Tidewake;

/// <summary>Starts the local server, and tells the game which server is its own.</summary>
internal static class LocalServer
{
    // Where the icon table keeps the calendar's pictures.
    private const string ActivityPictures = "Activity/";

    /// <param name="tutorialsDone">For tests: new captains start as past every tutorial.</param>
    /// <param name="veterans">For tests: new captains start rich and experienced.</param>
    public static GameServer Start(string folder, bool tutorialsDone = false, bool veterans = false)
    {
        var options = new ServerOptions(folder, DesignAssets.Shipped, Clock.Provider)
        {
            FirstGuideDoneForNewRoles = tutorialsDone,
            TutorialsDoneForNewRoles = tutorialsDone,
            VeteransForNewRoles = veterans,
            LogInfo = line => Log.Info("Server: " + line),
            LogError = line => Log.Error("Server: " + line),
            Pictures = name => IconAssets.PaintPng(ActivityPictures + name),
        };
        try
        {
            return new GameServer(options).Start();
        }
        catch (Exception problem) when (problem is IOException or CryptographicException)
        {
            throw new DesktopException($"the local server cannot start: {problem.Message}");
        }
    }

    public static GameServer StartForGame(string folder, bool tutorialsDone = false)
    {
        var server = Start(folder, tutorialsDone);
        NetworkManager.HasLocalServerAnswered = server.HasAnswered;
        WebTrust.TrustOnLoopback(server.Certificate);
        NetworkManager.UseServicesAt(server.HttpsUrl);
        return server;
    }

    /// <summary>A server on this machine that is named by plain HTTP is asked for its certificate.</summary>
    public static void UseOther(Uri server)
    {
        NetworkManager.HasLocalServerAnswered = null;
        NetworkManager.UseServicesAt(server.AbsoluteUri);
        if (!server.IsLoopback || server.Scheme != Uri.UriSchemeHttp)
            return;

        var handler = WebTrust.CreateHandler();
        handler.AllowAutoRedirect = false;
        using var web = new HttpClient(handler) { Timeout = TimeSpan.FromSeconds(5) };
        try
        {
            var bytes = web.GetByteArrayAsync(new Uri(server, LoopbackCertificate.WebPath)).GetAwaiter().GetResult();
            using var certificate = X509CertificateLoader.LoadCertificate(bytes);
            WebTrust.TrustOnLoopback(certificate);
        }
        catch (Exception problem)
            when (problem is HttpRequestException or OperationCanceledException or CryptographicException)
        {
            Log.Warning($"The server offered no certificate of its own: {problem.Message}");
        }
    }
}
