using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;

namespace Tidewake.Server.Activities;

/// <summary>
/// Serves the pictures that the calendar's activities name: loading themes, survey backgrounds. Each is painted
/// once, off the logic thread, by the painter that the host gives.
/// </summary>
public sealed class CalendarPictures(GameServer server) : Feature(server)
{
    private const string Root = "/pictures/";
    private const string Extension = ".png";
    private const string ShareRoot = "/res/share/";
    private const string SharePictures = "Share/";
    private const char SharePictureSeparator = '|';
    private const char SeriesSeparator = '_';

    private readonly ConcurrentDictionary<string, Lazy<byte[]?>> mPainted = new(StringComparer.Ordinal);

    public static string AddressOf(string name) => Root + name + Extension;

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
        PaintSeriesAhead(paint, name);
        return new Painting(mPainted.GetOrAdd(name, _ => new Lazy<byte[]?>(() => Paint(paint, name))));
    }

    // A client that shows one picture of a series, such as a loading theme's, asks for the next one soon after, at the
    // end of its load: each is painted once, in the background, so that the asking finds it done.
    private void PaintSeriesAhead(Func<string, byte[]?> paint, string name)
    {
        if (name.LastIndexOf(SeriesSeparator) is not (> 0 and var end))
            return;
        var series = name[..(end + 1)];
        foreach (var other in Use<ActivityCalendar>().Current.Pictures)
        {
            if (other == name || !other.StartsWith(series, StringComparison.Ordinal))
                continue;
            var painting = new Lazy<byte[]?>(() => Paint(paint, other));
            if (mPainted.TryAdd(other, painting))
                ThreadPool.QueueUserWorkItem(static painting => _ = painting.Value, painting, preferLocal: false);
        }
    }

    // The share activities name their pictures in their icon address, separated by "|".
    [Endpoint(ShareRoot + "*")]
    private IResult ServeShare(WebCall call)
    {
        var name = call.Rest.EndsWith(Extension, StringComparison.Ordinal) ? call.Rest[..^Extension.Length] : "";
        var isNamed =
            name.Length > 0
            && Use<ActivityCalendar>()
                .Current.VisibleRecords(Server.UtcSeconds)
                .Any(entry =>
                    entry.Record is active_config_sns_share
                    && entry.Header.IconUrl.Split(SharePictureSeparator).Contains(call.Rest, StringComparer.Ordinal)
                );
        if (Server.Options.Pictures is not { } paint || !isNamed)
            return Results.NotFound();
        var picture = SharePictures + name;
        return new Painting(mPainted.GetOrAdd(picture, _ => new Lazy<byte[]?>(() => Paint(paint, picture))));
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

    private sealed class Painting(Lazy<byte[]?> picture) : IResult
    {
        public async Task ExecuteAsync(HttpContext context)
        {
            if (picture.Value is not { } png)
            {
                context.Response.StatusCode = StatusCodes.Status404NotFound;
                return;
            }
            context.Response.ContentType = "image/png";
            context.Response.ContentLength = png.Length;
            await context.Response.Body.WriteAsync(png);
        }
    }
}
