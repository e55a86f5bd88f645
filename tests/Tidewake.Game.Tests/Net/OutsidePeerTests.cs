using System.Buffers.Binary;
using System.Diagnostics;
using Tidewake.Protocol;

namespace Tidewake.Game.Tests;

/// <summary>
/// The link against a KCP that is not ours: a small peer in Go opens a link to the gateway with the game's
/// handshake, through a relay that loses, doubles and reorders a fifth of the datagrams each way, and sends
/// frames that the gateway echoes. Some frames are longer than the peer's default window of 32 segments.
/// </summary>
public class OutsidePeerTests : NetworkTest
{
    private static readonly Lazy<string> sPeer = new(BuildPeer);

    [Theory]
    [InlineData("game", 400, 3), InlineData("defaults", 60, 2)]
    public void Frames_cross_a_lossy_link_to_an_outside_peer_and_back_once_and_in_order(
        string settings,
        int frames,
        int longFrames
    )
    {
        var random = new Random(11);
        var sent = Enumerable
            .Range(0, frames)
            .Select(i => new server_version
            {
                ConfigType = (uint)i,
                Version = new string('x', i % (frames / longFrames) == 7 ? 60_000 + i * 100 : random.Next(3000)),
            })
            .ToList();
        var (framesFile, echoesFile) = (
            Path.Combine(Application.DataPath, "frames"),
            Path.Combine(Application.DataPath, "echoes")
        );
        File.WriteAllBytes(framesFile, [.. sent.SelectMany(each => Encoder.Encode(new Message(each)).Body)]);

        using var relay = new LossyRelay(Server.Ports.Gateway);
        var (code, errors) = RunPeer(
            $"-server 127.0.0.1:{relay.Port} -settings {settings} -send {framesFile} -out {echoesFile}"
                + $" -until-id {ProtobufEncoderId.m_MsgId.GetIdByName(new Message(sent[0]).Name)} -count {frames}"
        );

        Assert.True(code == 0, errors);
        Assert.Equal(sent, Frames(File.ReadAllBytes(echoesFile)).OfType<server_version>());
    }

    private static ProtobufEncoderId Encoder { get; } = new(error => Assert.Fail(error));

    private static IEnumerable<object> Frames(byte[] stream)
    {
        for (var at = 0; at < stream.Length; )
        {
            var length =
                Package.HEADER_LENGTH + (int)(BinaryPrimitives.ReadUInt32BigEndian(stream.AsSpan(at)) & 0xFFFFFF);
            yield return Encoder.Decode(stream.AsSpan(at, length))!.Body;
            at += length;
        }
    }

    private static (int Code, string Errors) RunPeer(string arguments)
    {
        using var peer = Process.Start(
            new ProcessStartInfo(sPeer.Value, arguments) { RedirectStandardError = true, UseShellExecute = false }
        )!;
        var errors = peer.StandardError.ReadToEndAsync();
        if (!peer.WaitForExit(TimeSpan.FromMinutes(2)))
            peer.Kill();
        peer.WaitForExit();
        return (peer.ExitCode, errors.Result);
    }

    // Built offline from the Debian packages that ./check installs, into the build's own folder.
    private static string BuildPeer()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Tidewake.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The checkout's root was not found.");
        var artifacts = Path.Combine(root.FullName, "artifacts", "kcp-peer");
        var output = Path.Combine(artifacts, "kcp-peer");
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
        var errors = go.StandardError.ReadToEnd();
        go.WaitForExit();
        Assert.True(go.ExitCode == 0, errors);
        return output;
    }
}
