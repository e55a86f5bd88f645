using Silk.NET.OpenGL;

namespace Tidewake.Desktop.OpenGL;

// Copies a kept picture of still draws back into its target, or ahead into the store that the next frame turns to.
public sealed partial class GlDevice
{
    // The kept layers that this frame brought back into a fresh store, with their targets (see CopyKeptAhead).
    private readonly List<(GlKeptLayer Layer, GlTexture Target)> mRestored = [];

    private void Restore(GlKeptLayer layer)
    {
        if (mDeferredClear is { } colour && Target?.DeviceCopy is GlTexture fresh)
        {
            RestoreFresh(layer, fresh, colour);
            return;
        }
        SendClear();
        if (layer.Reach is not var (x, y, width, height))
            return;
        if (mCopiesImages && Target?.DeviceCopy is GlTexture target)
        {
            CopyKept(layer, target, x, y, width, height);
            return;
        }
        mGl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, layer.Framebuffer);
        mGl.BlitFramebuffer(
            x,
            y,
            x + width,
            y + height,
            x,
            y,
            x + width,
            y + height,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest
        );
        mGl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, mFramebuffer);
    }

    // The kept layer's colour and depth, within the rectangle its still draws reach, into the target's own.
    private void CopyKept(GlKeptLayer layer, GlTexture target, int x, int y, int width, int height) =>
        CopyKept(layer, target.Name, target.DepthBuffer, x, y, width, height);

    private void CopyKept(GlKeptLayer layer, uint colour, uint depth, int x, int y, int width, int height)
    {
        const CopyImageSubDataTarget Buffer = CopyImageSubDataTarget.Renderbuffer;
        const CopyImageSubDataTarget Picture = CopyImageSubDataTarget.Texture2D;
        var (across, up) = ((uint)width, (uint)height);
        mGl.CopyImageSubData(layer.Colour, Picture, 0, x, y, 0, colour, Picture, 0, x, y, 0, across, up, 1);
        mGl.CopyImageSubData(layer.Depth, Buffer, 0, x, y, 0, depth, Buffer, 0, x, y, 0, across, up, 1);
    }

    /// <summary>
    /// Copies each kept picture that the frame brought back into the other store of its target, to which the next frame
    /// turns (<see cref="RestoreFresh"/>): as the frame is about to show the one before, or else as it ends. The store
    /// was last drawn and read in the frame before this one, whose calls the renderer had all taken before this frame's
    /// first: the driver's thread makes the copies within the swap, while it waits for the shading of the frame's
    /// scenes, rather than after the frame's last calls, where the shading and the next frame's calls wait for it.
    /// </summary>
    public void CopyKeptAhead()
    {
        foreach (var (layer, target) in mRestored)
        {
            if (
                layer.TargetsOther is not { } other
                || layer.Reach is not var (x, y, width, height)
                || layer.Framebuffer == 0
            )
                continue;
            CopyKept(layer, other.Name, other.DepthBuffer, x, y, width, height);
            layer.CopiedAhead = (other.Name, layer.Version);
        }
        mRestored.Clear();
    }

    /// <summary>
    /// Brings back the kept picture in place of the clear that was put off: into the target's other store, which the
    /// renderer has finished with, before the target is drawn again, so that the copy need not wait for the frames
    /// before to be shaded; then clears what lies around it.
    /// </summary>
    private void RestoreFresh(GlKeptLayer layer, GlTexture target, Color colour)
    {
        mDeferredClear = null;
        layer.TargetsOther = target.TurnTo(mState, Target!, layer.TargetsOther ?? target.MakeStore(mState, Target!));
        var isCopiedAhead = layer.CopiedAhead == (target.Name, layer.Version);
        layer.CopiedAhead = null;
        if (layer.Reach is var (x, y, width, height) && !isCopiedAhead)
            CopyKept(layer, target, x, y, width, height);
        KeptCopiedAhead += isCopiedAhead ? 1 : 0;
        if (!mRestored.Contains((layer, target)))
            mRestored.Add((layer, target));
        mGl.BindFramebuffer(FramebufferTarget.Framebuffer, mFramebuffer = target.Framebuffer);
        if (layer.Reach is not { } reach)
        {
            ClearNow(colour, depth: true);
            return;
        }
        var (wide, high) = (layer.Width, layer.Height);
        var top = reach.Y + reach.Height;
        ReadOnlySpan<PixelArea> around =
        [
            new(0, 0, wide, reach.Y),
            new(0, top, wide, high - top),
            new(0, reach.Y, reach.X, reach.Height),
            new(reach.X + reach.Width, reach.Y, wide - reach.X - reach.Width, reach.Height),
        ];
        foreach (var strip in around)
        {
            if (strip.Width <= 0 || strip.Height <= 0)
                continue;
            mState.SetScissor(strip);
            ClearNow(colour, depth: true);
        }
        ClipToArea();
    }
}
