using System.Diagnostics;
using System.Net.Sockets;

namespace Tidewake.Server.Core;

internal sealed class StreamLink(Socket socket) : Link
{
    private Task mLastWrite = Task.CompletedTask;
    private int mBacklog;

    public long OpenedAt { get; } = Stopwatch.GetTimestamp();

    /// <summary>
    /// Passes what arrives to the session until the link ends, from a thread of the link's own that waits in the read:
    /// what a client asks then reaches the logic thread as soon as that thread has a core, rather than after a turn
    /// of the shared pool's, whose threads a busy machine, or a frame's shading beside a game in the same process,
    /// kept waiting for one for milliseconds.
    /// </summary>
    public Task Feed(Session session)
    {
        var ended = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        new Thread(() =>
        {
            Read(session);
            ended.SetResult();
        })
        {
            IsBackground = true,
            Name = ReaderName,
        }.Start();
        return ended.Task;
    }

    /// <summary>The name of the threads that read the links.</summary>
    public const string ReaderName = "Server reader";

    // The writes are asynchronous, which leaves the socket non-blocking for good, and a read that finds nothing there
    // then waits for the socket engine's thread to be told by the system and to wake it in turn: two wake-ups, the
    // first of a thread that a busy machine leaves waiting for a core. So the thread waits in the system's own poll,
    // which the system ends as the bytes come (or the socket is closed), and then reads what is there.
    private void Read(Session session)
    {
        var buffer = new byte[8192];
        try
        {
            while (socket.Poll(-1, SelectMode.SelectRead) && socket.Receive(buffer) is > 0 and var count)
                session.OnBytes(buffer[..count]);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // The link broke or was closed.
        }
        Abort();
        session.OnLinkEnded();
    }

    public override void Send(byte[] bytes)
    {
        if (Interlocked.Add(ref mBacklog, bytes.Length) > LargestBacklog)
            Abort();
        else
            AfterLastWrite(async () =>
            {
                await socket.SendAsync(bytes);
                Interlocked.Add(ref mBacklog, -bytes.Length);
            });
    }

    // Reading goes on: closing a socket with unread bytes resets it, and the client could lose the last answers.
    public override void Close()
    {
        AfterLastWrite(() =>
        {
            socket.Shutdown(SocketShutdown.Send);
            return Task.CompletedTask;
        });
        Task.Delay(Linger).ContinueWith(_ => Abort(), TaskScheduler.Default);
    }

    public override void Abort() => socket.Dispose();

    private void AfterLastWrite(Func<Task> write)
    {
        var previous = mLastWrite;
        mLastWrite = Attempt(async () =>
        {
            await previous;
            await write();
        });
    }

    private async Task Attempt(Func<Task> operation)
    {
        try
        {
            await operation();
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            Abort();
        }
    }
}
