using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidewake.Desktop.OpenGL;

/// <summary>
/// The colour and depth that a target's still draws left, as they were drawn onto its cleared area, so that a later
/// frame that would draw the same again copies them instead. What describes the draws is kept beside them.
/// </summary>
/// <param name="depth">The kind of depth of its target, which a copy of depth must match.</param>
/// <param name="colour">
/// How its target stores its colour: a copy of colour is one of memory, so the layer's colour is a picture of the same
/// kind (a store of another order of channels would have its red and blue trade places).
/// </param>
internal sealed class GlKeptLayer(
    GlState state,
    WeakReference<GlTexture> target,
    InternalFormat depth,
    (InternalFormat Stored, PixelFormat Given, PixelType Type) colour
)
{
    private readonly GL mGl = state.Gl;
    private uint mFramebuffer;
    private uint mColour;
    private uint mDepth;
    private List<int> mKept = [];
    private List<int> mLastSeen = [];
    private List<int> mNext = [];

    public WeakReference<GlTexture> Target => target;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public uint Framebuffer => mFramebuffer;
    public uint Colour => mColour;
    public uint Depth => mDepth;

    /// <summary>Tells the pictures that it has held apart: it changes whenever it is kept anew or let go.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The store (its colour's name) into which its picture, at <see cref="Version"/>, was copied as the frame before
    /// ended, where the next frame draws its target; null when none was.
    /// </summary>
    public (uint Store, int Version)? CopiedAhead { get; set; }

    /// <summary>The frame that it was last asked about.</summary>
    public int LastFrame { get; set; }

    /// <summary>Filled by the caller with what describes this frame's still draws, before <see cref="Decide"/>.</summary>
    public List<int> Description
    {
        get
        {
            mNext.Clear();
            return mNext;
        }
    }

    /// <summary>
    /// Whether the kept picture is what the described draws give (then copy it), or if not whether to draw them into
    /// it now: only when the frame before described them alike, so that draws that change every frame cost no more.
    /// </summary>
    public (bool Holds, bool Keeps) Decide()
    {
        var next = CollectionsMarshal.AsSpan(mNext);
        var holds = mFramebuffer != 0 && next.SequenceEqual(CollectionsMarshal.AsSpan(mKept));
        var keeps = !holds && next.SequenceEqual(CollectionsMarshal.AsSpan(mLastSeen));
        (mLastSeen, mNext) = (mNext, mLastSeen);
        return (holds, keeps);
    }

    /// <summary>Where the kept draws may have left anything but what the target was cleared to; null for nowhere.</summary>
    public PixelArea? Reach { get; private set; }

    /// <summary>The farthest depth that the kept draws left in each block of pixels; null until they are kept.</summary>
    public KeptDepth? Behind { get; private set; }

    /// <summary>After drawing into it what was last described.</summary>
    public void Kept(PixelArea? reach, KeptDepth behind)
    {
        mKept.Clear();
        mKept.AddRange(mLastSeen);
        (Reach, Behind) = (reach, behind);
        Version++;
    }

    /// <summary>Makes ready to draw into, at the size of the target, with the kinds of colour and depth that a target has.</summary>
    public void Prepare(int width, int height)
    {
        if (mFramebuffer != 0 && (Width, Height) == (width, height))
            return;
        Release();
        (Width, Height) = (width, height);
        mFramebuffer = mGl.GenFramebuffer();
        mGl.BindFramebuffer(FramebufferTarget.Framebuffer, mFramebuffer);
        mColour = ColourPicture();
        mDepth = Storage(depth, FramebufferAttachment.DepthAttachment);
    }

    public void Release()
    {
        if (mFramebuffer == 0)
            return;
        mGl.DeleteFramebuffer(mFramebuffer);
        mGl.DeleteTexture(mColour);
        mGl.DeleteRenderbuffer(mDepth);
        mFramebuffer = mColour = mDepth = 0;
        mKept.Clear();
        Behind = null;
        Version++;
    }

    // Read by copies alone, never sampled; a copy reads only a complete picture, which one level with no mipmaps in
    // its filter is.
    private unsafe uint ColourPicture()
    {
        var picture = mGl.GenTexture();
        state.BindForEditing(picture);
        mGl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            colour.Stored,
            (uint)Width,
            (uint)Height,
            0,
            colour.Given,
            colour.Type,
            null
        );
        mGl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        mGl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        mGl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        mGl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            picture,
            0
        );
        return picture;
    }

    private uint Storage(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = mGl.GenRenderbuffer();
        mGl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        mGl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)Width, (uint)Height);
        mGl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
