using Silk.NET.OpenGL;
using Texture = Tidewake.Engine.Rendering.Texture;

namespace Tidewake.Desktop.OpenGL;

// Sends meshes and textures to the device, some ahead of the frame that first draws them.
public sealed partial class GlDevice
{
    public void Upload(Mesh mesh) => GlGeometry.Of(mState, mesh);

    /// <summary>
    /// Brings a copy up to date as the frame starts. On a software renderer, a copy that draws still queued read, as
    /// the frame before's draws read the canvases' atlas until the swap that shows it, takes its change just after that
    /// swap (<see cref="SendChangedAfterSwap"/>), which waits until the renderer has shaded them: then in place, where
    /// sent now it would go into a fresh store made by a copy on the device of the whole old one (the atlas's 8 MB, at
    /// each glyph that a page adds). A draw before the swap that reads it brings it up to date as every draw does.
    /// </summary>
    public void Upload(Texture texture)
    {
        if (texture is not RenderTexture && texture.DeviceCopy is GlTexture { IsStillRead: true })
        {
            if (!mChangedWhileRead.Contains(texture))
                mChangedWhileRead.Add(texture);
            return;
        }
        GlTexture.Of(mState, texture);
    }

    // Pictures changed as the frame started while draws still queued read them, to be sent after the swap.
    private readonly List<Texture> mChangedWhileRead = [];

    private void SendChangedAfterSwap()
    {
        foreach (var texture in mChangedWhileRead)
        {
            if (texture is { IsDestroyed: false, DeviceCopy: not null })
                GlTexture.Of(mState, texture);
        }
        mChangedWhileRead.Clear();
    }

    // The textures to send ahead, in the order asked.
    private readonly Queue<Texture> mSentAhead = [];

    public void SendAhead(Texture texture) => mSentAhead.Enqueue(texture);

    /// <summary>
    /// Sends the textures asked for ahead, as a frame starts, while the upload buffer has room for them: each through
    /// the buffer, its levels made there, as a page's first draw of it would have sent it. One that a worker still
    /// paints waits for a later frame; the rest wait for one whose buffer is empty again. A picture too large for its
    /// levels to be made in the buffer has the device draw them, and copies them for its draws only in a later frame,
    /// once that drawing is done: it stays until then, so that the copy falls in a frame of its own, not in the first
    /// frame that draws it (the tasks' two challenge cards and the fleet's scenery, at the click of their pages).
    /// </summary>
    private void SendAheadWhileRoom()
    {
        for (var left = mSentAhead.Count; left > 0; left--)
        {
            var texture = mSentAhead.Peek();
            if (texture.IsDestroyed)
                mSentAhead.Dequeue();
            else if (texture.DeviceCopy is GlTexture { HasLevelsToMove: true })
            {
                GlTexture.Of(mState, mSentAhead.Dequeue());
                if (texture.DeviceCopy is GlTexture { HasLevelsToMove: true })
                    mSentAhead.Enqueue(texture);
            }
            else if (texture.DeviceCopy != null)
                mSentAhead.Dequeue();
            else if (texture.IsBeingPainted)
                mSentAhead.Enqueue(mSentAhead.Dequeue());
            else if (GlTexture.Software?.Ring is { } ring && !ring.HasRoomFor(texture))
                return;
            else
            {
                GlTexture.Of(mState, mSentAhead.Dequeue());
                if (texture.DeviceCopy is GlTexture { HasLevelsToMove: true })
                    mSentAhead.Enqueue(texture);
            }
        }
    }
}
