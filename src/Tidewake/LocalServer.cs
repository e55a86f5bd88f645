using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Tidewake.Art.Icons;
using Tidewake.Game.Data;
using Tidewake.Game.Net;
using Tidewake.Server;
using Tidewake.Server.Activities;
using Tidewake.Server.Core;

namespace Tidewake;

/// <summary>Starts the local server, and tells the game which server is its own.</summary>
internal static class LocalServer
{
    // Where the icon table keeps the calendar's pictures.
    private const string ActivityPictures = "Activity/";

    /// <param name="tutorialsDone">For tests: new captains start as past every tutorial.</param>
    /// <param name="veterans">For tests: new captains start rich and experienced.</param>
    /// <param name="ports">The ports to take; by default free ones.</param>
    /// <param name="paint">What paints the pictures that it hands out; by default the icon table.</param>
    public static GameServer Start(
        string folder,
        bool tutorialsDone = false,
        bool veterans = false,
        ServerPorts? ports = null,
        Func<string, byte[]?>? paint = null
    )
    {
        try
        {
            return Create(folder, tutorialsDone, veterans, ports ?? new(), paint);
        }
        catch (Exception problem) when (problem is IOException or CryptographicException)
        {
            throw CannotStart(problem.Message);
        }
    }

    /// <summary>
    /// The server alone, for windows that find it by its address: it takes the ports that it is given, else those that
    /// its folder remembers, and remembers what it took, so that a window's Reconnect finds it again after a restart.
    /// </summary>
    /// <param name="port">The first of the four ports in a row to take.</param>
    public static GameServer Serve(string folder, int? port, bool tutorialsDone, bool veterans)
    {
        var ports = port is { } first ? ServerPorts.InRowFrom(first) : ServerPorts.Recall(folder);
        GameServer server;
        try
        {
            server = Create(folder, tutorialsDone, veterans, ports ?? new());
        }
        catch (PortTakenException taken)
        {
            var asked = port is null
                ? $"it took that port last, and {Path.Combine(folder, ServerPorts.FileName)} remembers it"
                : "--port asked for it";
            throw CannotStart(
                $"{taken.Message}; {asked}. End what holds it, or give the first of four free ports with --port."
            );
        }
        catch (Exception problem) when (problem is IOException or CryptographicException)
        {
            throw CannotStart(problem.Message);
        }
        try
        {
            server.Ports.Remember(folder);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The local server's ports could not be remembered: {problem.Message}");
        }
        return server;
    }

    private static GameServer Create(
        string folder,
        bool tutorialsDone,
        bool veterans,
        ServerPorts ports,
        Func<string, byte[]?>? paint = null
    )
    {
        var options = new ServerOptions(folder, DesignAssets.Shipped, Clock.Provider)
        {
            Ports = ports,
            FirstGuideDoneForNewRoles = tutorialsDone,
            TutorialsDoneForNewRoles = tutorialsDone,
            VeteransForNewRoles = veterans,
            LogInfo = line => Log.Info("Server: " + line),
            LogError = line => Log.Error("Server: " + line),
            Pictures = paint ?? Paint,
        };
        var server = new GameServer(options);
        try
        {
            return server.Start();
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The game's own server, which only the game needs to find: on free ports, unless the folder remembers some (a
    /// folder once served to other windows is found by them where it was). A remembered port that is taken is told,
    /// and free ones do.
    /// </summary>
    /// <param name="paintingsKept">
    /// For tests that start many servers: a folder that keeps the pictures that the server paints, for every server
    /// started on it to read instead of painting them again.
    /// </param>
    public static GameServer StartForGame(string folder, bool tutorialsDone = false, string? paintingsKept = null)
    {
        var server = StartOnRememberedPorts(folder, tutorialsDone, Painter(paintingsKept));
        NetworkManager.HasLocalServerAnswered = server.HasAnswered;
        WebTrust.TrustOnLoopback(server.Certificate);
        NetworkManager.UseServicesAt(server.HttpsUrl);
        ShowOwnPictures(server.Feature<CalendarPictures>());
        return server;
    }

    // The server, which has no device, paints the scenery that its pictures show. The game photographs each behind the
    // harbour's loading screen, once for its cache, and shows the photograph in place of the painting from then on.
    private static void ShowOwnPictures(CalendarPictures pictures)
    {
        IconAssets.HandedOut = () => pictures.Names.Concat(pictures.ShareNames).Select(name => ActivityPictures + name);
        ImageCache.OwnPicture = address =>
            (CalendarPictures.NameAt(address) ?? CalendarPictures.ShareNameAt(address)) is { } name
                ? IconAssets.KeptPhotograph(ActivityPictures + name)
                : null;
    }

    private static GameServer StartOnRememberedPorts(string folder, bool tutorialsDone, Func<string, byte[]?> paint)
    {
        if (ServerPorts.Recall(folder) is { } remembered)
        {
            try
            {
                return Create(folder, tutorialsDone, veterans: false, remembered, paint);
            }
            catch (PortTakenException taken)
            {
                Log.Warning(
                    $"The local server cannot take the ports that {Path.Combine(folder, ServerPorts.FileName)} "
                        + $"remembers: {taken.Message}. It takes free ones."
                );
            }
            catch (Exception problem) when (problem is IOException or CryptographicException)
            {
                throw CannotStart(problem.Message);
            }
        }
        return Start(folder, tutorialsDone, paint: paint);
    }

    private static byte[]? Paint(string name) => IconAssets.PaintPng(ActivityPictures + name);

    private static Func<string, byte[]?> Painter(string? kept) =>
        kept is null ? Paint : name => PaintedOnce(kept, name);

    // A picture is painted the same each time, so a painting kept by one server serves the next. It is written whole
    // under a name of its own first, so that a server reading beside it never finds half a file.
    private static byte[]? PaintedOnce(string folder, string name)
    {
        var path = Path.Combine(folder, Uri.EscapeDataString(name) + ".png");
        try
        {
            if (File.Exists(path))
                return File.ReadAllBytes(path);
        }
        catch (IOException) { }
        var painted = Paint(name);
        if (painted is null)
            return null;
        try
        {
            var written = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}";
            File.WriteAllBytes(written, painted);
            File.Move(written, path, overwrite: true);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException) { }
        return painted;
    }

    private static DesktopException CannotStart(string problem) => new($"the local server cannot start: {problem}");

    /// <summary>A server on this machine that is named by plain HTTP is asked for its certificate.</summary>
    public static void UseOther(Uri server)
    {
        NetworkManager.HasLocalServerAnswered = null;
        NetworkManager.UseServicesAt(server.AbsoluteUri);
        // Its pictures are its own to paint: the game knows the names of its own server's alone.
        (IconAssets.HandedOut, ImageCache.OwnPicture) = (null, null);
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
