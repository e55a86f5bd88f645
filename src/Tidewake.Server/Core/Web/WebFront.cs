/*
 * Runs an embedded Kestrel server on the loopback address and hands its requests to the features'
 * endpoints. The constructor returns only once both ports are bound. For each request, Serve waits
 * for the game server to open, picks a route and reads the whole body, then has Answer run the
 * endpoint through the game server's CallAsync. The result comes back as an IResult and is written
 * to the client outside that call.
 */
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tidewake.Server.Core;

/// <summary>Serves the features' endpoints over HTTP and HTTPS.</summary>
internal sealed class WebFront : IDisposable
{
    private const int LargestBody = 4 << 20;

    /// <summary>
    /// System.Text.Json skips public fields by default, so without this an answer that keeps its
    /// data in fields would lose it.
    /// </summary>
    private static readonly JsonSerializerOptions sJson = new() { IncludeFields = true };

    private readonly GameServer mServer;
    private readonly FeatureSet mFeatures;
    private readonly WebApplication mApplication;
    private ListenOptions mHttp = null!;
    private ListenOptions mHttps = null!;

    public WebFront(GameServer server, FeatureSet features)
    {
        (mServer, mFeatures) = (server, features);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().ConfigureKestrel(Listen);
        mApplication = builder.Build();
        mApplication.Run(Serve);
        // Started on a pool thread, so that no continuation needs the calling thread, which is
        // blocked here until the start is done.
        Task.Run(() => mApplication.StartAsync()).GetAwaiter().GetResult();
    }

    /// <summary>
    /// Read from the bound endpoint and not from the options, so a configured port 0 gives the port
    /// that the system chose.
    /// </summary>
    public int HttpPort => mHttp.IPEndPoint!.Port;
    public int HttpsPort => mHttps.IPEndPoint!.Port;

    public void Dispose() => Task.Run(() => mApplication.DisposeAsync().AsTask()).GetAwaiter().GetResult();

    private void Listen(KestrelServerOptions options)
    {
        options.AddServerHeader = false;
        // A longer body makes the read in Serve throw, before the endpoint runs.
        options.Limits.MaxRequestBodySize = LargestBody;
        options.Listen(IPAddress.Loopback, mServer.Ports.Http, listen => mHttp = listen);
        options.Listen(IPAddress.Loopback, mServer.Ports.Https, listen =>
            mHttps = listen.UseHttps(mServer.Certificate)
        );
    }

    private async Task Serve(HttpContext context)
    {
        await mServer.Opened;
        var path = context.Request.Path.Value ?? "";
        var route = mFeatures.Endpoints.ContainsKey(path)
            ? path
            : mFeatures
                .Endpoints.Keys.Where(each =>
                    each.EndsWith('*') && path.StartsWith(each[..^1], StringComparison.Ordinal)
                )
                .MaxBy(each => each.Length);
        if (route is null)
        {
            mServer.Options.LogInfo($"Nothing is served at {context.Request.Path.ToUriComponent()}.");
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body);
        var call = new WebCall(context, path[route.TrimEnd('*').Length..], body.ToArray());
        await (await Answer(route, call)).ExecuteAsync(context);
    }

    private async Task<IResult> Answer(string route, WebCall call)
    {
        try
        {
            return await mServer.CallAsync(() => ToResult(mFeatures.Endpoints[route](call)));
        }
        catch (Refusal refusal)
        {
            // Drops the status, headers and cookies that the endpoint set before it refused, so
            // the refusal goes out as a 200 with its code in "ret".
            call.Response.Clear();
            return ToResult(new { ret = refusal.Code });
        }
        catch (Exception e)
        {
            mServer.Options.LogError($"{route} failed: {e}");
            call.Response.Clear();
            return Results.StatusCode(StatusCodes.Status500InternalServerError);
        }
    }

    // Written out on the logic thread, since the answer may hold stored records.
    private static IResult ToResult(object answer) =>
        answer as IResult ?? Results.Bytes(JsonSerializer.SerializeToUtf8Bytes(answer, sJson), "application/json");

    /// <summary>The server may live inside the game, so it leaves the process's signals alone.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
