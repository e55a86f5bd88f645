namespace Tidewake.Engine.Rendering;

/// <summary>
/// Where a picture's pixels can be had again, so that the game's memory need not hold them all: the file that they
/// were kept in, the generator that made them, or the device's copy, tried in that order. A picture that has one of
/// them is held by the <see cref="PixelCache"/>, which lets the least lately read go once the pixels that it holds
/// pass its budget; the next reader of <see cref="Pixels"/> has them again from the first way that gives them. Before
/// the device's copy is released or the device goes, a picture whose pixels only the device holds takes them back; a
/// destroyed one goes with them. Should every way fail, the picture is drawn blank and the fault logged.
/// </summary>
public partial class Texture
{
    /// <summary>
    /// Pictures of at most this many pixels, as the interface's glyphs of 128 x 128, are let go last by the cache and
    /// kept through a load's end (64 kB each, 85 kB with their smaller levels). Such a picture may be drawn at any
    /// moment, and had again, it was painted anew amid the frame that drew it: the page openings painted 24 glyphs again
    /// on the game's thread in each round, and the battle's collision warning its glyph as it first showed.
    /// </summary>
    private const int MostPixelsOfAGlyph = 128 * 128;

    private static int sDeviceThread;

    private readonly Lock mTaking = new();
    private Color32[]? mPixels;
    private Func<Color32[]>? mGenerator;
    private Func<Color32[]?>? mFile;
    private bool mGeneratorNeedsDevice;
    private bool mKeepsPixels;
    private bool mIsGone;
    private Task<Color32[]>? mPainting;

    // The real time of the frame that last read the pixels, for the cache's choice of the least lately read; and whether
    // it holds them.
    // A picture counts as read as it is made and as a worker ends painting it: one painted as a level loads, which no
    // frame has drawn yet, was otherwise taken for one of the level before, let go as the load ended, and painted
    // again on the game's thread by its first draw. The worker counts the read itself, before its painting ends; the
    // cache lists the picture as the worker starts and counts it in its first pass after the painting has ended, once
    // it may let go. Counted by a continuation, when the pool came to it, the read fell frames after a reader had
    // taken the pixels, and a picture unread since stayed past its wait.
    internal double LastRead;
    internal bool IsCached;

    // Read ahead for a screen that has yet to draw it, until what draws it takes its pixels: the device's copy or, for
    // one small enough for it, the canvases' atlas (any part of it). The cache counts it as read in every frame until
    // then. Cleared as the device took its copy, an icon that the harbour sent ahead for a page counted as drawn,
    // though the device's copy is not what draws it, and was let go before its page's click read it again.
    internal bool IsAwaited;

    // Read ahead by a screen about to show it (ReadAhead, SendAhead), rather than for a page that may open later
    // (ReadAheadForLater, SendAheadForLater), as the harbour reads its pages' pictures. The cache keeps those that a
    // screen is about to lay in the canvases' atlas before every other; cleared with the wait.
    internal bool IsShownSoon;

    /// <summary>
    /// For a picture that takes changes all the time, as the canvas's atlas does: it keeps its pixels, which it would
    /// otherwise have to read back from the device at each change.
    /// </summary>
    internal void KeepPixels() => mKeepsPixels = true;

    /// <summary>
    /// A picture whose pixels a worker paints: it stands at once, and the first to read its pixels, as the device does
    /// when it first draws it, waits for them. The pictures that a page asks for together are so painted side by side,
    /// rather than one after another in the frame that builds the page. Whether it has mipmaps is said here, before
    /// the worker starts: it makes the smaller levels as it ends, and one that ends at once, as a read of a kept file
    /// can, would otherwise look before the caller had said so and make none.
    /// </summary>
    public static Texture Painted(int width, int height, Func<Color32[]> paint, bool hasMipmaps = false)
    {
        var texture = new Texture(width, height, [], 0) { HasMipmaps = hasMipmaps };
        (texture.mPixels, texture.mPainting) = (null, Task.Run(() => texture.WithLevelsAhead(paint(), 0)));
        texture.MayBeCached();
        return texture;
    }

    /// <summary>
    /// A picture whose pixels are made only when first asked for, by a generator that may run on any thread: for one
    /// that may never be drawn, or not for long, whose pixels would otherwise be made only to be let go of.
    /// </summary>
    public static Texture MadeWhenWanted(int width, int height, Func<Color32[]> generator) =>
        new(width, height, generator);

    /// <summary>
    /// For a picture that a screen yet to open draws: one that has let go of its pixels has them read again on a worker
    /// now, from its file or its generator, rather than in the frame that first draws it (~7 ms for a scenery of
    /// 960 x 540 on the game's thread); one that holds them counts as read now. Either way the cache holds it as read
    /// until what draws it has taken its pixels; one that the device draws from a copy that it holds, or that the atlas
    /// holds whole, awaits nothing.
    /// </summary>
    public void ReadAhead() => ReadAhead(soon: true);

    /// <summary>
    /// As <see cref="ReadAhead()"/>, for a picture that a page which may open later draws, as the harbour reads its
    /// pages' pictures as it loads: it counts as read until drawn as well, but the cache keeps the glyphs before it,
    /// which the screens already shown draw, where a picture that a screen is about to show comes before them.
    /// </summary>
    public void ReadAheadForLater() => ReadAhead(soon: false);

    private void ReadAhead(bool soon)
    {
        LastRead = Time.UnscaledSeconds;
        lock (mTaking)
        {
            if (mIsGone || (IsDrawnFromTheAtlas ? Sprite.IsWholeInAtlas(this) : DeviceCopy != null))
                return;
            IsAwaited = true;
            IsShownSoon |= soon;
            if (mPixels != null || mPainting != null)
                return;
            // One made on the device's thread alone is read from its file here, or made there when it is drawn.
            var (file, generator) = (mFile, mGeneratorNeedsDevice ? null : mGenerator);
            if (file == null && generator == null)
                return;
            // The ways are handed over in fields rather than in a closure, and the cache counts the picture from the
            // first pass after the worker ends, with no continuation: a banner read ahead at each turn of the
            // harbour's banners allocated a closure, three delegates and a continuation on the game's thread besides
            // the worker's task.
            mAhead = (file, generator, Version);
            mPainting = Task.Factory.StartNew(
                sReadAgainAhead,
                this,
                CancellationToken.None,
                TaskCreationOptions.DenyChildAttach,
                TaskScheduler.Default
            );
        }
        MayBeCached();
    }

    private static readonly Func<object?, Color32[]> sReadAgainAhead = texture => ((Texture)texture!).ReadAgainAhead();

    // The ways back that ReadAhead found, and the version that their pixels are of; one worker reads at a time.
    private (Func<Color32[]?>? File, Func<Color32[]>? Generator, int Version) mAhead;

    private Color32[] ReadAgainAhead()
    {
        var (file, generator, version) = mAhead;
        mAhead = default;
        return WithLevelsAhead(file?.Invoke() ?? generator?.Invoke() ?? throw new InvalidOperationException(), version);
    }

    /// <summary>
    /// Has the device's copy of a picture that a screen yet to open draws made in the frames to come, as the room for
    /// uploads allows, rather than amid the frame that first draws it: a page's click sent every icon new to the device
    /// amid its building (the inventory's 27).
    /// </summary>
    public void SendAhead() => SendAhead(soon: true);

    /// <summary>
    /// As <see cref="SendAhead()"/>, for a picture that a page which may open later draws
    /// (<see cref="ReadAheadForLater"/>).
    /// </summary>
    public void SendAheadForLater() => SendAhead(soon: false);

    private void SendAhead(bool soon)
    {
        if (Graphics.Device is not { } device || this is RenderTexture || IsDestroyed || DeviceCopy != null)
            return;
        // The device sends it once they are in, read on a worker where they had gone.
        ReadAhead(soon);
        device.SendAhead(this);
    }

    /// <summary>
    /// Runs the action on the game's thread once no worker paints its pixels: at once where none does, else as the
    /// frame after the worker's end starts. For a screen that would rather show the picture a frame late than have its
    /// first draw wait for the worker on the game's thread.
    /// </summary>
    public void WhenPainted(Action then)
    {
        if (mPainting is { IsCompleted: false } painting)
            painting.ContinueWith(
                _ => MainThread.Post(then),
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default
            );
        else
            then();
    }

    /// <summary>Whether a worker is still painting its pixels, which a read would wait for.</summary>
    public bool IsBeingPainted => mPainting is { IsCompleted: false };

    /// <summary>
    /// Whether its pixels can be made again on any thread, so that the device's copy may go while no screen shows it
    /// and be made again, from its file or its generator, when one draws it.
    /// </summary>
    public bool CanBeMadeAgain => mGenerator != null && !mGeneratorNeedsDevice && !IsDestroyed;

    /// <summary>Whether the pixels are held elsewhere alone until they are asked for.</summary>
    public bool IsHeldElsewhere => mPixels == null;

    /// <summary>Makes the same pixels again, on any thread or only on the device's. Changing the pixels forgets it.</summary>
    public void CanBeMadeBy(Func<Color32[]> generator, bool onDeviceThread = false)
    {
        (mGenerator, mGeneratorNeedsDevice) = (generator, onDeviceThread);
        MayBeCached();
    }

    /// <summary>Reads the same pixels again, on any thread, or null once the file is gone. Changing the pixels forgets it.</summary>
    public void IsKeptIn(Func<Color32[]?> file)
    {
        mFile = file;
        MayBeCached();
    }

    /// <summary>
    /// As <see cref="IsKeptIn(Func{Color32[]?})"/>, for a file written from the pixels of one version, from any thread:
    /// if they have changed since, the file is no way back to them. The check and the setting are one step with a change.
    /// </summary>
    public void IsKeptIn(Func<Color32[]?> file, int version)
    {
        lock (mTaking)
        {
            if (Version != version)
                return;
            mFile = file;
        }
        MayBeCached();
    }

    /// <summary>
    /// For a picture that no screen draws before the next load, as the loading page's next one, as the present load
    /// ends: it lets go of its pixels now, where its file or a generator on any thread gives them again, rather than
    /// holding them in the cache through the level. The next to read them reads them again.
    /// </summary>
    public void LetGoUntilShown()
    {
        if (this is not RenderTexture && (mFile != null || CanBeMadeAgain) && LetGo())
            PixelCache.NoteChange();
    }

    /// <summary>Before a device goes: what it alone holds is taken back while it can still be read.</summary>
    internal static void BeforeDeviceGoes()
    {
        foreach (var texture in PixelCache.HeldByTheDeviceAlone())
            if (texture is { IsDestroyed: false, IsHeldElsewhere: true })
                _ = texture.Pixels;
    }

    // The device's copy is what a large picture's draws read. One small enough for the canvases' atlas is drawn from
    // the atlas, which takes its pixels as a screen first shows it, and stays read ahead until then.
    private protected override void OnCopiedToDevice()
    {
        sDeviceThread = Environment.CurrentManagedThreadId;
        if (!IsDrawnFromTheAtlas)
            (IsAwaited, IsShownSoon) = (false, false);
        MayBeCached();
    }

    /// <summary>Whether it is small enough that the canvases draw it from their atlas rather than from the device.</summary>
    internal bool IsDrawnFromTheAtlas => Math.Max(Width, Height) <= Sprite.LargestInAtlas;

    /// <summary>For the atlas, as it takes the pixels of the whole or a part: a screen draws it now, from there.</summary>
    internal void NoteLaidInAtlas() => (IsAwaited, IsShownSoon) = (false, false);

    // One whose pixels only the device holds, or made again on the device's thread alone, takes them back now, where
    // no drawing is under way.
    private protected override void BeforeDeviceCopyGoes()
    {
        if (mPixels == null && mFile == null && (mGenerator == null || mGeneratorNeedsDevice) && DeviceCopy != null)
            _ = TakeBack();
    }

    /// <summary>
    /// Whether its pixels may be let go of now: its file or a generator gives them again on any thread, or the device's
    /// copy on the device's. One made again on the device's thread alone lets go only while the device holds a copy:
    /// the device reads the pixels of one that it has not got in the middle of drawing, where making them again would
    /// draw inside the drawing.
    /// </summary>
    internal bool CanLetGo =>
        this is { mKeepsPixels: false, IsDestroyed: false, IsBeingPainted: false }
        && this is not RenderTexture
        && (
            mFile != null
            || mGenerator != null && !mGeneratorNeedsDevice
            || DeviceCopy != null && Graphics.Device != null
        );

    // Whether the device alone can give them again, or a generator that runs on its thread.
    internal bool IsHeldByTheDeviceAlone => mFile == null && (mGenerator == null || mGeneratorNeedsDevice);

    /// <summary>
    /// For the cache: the bytes of pixels, painted or read, and of levels made ahead, that it could let go of now; 0 for
    /// none, or where nothing would give them again. Those count against no budget.
    /// </summary>
    internal long CachedBytes =>
        !CanLetGo || mPixels == null && mPainting == null
            ? 0
            : (long)Width * Height * 4 * (mLevels != null ? 4 : 3) / 3;

    /// <summary>Whether it is a glyph's size or less, which the cache lets go last and keeps through a load's end.</summary>
    internal bool IsSmall => Width * Height <= MostPixelsOfAGlyph;

    internal static void NoteDeviceThread() => sDeviceThread = Environment.CurrentManagedThreadId;

    private void ForgetWaysBack() => (mGenerator, mFile) = (null, null);

    private void MayBeCached()
    {
        if (!mKeepsPixels && this is not RenderTexture)
            PixelCache.Hold(this);
    }

    /// <summary>
    /// For the cache: lets go of the pixels, which the next reader has again, and awaits nothing until read ahead again.
    /// False where it may not.
    /// </summary>
    internal bool LetGo()
    {
        lock (mTaking)
        {
            // The device's copy gives back no change that the device has yet to take.
            if (!CanLetGo || mPixels == null && mPainting == null || IsHeldByTheDeviceAlone && HasChangesUnsent)
                return false;
            (mPixels, mPainting, IsAwaited, IsShownSoon) = (null, null, false, false);
        }
        DropLevels();
        return true;
    }

    // A destroyed picture is drawn no more: whatever still refers to it, a page's stale batch or a field, holds no
    // pixels through it.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (this is RenderTexture)
            return;
        lock (mTaking)
        {
            (mPixels, mPainting, mIsGone) = (null, null, true);
            ForgetWaysBack();
        }
        DropLevels();
    }

    private Color32[] TakeBack()
    {
        Color32[] pixels;
        bool isPainted;
        lock (mTaking)
        {
            if (mPixels is { } held)
                return held;
            // Read after its end, it is blank, as it would be drawn.
            if (mIsGone)
                return new Color32[Width * Height];
            // Pixels that a worker has painted or read ahead are only taken here; any other way, or a wait for the
            // worker, costs this thread the reading.
            var wasPainted = mPainting is { IsCompletedSuccessfully: true };
            var painted = Painting();
            isPainted = wasPainted && painted != null;
            pixels = painted ?? Remade(mFile) ?? Remade(GeneratorHere()) ?? Downloaded() ?? Lost();
            mPixels = pixels;
        }
        LastRead = Time.UnscaledSeconds;
        MayBeCached();
        if (FrameLog.IsOn && !isPainted)
            FrameLog.Note($"pixels had again {Name} {Width}x{Height}");
        return pixels;
    }

    private Color32[]? Painting()
    {
        if (mPainting is not { } painting)
            return null;
        mPainting = null;
        return Remade(() => painting.GetAwaiter().GetResult());
    }

    private Func<Color32[]>? GeneratorHere() =>
        !mGeneratorNeedsDevice || IsOnDeviceThread ? mGenerator
        : mGenerator != null
            ? throw new InvalidOperationException(
                $"The pixels of {Name} are made on the device's thread, and only there."
            )
        : null;

    internal static bool IsOnDeviceThread => Environment.CurrentManagedThreadId == sDeviceThread;

    private Color32[]? Remade(Func<Color32[]?>? way)
    {
        try
        {
            return way?.Invoke() is { } pixels && pixels.Length == Width * Height ? pixels : null;
        }
        catch (Exception failure)
        {
            Log.Warning($"The pixels of {Name} could not be made again: {failure.Message}");
            return null;
        }
    }

    private Color32[]? Downloaded()
    {
        if (DeviceCopy == null || Graphics.Device is not { } device)
            return null;
        if (!IsOnDeviceThread)
            throw new InvalidOperationException(
                $"The pixels of {Name} live on the device, and only its thread reads them."
            );
        var pixels = new Color32[Width * Height];
        return device.Download(this, pixels) ? pixels : null;
    }

    private Color32[] Lost()
    {
        Log.Error($"The pixels of {Name} could be had again from nowhere: it is drawn blank.");
        return new Color32[Width * Height];
    }
}
