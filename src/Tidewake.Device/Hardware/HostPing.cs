/*
 * The constructor starts the attempt at once; callers poll IsDone and then read Milliseconds. The
 * result is set to a time, or to null after a socket error, a disposal or the ten-second limit. A
 * finished ping can therefore still have no figure.
 */
using System.Diagnostics;
using System.Net.Sockets;

namespace Tidewake.Device;

/// <summary>Measures the round trip to a host as the time that one of its ports takes to accept a connection.</summary>
public sealed class HostPing : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    private readonly CancellationTokenSource mStop = new(Limit);
    private readonly TaskCompletionSource<uint?> mResult = new();

    public HostPing(string address, int port) => _ = Measure(address, port, Outstanding.Begin());

    public bool IsDone => mResult.Task.IsCompleted;

    /// <summary>Null until the host has answered.</summary>
    public uint? Milliseconds => IsDone ? mResult.Task.Result : null;

    public void Dispose()
    {
        // Cancelling comes first, so that a pending connect ends and completes the result with
        // null.
        mStop.Cancel();
        mStop.Dispose();
    }

    private async Task Measure(string address, int port, Outstanding job)
    {
        using (job)
        {
            try
            {
                using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                var start = Stopwatch.GetTimestamp();
                await socket.ConnectAsync(address, port, mStop.Token).ConfigureAwait(false);
                // The cast drops the fraction: 38.7 ms is reported as 38.
                mResult.SetResult((uint)Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            catch (Exception problem) when (problem is SocketException or OperationCanceledException)
            {
                mResult.SetResult(null);
            }
        }
    }
}
