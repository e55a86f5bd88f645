/*
 * Resolves the asked ranges against the file's length and writes those that hold any byte as one
 * multipart response with status 206, or answers 416 when none is left. ContentHost returns it for
 * a GET with several ranges.
 */
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;
using Microsoft.Net.Http.Headers;

namespace Tidewake.Server.Content;

/// <summary>Several ranges of a file as one multipart answer, in the order in which they were asked for.</summary>
internal sealed class ByteRangesResult(FileInfo file, IEnumerable<RangeItemHeaderValue> ranges) : IResult
{
    public const string Binary = "application/octet-stream";

    public async Task ExecuteAsync(HttpContext context)
    {
        var response = context.Response;
        // In a 100-byte file, 150-200 becomes (150, 99) and is dropped, while a request for the
        // last 30 bytes becomes (70, 99). The list is built first because the status depends on
        // its count.
        var parts = ranges.Select(Resolve).Where(part => part.From <= part.To).ToList();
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
                $"\r\n--{boundary}\r\nContent-Type: {Binary}\r\nContent-Range: bytes {from}-{to}/{file.Length}\r\n\r\n"
            );
            // Both ends are inclusive, so 0-99 sends 100 bytes.
            await response.SendFileAsync(file.FullName, from, to - from + 1);
        }
        await response.WriteAsync($"\r\n--{boundary}--\r\n");
    }

    // A range without a start asks for the last bytes of the file.
    private (long From, long To) Resolve(RangeItemHeaderValue range) =>
        range.From is { } from
            ? (from, Math.Min(range.To ?? long.MaxValue, file.Length - 1))
            : (Math.Max(file.Length - range.To!.Value, 0), file.Length - 1);
}
