/*
 * Serves a ContentStore's files on a free loopback port, slowly enough for a scenario to watch a
 * download in progress. The constructor starts listening and runs Serve on a background thread,
 * which passes each request to the thread pool, where Answer writes the body in slices with a
 * pause after each. Disposing closes the listener, and that ends the thread.
 */
using System.Net;
using System.Net.Sockets;
using Tidewake.Server.Content;

namespace Tidewake.Scenarios;

/// <summary>Serves the published releases over plain HTTP at a slow line's pace, so that a download spans many frames.</summary>
public sealed class SlowContentHost : IDisposable
{
    /// <summary>
    /// With the 12 ms pause this allows at most about 1.3 MiB a second: a 2 MiB file takes 128
    /// slices and so at least 1.5 seconds.
    /// </summary>
    private const int BytesPerSlice = 16 * 1024;
    private const int SliceMilliseconds = 12;

    private readonly ContentStore mReleases;
    private readonly HttpListener mListener = new();
    private readonly Thread mThread;

    public SlowContentHost(ContentStore releases)
    {
        mReleases = releases;
        Authority = "127.0.0.1:" + FreePort();
        mListener.Prefixes.Add($"http://{Authority}/");
        mListener.Start();
        mThread = new Thread(Serve) { IsBackground = true, Name = "Slow content host" };
        mThread.Start();
    }

    /// <summary>Host and port, as the updater's list of hosts takes them.</summary>
    public string Authority { get; }

    /// <summary>
    /// Closing makes the waiting GetContext throw, which Serve takes as its signal to return.
    /// </summary>
    public void Dispose() => mListener.Close();

    private static int FreePort()
    {
        // Port 0 lets the system choose. The probe is disposed on return, which frees the number
        // for the listener.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private void Serve()
    {
        while (mListener.IsListening)
        {
            try
            {
                var context = mListener.GetContext();
                // Answered off this thread, so that one slow body does not hold up the next
                // request.
                ThreadPool.QueueUserWorkItem(_ => Answer(context));
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
        }
    }

    private void Answer(HttpListenerContext context)
    {
        using var response = context.Response;
        try
        {
            if (mReleases.Find(context.Request.Url!.AbsolutePath) is not { } file)
            {
                response.StatusCode = 404;
                return;
            }
            // For a file of 1000 bytes, "bytes=400-" gives 400: the answer is 206 with "bytes
            // 400-999/1000" and a length of 600. A missing header, or a range with an end such as
            // "bytes=0-99", gives 0 and so the whole file with the usual 200.
            var from = RangeStart(context.Request.Headers["Range"]);
            if (from > 0)
            {
                response.StatusCode = 206;
                response.AddHeader("Content-Range", $"bytes {from}-{file.Length - 1}/{file.Length}");
            }
            response.ContentLength64 = file.Length - from;
            // A HEAD request learns the length from the headers and gets no body.
            if (context.Request.HttpMethod == "HEAD")
                return;
            using var body = file.OpenRead();
            body.Position = from;
            var slice = new byte[BytesPerSlice];
            for (int count; (count = body.Read(slice)) > 0; Thread.Sleep(SliceMilliseconds))
                response.OutputStream.Write(slice, 0, count);
        }
        catch (Exception e) when (e is IOException or HttpListenerException or ObjectDisposedException)
        {
            // The game went away in mid-answer.
        }
    }

    // The updater asks only for the rest of a file, as "bytes=N-".
    private static long RangeStart(string? header) =>
        header is ['b', 'y', 't', 'e', 's', '=', .. var rest]
        && rest.TrimEnd('-') is var start
        && long.TryParse(start, out var from)
            ? from
            : 0;
}
