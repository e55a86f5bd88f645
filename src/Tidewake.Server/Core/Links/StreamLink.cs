using System.Net.Sockets;

namespace Tidewake.Server.Core;

internal sealed class StreamLink(Socket socket) : Link
{
    private Task mLastWrite = Task.CompletedTask;
    private int mBacklog;

    /// <summary>Passes what arrives to the session until the link ends.</summary>
    public async Task Feed(Session session)
    {
        var buffer = new byte[8192];
        await Attempt(async () =>
        {
            while (await socket.ReceiveAsync(buffer) is > 0 and var count)
                session.OnBytes(buffer[..count]);
        });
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
