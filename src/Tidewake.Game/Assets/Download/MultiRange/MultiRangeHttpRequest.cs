/*
 * Asks for several byte ranges of one URL in a single request and hands each over as soon as its
 * bytes are complete. The constructor starts the worker, whose DefaultDelegate calls Request,
 * which reads either a plain body or a multipart one. Failures travel as exceptions up to
 * DefaultDelegate, which turns them into the code and message of the final result. mRangeBytes
 * gathers one range at a time, and in a multipart answer mRangeList shrinks to the ranges still
 * awaited.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.RegularExpressions;

namespace Tidewake.Game.Assets;

/// <summary>Fetches several ranges of one file with one request. It starts at once and reports on its own thread.</summary>
public class MultiRangeHttpRequest : WorkerThread
{
    public const int MAX_HTTP_RANGE_COUNT = 200;

    private const int ChunkSize = 1 << 20;
    private const int LongestPartHeader = 200;
    private const string NoRangeHeader = "invalid packet data: no range-header found.";

    private readonly string mUrl;
    private readonly int mTimeOutMS;
    /// <summary>
    /// A copy of the list, so removing delivered ranges leaves the caller's list alone. The
    /// HttpRange objects themselves are shared, and the caller sees their data filled in.
    /// </summary>
    private readonly List<HttpRange> mRangeList;
    /// <summary>
    /// Must be empty whenever a new range begins, because TakeBody works out what is missing from
    /// its length.
    /// </summary>
    private readonly MemoryStream mRangeBytes = new();
    private readonly Outstanding mOutstanding = Outstanding.Begin();
    private Action<string, HttpRange>? OnHttpRangeRequestListener;
    private Action<string, MultiRangeHttpRequestResult>? OnHttpRequestResultListener;

    /// <param name="timeOutTime">In milliseconds, for the answer and for each read.</param>
    public MultiRangeHttpRequest(
        string url,
        List<HttpRange>? rangeList,
        Action<string, HttpRange>? onRange,
        Action<string, MultiRangeHttpRequestResult>? onResult,
        int timeOutTime
    )
    {
        mUrl = url;
        mRangeList = [.. rangeList ?? []];
        OnHttpRangeRequestListener = onRange;
        OnHttpRequestResultListener = onResult;
        mTimeOutMS = timeOutTime;
        // Comes last, since the worker reads the fields set above.
        Start();
    }

    /// <summary>
    /// Both ends must match exactly. A range already delivered from a multipart answer is no longer
    /// found.
    /// </summary>
    public HttpRange? GetRange(int from, int to) => mRangeList.Find(range => range.from == from && range.to == to);

    protected override void DefaultDelegate()
    {
        using var job = mOutstanding;
        var result = new MultiRangeHttpRequestResult();
        try
        {
            if (Request(result))
                result.multiRangeCode = MultiRangeCode.OK;
        }
        catch (Exception e)
        {
            result.multiRangeCode = (e as MultiRangeHttpRequestException)?.multiRangeCode ?? MultiRangeCode.UnFinished;
            result.message = e.Message;
        }
        // Reached on success and failure alike, after the range callbacks. An exception thrown by
        // a range callback has been caught above and shows here as UnFinished.
        OnHttpRequestResultListener?.Invoke(mUrl, result);
        OnHttpRangeRequestListener = null;
        OnHttpRequestResultListener = null;
    }

    private static MultiRangeHttpRequestException Failure(MultiRangeCode code, string format, params object[] values) =>
        new(code, string.Format(format, values));

    /// <summary>
    /// Keeps the buffer's capacity for the next range. Cutting the length to 0 also moves the
    /// position back, so the next write starts at the front.
    /// </summary>
    private static void ClearMemoryStream(MemoryStream stream)
    {
        Array.Clear(stream.GetBuffer());
        stream.SetLength(0);
    }

    /// <summary>
    /// Builds the pattern from the boundary in the content type, with quotes removed. For
    /// boundary=abc, the header "--abc", "Content-Range: bytes 0-99/500" and a blank line yields
    /// from 0 and to 99. The leading line break is optional because the first part may lack it.
    /// </summary>
    private static Regex PartHeaderPattern(string contentType)
    {
        var boundary = Regex.Match(contentType, "^.*boundary=(?<boundary>.*)$");
        if (!boundary.Success)
            throw Failure(
                MultiRangeCode.InvalidPackageData,
                "invalid packet data: no boundary specification found, content_type = {0}.",
                contentType
            );
        return new Regex(
            @"^(\r\n|)(--)?"
                + Regex.Escape(boundary.Groups["boundary"].Value.Trim('"'))
                + @".*?(?<from>\d+)\s*-\s*(?<to>\d+)/.*\r\n\r\n",
            RegexOptions.Singleline
        );
    }

    /// <summary>Whether every range arrived.</summary>
    private bool Request(MultiRangeHttpRequestResult result)
    {
        if (mRangeList.Count > MAX_HTTP_RANGE_COUNT)
            throw Failure(
                MultiRangeCode.HttpRangeTooLarge,
                "http range too large: range count must be less than {0}.",
                MAX_HTTP_RANGE_COUNT
            );
        using var response = ContentResponse.Get(
            mUrl,
            mTimeOutMS,
            [.. mRangeList.Select(range => ((long)range.from, (long?)range.to))]
        );
        result.httpStatusCode = response.Status;
        // Status 200 means that the server ignored the ranges and is sending the whole file, which
        // must not be parsed as parts.
        if (response.Status == HttpStatusCode.OK)
            throw Failure(MultiRangeCode.HttpUnsupportdRange, "http unsupported content range.");
        // A server answers one range with a plain body and several with a multipart one.
        return mRangeList.Count > 1 ? ReadParts(response) : ReadSingleRange(response);
    }

    /// <summary>
    /// Reads to the end of the stream. Range 0-99 needs at least 100 bytes, otherwise the request
    /// stays unfinished. With an empty list there is no length to check, and the body goes out in a
    /// new, unlabelled HttpRange.
    /// </summary>
    private bool ReadSingleRange(ContentResponse response)
    {
        var chunk = new byte[ChunkSize];
        for (int count; !EndLoop && (count = response.Read(chunk)) > 0; )
            mRangeBytes.Write(chunk, 0, count);
        var range = mRangeList.FirstOrDefault();
        if (range == null ? EndLoop : mRangeBytes.Length < range.to - range.from + 1)
            return false;
        Deliver(range ?? new HttpRange());
        return true;
    }

    /// <summary>
    /// Alternates between collecting a part header byte by byte and copying that part's body. The
    /// header, its length and the current range live outside the loops because a header or body may
    /// straddle two chunks. Reading stops once no range is awaited, so the closing boundary need
    /// not arrive.
    /// </summary>
    private bool ReadParts(ContentResponse response)
    {
        var pattern = PartHeaderPattern(response.ContentType);
        var chunk = new byte[ChunkSize];
        var header = new byte[LongestPartHeader];
        var headerLength = 0;
        HttpRange? range = null;
        for (int count; !EndLoop && mRangeList.Count > 0 && (count = response.Read(chunk)) > 0; )
        {
            for (var offset = 0; offset < count && mRangeList.Count > 0; )
            {
                if (range != null)
                {
                    offset += TakeBody(ref range, chunk.AsSpan(offset..count));
                    continue;
                }
                // Checked before the byte is stored, so a header of exactly 200 bytes that ends on
                // its last byte still passes.
                if (headerLength == header.Length)
                    throw Failure(MultiRangeCode.InvalidPackageData, NoRangeHeader);
                header[headerLength++] = chunk[offset++];
                if (headerLength > 4 && header.AsSpan(0, headerLength).EndsWith("\r\n\r\n"u8))
                {
                    range = RangeNamedBy(Encoding.ASCII.GetString(header, 0, headerLength), pattern);
                    headerLength = 0;
                }
            }
        }
        return mRangeList.Count == 0;
    }

    /// <summary>Takes what the part still lacks, and forgets the range once it is whole.</summary>
    private int TakeBody([System.Diagnostics.CodeAnalysis.DisallowNull] ref HttpRange? range, ReadOnlySpan<byte> bytes)
    {
        // For range 100-199 with 30 bytes gathered, 70 are left. A chunk of 50 is taken whole;
        // from a chunk of 90, 70 are taken and the caller reads the other 20 as the next header.
        var left = range.to - range.from + 1 - (int)mRangeBytes.Length;
        var taken = Math.Min(left, bytes.Length);
        mRangeBytes.Write(bytes[..taken]);
        if (taken == left)
        {
            // Once removed, the range cannot match again, so a repeated part fails as an invalid
            // range unless the caller listed it twice.
            mRangeList.Remove(range);
            Deliver(range);
            range = null;
        }
        return taken;
    }

    private HttpRange RangeNamedBy(string header, Regex pattern)
    {
        var match = pattern.Match(header);
        if (!match.Success)
            throw Failure(
                MultiRangeCode.InvalidHeader,
                "invalid header: missing range specification, header = {0}.",
                header
            );
        var from = int.Parse(match.Groups["from"].Value, CultureInfo.InvariantCulture);
        var to = int.Parse(match.Groups["to"].Value, CultureInfo.InvariantCulture);
        var range = GetRange(from, to)
            ?? throw Failure(MultiRangeCode.InvalidRange, "invalid range: {0}-{1}.", from, to);
        // A requested range of size 0, such as 5-4, would be found in the list but has no byte to
        // read.
        return to >= from ? range : throw Failure(MultiRangeCode.InvalidPackageData, NoRangeHeader);
    }

    private void Deliver(HttpRange range)
    {
        // ToArray copies, so clearing the shared stream afterwards leaves the delivered data
        // intact.
        range.data = mRangeBytes.ToArray();
        OnHttpRangeRequestListener?.Invoke(mUrl, range);
        ClearMemoryStream(mRangeBytes);
    }
}
