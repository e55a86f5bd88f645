using Silk.NET.OpenGL;
using Texture = Tidewake.Engine.Rendering.Texture;

namespace Tidewake.Desktop.OpenGL;

// Sends meshes and textures to the device, some ahead of the frame that first draws them.
public sealed partial class GlDevice
{
    public void Upload(Mesh mesh) => GlGeometry.Of(mState, mesh);

    public void Upload(Texture texture) => GlTexture.Of(mState, texture);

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
