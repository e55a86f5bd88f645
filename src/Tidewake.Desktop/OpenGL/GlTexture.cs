using System.Numerics;
using Silk.NET.OpenGL;
using Texture = Tidewake.Engine.Rendering.Texture;

namespace Tidewake.Desktop.OpenGL;

/// <summary>
/// The context's copy of a texture: one store, with a framebuffer and its depth when it can be drawn into, which every
/// draw and send reaches through <see cref="Of"/>. What a software renderer needs besides is <see cref="Software"/>.
/// </summary>
internal sealed unsafe class GlTexture : GlResource
{
    private const TextureTarget Flat = TextureTarget.Texture2D;
    private uint mName;
    private uint mFramebuffer;
    private uint mDepthBuffer;

    // A stand-in for the screen that draws with the depth of the one made before it at the same size, the state whose
    // record of that depth it keeps, and whether the depth is that one's.
    private readonly GlState? mStandInState;
    private readonly bool mBorrowsDepth;
    private (TextureFilter, TextureWrap, bool, float)? mSampling;
    private readonly (InternalFormat, PixelFormat, PixelType) mKinds;

    private bool mHasStaleMipmaps = true;

    // When the device drew a picture's smaller levels (SoftwareTextures.ReadMark), while they are still to be copied
    // into a fresh store; null when none are. A software renderer draws each level, and a copy of them made before
    // that drawing was shaded read levels that it had yet to draw, black.
    private int? mLevelsDrawnAt;

    // Whether its store was made of one level of fixed size (see Renew).
    private bool mHasOneFixedLevel;
    private static readonly List<PixelArea> sAreas = [];

    // What the device counts it into.
    private readonly GlTextureCounts mCounts;

    // What the device holds of it, its smaller levels and depth included.
    private readonly long mBytes;

    private GlTexture(GlState state, Texture texture)
    {
        var gl = state.Gl;
        mCounts = state.Textures;
        var ring = texture is RenderTexture ? null : Software?.Ring;
        var clock = SendClock.Start();
        state.BindForEditing(mName = ring?.TakeName() ?? gl.GenTexture());
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        var (stored, given, type) = (texture as RenderTexture)?.Format switch
        {
            RenderTextureFormat.ShadowMap => (
                InternalFormat.DepthComponent16,
                PixelFormat.DepthComponent,
                PixelType.UnsignedShort
            ),
            RenderTextureFormat.RgbaHalf => (InternalFormat.Rgba16f, PixelFormat.Rgba, PixelType.HalfFloat),
            // A stand-in for the screen, given in the screen's order of channels, is kept in it, so that the copy of it
            // onto the screen reorders nothing.
            _ when texture == state.ScreenStandIn => (InternalFormat.Rgba8, PixelFormat.Bgra, PixelType.UnsignedByte),
            // The view's picture of the screen's kind is stored in the screen's order of channels, which a format of
            // no given size lets the driver choose from the order given: its copy onto the screen is then one of
            // memory, rather than a draw over every pixel of the screen that reads it, on a software renderer's
            // shading threads.
            RenderTextureFormat.Screen => (InternalFormat.Rgba, PixelFormat.Bgra, PixelType.UnsignedInt8888Rev),
            _ => (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte),
        };
        mKinds = (stored, given, type);
        texture.TakeChangedAreas(sAreas);
        if (ring?.TrySend(texture, PixelArea.Of(texture), mKinds) != true)
        {
            fixed (Color32* pixels = texture.Pixels)
                gl.TexImage2D(Flat, 0, stored, width, height, 0, given, type, pixels);
        }
        if (FrameLog.IsOn)
            FrameLog.Note($"texture made {texture.Name} {width}x{height} {clock.Took()}");
        mBytes = (long)width * height * BytesPerPixel(stored) * (texture.HasMipmaps ? 4 : 3) / 3;
        MadeInFrame = sFramesEnded;
        if (GlDevice.CountsPictures || texture is not RenderTexture)
            mCounts.List(texture, this);
        if (texture is not RenderTexture target)
        {
            mCounts.Sent(texture.Width * texture.Height);
            mCounts.Holds(isTarget: false, mBytes);
            return;
        }

        if (target.Format == RenderTextureFormat.Screen)
            DepthFormat = ScreenDepth;
        var bound = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, mFramebuffer = gl.GenFramebuffer());
        if (target.Format == RenderTextureFormat.ShadowMap)
            AttachAsShadowMap(gl);
        else if (texture == state.ScreenStandIn && target.HasDepth)
        {
            // The stand-ins are drawn one frame after the other, and each frame clears the depth first, as the one
            // depth of the screen is: they draw with one, made by the first of them at the screen's size.
            mStandInState = state;
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                Flat,
                mName,
                0
            );
            if (state.StandInDepth is var (buffer, across, up) && (across, up) == (width, height))
            {
                AttachDepth(gl, mDepthBuffer = buffer);
                mBorrowsDepth = true;
            }
            else
            {
                mDepthBuffer = AttachDepth(gl, width, height, DepthFormat);
                state.StandInDepth = (mDepthBuffer, width, height);
                mBytes += (long)width * height * BytesPerPixel(DepthFormat);
            }
        }
        else
        {
            mDepthBuffer = Attach(gl, mName, target);
            if (mDepthBuffer != 0)
                mBytes += (long)width * height * BytesPerPixel(DepthFormat);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, bound);
        mCounts.Holds(isTarget: true, mBytes);
    }

    /// <summary>The frame, by the count of frames ended, in which it was made.</summary>
    public int MadeInFrame { get; }

    public uint Name => mName;

    /// <summary>What the device holds of it, its smaller levels and depth included.</summary>
    public long HeldBytes => mBytes;

    /// <summary>Whether the smaller levels that the device drew are still to be copied into a fresh store.</summary>
    public bool HasLevelsToMove => mLevelsDrawnAt != null;

    public uint Framebuffer => mFramebuffer;

    /// <summary>How its colour is stored and given: a copy of colour into it must come from a store of the same kind.</summary>
    public (InternalFormat Stored, PixelFormat Given, PixelType Type) Kinds => mKinds;

    /// <summary>The renderbuffer of a target's depth, if it has one.</summary>
    public uint DepthBuffer => mDepthBuffer;

    public InternalFormat DepthFormat { get; } = InternalFormat.DepthComponent24;

    /// <summary>The kind of depth that the screen holds, which a target of its format is given.</summary>
    public static InternalFormat ScreenDepth { get; set; } = InternalFormat.DepthComponent24;

    /// <summary>The copy, brought up to date.</summary>
    public static GlTexture Of(GlState state, Texture texture)
    {
        var probe = AllocationProbe.IsOn ? AllocationProbe.Enter() : -1;
        var copy = (GlTexture)(texture.DeviceCopy ??= new GlTexture(state, texture));
        var isChanged = texture.TakeChangedAreas(sAreas) && texture is not RenderTexture;
        var way = SoftwareTextures.WayOf(
            Software,
            isChanged,
            sAreas is [var only] && only == PixelArea.Of(texture),
            texture.HasMipmaps && copy.mHasOneFixedLevel,
            copy.mStoreReadAt
        );
        if (way == ChangeWay.RenewedWhole)
        {
            sAreas.Clear();
            sAreas.Add(PixelArea.Of(texture));
        }
        if (way != null)
            copy.mCounts.Sent(
                way == ChangeWay.InPlace ? copy.Send(state, texture) : copy.Renew(state, texture, way.Value)
            );
        if (copy.mSampling != (texture.Filter, texture.Wrap, texture.HasMipmaps, texture.MipBias))
            copy.SetSampling(state, texture);
        if (texture.HasMipmaps && copy.mHasStaleMipmaps)
        {
            var clock = SendClock.Start();
            state.BindForEditing(copy.Name);
            var isSent = copy.TrySendLevels(texture);
            if (!isSent)
            {
                state.Gl.GenerateMipmap(Flat);
                // Made by the device, it has no more use for levels made ahead.
                _ = texture.TakeLevelsMadeAhead();
            }
            if (FrameLog.IsOn)
                FrameLog.Note(
                    $"mipmaps {(isSent ? "sent" : "made")} {texture.Name} {texture.Width}x{texture.Height} {copy.ReadWhen()} {clock.Took()}"
                );
            copy.mHasStaleMipmaps = false;
            // Levels sent were drawn by nobody; a target's are read where they were drawn.
            if (!isSent && Software != null && texture is not RenderTexture)
                copy.mLevelsDrawnAt = Software.ReadMark;
        }
        if (SoftwareTextures.MovesLevels(Software, copy.mLevelsDrawnAt))
            copy.Renew(state, texture, ChangeWay.RenewedWithLevels);
        if (AllocationProbe.IsOn)
            AllocationProbe.Leave(probe, typeof(GlTexture), "send");
        return copy;
    }

    // A picture's smaller levels made in memory and sent as its pixels are, where a software renderer would draw them.
    private bool TrySendLevels(Texture texture)
    {
        if (
            texture is RenderTexture
            || !SoftwareTextures.SendsLevelsOf(texture)
            || Software?.Ring?.TrySendLevels(texture, mKinds) != true
        )
            return false;
        // The levels' bytes go with the picture's upload.
        mCounts.SentWith((long)Mipmaps.PixelsBelow(texture.Width, texture.Height) * sizeof(Color32));
        return true;
    }

    /// <summary>
    /// Makes the copy of a picture that is about to be drawn, or brings it up to date, before the frame's first draws
    /// rather than amid them. A new picture and its mipmaps made amid a frame held the game until the software renderer
    /// had done and shaded every call queued before them, so that the frame took the time of its driver's and its
    /// shading's work one after the other; as the frame starts, hardly anything is queued. Targets drawn into are left
    /// to their drawing, and a destroyed picture, which a stale batch may still name, is drawn no more.
    /// </summary>
    public static void SendAhead(GlState state, Texture? texture)
    {
        if (texture is { IsDestroyed: false } and not RenderTexture)
            Of(state, texture);
    }

    /// <summary>The frame whose draws last read it, by the count of frames ended.</summary>
    public int ReadInFrame { get; private set; } = -2;

    // When a draw last read its present store, on a software renderer (SoftwareTextures.ReadMark).
    private int mStoreReadAt = SoftwareTextures.Unread;
    private static int sFramesEnded;

    /// <summary>What a software renderer needs of the way to it; null on a graphics card.</summary>
    public static SoftwareTextures? Software { get; set; }

    public static void EndFrame() => sFramesEnded++;

    /// <summary>The frames ended on the device so far.</summary>
    public static int FramesEnded => sFramesEnded;

    /// <summary>Whether a draw that a software renderer may not have shaded yet reads its store.</summary>
    public bool IsStillRead => Software?.IsStillRead(mStoreReadAt) == true;

    /// <summary>Notes that a draw now queued reads it.</summary>
    public void MarkRead() =>
        (ReadInFrame, mStoreReadAt) = (sFramesEnded, Software?.ReadMark ?? SoftwareTextures.Unread);

    private string ReadWhen() => Software?.ReadWhen(mStoreReadAt) ?? "";

    /// <summary>How many times it has been made a target to draw into.</summary>
    public int Drawings { get; private set; }

    public void MarkDrawnInto() => (mHasStaleMipmaps, Drawings) = (true, Drawings + 1);

    /// <summary>False when the context has lost it.</summary>
    public bool Download(GlState state, Span<Color32> pixels)
    {
        var gl = state.Gl;
        if (!gl.IsTexture(Name))
            return false;
        state.BindForEditing(Name);
        gl.GetTexImage(Flat, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return true;
    }

    /// <summary>
    /// Makes a second store of a target's colour and depth, of the same kinds, for <see cref="TurnTo"/>; whoever holds it
    /// deletes it (<see cref="DeleteStore"/>).
    /// </summary>
    public Store MakeStore(GlState state, RenderTexture target)
    {
        var gl = state.Gl;
        var name = gl.GenTexture();
        state.BindForEditing(name);
        var (width, height) = ((uint)target.Width, (uint)target.Height);
        var (stored, given, type) = mKinds;
        gl.TexImage2D(Flat, 0, stored, width, height, 0, given, type, null);
        var bound = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var depth = Attach(gl, name, target);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, bound);
        mCounts.Holds(isTarget: true, mBytes);
        return new Store(name, framebuffer, depth, null, mBytes);
    }

    /// <summary>
    /// Turns a target to another store of its kinds (<see cref="MakeStore"/>), for a picture that starts afresh, whose
    /// last contents the renderer may still be reading or drawing: a software renderer makes a copy into a store that
    /// it has yet to finish with wait until it has finished with everything queued. Returns the store turned from,
    /// which the caller holds from now on, and which was last drawn a frame earlier when it turns back to it.
    /// </summary>
    public Store TurnTo(GlState state, RenderTexture target, Store store)
    {
        var left = new Store(mName, mFramebuffer, mDepthBuffer, mSampling, mBytes);
        (mName, mFramebuffer, mDepthBuffer, mSampling) = (
            store.Name,
            store.Framebuffer,
            store.DepthBuffer,
            store.Sampling
        );
        if (mSampling is null)
            SetSampling(state, target);
        return left;
    }

    /// <summary>Deletes a store that a target turned from, or made for it to turn to.</summary>
    public static void DeleteStore(GlState state, Store store)
    {
        var gl = state.Gl;
        gl.DeleteFramebuffer(store.Framebuffer);
        gl.DeleteRenderbuffer(store.DepthBuffer);
        gl.DeleteTexture(store.Name);
        state.Textures.Holds(isTarget: true, -store.Bytes);
    }

    // Every level of the texture bound for editing, empty: a store whose levels a later change may send anew, one by
    // one, as a store of fixed levels would refuse.
    private void MakeLevels(GL gl, int width, int height, int levels)
    {
        var (stored, given, type) = mKinds;
        for (var level = 0; level < levels; level++)
        {
            var (across, up) = ((uint)Math.Max(1, width >> level), (uint)Math.Max(1, height >> level));
            gl.TexImage2D(Flat, level, stored, across, up, 0, given, type, null);
        }
    }

    protected override void Delete(GL gl)
    {
        var isTarget = Framebuffer != 0;
        gl.DeleteFramebuffer(Framebuffer);
        // A depth that a stand-in made lives on in the other's framebuffer, once its name is deleted, until that goes.
        if (!mBorrowsDepth)
            gl.DeleteRenderbuffer(mDepthBuffer);
        if (!mBorrowsDepth && mStandInState?.StandInDepth?.Buffer == mDepthBuffer)
            mStandInState.StandInDepth = null;
        gl.DeleteTexture(Name);
        mCounts.Holds(isTarget, -HeldBytes);
    }

    /// <summary>Attaches a target's colour to the framebuffer bound, and a depth of its kind if it has depth.</summary>
    /// <returns>The renderbuffer of the depth, or 0.</returns>
    private uint Attach(GL gl, uint colour, RenderTexture target)
    {
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat, colour, 0);
        return target.HasDepth ? AttachDepth(gl, (uint)target.Width, (uint)target.Height, DepthFormat) : 0;
    }

    private static int BytesPerPixel(InternalFormat format) =>
        format switch
        {
            InternalFormat.DepthComponent16 => 2,
            InternalFormat.Rgba16f => 8,
            _ => 4,
        };

    private static uint AttachDepth(GL gl, uint width, uint height, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, width, height);
        AttachDepth(gl, buffer);
        return buffer;
    }

    private static void AttachDepth(GL gl, uint buffer) =>
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            buffer
        );

    private void AttachAsShadowMap(GL gl)
    {
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Flat, Name, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <returns>The pixels sent.</returns>
    private long Send(GlState state, Texture texture)
    {
        var pixels = 0L;
        foreach (var area in sAreas)
            pixels += Upload(state, mName, texture, area);
        return pixels;
    }

    /// <summary>
    /// Puts a fresh store in the place of the one that queued draws still read, as a change in place, or a draw that
    /// reads levels that the device drew, would wait for them on a software renderer: the driver deletes the old store
    /// once they have been shaded. Whole, the picture is sent as it stands; otherwise the device copies the old store
    /// into it, which reading a store that draws only read waits for nothing: its first level and the parts changed
    /// after it (an atlas takes a few glyphs or icons, and sending all of it anew each time would copy megabytes from the
    /// game's memory), or every level that the device drew, nothing drawing into the picture again until its next
    /// change makes its levels anew.
    /// </summary>
    /// <returns>The pixels sent.</returns>
    private long Renew(GlState state, Texture texture, ChangeWay way)
    {
        var gl = state.Gl;
        var clock = SendClock.Start();
        var ring = Software?.Ring;
        var old = mName;
        state.BindForEditing(mName = ring?.TakeName() ?? gl.GenTexture());
        var pixels = 0L;
        mHasOneFixedLevel = false;
        var (stored, given, type) = mKinds;
        var (width, height) = (texture.Width, texture.Height);
        var levels = BitOperations.Log2((uint)Math.Max(width, height)) + 1;
        if (way == ChangeWay.RenewedWhole)
        {
            if (ring?.TrySend(texture, PixelArea.Of(texture), mKinds) != true)
            {
                fixed (Color32* first = texture.Pixels)
                    gl.TexImage2D(Flat, 0, stored, (uint)width, (uint)height, 0, given, type, first);
            }
            pixels = (long)width * height;
        }
        else if (texture.HasMipmaps)
            MakeLevels(gl, width, height, levels);
        else if (Software?.MakesFixedStores == true)
        {
            // A store of fixed size is made on the driver's thread. Made as a picture with no pixels, it was made on
            // the game's, once the driver's thread had taken every call queued before: over a round of the pages'
            // openings, ~150 ms of the game thread's time.
            gl.TexStorage2D(Flat, 1, (SizedInternalFormat)stored, (uint)width, (uint)height);
            mHasOneFixedLevel = true;
        }
        else
            MakeLevels(gl, width, height, 1);
        // Sampled as the old one, the store is complete, as a copy into it asks.
        if (mSampling is { } sampling)
            Sample(gl, sampling);
        if (way != ChangeWay.RenewedWhole)
        {
            const CopyImageSubDataTarget Picture = CopyImageSubDataTarget.Texture2D;
            var copied = way == ChangeWay.RenewedWithLevels ? levels : 1;
            for (var level = 0; level < copied; level++)
            {
                var (across, up) = ((uint)Math.Max(1, width >> level), (uint)Math.Max(1, height >> level));
                gl.CopyImageSubData(old, Picture, level, 0, 0, 0, mName, Picture, level, 0, 0, 0, across, up, 1);
            }
        }
        if (way == ChangeWay.RenewedInParts)
        {
            foreach (var area in sAreas)
                pixels += SendPart(state, texture, area);
        }
        gl.DeleteTexture(old);
        state.ForgetBindings();
        mStoreReadAt = SoftwareTextures.Unread;
        if (way == ChangeWay.RenewedWithLevels)
            mLevelsDrawnAt = null;
        else
            mHasStaleMipmaps = true;
        if (FrameLog.IsOn)
            FrameLog.Note(
                $"texture renewed {texture.Name} {way switch {
                    ChangeWay.RenewedWhole => "whole",
                    ChangeWay.RenewedInParts => $"{sAreas.Count} parts",
                    _ => "with the levels drawn",
                }} {width}x{height} {clock.Took()}"
            );
        return pixels;
    }

    // A part into the store bound for editing, which no queued draw reads, through the ring where it has room.
    private long SendPart(GlState state, Texture texture, PixelArea area)
    {
        if (Software?.Ring?.TrySend(texture, area, null) != true)
            return Upload(state, mName, texture, area);
        if (FrameLog.IsOn)
            FrameLog.Note($"texture sent ahead {texture.Name} {area.Width}x{area.Height}");
        return (long)area.Width * area.Height;
    }

    /// <returns>The pixels sent.</returns>
    private long Upload(GlState state, uint name, Texture texture, PixelArea area)
    {
        var gl = state.Gl;
        var clock = SendClock.Start();
        state.BindForEditing(name);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, texture.Width);
        fixed (Color32* first = texture.Pixels.AsSpan(area.Y * texture.Width + area.X))
            SendArea(gl, area, first);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        mHasStaleMipmaps = true;
        if (FrameLog.IsOn)
            FrameLog.Note(
                $"texture sent {texture.Name} {area.Width}x{area.Height} of {texture.Width}x{texture.Height} {ReadWhen()} {clock.Took()}"
            );
        return (long)area.Width * area.Height;
    }

    private void SetSampling(GlState state, Texture texture)
    {
        mSampling = (texture.Filter, texture.Wrap, texture.HasMipmaps, texture.MipBias);
        state.BindForEditing(Name);
        Sample(state.Gl, mSampling.Value);
    }

    // Sets how the texture bound for editing is sampled.
    private static void Sample(GL gl, (TextureFilter Filter, TextureWrap Wrap, bool HasMipmaps, float MipBias) how)
    {
        var minify = (how.Filter, how.HasMipmaps) switch
        {
            (TextureFilter.Point, false) => GLEnum.Nearest,
            (TextureFilter.Point, true) => GLEnum.NearestMipmapNearest,
            (TextureFilter.Bilinear, true) => GLEnum.LinearMipmapNearest,
            (TextureFilter.Trilinear, true) => GLEnum.LinearMipmapLinear,
            _ => GLEnum.Linear,
        };
        var magnify = how.Filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        var wrap = how.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)minify);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)magnify);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, how.MipBias);
    }

    /// <summary>A store of a target's colour and depth, with how it is sampled and what the device holds of it.</summary>
    public readonly record struct Store(
        uint Name,
        uint Framebuffer,
        uint DepthBuffer,
        (TextureFilter, TextureWrap, bool, float)? Sampling,
        long Bytes
    );

    /// <summary>
    /// Writes the area of the bound texture from 8-bit RGBA pixels: from memory, or from the bound pixel buffer, where
    /// <paramref name="pixels"/> is the offset into it.
    /// </summary>
    internal static void SendArea(GL gl, PixelArea area, void* pixels) =>
        gl.TexSubImage2D(
            Flat,
            0,
            area.X,
            area.Y,
            (uint)area.Width,
            (uint)area.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
}
