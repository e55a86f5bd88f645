using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Tidewake.Desktop.OpenGL;

/// <summary>Objects of the context that stand for an asset. They go when it is destroyed or collected, on whichever thread.</summary>
internal abstract class GlResource : IDisposable
{
    private static readonly ConcurrentQueue<GlResource> sAbandoned = new();
    private static int sAlive;

    protected GlResource() => Interlocked.Increment(ref sAlive);

    /// <summary>Made and not yet deleted, on every context.</summary>
    public static int Alive => Volatile.Read(ref sAlive);

    ~GlResource() => sAbandoned.Enqueue(this);

    /// <summary>Only on the context's thread.</summary>
    public static void DeleteAbandoned(GlState state)
    {
        while (sAbandoned.TryDequeue(out var resource))
        {
            resource.Delete(state.Gl);
            Interlocked.Decrement(ref sAlive);
            state.ForgetBindings();
        }
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        sAbandoned.Enqueue(this);
    }

    protected abstract void Delete(GL gl);
}
