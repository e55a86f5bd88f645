namespace Tidewake.Engine.Rendering;

/// <summary>
/// The pixels that pictures keep in the game's memory, within a budget of bytes. Its rules, all of them:
/// <list type="number">
/// <item>It holds every picture whose pixels can be had again, from a file, a generator or the device's copy, from when
/// it has them. The rest keep theirs outside the budget (<see cref="Texture.WhyHeld"/>).</item>
/// <item>As each frame starts, while what it holds passes <see cref="BudgetBytes"/>, pictures let their pixels go, in
/// four groups: those that the device draws from its own copy first, then the rest, then the glyphs of 128 x 128 or
/// less (<see cref="Texture.IsSmall"/>), and last those that a screen about to show reads ahead to lay in the
/// canvases' atlas; in each, the least lately read first, and of those read as lately the largest. The budget holds
/// the last in that order, as many as it holds whole.</item>
/// <item>A picture read ahead (<see cref="Texture.ReadAhead"/>, or for a page that may open later
/// <see cref="Texture.ReadAheadForLater"/>) counts as read in every frame until what draws it has taken its pixels: the
/// device's copy, or the canvases' atlas for one small enough for it.</item>
/// <item>One that the budget does not hold but that was read within the last second of real time
/// (<see cref="SecondsBeforeLettingGo"/>) goes only once its second is out: the budget is passed meanwhile.</item>
/// <item>The next reader of <see cref="Texture.Pixels"/> has them again, from the first way back that gives them.</item>
/// </list>
/// One that cannot go now, being painted or with a change that the device has yet to take, stays until it can; in a
/// level that collects nothing whole, one whose pixels lie on the heap of large objects stays until the load's end
/// (<see cref="LetGoOfAll"/>), which lets go of what the level before read but the glyphs.
/// </summary>
public static class PixelCache
{
    /// <summary>
    /// What <see cref="BudgetBytes"/> is until set, and again after a reset of the frame loop: the 16 MB that held the
    /// larger pictures, and as much as the glyphs held when they kept their pixels outside it (9-12 MB in the harbour).
    /// It holds what the harbour reads ahead for its pages (14-16 MB awaited as the first page opens) and the glyphs.
    /// </summary>
    public const long DefaultBudgetBytes = 25L << 20;

    /// <summary>The bytes of pixels, and of the smaller levels made ahead with them, that the cache holds at most.</summary>
    public static long BudgetBytes { get; set; } = DefaultBudgetBytes;

    /// <summary>
    /// A picture read within this many seconds of real time does not go: a screen that opens may read more than the
    /// budget holds, as the tech tree reads its 39 ship cards of 0.7 MB ahead on workers as it opens and draws them over
    /// its nine building frames, and let go before their first draw, 14 were read again on the game's thread. Time, not
    /// frames: counted as 30 frames, above 120 frames a second it was shorter than the quarter second by which the
    /// harbour's banners read their next picture ahead of its fade.
    /// </summary>
    public const double SecondsBeforeLettingGo = 1;

    /// <summary>
    /// Pixels of this many bytes or more lie on the heap of large objects, which only a full collection clears. In a level
    /// that collects nothing whole (<see cref="QuietCollection.CollectsAllWhenSettled"/>), as a battle, letting them go
    /// frees nothing until the next load, and the next draw would read them again beside the garbage: the battle's icons
    /// of 192 x 192, painted as it loaded, were painted again on the game's thread as the fleets met. They go as the
    /// load ends (<see cref="LetGoOfAll"/>).
    /// </summary>
    public const int BytesOnTheLargeHeap = 85_000;

    private static readonly Lock sLock = new();
    private static readonly List<WeakReference<Texture>> sHeld = [];
    private static readonly List<WeakReference<Texture>> sOnDeviceAlone = [];

    // Entries that left the list, for those that join it again: a picture had again in the harbour's frames, as the
    // glyphs are, would otherwise make one each time.
    private const int MostSpare = 64;
    private static readonly List<WeakReference<Texture>> sSpare = new(MostSpare);
    private static Choice[] sChoice = [];

    // The pass walks every picture held, and past the budget sorts them all (the harbour's 517, 7 % of the game's thread
    // had it run each frame). It runs again only where its choice could differ: a picture has its pixels again, is
    // painted, sent to the device or given a way back (a change), the first frame comes at which one that it kept for
    // its second will have waited it out, one that it could not let go may go by the next frame (being painted, or
    // its change not yet taken), or the budget or the level's rule for the heap of large objects is not as it saw them.
    // The chance is the real time of the frame from which the pass runs again: this frame's own for the next frame.
    private static volatile bool sChanged = true;
    private static double sNextChance;
    private static long sPassBudget = -1;
    private static bool sPassCollectsAll;

    /// <summary>What the pictures that the cache holds keep of pixels, as of its last pass.</summary>
    public static long HeldBytes { get; private set; }

    /// <summary>Pictures that have let go of their pixels since the game started, for a measurement.</summary>
    public static long LettingsGo { get; private set; }

    /// <summary>The passes that walked the pictures held, since the game started, for a measurement.</summary>
    public static long Passes { get; private set; }

    /// <summary>For a picture that let go outside the cache's pass: the next pass counts what is held again.</summary>
    internal static void NoteChange() => sChanged = true;

    internal static void Hold(Texture texture)
    {
        // Marked within the lock, once it is in the list: marked before, a pass that took the lock first cleared the mark
        // and walked a list without it, and one painted on a worker then waited for a pass that never came.
        lock (sLock)
        {
            sChanged = true;
            if (texture.IsCached)
                return;
            texture.IsCached = true;
            if (sSpare.Count > 0)
            {
                var entry = sSpare[^1];
                sSpare.RemoveAt(sSpare.Count - 1);
                entry.SetTarget(texture);
                sHeld.Add(entry);
            }
            else
                sHeld.Add(new WeakReference<Texture>(texture));
        }
    }

    /// <summary>
    /// Lets the least lately read go until the pixels held are within the budget. On the device's thread, as a frame
    /// starts, or where no device draws, as a frame would.
    /// </summary>
    public static void KeepToBudget()
    {
        Texture.NoteDeviceThread();
        if (
            !sChanged
            && Time.UnscaledSeconds < sNextChance
            && BudgetBytes == sPassBudget
            && QuietCollection.CollectsAllWhenSettled == sPassCollectsAll
        )
            return;
        lock (sLock)
        {
            // Cleared before the walk: a change amid it is seen by the next frame's.
            sChanged = false;
            (sNextChance, sPassBudget, sPassCollectsAll) = (
                double.MaxValue,
                BudgetBytes,
                QuietCollection.CollectsAllWhenSettled
            );
            Passes++;
            var (count, listed, total) = (0, 0, 0L);
            if (sChoice.Length < sHeld.Count)
                sChoice = new Choice[sHeld.Count * 2];
            // Those gone, kept for good, or holding nothing any more leave the list; they join again as they are read.
            // One that a worker paints stays, and the next frame's pass counts it, as it may have ended by then.
            for (var i = 0; i < sHeld.Count; i++)
            {
                if (!sHeld[i].TryGetTarget(out var texture))
                {
                    Spare(sHeld[i]);
                    continue;
                }
                var bytes = texture.CachedBytes;
                if (bytes <= 0)
                {
                    if (texture.IsBeingPainted)
                    {
                        sHeld[listed++] = sHeld[i];
                        sNextChance = Time.UnscaledSeconds;
                    }
                    else
                    {
                        texture.IsCached = false;
                        Spare(sHeld[i]);
                    }
                    continue;
                }
                sHeld[listed++] = sHeld[i];
                // Read ahead and yet to be drawn, it counts as read now (the cache's third rule).
                var lastRead = texture.IsAwaited ? Time.UnscaledSeconds : texture.LastRead;
                sChoice[count++] = new Choice(texture, GroupOf(texture), lastRead, bytes);
                total += bytes;
            }
            sHeld.RemoveRange(listed, sHeld.Count - listed);
            HeldBytes = total;
            if (FrameLog.IsOn)
                NoteHeld(count);
            if (total > BudgetBytes)
                LetGoOfTheLeastRead(count, total);
            Array.Clear(sChoice, 0, count);
        }
    }

    /// <summary>
    /// At the end of a load, whose garbage a collection is about to take: every picture last read before the given
    /// time (<see cref="Time.UnscaledSeconds"/>), the load's first frame's, that can have its pixels again lets them go
    /// now, so that the collection gives back what the level before read. Let go later, they would lie on the heap until
    /// the next level's load. Those that the new level read as it loaded stay, as its first frames draw them, but for
    /// those that the device already draws from: their draws need none of their pixels, which held on would lie on the
    /// heap through the level. The glyphs stay too, within the budget, as they do in every pass: a screen reads one in
    /// the frame that shows it (the battle's collision warning, made in the harbour, amid play).
    /// </summary>
    public static void LetGoOfAll(double readBefore = double.MaxValue)
    {
        Texture.NoteDeviceThread();
        sChanged = true;
        lock (sLock)
        {
            foreach (var entry in sHeld)
                if (
                    entry.TryGetTarget(out var texture)
                    && !texture.IsSmall
                    && (texture.LastRead < readBefore || DrawsWithoutPixels(texture))
                    && texture.LetGo()
                )
                {
                    LettingsGo++;
                    if (texture.IsHeldByTheDeviceAlone)
                        sOnDeviceAlone.Add(new WeakReference<Texture>(texture));
                }
        }
    }

    /// <summary>Before a device goes: the pictures whose pixels it alone holds, which read them back while it can.</summary>
    internal static List<Texture> HeldByTheDeviceAlone()
    {
        lock (sLock)
        {
            List<Texture> held = [.. sOnDeviceAlone.Select(Alive).OfType<Texture>().Distinct()];
            sOnDeviceAlone.Clear();
            return held;
        }
    }

    /// <summary>
    /// For a new frame loop, whose clock starts from nought: the cache forgets what it held, which counted its reads by
    /// the clock of the loop before, and the budget is the default. A picture held before joins again as it is next
    /// had, painted or sent to the device.
    /// </summary>
    internal static void Reset()
    {
        BudgetBytes = DefaultBudgetBytes;
        lock (sLock)
        {
            foreach (var entry in sHeld)
                if (entry.TryGetTarget(out var texture))
                    texture.IsCached = false;
            sHeld.Clear();
            sOnDeviceAlone.Clear();
            HeldBytes = 0;
            (sChanged, sNextChance) = (true, 0);
        }
    }

    private static void LetGoOfTheLeastRead(int count, long total)
    {
        sChoice.AsSpan(0, count).Sort(sFirstToGo);
        // The budget holds the last in that order, as many as it holds whole; the rest go, each once it may.
        var (held, heldBytes) = (count, 0L);
        while (held > 0 && heldBytes + sChoice[held - 1].Bytes <= BudgetBytes)
            heldBytes += sChoice[--held].Bytes;
        for (var i = 0; i < held; i++)
        {
            var (texture, _, _, bytes) = sChoice[i];
            if (Time.UnscaledSeconds - texture.LastRead < SecondsBeforeLettingGo)
            {
                sNextChance = Math.Min(sNextChance, texture.LastRead + SecondsBeforeLettingGo);
                continue;
            }
            // One on the heap of large objects waits for a level that collects all, which the pass sees change.
            if (!QuietCollection.CollectsAllWhenSettled && texture.Width * texture.Height * 4 >= BytesOnTheLargeHeap)
                continue;
            if (!texture.LetGo())
            {
                sNextChance = Time.UnscaledSeconds;
                continue;
            }
            total -= bytes;
            LettingsGo++;
            QuietCollection.NoteLetGo(bytes);
            if (texture.IsHeldByTheDeviceAlone)
                sOnDeviceAlone.Add(new WeakReference<Texture>(texture));
        }
        HeldBytes = total;
        if (sOnDeviceAlone.Count > 64)
            sOnDeviceAlone.RemoveAll(entry => Alive(entry) is not { IsHeldElsewhere: true });
    }

    // For the frame log: what the pass found held, awaited and of a glyph's size, in megabytes of 2^20 as the budget.
    private static void NoteHeld(int count)
    {
        static double Mb(long bytes) => bytes / (double)(1 << 20);

        var (awaited, awaitedBytes, small, smallBytes, total) = (0, 0L, 0, 0L, 0L);
        foreach (var choice in sChoice.AsSpan(0, count))
        {
            total += choice.Bytes;
            if (choice.Texture.IsAwaited)
                (awaited, awaitedBytes) = (awaited + 1, awaitedBytes + choice.Bytes);
            if (choice.Texture.IsSmall)
                (small, smallBytes) = (small + 1, smallBytes + choice.Bytes);
        }
        FrameLog.Note(
            $"pixels cached {count} {Mb(total):0.0} MB, awaited {awaited} {Mb(awaitedBytes):0.0} MB, glyphs {small} {Mb(smallBytes):0.0} MB"
        );
    }

    /// <summary>
    /// Whether its draws need none of its pixels: the device holds a copy and draws from it. One small enough for the
    /// canvases' atlas is drawn from the atlas, which takes its pixels each time it starts afresh, and let go of while
    /// the device held it, each page that put it in the atlas read it back from the device (the harbour's icons).
    /// </summary>
    private static bool DrawsWithoutPixels(Texture texture) =>
        texture.DeviceCopy != null && !texture.IsDrawnFromTheAtlas;

    private static void Spare(WeakReference<Texture> entry)
    {
        entry.SetTarget(null!);
        if (sSpare.Count < MostSpare)
            sSpare.Add(entry);
    }

    private static Texture? Alive(WeakReference<Texture> entry) => entry.TryGetTarget(out var texture) ? texture : null;

    // The order in which pictures let go (the cache's second rule), by group and then by when each was last read:
    //  0. those that the device holds and draws from, whose draws need no pixels of theirs;
    //  1. the rest, yet to be drawn or drawn from the atlas, whose next draw would read them again amid its frame;
    //  2. of these the glyphs, which free least for one reading again and which nothing reads ahead of the frame that
    //     shows them: the screens shown already draw them, where what the harbour reads ahead for its pages (192
    //     pictures, the whole budget and more) is for pages that may never open;
    //  3. those that a screen about to show has read ahead for the atlas, which its next frames lay there: a glyph read
    //     long ago would otherwise keep its place while the page's icon went unseen and was read again by its click
    //     on the game's thread. One that the device draws is read ahead just before it shows (the tree's cards, a
    //     banner) and is kept by its second; counted among these, the tree's 26 MB of cards put out every glyph.
    // In each, the least lately read first, and of those read as lately the largest, which frees the most for one
    // reading again. Those read ahead count as read now, so that of them a tree's ship cards go before the pages'
    // icons: the tree reads its own again on workers as it opens, where a page's click read an icon again on the
    // game's thread.
    private readonly record struct Choice(Texture Texture, int Group, double LastRead, long Bytes);

    private static int GroupOf(Texture texture) =>
        DrawsWithoutPixels(texture) ? 0
        : texture.IsShownSoon && texture.IsDrawnFromTheAtlas ? 3
        : texture.IsSmall ? 2
        : 1;

    // Held in a field: the sort's overload for a comparer made a delegate of it at each call, every frame past the budget.
    private static readonly Comparison<Choice> sFirstToGo = (x, y) =>
        x.Group != y.Group ? x.Group.CompareTo(y.Group)
        : x.LastRead != y.LastRead ? x.LastRead.CompareTo(y.LastRead)
        : y.Bytes.CompareTo(x.Bytes);
}
