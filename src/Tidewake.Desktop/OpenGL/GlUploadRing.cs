using Silk.NET.OpenGL;
using Texture = Tidewake.Engine.Rendering.Texture;

namespace Tidewake.Desktop.OpenGL;

/// <summary>
/// Pixels on their way to the device, written into a buffer that stays mapped, and texture names made ahead. A driver
/// that takes the calls on a thread of its own takes a picture from the game's memory, or hands out a name, only once
/// it has done every call queued before, and a software renderer's driver may itself be waiting for its shading then:
/// from the buffer, the call is queued like a draw. What is written is read once the calls queued before it are done,
/// which a call that answers (making names) waits for; only then is the buffer written from its start again.
/// </summary>
internal sealed unsafe class GlUploadRing
{
    private const int Size = 8 << 20;
    private const int NamesMadeAtOnce = 64;
    private const int FewestNamesLeft = 32;

    private readonly GL mGl;
    private readonly uint mBuffer;
    private readonly byte* mMapped;
    private readonly Queue<uint> mNames = [];
    private int mWritten;

    private GlUploadRing(GL gl, uint buffer, byte* mapped)
    {
        (mGl, mBuffer) = (gl, buffer);
        mMapped = mapped;
    }

    /// <summary>A ring, if the driver can keep a buffer mapped.</summary>
    public static GlUploadRing? Make(GL gl)
    {
        var buffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, buffer);
        const BufferStorageMask Kept =
            BufferStorageMask.MapWriteBit | BufferStorageMask.MapPersistentBit | BufferStorageMask.MapCoherentBit;
        gl.BufferStorage(BufferStorageTarget.PixelUnpackBuffer, Size, null, Kept);
        var mapped = (byte*)
            gl.MapBufferRange(
                BufferTargetARB.PixelUnpackBuffer,
                0,
                Size,
                MapBufferAccessMask.WriteBit | MapBufferAccessMask.PersistentBit | MapBufferAccessMask.CoherentBit
            );
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        if (mapped != null)
        {
            var ring = new GlUploadRing(gl, buffer, mapped);
            ring.Settle();
            return ring;
        }
        gl.DeleteBuffer(buffer);
        return null;
    }

    /// <summary>
    /// Where nothing is likely queued, as the frame before has just been shown: makes names when they have run low, and
    /// starts the buffer again whenever anything was written, so that each frame has the whole buffer. Making names, as
    /// any call that answers, waits for every call queued, and with them for every read of the buffer; just after the
    /// frame was shown that is hardly any wait. Started again only from its middle on, it had run out amid a page's
    /// first frame, whose icons then went from the game's memory, each waiting for every call queued before, and had
    /// their levels drawn by the device.
    /// </summary>
    public void SettleIfLow()
    {
        if (mNames.Count < FewestNamesLeft)
            Settle();
        else if (mWritten > 0)
        {
            _ = mGl.GetError();
            mWritten = 0;
        }
    }

    /// <summary>A texture name made ahead, or one made now.</summary>
    public uint TakeName() => mNames.TryDequeue(out var name) ? name : mGl.GenTexture();

    /// <summary>
    /// Sends a rectangle of a picture's pixels into the texture bound for editing, as its whole first level
    /// (<paramref name="kinds"/> given) or into a part of it. False, and nothing sent, when the buffer has no room.
    /// </summary>
    public bool TrySend(
        Texture texture,
        PixelArea area,
        (InternalFormat Stored, PixelFormat Given, PixelType Type)? kinds
    )
    {
        var bytes = area.Width * area.Height * sizeof(Color32);
        if (bytes > Size - mWritten)
            return false;
        var offset = mWritten;
        var pixels = texture.Pixels.AsSpan();
        var into = new Span<Color32>(mMapped + offset, area.Width * area.Height);
        for (var row = 0; row < area.Height; row++)
            pixels.Slice((area.Y + row) * texture.Width + area.X, area.Width).CopyTo(into[(row * area.Width)..]);
        // Each send starts at a multiple of 64 bytes.
        mWritten = Math.Min(Size, (offset + bytes + 63) & ~63);
        mGl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, mBuffer);
        if (kinds is var (stored, given, type))
            mGl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                stored,
                (uint)area.Width,
                (uint)area.Height,
                0,
                given,
                type,
                (void*)offset
            );
        else
            GlTexture.SendArea(mGl, area, (void*)offset);
        mGl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        return true;
    }

    /// <summary>
    /// Sends every level below the first of the picture bound for editing, each from the one above it as the software
    /// renderer would make it (<see cref="Mipmaps"/>), which would otherwise draw each level and wait for all that is
    /// queued before the next: those that the worker which painted or read its pixels made, or made here from them.
    /// False, and nothing sent, when the buffer has no room.
    /// </summary>
    public bool TrySendLevels(Texture texture, (InternalFormat Stored, PixelFormat Given, PixelType Type) kinds)
    {
        var (width, height) = (texture.Width, texture.Height);
        var bytes = Mipmaps.PixelsBelow(width, height) * sizeof(Color32) + 64 * Levels(width, height);
        if (bytes > Size - mWritten)
            return false;
        ReadOnlySpan<Color32> above = texture.Pixels;
        var madeAhead = texture.TakeLevelsMadeAhead();
        mGl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, mBuffer);
        for (var (level, band) = (1, 0); width > 1 || height > 1; level++)
        {
            var (across, up) = (Math.Max(1, width >> 1), Math.Max(1, height >> 1));
            var offset = mWritten;
            var below = new Span<Color32>(mMapped + offset, across * up);
            if (madeAhead == null)
                Mipmaps.Halve(above, width, height, below);
            // A level's bands follow one another, each of whole rows.
            for (var written = 0; madeAhead != null && written < below.Length; band++)
            {
                madeAhead[band].CopyTo(below[written..]);
                written += madeAhead[band].Length;
            }
            mWritten = Math.Min(Size, (offset + across * up * sizeof(Color32) + 63) & ~63);
            mGl.TexImage2D(
                TextureTarget.Texture2D,
                level,
                kinds.Stored,
                (uint)across,
                (uint)up,
                0,
                kinds.Given,
                kinds.Type,
                (void*)offset
            );
            above = below;
            (width, height) = (across, up);
        }
        mGl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        return true;
    }

    /// <summary>Whether the buffer has room this frame for a whole new picture, with its levels where it has them.</summary>
    public bool HasRoomFor(Texture texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        var bytes = width * height * sizeof(Color32) + 64;
        if (texture.HasMipmaps)
            bytes += Mipmaps.PixelsBelow(width, height) * sizeof(Color32) + 64 * Levels(width, height);
        return bytes <= Size - mWritten;
    }

    private static int Levels(int width, int height) =>
        System.Numerics.BitOperations.Log2((uint)Math.Max(width, height));

    private void Settle()
    {
        Span<uint> made = stackalloc uint[NamesMadeAtOnce];
        mGl.GenTextures(made);
        foreach (var name in made)
            mNames.Enqueue(name);
        mWritten = 0;
    }
}
