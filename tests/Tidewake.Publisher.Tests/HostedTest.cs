/*
 * Runs a real web server inside the test process, so that downloads travel over actual HTTP from
 * the test's own content store. Each request is noted in Requests and offered to Intercept, and
 * goes on to ContentHost if that is unset or gives null. The server starts in the constructor and
 * stops in Dispose, while RunUntil steps the engine on the test's thread until a condition holds.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Logging;

namespace Tidewake.Publisher.Tests;

/// <summary>A test with the real content host on a loopback port, whose answers it can spoil.</summary>
public abstract class HostedTest : EngineTest
{
    private readonly WebApplication mHost;

    protected HostedTest()
    {
        BuiltInAssets.Register(typeof(AssetsUpdater).Assembly);
        Store = new ContentStore(Application.DataPath);
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system pick a free one. HostUrl reads back the real port, so it is of
        // use only after the start.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        mHost = builder.Build();
        mHost.Run(context =>
        {
            var request = context.Request;
            Requests.Enqueue($"{request.Method} {Path.GetFileName(request.Path)} {request.Headers.Range}".Trim());
            return Intercept?.Invoke(context) ?? ContentHost.Answer(Store, request).ExecuteAsync(context);
        });
        mHost.StartAsync().Wait();
    }

    protected ContentStore Store { get; }
    protected string HostUrl => mHost.Urls.Single();

    /// <summary>As "GET name range".</summary>
    protected ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Answers in the host's place, or returns null to let the request through.</summary>
    protected Func<HttpContext, Task?>? Intercept { get; set; }

    public override void Dispose()
    {
        ((IDisposable)mHost).Dispose();
        base.Dispose();
    }

    protected static byte[] Noise(int length)
    {
        var bytes = new byte[length];
        new Random(length).NextBytes(bytes);
        return bytes;
    }

    /// <summary>Sends the start of an answer, and drops the link once the client has had what it is to get.</summary>
    protected static async Task BreakOff(HttpContext context, byte[] body, int after, Func<bool> hasArrived)
    {
        context.Response.StatusCode = context.Request.Headers.Range.Count > 0 ? 206 : 200;
        // Promises the whole body though just the first bytes follow, so the client can tell that
        // the answer was cut short.
        context.Response.ContentLength = body.Length;
        await context.Response.Body.WriteAsync(body.AsMemory(0, after));
        // Dropping the link at once could lose bytes still on their way, so this waits until they
        // have arrived or the client has left.
        while (!hasArrived() && !context.RequestAborted.IsCancellationRequested)
            await Task.Delay(5);
        context.Abort();
    }

    protected static long LengthOf(string file) => File.Exists(file) ? new FileInfo(file).Length : 0;

    protected void RunUntil(Func<bool> condition)
    {
        // The condition is tested before the first step, so one that already holds costs no frame.
        for (var watch = Stopwatch.StartNew(); !condition(); Step())
        {
            Assert.True(
                watch.Elapsed.TotalSeconds < 30,
                "Still waiting after: " + string.Join(", ", Requests) + string.Join('\n', Errors)
            );
            Thread.Sleep(1);
        }
    }

    protected void ForgiveErrors(params string[] texts)
    {
        // Empties the queue as it checks. An empty queue passes, so this does not prove that an
        // error came.
        while (Errors.TryDequeue(out var error))
            Assert.True(texts.Any(error.Message.Contains), error.ToString());
    }
}
