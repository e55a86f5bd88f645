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
    /// The store of its target that the target turned from as the kept picture was last brought back (see
    /// <see cref="GlTexture.TurnTo"/>), and turns to at the next; the layer holds it and deletes it as it is let go.
    /// </summary>
    public GlTexture.Store? TargetsOther { get; set; }

    /// <summary>
    /// The store (its colour's name) into which its picture, at <see cref="Version"/>, was copied as the frame before
    /// ended, where the next frame draws its target; null when none was.
    /// </summary>
    public (uint Store, int Version)? CopiedAhead { get; set; }

    /// <summary>
    /// Whether it keeps its pictures as long as its target is there, however long it goes unasked: one made ahead for a
    /// target that a screen is sure to draw into later.
    /// </summary>
    public bool IsHeldWithItsTarget { get; set; }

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

    /// <summary>The frame in which its kept picture last held what was described.</summary>
    public int HeldFrame { get; private set; } = int.MinValue;

    /// <summary>
    /// Whether the kept picture is what the described draws give (then copy it), or if not whether to draw them into
    /// it now: only when the frame before described them alike, or another layer held them alike but for its size in
    /// one of the last frames, so that draws that change every frame cost no more. A target that the scene's camera
    /// draws into at another size (beneath a live blur) so keeps its still draws at its first frame, rather than
    /// drawing them at its first and again into the layer at its second.
    /// </summary>
    public (bool Holds, bool Keeps) Decide(IReadOnlyList<GlKeptLayer> others, int frame)
    {
        var next = CollectionsMarshal.AsSpan(mNext);
        var holds = mFramebuffer != 0 && next.SequenceEqual(CollectionsMarshal.AsSpan(mKept));
        var keeps =
            !holds && (next.SequenceEqual(CollectionsMarshal.AsSpan(mLastSeen)) || IsHeldElsewhere(others, frame));
        (mLastSeen, mNext) = (mNext, mLastSeen);
        if (holds || keeps)
            HeldFrame = frame;
        return (holds, keeps);
    }

    // How many frames back another layer's holding still vouches for draws that it held: the frame of a page's click,
    // and the one after it, may show the scene as it stood instead of drawing it.
    private const int FramesVouchedFor = 3;

    // The description begins with the target's width and height.
    private const int SizeWords = 2;

    private bool IsHeldElsewhere(IReadOnlyList<GlKeptLayer> others, int frame)
    {
        var next = CollectionsMarshal.AsSpan(mNext);
        if (next.Length <= SizeWords)
            return false;
        foreach (var other in others)
        {
            if (
                other != this
                && other.mFramebuffer != 0
                && frame - other.HeldFrame is >= 0 and <= FramesVouchedFor
                && other.mKept.Count == next.Length
                && next[SizeWords..].SequenceEqual(CollectionsMarshal.AsSpan(other.mKept)[SizeWords..])
            )
                return true;
        }
        return false;
    }

    /// <summary>Whether it holds the draws that another holds, but for their size.</summary>
    public bool HoldsAlike(GlKeptLayer other) =>
        mFramebuffer != 0
        && other.mFramebuffer != 0
        && mKept.Count > SizeWords
        && mKept.Count == other.mKept.Count
        && CollectionsMarshal
            .AsSpan(mKept)[SizeWords..]
            .SequenceEqual(CollectionsMarshal.AsSpan(other.mKept)[SizeWords..]);

    /// <summary>Where the kept draws may have left anything but what the target was cleared to; null for nowhere.</summary>
    public PixelArea? Reach { get; private set; }

    /// <summary>The farthest depth that the kept draws left in each block of pixels; null until they are kept.</summary>
    public KeptDepth? Behind { get; private set; }

    /// <summary>After drawing into it what was last described.</summary>
    public void Kept(PixelArea? reach, KeptDepth? behind)
    {
        mKept.Clear();
        mKept.AddRange(mLastSeen);
        (Reach, Behind) = (reach, behind);
        Version++;
    }

    /// <summary>Whether its pixels are being read back, since it was last kept.</summary>
    public bool IsReading { get; private set; }

    private uint mReadBuffer;
    private Color mClearedTo;

    /// <summary>Works out what the kept draws reach and hide from the pixels that a layer holds.</summary>
    public delegate (PixelArea? Reach, KeptDepth Behind) Reading(
        ReadOnlySpan<Color32> colours,
        ReadOnlySpan<uint> depths,
        int width,
        int height,
        Color clearedTo
    );

    /// <summary>
    /// Has the device read its colour and depth back into a buffer of its own as it comes to it, after the draws just
    /// made into it, without the caller waiting for them.
    /// </summary>
    public unsafe void StartReading(Color clearedTo)
    {
        var pixels = (nuint)(Width * Height);
        mGl.BindBuffer(BufferTargetARB.PixelPackBuffer, mReadBuffer);
        mGl.BufferData(BufferTargetARB.PixelPackBuffer, pixels * 8, null, BufferUsageARB.StreamRead);
        mGl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, mFramebuffer);
        mGl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        mGl.ReadPixels(
            0,
            0,
            (uint)Width,
            (uint)Height,
            PixelFormat.DepthComponent,
            PixelType.UnsignedInt,
            (void*)(pixels * 4)
        );
        mGl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        (IsReading, mClearedTo) = (true, clearedTo);
    }

    /// <summary>Takes what the device read back, and from it what the kept draws reach and hide.</summary>
    public unsafe (PixelArea? Reach, KeptDepth Behind) FinishReading(Reading reading)
    {
        var pixels = Width * Height;
        mGl.BindBuffer(BufferTargetARB.PixelPackBuffer, mReadBuffer);
        var mapped = mGl.MapBufferRange(
            BufferTargetARB.PixelPackBuffer,
            0,
            (nuint)(pixels * 8),
            MapBufferAccessMask.ReadBit
        );
        try
        {
            var colours = new ReadOnlySpan<Color32>(mapped, pixels);
            var depths = new ReadOnlySpan<uint>((byte*)mapped + pixels * 4, pixels);
            (Reach, Behind) = reading(colours, depths, Width, Height, mClearedTo);
        }
        finally
        {
            mGl.UnmapBuffer(BufferTargetARB.PixelPackBuffer);
            // Its storage goes until the layer is kept again: the name stays, made ahead of the draws.
            mGl.BufferData(BufferTargetARB.PixelPackBuffer, 0, null, BufferUsageARB.StreamRead);
            mGl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
            IsReading = false;
        }
        return (Reach, Behind!);
    }

    /// <summary>Makes ready to draw into, at the size of the target, with the kinds of colour and depth that a target has.</summary>
    public unsafe void Prepare(int width, int height)
    {
        if (mFramebuffer != 0 && (Width, Height) == (width, height))
            return;
        Release();
        (Width, Height) = (width, height);
        mFramebuffer = mGl.GenFramebuffer();
        mGl.BindFramebuffer(FramebufferTarget.Framebuffer, mFramebuffer);
        mColour = ColourPicture();
        mDepth = Storage(depth, FramebufferAttachment.DepthAttachment);
        // Made before the draws: a name made after them is made only once the driver has taken them.
        mReadBuffer = mGl.GenBuffer();
    }

    public void Release()
    {
        if (TargetsOther is { } other)
            GlTexture.DeleteStore(state, other);
        (TargetsOther, CopiedAhead) = (null, null);
        if (mFramebuffer == 0)
            return;
        mGl.DeleteFramebuffer(mFramebuffer);
        mGl.DeleteTexture(mColour);
        mGl.DeleteRenderbuffer(mDepth);
        if (mReadBuffer != 0)
            mGl.DeleteBuffer(mReadBuffer);
        mFramebuffer = mColour = mDepth = mReadBuffer = 0;
        IsReading = false;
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
