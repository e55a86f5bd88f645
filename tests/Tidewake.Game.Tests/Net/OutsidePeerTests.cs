/*
 * Runs the outside peer as a process of its own and compares what comes back with what was sent.
 * Messages makes a repeatable sequence, which either goes to the peer as a file of encoded frames,
 * its echoes then being split by Frames, or is sent by the game's client to the peer as gateway.
 * StartPeer builds the program on first use and records each process, AssertFinished requires a
 * clean exit, and Dispose kills what is left.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using Tidewake.Protocol;

namespace Tidewake.Game.Tests;

/// <summary>
/// The link against a KCP that is not ours, a small peer in Go, through a relay that loses a fifth of the datagrams
/// each way and doubles and reorders others, with the game's handshake: as a client of the local gateway, which
/// echoes its frames, and as a gateway that echoes the frames of the game's own client. Some frames are longer
/// than the peer's default window of 32 segments.
/// </summary>
public class OutsidePeerTests : NetworkTest
{
    /// <summary>
    /// Built once for all tests of the class. Lazy also keeps an exception, so a failed build fails
    /// each test that needs the peer without another try.
    /// </summary>
    private static readonly Lazy<string> sPeer = new(BuildPeer);

    private readonly List<Process> mPeers = [];

    private static ProtobufEncoderId Encoder { get; } = new(error => Assert.Fail(error));

    private static short Echoed { get; } =
        ProtobufEncoderId.m_MsgId.GetIdByName(new Message(new server_version()).Name);

    [Theory]
    [InlineData("game", 400, 3), InlineData("defaults", 60, 2)]
    public void Frames_from_an_outside_client_cross_a_lossy_link_to_the_gateway_and_back_once_and_in_order(
        string settings,
        int frames,
        int longFrames
    )
    {
        var sent = Messages(frames, longFrames);
        var (framesFile, echoesFile) = (
            Path.Combine(Application.DataPath, "frames"),
            Path.Combine(Application.DataPath, "echoes")
        );
        // The frames are joined with nothing between them; their own length heads are what
        // separates them.
        File.WriteAllBytes(framesFile, [.. sent.SelectMany(each => Encoder.Encode(new Message(each)).Body)]);

        using var relay = new LossyRelay(Server.Ports.Gateway);
        var peer = StartPeer(
            $"-server 127.0.0.1:{relay.Port} -settings {settings} -send {framesFile} -out {echoesFile}"
                + $" -until-id {Echoed} -count {frames}"
        );

        AssertFinished(peer);
        // The file is read only after the peer has exited. Frames of other types that the gateway
        // sent are left out of the comparison.
        Assert.Equal(sent, Frames(File.ReadAllBytes(echoesFile)).OfType<server_version>());
    }

    [Theory]
    [InlineData("game", 400, 3), InlineData("defaults", 30, 1)]
    public void Frames_of_the_client_cross_a_lossy_link_to_an_outside_gateway_and_back_once_and_in_order(
        string settings,
        int frames,
        int longFrames
    )
    {
        var sent = Messages(frames, longFrames);
        var peer = StartPeer($"-settings {settings} -until-id {Echoed} -count {frames}");
        // The peer's first line carries its port as the second word. Reading it blocks until the
        // peer has printed it, so the relay gets a port that is known.
        using var relay = new LossyRelay(int.Parse(peer.StandardOutput.ReadLine()!.Split(' ')[1]));
        LinkTo(relay.Port, kcpTries: 1);
        // Without this check a fall back to TCP could go unnoticed.
        Assert.True(Network.LinkProgress!.Value.Id.IsKcp);

        List<server_version> received = [];
        Network.RegisterOnMessageReceived<server_version>(received.Add);
        sent.ForEach(Network.Send);
        WaitWithTheClockStopped(() => received.Count >= sent.Count);
        Assert.Equal(sent, received);
        AssertFinished(peer);
    }

    public override void Dispose()
    {
        // A peer that a failed test left waiting goes with it.
        foreach (var peer in mPeers.Where(peer => !peer.HasExited))
            peer.Kill();
        base.Dispose();
    }

    private static List<server_version> Messages(int count, int longOnes)
    {
        // A fixed seed gives the same lengths on each run. With 400 messages and 3 long ones the
        // step is 400 / 3 = 133, so messages 7, 140 and 273 are long, at 60,700, 74,000 and 87,300
        // characters; the others stay below 3,000.
        var random = new Random(11);
        return Enumerable
            .Range(0, count)
            .Select(i => new server_version
            {
                ConfigType = (uint)i,
                Version = new string('x', i % (count / longOnes) == 7 ? 60_000 + i * 100 : random.Next(3000)),
            })
            .ToList();
    }

    private static IEnumerable<object> Frames(byte[] stream)
    {
        for (var at = 0; at < stream.Length; )
        {
            // Only the low 24 bits of the head are the length, and the header itself is not
            // counted in it. A stream cut short makes the slice throw, which fails the test.
            var length =
                Package.HEADER_LENGTH + (int)(BinaryPrimitives.ReadUInt32BigEndian(stream.AsSpan(at)) & 0xFFFFFF);
            yield return Encoder.Decode(stream.AsSpan(at, length))!.Body;
            at += length;
        }
    }

    private Process StartPeer(string arguments)
    {
        // The peer's own limit of 90 seconds is shorter than the two minutes of AssertFinished,
        // which leaves it time to end by itself and say why.
        var peer = Process.Start(
            new ProcessStartInfo(sPeer.Value, arguments + " -timeout 90s")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            }
        )!;
        mPeers.Add(peer);
        return peer;
    }

    private static void AssertFinished(Process peer)
    {
        // Reading starts before the wait, since a peer that filled the error pipe would otherwise
        // block and never exit.
        var errors = peer.StandardError.ReadToEndAsync();
        if (!peer.WaitForExit(TimeSpan.FromMinutes(2)))
            peer.Kill();
        // Kill does not wait for the process to end, and ExitCode can be read only after it has.
        peer.WaitForExit();
        Assert.True(peer.ExitCode == 0, errors.Result);
    }

    // Built offline from the Debian packages that ./check installs, into the build's own folder.
    private static string BuildPeer()
    {
        // Climbs from the test's output folder to the one that holds the solution, and throws once
        // there is no parent left.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Tidewake.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The checkout's root was not found.");
        var artifacts = Path.Combine(root.FullName, "artifacts", "kcp-peer");
        var output = Path.Combine(artifacts, "kcp-peer");
        // With modules and the proxy off, imports are resolved from GOPATH and nothing is
        // downloaded.
        var build = new ProcessStartInfo("go", ["build", "-o", output, "."])
        {
            WorkingDirectory = Path.Combine(root.FullName, "tools", "kcp-peer"),
            RedirectStandardError = true,
            UseShellExecute = false,
            Environment =
            {
                ["GO111MODULE"] = "off",
                ["GOPATH"] = "/usr/share/gocode",
                ["GOFLAGS"] = "",
                ["GOPROXY"] = "off",
                ["GOCACHE"] = Path.Combine(artifacts, "cache"),
            },
        };
        using var go = Process.Start(build)!;
        // Drained to the end before waiting, so that a long error output cannot stall the build.
        var errors = go.StandardError.ReadToEnd();
        go.WaitForExit();
        Assert.True(go.ExitCode == 0, errors);
        return output;
    }
}
