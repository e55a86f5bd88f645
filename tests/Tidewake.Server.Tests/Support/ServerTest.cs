using System.Collections.Concurrent;

namespace Tidewake.Server.Tests;

/// <summary>A test with a running server, its own data folder and a clock that it steps. An error left in the log fails it.</summary>
public abstract class ServerTest : IDisposable
{
    private readonly DirectoryInfo mDataFolder = Directory.CreateTempSubdirectory("tidewake-server-");
    private readonly List<TestClient> mClients = [];

    /// <param name="features">The features to run; with none, all that the server has.</param>
    protected ServerTest(params Type[] features)
    {
        var options = new ServerOptions(mDataFolder.FullName, Design, TestClock)
        {
            LogError = Errors.Enqueue,
            LogInfo = Notes.Enqueue,
            Pictures = Paint,
        };
        Server = new GameServer(Configure(features is [] ? options : options with { Features = features })).Start();
        var handler = new SocketsHttpHandler { UseProxy = false, UseCookies = false };
        handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, _) =>
            Server.Certificate.Equals(certificate);
        Web = new HttpClient(handler) { BaseAddress = new Uri(Server.HttpsUrl) };
    }

    protected GameServer Server { get; }

    /// <summary>The sheets that the server reads; the shipped ones unless a test gives others.</summary>
    protected virtual Design Design => Tidewake.Tests.TestDesign.Shared;

    /// <summary>Stands in for the art, which the server's host gives it: a file of the name's own bytes.</summary>
    protected static byte[]? PaintPicture(string name) => System.Text.Encoding.UTF8.GetBytes("painted " + name);

    /// <summary>The painter that the server is given; a test may stand in a slower one. It runs within the constructor.</summary>
    protected virtual byte[]? Paint(string name) => PaintPicture(name);

    /// <summary>Changes the server's options before it starts. It runs within the constructor.</summary>
    protected virtual ServerOptions Configure(ServerOptions options) => options;

    protected HttpClient Web { get; }
    protected ManualClock TestClock { get; } = new(new DateTimeOffset(2030, 6, 12, 12, 0, 0, TimeSpan.Zero));
    protected ConcurrentQueue<string> Errors { get; } = [];

    /// <summary>What the server noted that is not an error.</summary>
    protected ConcurrentQueue<string> Notes { get; } = [];

    public virtual void Dispose()
    {
        mClients.ForEach(client => client.Dispose());
        Web.Dispose();
        Server.Dispose();
        mDataFolder.Delete(recursive: true);
        Assert.True(Errors.IsEmpty, string.Join('\n', Errors));
    }

    /// <summary>A new link whose greeting has been read.</summary>
    protected TestClient Connect(Door door = Door.Gateway)
    {
        var client = new TestClient(Server, door == Door.Gateway ? Server.Ports.Gateway : Server.Ports.Login);
        mClients.Add(client);
        Assert.IsType<heart>(Assert.Single(client.Receive()));
        return client;
    }

    /// <summary>Lets time pass with every tick run. A link that says nothing for two minutes is dropped.</summary>
    protected void RunFor(TimeSpan span)
    {
        for (var left = span; left > TimeSpan.Zero; left -= TimeSpan.FromSeconds(1))
        {
            TestClock.Advance(left.TotalSeconds < 1 ? left : TimeSpan.FromSeconds(1));
            Server.RunDueTicks();
        }
    }

    /// <summary>Takes the oldest error out of the log; it must hold this text.</summary>
    protected void ExpectError(string text)
    {
        Assert.True(Errors.TryDequeue(out var error), $"No error with \"{text}\" was logged.");
        Assert.Contains(text, error);
    }
}
