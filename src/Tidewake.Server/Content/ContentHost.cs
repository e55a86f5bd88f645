using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Net.Http.Headers;

namespace Tidewake.Server.Content;

/// <summary>Serves the published releases under "/res/": whole, by one byte range, or by several.</summary>
public sealed class ContentHost(ContentStore store)
{
    private const string Binary = "application/octet-stream";
    private const int MostRanges = 256;

    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapMethods("/res/{**path}", [HttpMethods.Get, HttpMethods.Head], Serve);

    public Task Serve(HttpContext context)
    {
        if (store.Find(context.Request.Path.Value ?? "") is not { } file)
            return Results.NotFound().ExecuteAsync(context);
        return
            HttpMethods.IsGet(context.Request.Method)
            && context.Request.GetTypedHeaders().Range is { Ranges.Count: > 1 and <= MostRanges } header
            ? ServeParts(context.Response, file, header.Ranges)
            : Results.File(file.FullName, Binary, enableRangeProcessing: true).ExecuteAsync(context);
    }

    private static async Task ServeParts(HttpResponse response, FileInfo file, IEnumerable<RangeItemHeaderValue> ranges)
    {
        var parts = ranges.Select(range => Resolve(range, file.Length)).Where(part => part.From <= part.To).ToList();
        if (parts.Count == 0)
        {
            response.StatusCode = StatusCodes.Status416RangeNotSatisfiable;
            response.Headers.ContentRange = $"bytes */{file.Length}";
            return;
        }

        var boundary = RandomNumberGenerator.GetHexString(24);
        response.StatusCode = StatusCodes.Status206PartialContent;
        response.ContentType = "multipart/byteranges; boundary=" + boundary;
        foreach (var (from, to) in parts)
        {
            await response.WriteAsync(
                $"\r\n--{boundary}\r\nContent-Type: {Binary}\r\nContent-Range: bytes {from}-{to}/{file.Length}\r\n\r\n",
                Encoding.ASCII
            );
            await response.SendFileAsync(file.FullName, from, to - from + 1);
        }
        await response.WriteAsync($"\r\n--{boundary}--\r\n", Encoding.ASCII);
    }

    // A range without a start asks for the last bytes of the file.
    private static (long From, long To) Resolve(RangeItemHeaderValue range, long length) =>
        range.From is { } from
            ? (from, Math.Min(range.To ?? long.MaxValue, length - 1))
            : (Math.Max(length - range.To!.Value, 0), length - 1);
}
