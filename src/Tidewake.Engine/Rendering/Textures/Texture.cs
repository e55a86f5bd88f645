namespace Tidewake.Engine.Rendering;

/// <summary>A picture with straight alpha. Row 0 is the bottom one, and so is v = 0.</summary>
public partial class Texture : GraphicsAsset
{
    private const int PixelsWorthSharing = 128 * 128;

    // Changed rectangles are sent apart, so that glyphs added on two shelves of an atlas do not send all between
    // them; two are sent as one where that sends few more pixels, and past this many those that join most cheaply.
    private const int MostChangedAreas = 8;
    private const int PixelsWorthJoining = 32 * 32;

    // Those that the device holds and that have changed since. Pixels may be painted on other threads.
    private static readonly List<Texture> sChangedOnDevice = [];

    private readonly List<PixelArea> mChanged = [];
    private bool mIsListedAsChanged;

    public Texture(int width, int height)
        : this(width, height, new Color32[width * height]) { }

    public Texture(int width, int height, Color32[] pixels)
        : this(width, height, pixels, width * height) { }

    private Texture(int width, int height, Func<Color32[]> generator)
    {
        (Width, Height, mGenerator, LastRead) = (width, height, generator, Time.UnscaledSeconds);
        BeCounted();
    }

    private protected Texture(int width, int height, Color32[] pixels, int pixelCount)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, pixelCount);
        (Width, Height, mPixels, LastRead) = (width, height, pixels, Time.UnscaledSeconds);
        BeCounted();
    }

    public static Texture White { get; } = Solid("White", Color32.White);
    public static Texture Black { get; } = Solid("Black", new Color32(0, 0, 0));
    public static Texture Clear { get; } = Solid("Clear", default);

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>
    /// Call <see cref="Apply()"/> after changing them. A still picture may hold them elsewhere alone: they are had
    /// again when asked for (see <see cref="IsHeldElsewhere"/>).
    /// </summary>
    public Color32[] Pixels
    {
        get
        {
            if (mPixels is not { } pixels)
                return TakeBack();
            // Written only when it changes: workers that paint a picture row by row read it for every pixel.
            if (LastRead != Time.UnscaledSeconds)
                LastRead = Time.UnscaledSeconds;
            return pixels;
        }
    }

    public TextureFilter Filter { get; set; }
    public TextureWrap Wrap { get; set; }
    public bool HasMipmaps { get; set; }

    /// <summary>Added to the mipmap level that sampling picks; below 0 is sharper. A software renderer pays less for it here than in a shader.</summary>
    public float MipBias { get; set; }

    /// <summary>Rises with every applied change.</summary>
    public int Version { get; private set; }

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are no picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file) => PictureCodec.Decode(file);

    /// <summary>Decodes a PNG or JPEG file into pixels alone, as a texture holds them; null when it is no picture.</summary>
    public static (int Width, int Height, Color32[] Pixels)? DecodePixels(ReadOnlySpan<byte> file) =>
        PictureCodec.DecodePixels(file);

    /// <summary>The size of the picture in a PNG or JPEG file, from its header alone; null when it is no picture.</summary>
    public static (int Width, int Height)? Measure(ReadOnlySpan<byte> file) => PictureCodec.Measure(file);

    /// <summary>Paints each pixel from its centre's uv; a large picture on several threads at once.</summary>
    public static Texture Generate(int width, int height, Func<float, float, Color> paint)
    {
        var texture = new Texture(width, height);
        var threads = new ParallelOptions { MaxDegreeOfParallelism = width * height < PixelsWorthSharing ? 1 : -1 };
        Parallel.For(0, height, threads, y =>
        {
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, paint((x + 0.5f) / width, (y + 0.5f) / height));
        });
        return texture;
    }

    public byte[] EncodePng() => PictureCodec.EncodePng(Readable());

    /// <summary>Pixels as a texture holds them, bottom row first, as a PNG file, with no texture made for them.</summary>
    public static byte[] EncodePng(int width, ReadOnlySpan<Color32> pixels) => PictureCodec.EncodePng(width, pixels);

    public byte[] EncodeJpeg(int quality = 85) => PictureCodec.EncodeJpeg(Readable(), quality);

    /// <summary>This texture, or a copy of it when its pixels live on the device.</summary>
    public virtual Texture Readable() => this;

    public Color GetPixel(int x, int y) => Pixels[y * Width + x];

    public void SetPixel(int x, int y, Color color) => Pixels[y * Width + x] = color;

    public void MakeOpaque()
    {
        foreach (ref var pixel in Pixels.AsSpan())
            pixel.A = byte.MaxValue;
        Apply();
    }

    /// <summary>Replaces the picture with an empty one of another size.</summary>
    public void Resize(int width, int height)
    {
        (Width, Height, mPixels, mPainting) = (width, height, new Color32[width * height], null);
        ForgetWaysBack();
        lock (mChanged)
            mChanged.Clear();
        DropLevels();
        Release();
        Apply();
    }

    public void Apply() => Apply(PixelArea.Of(this));

    /// <summary>For when only a part has changed.</summary>
    public void Apply(PixelArea area)
    {
        lock (mChanged)
            AddChanged(area);
        // One step, against a file of the pixels before that is being set as a way back.
        lock (mTaking)
        {
            Version++;
            ForgetWaysBack();
        }
        if (DeviceCopy == null || this is RenderTexture)
            return;
        lock (sChangedOnDevice)
        {
            if (!mIsListedAsChanged)
                sChangedOnDevice.Add(this);
            mIsListedAsChanged = true;
        }
    }

    /// <summary>Writes and applies a rectangle of pixels, given from its bottom row up.</summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color32> pixels)
    {
        for (var row = 0; row < height; row++)
            pixels.Slice(row * width, width).CopyTo(Pixels.AsSpan((y + row) * Width + x));
        Apply(new PixelArea(x, y, width, height));
    }

    /// <summary>For the device: the rectangles applied since it last asked, which do not overlap; false for none.</summary>
    public bool TakeChangedAreas(List<PixelArea> into)
    {
        into.Clear();
        lock (mChanged)
        {
            into.AddRange(mChanged);
            mChanged.Clear();
        }
        return into.Count > 0;
    }

    // Whether changes were applied that the device has yet to take: its copy lacks them.
    private bool HasChangesUnsent
    {
        get
        {
            lock (mChanged)
                return mChanged.Count > 0;
        }
    }

    private void AddChanged(PixelArea area)
    {
        for (var i = 0; i < mChanged.Count; i++)
        {
            var joined = mChanged[i].Union(area);
            if (joined.Pixels > mChanged[i].Pixels + area.Pixels + PixelsWorthJoining && !mChanged[i].Overlaps(area))
                continue;
            // The larger rectangle may now meet others.
            mChanged.RemoveAt(i);
            AddChanged(joined);
            return;
        }
        mChanged.Add(area);
        PixelArea.JoinToAtMost(mChanged, MostChangedAreas);
    }

    /// <summary>
    /// Brings the device's copies up to date before a frame draws anything. Changed while the frame's calls still
    /// read it, a copy would keep a software renderer waiting for all of them.
    /// </summary>
    internal static void UploadChanged(IGraphicsDevice device)
    {
        lock (sChangedOnDevice)
        {
            foreach (var texture in sChangedOnDevice)
            {
                texture.mIsListedAsChanged = false;
                if (texture.DeviceCopy != null)
                    device.Upload(texture);
            }
            sChangedOnDevice.Clear();
        }
        PixelCache.KeepToBudget();
    }

    private static Texture Solid(string name, Color32 color) => new(1, 1, [color]) { Name = name };
}
