using System.Diagnostics;

namespace Tidewake.Server;

// For whoever moves the clock by hand, and for trying the client on a bad network.
public sealed partial class GameServer
{
    private static readonly TimeSpan SpinTime = TimeSpan.FromMilliseconds(3);
    private static readonly TimeSpan SettleLimit = TimeSpan.FromSeconds(120);

    private volatile bool mBlocksUdp;

    /// <summary>While set, KCP links fall silent and no new one is answered.</summary>
    public bool BlocksUdp
    {
        get => mBlocksUdp;
        set => mBlocksUdp = value;
    }

    /// <summary>The share of datagrams that get lost, in either direction.</summary>
    public float DatagramLoss { get; set; }

    /// <summary>Runs the ticks that the clock has passed, and returns when they are done.</summary>
    public void RunDueTicks()
    {
        if (IsRunning)
            mTicker.RunDue();
    }

    /// <summary>Runs the due ticks, then waits until nothing is on its way between a client and this server.</summary>
    /// <param name="isClientBusy">Whether a worker or a web request of the client is still running.</param>
    public void Settle(Func<bool> isClientBusy, Func<LinkProgress?> clientLink)
    {
        RunDueTicks();
        var start = Stopwatch.GetTimestamp();
        while (isClientBusy() || !IsSettled(clientLink()))
        {
            var waited = Stopwatch.GetElapsedTime(start);
            if (waited > SettleLimit)
                throw new TimeoutException(
                    $"Still busy: workers {isClientBusy()}, link {clientLink()}, {ServerSideOf(clientLink())}."
                );
            Thread.Sleep(waited < SpinTime ? 0 : 1);
        }
    }

    /// <summary>
    /// Whether the server is idle, has handled all that the client sent, and the client has received
    /// all that resulted. What a frozen or blocked link holds back is not waited for.
    /// </summary>
    public bool IsSettled(LinkProgress? clientLink)
    {
        if (IsRunning && !mLogic.IsIdle)
            return false;
        if (clientLink is not { Id: var id } client || (id.ServerPort != Ports.Login && id.ServerPort != Ports.Gateway))
            return true;

        // A stream that has no session is either still being accepted or about to be found closed.
        // Nothing tells a KCP client that its session is gone.
        if (!mSessions.TryGetValue(id, out var session))
            return client.HasEnded || id.IsKcp;
        if (client.HasEnded)
            return !session.IsOpen && mLogic.IsIdle;
        return session.IsFrozen || (id.IsKcp && BlocksUdp) || session.IsLevelWith(client);
    }

    /// <summary>
    /// Whether this server has handled all that the client sent on its link and the client has received all that
    /// came of it; also true where nothing more can come. Unlike <see cref="IsSettled"/>, the rest of the server may
    /// still be busy.
    /// </summary>
    public bool HasAnswered(LinkProgress clientLink)
    {
        if (clientLink.HasEnded || !mSessions.TryGetValue(clientLink.Id, out var session))
            return true;
        return session.IsFrozen
            || (clientLink.Id.IsKcp && BlocksUdp)
            || !session.IsOpen
            || session.IsLevelWith(clientLink);
    }

    private string ServerSideOf(LinkProgress? client) =>
        (IsRunning && !mLogic.IsIdle ? "the server busy, " : "the server idle, ")
        + (
            client is { Id: var id } && mSessions.TryGetValue(id, out var session)
                ? $"its session {session.Progress}"
                : "no session of it"
        );

    /// <summary>Drops every link. A TCP client notices at once, a KCP client when its heartbeat runs out.</summary>
    public void CutLinks() => ForEachSession(session => session.Cut());

    /// <summary>Keeps the present links open, but holds back all that passes on them.</summary>
    public void FreezeLinks() => ForEachSession(session => session.Freeze());

    public void ThawLinks() => ForEachSession(session => session.Thaw());

    private void ForEachSession(Action<Session> action) => mLogic.Run(() => mSessions.Values.ToList().ForEach(action));
}
