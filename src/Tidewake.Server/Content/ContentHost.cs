/*
 * Looks the request path up in the ContentStore and picks the answer: 404 without a file,
 * ByteRangesResult for a GET with 2 to 256 ranges, otherwise Results.File, which handles a single
 * range itself.
 */
using Microsoft.AspNetCore.Http;

namespace Tidewake.Server.Content;

/// <summary>Serves the published releases: whole, by one byte range, or by several.</summary>
public sealed class ContentHost(GameServer server) : Feature(server)
{
    /// <summary>
    /// A request with more ranges goes to Results.File instead.
    /// </summary>
    private const int MostRanges = 256;

    public ContentStore Releases { get; } = new(server.Options.DataFolder);

    public static IResult Answer(ContentStore releases, HttpRequest request) =>
        releases.Find(request.Path.Value ?? "") is not { } file ? Results.NotFound()
        : HttpMethods.IsGet(request.Method)
        && request.GetTypedHeaders().Range is { Ranges.Count: > 1 and <= MostRanges } header
            ? new ByteRangesResult(file, header.Ranges)
        : Results.File(file.FullName, ByteRangesResult.Binary, enableRangeProcessing: true);

    [Endpoint("/res/*")]
    private object Serve(WebCall call) => Answer(Releases, call.Request);
}
