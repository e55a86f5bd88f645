using Texture = Tidewake.Engine.Rendering.Texture;

namespace Tidewake.Desktop.OpenGL;

/// <summary>
/// What a device has sent of pictures and holds of pictures and targets, for the benchmark and the memory log, and the
/// copies that it may still hold, held weakly: the census lists them, and those that no draw has read for a while go
/// (<see cref="LetGoOfUnread"/>). The device owns one (<see cref="GlState.Textures"/>); its copies count into it.
/// </summary>
internal sealed class GlTextureCounts
{
    // Pictures are sent as 8-bit RGBA.
    private const int BytesPerPixel = 4;
    private readonly List<(WeakReference<Texture> Texture, WeakReference<GlTexture> Copy)> mListed = [];
    private long mPictureBytes;
    private long mTargetBytes;

    /// <summary>Pictures sent to the device so far, whole or in part; a target drawn into sends none.</summary>
    public long Uploads { get; private set; }

    /// <summary>The bytes of those uploads, smaller levels sent with them included.</summary>
    public long UploadBytes { get; private set; }

    /// <summary>What the device holds of the pictures and of the targets made and not yet deleted.</summary>
    public (long Pictures, long Targets) Bytes => (Volatile.Read(ref mPictureBytes), Volatile.Read(ref mTargetBytes));

    /// <summary>An upload of so many pixels.</summary>
    public void Sent(long pixels)
    {
        Uploads++;
        UploadBytes += pixels * BytesPerPixel;
    }

    /// <summary>Bytes sent with an upload counted already, as a picture's smaller levels are.</summary>
    public void SentWith(long bytes) => UploadBytes += bytes;

    /// <summary>Bytes that the device came to hold, or let go of where negative. Deletions may come from any thread.</summary>
    public void Holds(bool isTarget, long bytes) =>
        Interlocked.Add(ref isTarget ? ref mTargetBytes : ref mPictureBytes, bytes);

    /// <summary>Lists a copy for the census and for letting go.</summary>
    public void List(Texture texture, GlTexture copy)
    {
        lock (mListed)
            mListed.Add((new WeakReference<Texture>(texture), new WeakReference<GlTexture>(copy)));
    }

    /// <summary>
    /// Lets go of the copies of the pictures that no draw has read for the given frames since they were made or last
    /// read, where the picture can be made again on any thread: the next draw of one makes its copy again, from its
    /// file or its generator. Returns the bytes let go.
    /// </summary>
    public long LetGoOfUnread(int frames, int framesEnded)
    {
        List<Texture> unread = [];
        long bytes = 0;
        lock (mListed)
        {
            ForgetGone();
            foreach (var (held, of) in mListed)
            {
                if (
                    held.TryGetTarget(out var texture)
                    && of.TryGetTarget(out var copy)
                    && texture is not RenderTexture
                    && texture.CanBeMadeAgain
                    && !texture.IsBeingPainted
                    && framesEnded - Math.Max(copy.ReadInFrame, copy.MadeInFrame) > frames
                )
                {
                    unread.Add(texture);
                    bytes += copy.HeldBytes;
                }
            }
        }
        foreach (var texture in unread)
            texture.Release();
        return bytes;
    }

    /// <summary>
    /// The copies listed that the device still holds: each with its texture's name and size, what the device holds of
    /// it, and the frames ended since a draw last read it.
    /// </summary>
    public List<(string Name, int Width, int Height, long Bytes, bool IsTarget, int FramesUnread)> Census(
        int framesEnded
    )
    {
        lock (mListed)
        {
            ForgetGone();
            return
            [
                .. mListed.Select(entry =>
                {
                    entry.Texture.TryGetTarget(out var texture);
                    entry.Copy.TryGetTarget(out var copy);
                    return (
                        texture!.Name is { Length: > 0 } name ? name : $"({texture.Origin})",
                        texture.Width,
                        texture.Height,
                        copy!.HeldBytes,
                        copy.Framebuffer != 0,
                        framesEnded - copy.ReadInFrame
                    );
                }),
            ];
        }
    }

    // Those collected, or whose picture has another copy now, leave the list.
    private void ForgetGone() =>
        mListed.RemoveAll(entry =>
            !entry.Texture.TryGetTarget(out var texture)
            || !entry.Copy.TryGetTarget(out var copy)
            || texture.DeviceCopy != copy
        );
}
