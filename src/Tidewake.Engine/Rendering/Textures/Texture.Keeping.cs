namespace Tidewake.Engine.Rendering;

/// <summary>
/// Where a still picture's pixels can be had again, so that the game's memory need not hold them while nothing reads
/// them: the file that they were kept in, the generator that made them, and the device's copy, tried in that order.
/// Every reader of <see cref="Pixels"/> comes here when they are not held. Only a generator or the device's copy lets
/// a picture go: a file is a cache, which another game may empty at any time. Before the device's copy is released or
/// the device goes, a picture that has no generator, or one that runs on the device's thread alone, takes its pixels
/// back; a destroyed one goes with them. Should every way fail, the picture is drawn blank and the fault logged.
/// </summary>
public partial class Texture
{
    /// <summary>Smaller pictures are not worth the trouble of taking back.</summary>
    private const int PixelsWorthLettingGo = 64 * 64;

    /// <summary>
    /// A picture that has not been drawn yet would be taken back in the frame that first draws it: only one as large
    /// as a ship's card is worth that before.
    /// </summary>
    private const int PixelsWorthLettingGoUndrawn = 512 * 256;

    /// <summary>
    /// Pixels of this many or more lie on the heap of large objects, which only a full collection clears (85,000 bytes).
    /// </summary>
    private const int PixelsOnTheLargeHeap = 85_000 / 4;

    /// <summary>How long a picture stays unchanged before it is taken for a still one.</summary>
    private const int FramesBeforeLettingGo = 30;

    /// <summary>
    /// How long a small picture that nothing has drawn stays unread before it lets go all the same: half a minute at
    /// 30 frames a second. One painted for a screen yet to open is drawn long before, as the pages that the harbour
    /// paints for are clicked one after another; one still unread by then belongs to a part of a page that was not
    /// shown, and is painted again if it is.
    /// </summary>
    private const int FramesBeforeLettingGoUndrawn = 900;

    /// <summary>The most frames that a still picture which nothing draws keeps pixels that it could make again.</summary>
    public const int MostFramesKeptUndrawn = FramesBeforeLettingGo + FramesBeforeLettingGoUndrawn;

    /// <summary>
    /// A picture had again more often than this, each time within <see cref="FramesBetweenTakingsCounted"/> of the
    /// last, is read too often to let go of its pixels.
    /// </summary>
    private const int MostTakings = 2;

    /// <summary>
    /// Takings further apart count afresh: a picture had again at each return to a screen, as the harbour's icons are
    /// when its atlas lays them again after each battle, is not read often, and would otherwise keep its pixels from
    /// the third battle on, whatever shows it.
    /// </summary>
    private const int FramesBetweenTakingsCounted = FramesBeforeLettingGoUndrawn;

    private static readonly Lock sStill = new();

    // Those that may let go of their pixels, in the order they became so, each with the frame and version then.
    private static readonly Queue<(WeakReference<Texture> Texture, int Frame, int Version)> sMayLetGo = [];

    // The small ones that were still but undrawn when their turn came, in the same order: they wait longer.
    private static readonly Queue<(WeakReference<Texture> Texture, int Frame, int Version)> sMayLetGoUndrawn = [];

    // Those whose pixels the device alone holds, or a generator that needs it: they take them back before it goes.
    private static readonly List<WeakReference<Texture>> sOnDeviceAlone = [];

    // Those that wait for the next load's end to let go, as their pixels would lie on the heap until then all the same.
    private static readonly List<(WeakReference<Texture> Texture, int Frame, int Version)> sHeldUntilLoadEnds = [];

    private static int sDeviceThread;

    /// <summary>
    /// For a game whose loads end in a full collection: in a level that collects nothing whole in a settled spell
    /// (<see cref="QuietCollection.CollectsAllWhenSettled"/>), as a battle, a still picture whose pixels lie on the heap
    /// of large objects keeps them until the next load ends. Let go amid the level, they would stay on that heap until
    /// then as garbage, and the next screen to show the picture would make them again beside them, amid its frame: the
    /// battle's icons of 192 x 192, painted as it loaded, were painted again on the game's thread as the fleets met.
    /// </summary>
    public static bool KeepsLargePixelsUntilNextLoad { get; set; }

    private readonly Lock mTaking = new();
    private Color32[]? mPixels;
    private Func<Color32[]>? mGenerator;
    private Func<Color32[]?>? mFile;
    private bool mGeneratorNeedsDevice;
    private int mTakings;
    private int mLastTaking;
    private bool mKeepsPixels;
    private bool mIsGone;
    private bool mIsHeldUntilDrawn;
    private bool mIsHeldUntilLaid;
    private bool mIsLaid;
    private Task<Color32[]>? mPainting;

    /// <summary>
    /// For a picture that takes changes all the time, as the canvas's atlas does: it keeps its pixels, which it would
    /// otherwise let go of in a still spell and take back from the device at its next change.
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
        var painting = Task.Run(() => texture.WithLevelsAhead(paint, 0));
        (texture.mPixels, texture.mPainting) = (null, painting);
        // Painted and not read, as on a page that no device draws, it waits its frames to let them go as one read would.
        painting.ContinueWith(_ => texture.MayLetGo(), TaskContinuationOptions.OnlyOnRanToCompletion);
        return texture;
    }

    /// <summary>
    /// A picture whose pixels are made only when first asked for, by a generator that may run on any thread: for one
    /// that may never be drawn, or not for long, whose pixels would otherwise be made only to be let go of.
    /// </summary>
    public static Texture MadeWhenWanted(int width, int height, Func<Color32[]> generator) =>
        new(width, height, generator);

    /// <summary>
    /// Keeps the pixels of a large picture that was asked for ahead of the screen that first draws it, until the device
    /// has its copy or <see cref="StopHoldingUntilDrawn"/>: let go undrawn, as such a picture otherwise is, the frame
    /// that first draws it reads them again from its file or its generator on the device's thread (~7 ms for a scenery
    /// of 960 x 540), where the worker that made them had them at no cost to a frame.
    /// </summary>
    public void HoldUntilDrawn()
    {
        mIsHeldUntilDrawn = true;
        // One that let go of them before it was asked for, as every still picture does as a load ends, has them made
        // again on a worker now: the tech tree's first draw of the harbour's own ships' cards read five files so.
        ReadAgainAhead();
    }

    // Has the pixels of one that let go of them read again on a worker, from its file or its generator; the first
    // read of them takes them from there, as from a painting, and counts as no taking.
    private void ReadAgainAhead()
    {
        lock (mTaking)
        {
            if (mPixels != null || mPainting != null || mIsGone || DeviceCopy != null)
                return;
            // One made on the device's thread alone is read from its file here, or made there when it is drawn.
            var (file, generator) = (mFile, mGeneratorNeedsDevice ? null : mGenerator);
            if (file == null && generator == null)
                return;
            var version = Version;
            mPainting = Task.Run(() =>
                WithLevelsAhead(
                    () => file?.Invoke() ?? generator?.Invoke() ?? throw new InvalidOperationException(),
                    version
                )
            );
            // Read by nothing, they go again as a painted picture's do.
            mPainting.ContinueWith(_ => MayLetGo(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

    /// <summary>
    /// Has the device's copy of a picture that a screen yet to open draws made in the frames to come, as the room for
    /// uploads allows, rather than amid the frame that first draws it: a page's click sent every icon new to the device
    /// amid its building (the inventory's 27). One small enough for the atlas keeps its pixels, as one not drawn yet
    /// does, until that screen has laid it into the atlas from them; a larger one is drawn whole, from the copy.
    /// </summary>
    public void SendAhead()
    {
        if (Graphics.Device is not { } device || this is RenderTexture || IsDestroyed || DeviceCopy != null)
            return;
        mIsHeldUntilLaid = Math.Max(Width, Height) <= Sprite.LargestInAtlas;
        // The device sends it once they are in. Had again in its frames, the icons sent ahead at each return to the
        // harbour were read on its thread, and after the third return kept their pixels for good (12 MB).
        ReadAgainAhead();
        device.SendAhead(this);
    }

    /// <summary>
    /// For a picture whose pixels the canvases' atlas has just taken a copy of: it is drawn from there, and may let go
    /// of them once still, as a drawn one does, though the device never drew it whole. The atlas takes them again
    /// when it starts afresh, as the level's end has it do.
    /// </summary>
    internal void LaidIntoAtlas()
    {
        if (mIsLaid && !mIsHeldUntilLaid)
            return;
        (mIsLaid, mIsHeldUntilLaid) = (true, false);
        MayLetGo();
    }

    /// <summary>Whether a worker is still painting its pixels, which a read would wait for.</summary>
    public bool IsBeingPainted => mPainting is { IsCompleted: false };

    /// <summary>Lets a picture held until drawn go as any other, once it has stood still for a while.</summary>
    public void StopHoldingUntilDrawn()
    {
        if (!mIsHeldUntilDrawn)
            return;
        mIsHeldUntilDrawn = false;
        MayLetGo();
    }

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
        MayLetGo();
    }

    /// <summary>Reads the same pixels again, on any thread, or null once the file is gone. Changing the pixels forgets it.</summary>
    public void IsKeptIn(Func<Color32[]?> file)
    {
        mFile = file;
        MayLetGoOnceFiled();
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
        MayLetGoOnceFiled();
    }

    // One made again on the device's thread alone whose still spell passed before its file was written may let go now.
    private void MayLetGoOnceFiled()
    {
        if (mGeneratorNeedsDevice)
            MayLetGo();
    }

    /// <summary>Before a device goes: what it alone holds is taken back while it can still be read.</summary>
    internal static void BeforeDeviceGoes()
    {
        List<Texture> held;
        lock (sStill)
        {
            held =
            [
                .. sOnDeviceAlone
                    .Select(texture => texture.TryGetTarget(out var alive) ? alive : null)
                    .OfType<Texture>()
                    .Where(texture => texture is { IsDestroyed: false, IsHeldElsewhere: true })
                    .Where(texture => texture.DeviceCopy != null || texture.mGeneratorNeedsDevice)
                    .Distinct(),
            ];
            sOnDeviceAlone.Clear();
        }
        foreach (var texture in held)
            _ = texture.Pixels;
    }

    /// <summary>
    /// At the end of a load, whose garbage a collection is about to take: every picture that has become still since
    /// the last frame that let some go lets go now, where it can, rather than after the frames that it would wait; and
    /// so does one that has waited undrawn since before the given frame, the load's first, for a screen of the level
    /// before it. Let go after the collection, the pixels would lie on the heap until the next level's load.
    /// </summary>
    public static void LetGoOfStillPicturesNow(int undrawnBefore = int.MinValue) =>
        LetGoOfStillPictures(framesStill: int.MinValue, undrawnBefore);

    /// <summary>
    /// For a picture that no screen draws before the next load, as the loading page's next one, as the present load
    /// ends: it lets go of its pixels now, where it is not drawn yet and its file or a generator on any thread gives
    /// them again, rather than after the undrawn wait amid the level, which would leave them on the heap until the next
    /// load all the same. The next to read them reads them again, as after any letting go.
    /// </summary>
    public void LetGoUntilShown()
    {
        mIsHeldUntilDrawn = false;
        lock (sStill)
            if (
                this is not RenderTexture
                && MayLetGoNow(Version, evenUnlaid: true)
                && this is { DeviceCopy: null, CanBeReadUndrawn: true }
            )
                LetGo(new WeakReference<Texture>(this));
    }

    /// <summary>
    /// For a frame that no device draws: the still pictures that can be made again let go of their pixels as in a frame
    /// that one draws, rather than holding them until the next load ends.
    /// </summary>
    internal static void LetGoOfStillPicturesUndrawn() => LetGoOfStillPictures();

    /// <summary>For a new frame count.</summary>
    internal static void ForgetStillPictures()
    {
        lock (sStill)
        {
            sMayLetGo.Clear();
            sMayLetGoUndrawn.Clear();
            sHeldUntilLoadEnds.Clear();
        }
        ForgetUntakenLevels();
    }

    private protected override void OnCopiedToDevice()
    {
        sDeviceThread = Environment.CurrentManagedThreadId;
        mIsHeldUntilDrawn = false;
        MayLetGo();
    }

    // One made again on the device's thread alone takes them back now too, where no drawing is under way.
    private protected override void BeforeDeviceCopyGoes()
    {
        if (mPixels == null && (mGenerator == null || mGeneratorNeedsDevice) && DeviceCopy != null)
            _ = TakeBack();
    }

    private bool HasSureWayBack =>
        (mGenerator != null && (!mGeneratorNeedsDevice || Graphics.Device != null))
        || (DeviceCopy != null && Graphics.Device != null);

    // One made again on the device's thread alone may still be read from its file on any: undrawn, it waits as a small
    // one does, so that only a picture that no screen showed for half a minute is read in the frame that draws it.
    // Kept, the harbour's sceneries of pages not opened held 6 MB.
    private bool CanBeReadUndrawn => !mGeneratorNeedsDevice || mFile != null;

    private bool IsOnDeviceThread => Environment.CurrentManagedThreadId == sDeviceThread;

    private bool MayLetGoNow(int stillVersion, bool evenUnlaid = false) =>
        this is { mKeepsPixels: false, IsDestroyed: false, HasSureWayBack: true }
        && (evenUnlaid || !mIsHeldUntilLaid)
        && (mPixels != null || mPainting is { IsCompletedSuccessfully: true })
        && Version == stillVersion;

    private bool WaitsForTheLoadEnd =>
        KeepsLargePixelsUntilNextLoad
        && !QuietCollection.CollectsAllWhenSettled
        && Width * Height >= PixelsOnTheLargeHeap;

    private void ForgetWaysBack() => (mGenerator, mFile) = (null, null);

    private void MayLetGo()
    {
        if (mKeepsPixels || this is RenderTexture || Width * Height < PixelsWorthLettingGo)
            return;
        lock (sStill)
            sMayLetGo.Enqueue((new WeakReference<Texture>(this), Time.FrameCount, Version));
    }

    // A picture that changed in the meantime is a live one, and keeps its pixels. One made again on the device's
    // thread alone lets go only while the device holds a copy, or after the undrawn wait where a file gives them: the
    // device reads the pixels of one that it has not got in the middle of drawing, where making them again would draw
    // inside the drawing. One sent ahead and not laid into the atlas waits as an undrawn one: by then its screen was
    // not opened, or did not show it. Kept, the harbour's icons sent ahead for parts of pages that no one opened held
    // 27-30 MB.
    private static void LetGoOfStillPictures(int framesStill = FramesBeforeLettingGo, int undrawnBefore = int.MinValue)
    {
        sDeviceThread = Environment.CurrentManagedThreadId;
        var isLoadEnd = framesStill == int.MinValue;
        lock (sStill)
        {
            if (isLoadEnd)
            {
                foreach (var held in sHeldUntilLoadEnds)
                    sMayLetGo.Enqueue(held);
                sHeldUntilLoadEnds.Clear();
            }
            while (sMayLetGo.TryPeek(out var still) && Time.FrameCount - still.Frame >= framesStill)
            {
                sMayLetGo.Dequeue();
                if (!still.Texture.TryGetTarget(out var texture))
                    continue;
                if (!texture.MayLetGoNow(still.Version))
                {
                    if (texture.mIsHeldUntilLaid && texture.MayLetGoNow(still.Version, evenUnlaid: true))
                        sMayLetGoUndrawn.Enqueue(still);
                    continue;
                }
                if (!isLoadEnd && texture.WaitsForTheLoadEnd)
                {
                    sHeldUntilLoadEnds.Add(still);
                    continue;
                }
                if (
                    texture.DeviceCopy != null
                    || !texture.mGeneratorNeedsDevice
                        && !texture.mIsHeldUntilDrawn
                        && (texture.mIsLaid || texture.Width * texture.Height >= PixelsWorthLettingGoUndrawn)
                )
                    texture.LetGo(still.Texture);
                else if (texture.CanBeReadUndrawn && !texture.mIsHeldUntilDrawn)
                    sMayLetGoUndrawn.Enqueue(still);
            }
            while (
                sMayLetGoUndrawn.TryPeek(out var undrawn)
                && (Time.FrameCount - undrawn.Frame >= FramesBeforeLettingGoUndrawn || undrawn.Frame < undrawnBefore)
            )
            {
                sMayLetGoUndrawn.Dequeue();
                if (!isLoadEnd && undrawn.Texture.TryGetTarget(out var large) && large.WaitsForTheLoadEnd)
                    sHeldUntilLoadEnds.Add(undrawn);
                else if (
                    undrawn.Texture.TryGetTarget(out var texture)
                    && texture.MayLetGoNow(undrawn.Version, evenUnlaid: true)
                    && (
                        texture.mIsHeldUntilLaid
                        || texture is { DeviceCopy: null, mIsHeldUntilDrawn: false, CanBeReadUndrawn: true }
                    )
                )
                {
                    texture.mIsHeldUntilLaid = false;
                    texture.LetGo(undrawn.Texture);
                }
            }
            if (sOnDeviceAlone.Count > 0 && Time.FrameCount % FramesBeforeLettingGo == 0)
                sOnDeviceAlone.RemoveAll(texture => !texture.TryGetTarget(out var alive) || !alive.IsHeldElsewhere);
        }
        LetGoOfUntakenLevels(framesStill);
    }

    private void LetGo(WeakReference<Texture> self)
    {
        lock (mTaking)
            (mPixels, mPainting) = (null, null);
        DropLevels();
        if (mGenerator == null || mGeneratorNeedsDevice)
            sOnDeviceAlone.Add(self);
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
        lock (mTaking)
        {
            if (mPixels is { } held)
                return held;
            // Read after its end, it is blank, as it would be drawn.
            if (mIsGone)
                return new Color32[Width * Height];
            if (mPainting is { } painting)
            {
                mPainting = null;
                // Read late, it may have missed its turn to let them go: it takes another from now.
                if (Remade(() => painting.GetAwaiter().GetResult()) is { } painted)
                {
                    mPixels = painted;
                    MayLetGo();
                    return painted;
                }
            }
            if ((Remade(mFile) ?? Remade(GeneratorHere())) is { } again)
            {
                mTakings = Time.FrameCount - mLastTaking > FramesBetweenTakingsCounted ? 1 : mTakings + 1;
                mLastTaking = Time.FrameCount;
                mKeepsPixels = mTakings > MostTakings;
                mPixels = again;
                MayLetGo();
                return again;
            }
            // Read back, they are wanted: they stay.
            mKeepsPixels = true;
            return mPixels = Downloaded() ?? Lost();
        }
    }

    private Func<Color32[]>? GeneratorHere() =>
        !mGeneratorNeedsDevice || IsOnDeviceThread ? mGenerator
        : mGenerator != null
            ? throw new InvalidOperationException(
                $"The pixels of {Name} are made on the device's thread, and only there."
            )
        : null;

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
