using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;

namespace Tidewake.Server.Activities;

/// <summary>
/// Serves the pictures that the calendar's activities name: loading themes, survey backgrounds. Each is painted
/// once, off the logic thread, by the painter that the host gives: the calendar's own are painted in the background
/// as soon as it is drawn up, so that a client's asking finds them done. A painted picture is kept in a file of the
/// data folder's, emptied at each start, rather than in memory, which the game beside a local server needs more: a
/// client keeps what it was sent. Only where the file cannot be written, or is gone, are the bytes held or painted again.
/// </summary>
public sealed class CalendarPictures(GameServer server) : Feature(server)
{
    private const string Root = "/pictures/";

    // The loading theme's pictures are asked for first, as the client signs in, and so are painted first.
    private const string LoadingThemes = "LoadingTheme/";
    private const string Extension = ".png";
    private const string ShareRoot = "/res/share/";
    private const string SharePictures = "Share/";
    private const char SharePictureSeparator = '|';

    private const string Folder = "painted";

    private readonly ConcurrentDictionary<string, Lazy<Kept?>> mPainted = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<Lazy<Kept?>> mAhead = new();
    private readonly Lazy<string?> mFolder = new(() => EmptyFolder(server));
    private Calendar? mPaintedAheadFor;
    private int mIsPaintingAhead;
    private Thread? mPainter;
    private volatile bool mIsStopped;
    private int mFiles;

    public static string AddressOf(string name) => Root + name + Extension;

    /// <summary>Whether the calendar's pictures are still being painted in the background. Safe to read from any thread.</summary>
    public bool IsPaintingAhead => Volatile.Read(ref mIsPaintingAhead) != 0;

    /// <summary>The name of the picture at an address of <see cref="AddressOf"/>; null for any other address.</summary>
    public static string? NameAt(string address) => NameUnder(Root, address);

    /// <summary>
    /// The names of the pictures served at an address of <see cref="AddressOf"/> now: those that the calendar or
    /// another feature holds. Safe to read from any thread.
    /// </summary>
    public IEnumerable<string> Names =>
        Use<ActivityCalendar>()
            .Current.Pictures.Concat(Server.FeaturesThatAre<IWebPictures>().SelectMany(feature => feature.WebPictures))
            .Distinct(StringComparer.Ordinal);

    /// <summary>
    /// The names of the pictures that the share activities shown now name, which are served under the share root, at
    /// an address that <see cref="ShareNameAt"/> gives the name of. Safe to read from any thread.
    /// </summary>
    public IEnumerable<string> ShareNames =>
        ShareFiles().Select(file => SharePictures + file[..^Extension.Length]).Distinct(StringComparer.Ordinal);

    /// <summary>The name of the share picture at an address under the share root; null for any other address.</summary>
    public static string? ShareNameAt(string address) =>
        NameUnder(ShareRoot, address) is { } file ? SharePictures + file : null;

    private static string? NameUnder(string root, string address) =>
        address.StartsWith(root, StringComparison.Ordinal)
        && address.EndsWith(Extension, StringComparison.Ordinal)
        && address.Length > root.Length + Extension.Length
            ? address[root.Length..^Extension.Length]
            : null;

    // Only a name that the calendar or another feature holds is painted: the rest of the address is the client's own text.
    [Endpoint(Root + "*")]
    private IResult Serve(WebCall call)
    {
        var name = call.Rest.EndsWith(Extension, StringComparison.Ordinal) ? call.Rest[..^Extension.Length] : "";
        var isNamed =
            Use<ActivityCalendar>().Current.Pictures.Contains(name)
            || Server.FeaturesThatAre<IWebPictures>().Any(feature => feature.WebPictures.Contains(name));
        if (Server.Options.Pictures is not { } paint || !isNamed)
            return Results.NotFound();
        return new Painting(mPainted.GetOrAdd(name, _ => Painter(paint, name)), () => Paint(paint, name));
    }

    protected internal override void OnStart() => PaintAheadOnceDrawnUp();

    protected internal override void Tick() => PaintAheadOnceDrawnUp();

    // A client asks for a loading theme's picture as it signs in, while the harbour loads: painted on the asking, a
    // picture would hold its answer for as long as a loaded machine takes to paint it. Each picture that a calendar
    // names is painted once, in turn, on one low-priority thread of its own, which ends when none is left; a picture
    // asked for before its turn is painted by its asking, and the painter then finds it done.
    private void PaintAheadOnceDrawnUp()
    {
        if (Server.Options.Pictures is not { } paint || Use<ActivityCalendar>().Current is not { } calendar)
            return;
        if (ReferenceEquals(calendar, mPaintedAheadFor))
            return;
        mPaintedAheadFor = calendar;
        var inTurn = calendar
            .Pictures.OrderBy(name => !name.StartsWith(LoadingThemes, StringComparison.Ordinal))
            .ThenBy(name => name, StringComparer.Ordinal);
        foreach (var name in inTurn)
        {
            var painting = Painter(paint, name);
            if (mPainted.TryAdd(name, painting))
                mAhead.Enqueue(painting);
        }
        if (!mAhead.IsEmpty && Interlocked.Exchange(ref mIsPaintingAhead, 1) == 0)
        {
            mPainter = new Thread(PaintAhead)
            {
                IsBackground = true,
                Name = "Calendar pictures",
                Priority = ThreadPriority.Lowest,
            };
            mPainter.Start();
        }
    }

    // The painter ends with the picture in hand, whose file is written before the data folder may go.
    protected internal override void OnStop()
    {
        mIsStopped = true;
        mPainter?.Join();
    }

    private void PaintAhead()
    {
        while (true)
        {
            while (!mIsStopped && mAhead.TryDequeue(out var painting))
                _ = painting.Value;
            Volatile.Write(ref mIsPaintingAhead, 0);
            // One queued as this painter stopped would otherwise wait for the calendar's next change.
            if (mIsStopped || mAhead.IsEmpty || Interlocked.Exchange(ref mIsPaintingAhead, 1) != 0)
                return;
        }
    }

    // The share activities name their pictures in their icon address, separated by "|".
    [Endpoint(ShareRoot + "*")]
    private IResult ServeShare(WebCall call)
    {
        var name = call.Rest.EndsWith(Extension, StringComparison.Ordinal) ? call.Rest[..^Extension.Length] : "";
        var isNamed = name.Length > 0 && ShareFiles().Contains(call.Rest, StringComparer.Ordinal);
        if (Server.Options.Pictures is not { } paint || !isNamed)
            return Results.NotFound();
        var picture = SharePictures + name;
        return new Painting(mPainted.GetOrAdd(picture, _ => Painter(paint, picture)), () => Paint(paint, picture));
    }

    // The files that the share activities shown now name in their icon address.
    private IEnumerable<string> ShareFiles() =>
        Use<ActivityCalendar>()
            .Current.VisibleRecords(Server.UtcSeconds)
            .Where(entry => entry.Record is active_config_sns_share)
            .SelectMany(entry => entry.Header.IconUrl.Split(SharePictureSeparator))
            .Where(file => file.EndsWith(Extension, StringComparison.Ordinal) && file.Length > Extension.Length);

    private Lazy<Kept?> Painter(Func<string, byte[]?> paint, string name) =>
        new(() => Paint(paint, name) is { } png ? Keep(png) : null);

    // Files are numbered: a name is the client's text, which no path is made of.
    private Kept Keep(byte[] png)
    {
        if (mIsStopped || mFolder.Value is not { } folder)
            return new Kept(null, png);
        var file = Path.Combine(folder, Interlocked.Increment(ref mFiles) + Extension);
        try
        {
            File.WriteAllBytes(file, png);
            return new Kept(file, null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Server.Options.LogError(
                $"A painted picture is held in memory, as {file} could not be written: {failure.Message}"
            );
            return new Kept(null, png);
        }
    }

    // The files of an earlier start may be of other pictures, painted by another version of the painter.
    private static string? EmptyFolder(GameServer server)
    {
        var folder = Path.Combine(server.Options.DataFolder, Folder);
        try
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(folder);
            return folder;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            server.Options.LogError(
                $"Painted pictures are held in memory, as {folder} could not be emptied: {failure.Message}"
            );
            return null;
        }
    }

    private byte[]? Paint(Func<string, byte[]?> paint, string name)
    {
        try
        {
            return paint(name);
        }
        catch (Exception failure)
        {
            Server.Options.LogError($"The picture {name} could not be painted: {failure}");
            return null;
        }
    }

    /// <summary>A painted picture: the file that holds it, or else its bytes.</summary>
    private sealed record Kept(string? File, byte[]? Bytes);

    private sealed class Painting(Lazy<Kept?> picture, Func<byte[]?> paintAgain) : IResult
    {
        public async Task ExecuteAsync(HttpContext context)
        {
            if (await Read(picture.Value) is not { } png)
            {
                context.Response.StatusCode = StatusCodes.Status404NotFound;
                return;
            }
            context.Response.ContentType = "image/png";
            context.Response.ContentLength = png.Length;
            await context.Response.Body.WriteAsync(png);
        }

        private async Task<byte[]?> Read(Kept? kept)
        {
            if (kept is not { File: { } file })
                return kept?.Bytes;
            try
            {
                return await File.ReadAllBytesAsync(file);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return paintAgain();
            }
        }
    }
}
