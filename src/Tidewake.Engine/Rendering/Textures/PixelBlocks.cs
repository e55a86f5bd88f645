using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Rendering;

/// <summary>
/// The pixel cache's own blocks of pixels, for pictures large enough to lie on the heap of large objects, which only a
/// full collection clears. A picture decoded from its file is decoded into one; as the cache lets the picture go, the
/// block comes back here, and the next picture of its size to be decoded takes it. Otherwise the pixels let go lay on
/// that heap as garbage beside the new ones until a full collection, which a battle never makes and the harbour makes
/// in a settled spell. A block that a second picture is made with (<c>new Texture(width, height, other.Pixels)</c>) is
/// shared, and never comes back: letting one of them go must not hand the other's pixels to a third. What lies idle
/// here is at most <see cref="MostIdleBytes"/>, and goes as a load ends and with the harbour's full collections.
/// </summary>
internal static class PixelBlocks
{
    /// <summary>The bytes of blocks that wait idle for a picture of their size, at most; past it, one comes back as garbage.</summary>
    public const long MostIdleBytes = 8L << 20;

    private static readonly Lock sLock = new();
    private static readonly Dictionary<int, Stack<Color32[]>> sIdle = [];

    // Every block handed out and not yet collected, and whether a second picture shares it.
    private static readonly ConditionalWeakTable<Color32[], Block> sBlocks = [];

    /// <summary>What lies idle, waiting for a picture of its size.</summary>
    public static long IdleBytes { get; private set; }

    /// <summary>
    /// Pixels for a picture of so many to be written whole into: a block idle, or a new one, where they lie on the heap
    /// of large objects; otherwise a plain array. Their contents are whatever the block held before.
    /// </summary>
    public static Color32[] Take(int length)
    {
        if ((long)length * 4 < PixelCache.BytesOnTheLargeHeap)
            return new Color32[length];
        lock (sLock)
        {
            // One that a picture was made with as it went is passed over: the other picture still draws from it.
            while (sIdle.TryGetValue(length, out var idle) && idle.TryPop(out var block))
            {
                IdleBytes -= (long)length * 4;
                if (sBlocks.TryGetValue(block, out var state) && state.IsShared)
                    continue;
                return block;
            }
        }
        var fresh = GC.AllocateUninitializedArray<Color32>(length);
        sBlocks.Add(fresh, new Block());
        return fresh;
    }

    /// <summary>For pixels that a second picture is made with: where they are a block, it never comes back.</summary>
    public static void NoteShared(Color32[] pixels)
    {
        if ((long)pixels.Length * 4 >= PixelCache.BytesOnTheLargeHeap && sBlocks.TryGetValue(pixels, out var block))
            block.IsShared = true;
    }

    /// <summary>
    /// For the pixels that a picture has just let go of: a block that no other picture shares waits for the next of its
    /// size. False where they were none, or were shared, or no more may wait: they are garbage then.
    /// </summary>
    public static bool GiveBack(Color32[] pixels)
    {
        var bytes = (long)pixels.Length * 4;
        if (bytes < PixelCache.BytesOnTheLargeHeap || !sBlocks.TryGetValue(pixels, out var block) || block.IsShared)
            return false;
        lock (sLock)
        {
            if (IdleBytes + bytes > MostIdleBytes)
                return false;
            if (!sIdle.TryGetValue(pixels.Length, out var idle))
                sIdle[pixels.Length] = idle = new Stack<Color32[]>();
            idle.Push(pixels);
            IdleBytes += bytes;
            return true;
        }
    }

    /// <summary>Whether they are a block of the cache's own that no other picture shares.</summary>
    public static bool IsOwnBlock(Color32[] pixels) =>
        (long)pixels.Length * 4 >= PixelCache.BytesOnTheLargeHeap
        && sBlocks.TryGetValue(pixels, out var block)
        && !block.IsShared;

    /// <summary>Lets the idle blocks go, for a collection that is about to give them back.</summary>
    public static void Empty()
    {
        lock (sLock)
        {
            sIdle.Clear();
            IdleBytes = 0;
        }
    }

    private sealed class Block
    {
        public bool IsShared;
    }
}
