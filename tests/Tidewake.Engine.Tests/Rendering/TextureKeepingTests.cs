using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Tests;

public class TextureKeepingTests : EngineTest
{
    /// <summary>Larger than a glyph, which goes after the larger, and too small for the heap of large objects.</summary>
    private const int Side = 144;
    private const long PictureBytes = Side * Side * 4;

    /// <summary>An icon a little smaller than a card, and still larger than a glyph.</summary>
    private const int IconSide = 130;

    /// <summary>
    /// A picture too wide for the canvases' atlas, as a ship's card: what the device holds, it draws alone. Short, so that
    /// its pixels lie on no heap of large objects.
    /// </summary>
    private const int CardWidth = Sprite.LargestInAtlas + 1;

    private const int CardHeight = 56;

    /// <summary>The frames after which a picture unread may let go: a frame more than its second.</summary>
    private static readonly int Unread = (int)Math.Ceiling(PixelCache.SecondsBeforeLettingGo / FrameSeconds) + 1;

    public TextureKeepingTests() => PixelCache.BudgetBytes = 0;

    [Fact]
    public void Past_its_budget_the_cache_lets_the_least_lately_read_go_and_the_next_reader_has_them_again()
    {
        using var device = new RecordingDevice();
        var (first, second, third) = (Picture(Side, 1), Picture(Side, 2), Picture(Side, 3));
        foreach (var (picture, shade) in new[] { (first, 1), (second, 2), (third, 3) })
            picture.CanBeMadeBy(() => Shade(Side, (byte)shade));
        PixelCache.BudgetBytes = PixelCache.DefaultBudgetBytes;
        // Read in this order, one frame apart, the first is the least lately read when the budget is passed.
        foreach (var picture in new[] { first, second, third })
        {
            Step();
            _ = picture.Pixels[0];
        }
        Step(Unread);
        Assert.All(new[] { first, second, third }, picture => Assert.False(picture.IsHeldElsewhere));

        PixelCache.BudgetBytes = 2 * PictureBytes;
        Step();
        Assert.Equal([true, false, false], new[] { first, second, third }.Select(picture => picture.IsHeldElsewhere));
        Assert.Equal(2 * PictureBytes, PixelCache.HeldBytes);

        // Had again, it is the latest read, and the next of the others goes.
        Assert.Equal(new Color32(1, 1, 1), first.Pixels[^1]);
        Step();
        Assert.Equal([false, true, false], new[] { first, second, third }.Select(picture => picture.IsHeldElsewhere));

        // One read within the last second stays, though the budget is passed.
        PixelCache.BudgetBytes = 0;
        Step();
        Assert.Equal([false, true, true], new[] { first, second, third }.Select(picture => picture.IsHeldElsewhere));

        // Of those read in one frame, the largest goes first; past a budget of nothing, all go.
        var narrow = Picture(IconSide, 4);
        narrow.CanBeMadeBy(() => Shade(IconSide, 4));
        _ = first.Pixels[0];
        _ = narrow.Pixels[0];
        PixelCache.BudgetBytes = PictureBytes;
        Step(Unread);
        Assert.Equal([true, false, true], new[] { first, narrow, third }.Select(picture => picture.IsHeldElsewhere));
        PixelCache.BudgetBytes = 0;
        Step();
        Assert.Equal((true, 0L), (narrow.IsHeldElsewhere, PixelCache.HeldBytes));
    }

    [Fact]
    public void Past_its_budget_with_nothing_free_to_go_the_cache_walks_its_pictures_again_only_once_one_may_go()
    {
        using var device = new RecordingDevice();
        var early = Picture(Side, 1);
        early.CanBeMadeBy(() => Shade(Side, 1));
        Step();
        var late = Picture(Side, 2);
        late.CanBeMadeBy(() => Shade(Side, 2));
        Step();
        // Neither has waited its second: no pass walks them again until the earlier has, reads between or not.
        var passes = PixelCache.Passes;
        Step(Unread - 5);
        _ = late.Pixels[0];
        Step();
        Assert.Equal(passes, PixelCache.Passes);
        Step(3);
        Assert.Equal([true, false], new[] { early, late }.Select(picture => picture.IsHeldElsewhere));

        // Had again, given a way back, or under a new budget, the next frame's pass counts and chooses anew.
        foreach (
            var change in new Action[]
            {
                () => _ = early.Pixels[0],
                () => late.IsKeptIn(() => Shade(Side, 2)),
                () => PixelCache.BudgetBytes = PictureBytes,
            }
        )
        {
            passes = PixelCache.Passes;
            Step();
            Assert.Equal(passes, PixelCache.Passes);
            change();
            Step();
            Assert.Equal(passes + 1, PixelCache.Passes);
        }
        Assert.Equal(2 * PictureBytes, PixelCache.HeldBytes);

        // On the heap of large objects in a level that collects nothing whole, one may not go: however many frames
        // pass and whatever is read, no pass walks it again.
        const int LargeSide = 160;
        var large = Picture(LargeSide, 3);
        large.CanBeMadeBy(() => Shade(LargeSide, 3));
        PixelCache.BudgetBytes = 0;
        Step(Unread + 1);
        passes = PixelCache.Passes;
        _ = large.Pixels[0];
        Step(3 * Unread);
        Assert.Equal((passes, false), (PixelCache.Passes, large.IsHeldElsewhere));
    }

    [Fact]
    public void A_picture_that_the_device_draws_from_its_copy_lets_go_before_one_yet_to_be_drawn_or_drawn_from_the_atlas()
    {
        using var device = new RecordingDevice();
        PixelCache.BudgetBytes = PixelCache.DefaultBudgetBytes;
        var (undrawn, drawn, icon) = (Picture(Side, 1), Card(2), Picture(Side, 3));
        undrawn.CanBeMadeBy(() => Shade(Side, 1));
        drawn.CanBeMadeBy(() => Filled(CardWidth * CardHeight, 2));
        icon.CanBeMadeBy(() => Shade(Side, 3));
        Step();
        _ = undrawn.Pixels[0];
        _ = icon.Pixels[0];
        Step();
        // The device holds both, but draws the icon from the atlas, which takes its pixels each time it starts afresh.
        foreach (var held in new[] { drawn, icon })
            RecordingDevice.Hold(held);
        _ = drawn.Pixels[0];
        // Read last, the one that the device draws goes all the same: its draws need none of its pixels.
        Step(Unread);
        PixelCache.BudgetBytes = 2 * PictureBytes;
        Step();
        Assert.Equal([false, true, false], new[] { undrawn, drawn, icon }.Select(picture => picture.IsHeldElsewhere));
        PixelCache.BudgetBytes = PictureBytes;
        Step();
        Assert.Equal([true, true, false], new[] { undrawn, drawn, icon }.Select(picture => picture.IsHeldElsewhere));
    }

    // The harbour reads ahead more for its pages than the budget holds: the tree's ship cards, which the tree reads
    // again on workers as it opens, and the icons that a page's click would read again on the game's thread.
    [Fact]
    public void Pictures_read_ahead_stay_until_drawn_whatever_is_read_since_and_of_them_the_largest_go_first()
    {
        using var device = new RecordingDevice();
        var (icon, card, other) = (Picture(IconSide, 1), Card(2), Picture(Side, 3));
        icon.CanBeMadeBy(() => Shade(IconSide, 1));
        card.CanBeMadeBy(() => Filled(CardWidth * CardHeight, 2));
        other.CanBeMadeBy(() => Shade(Side, 3));
        PixelCache.BudgetBytes = IconSide * IconSide * 4;
        Step();
        icon.ReadAhead();
        Step();
        card.ReadAhead();
        Step();
        _ = other.Pixels[0];
        // Read ahead first, the icon stays; the card, read ahead later but larger, and the picture read since go.
        Step(Unread + 1);
        Assert.Equal([false, true, true], new[] { icon, card, other }.Select(picture => picture.IsHeldElsewhere));

        // Read ahead again, the card is read on a worker, and the cache holds it until its first draw, before the icon
        // that the atlas has taken since.
        PixelCache.BudgetBytes = CardWidth * CardHeight * 4;
        _ = Sprite.Of(icon).PlaceFor(1);
        Step(Unread);
        card.ReadAhead();
        SpinWait.SpinUntil(() => !card.IsBeingPainted, TimeSpan.FromSeconds(30));
        Step(Unread);
        // The worker's pixels wait for their first reader, the device.
        Assert.Equal((true, CardWidth * CardHeight * 4L), (icon.IsHeldElsewhere, PixelCache.HeldBytes));
        // Once the device has its copy, its draws need no pixels, and it goes before any other.
        RecordingDevice.Hold(card);
        _ = icon.Pixels[0];
        Step(Unread);
        Assert.Equal([false, true], new[] { icon, card }.Select(picture => picture.IsHeldElsewhere));
    }

    // The harbour's banner is read ahead a quarter second before its fade. Of what is read ahead past the budget the
    // largest goes first, so it is the second that keeps it until the device takes it, at any frame rate.
    [Theory]
    [InlineData(1f / 240)]
    [InlineData(1f / 30)]
    public void A_banner_read_ahead_past_the_budget_stays_its_second_at_any_frame_rate(float frameSeconds)
    {
        using var device = new RecordingDevice();
        var made = 0;
        var (banner, icon) = (Card(1), Picture(IconSide, 2));
        banner.CanBeMadeBy(() =>
        {
            Interlocked.Increment(ref made);
            return Filled(CardWidth * CardHeight, 1);
        });
        icon.CanBeMadeBy(() => Shade(IconSide, 2));
        Step(Unread);
        Assert.True(banner.IsHeldElsewhere && icon.IsHeldElsewhere);

        PixelCache.BudgetBytes = IconSide * IconSide * 4;
        icon.ReadAhead();
        banner.ReadAhead();
        SpinWait.SpinUntil(() => !banner.IsBeingPainted && !icon.IsBeingPainted, TimeSpan.FromSeconds(30));
        Step((int)(0.25f / frameSeconds), frameSeconds);
        Assert.Equal((CardWidth * CardHeight + IconSide * IconSide) * 4L, PixelCache.HeldBytes);
        // The fade: the device takes what the worker read, and nothing reads it again.
        RecordingDevice.Hold(banner);
        Assert.Equal(1, made);
        // A second after that read, the banner that the device draws goes; the icon, still awaited, stays.
        Step((int)(1.05f / frameSeconds), frameSeconds);
        Assert.Equal((true, IconSide * IconSide * 4L), (banner.IsHeldElsewhere, PixelCache.HeldBytes));
    }

    [Fact]
    public void An_icon_read_ahead_waits_for_the_atlas_that_draws_it_rather_than_for_the_device_s_copy()
    {
        using var device = new RecordingDevice();
        PixelCache.BudgetBytes = PictureBytes;
        var (icon, sheet, other) = (Picture(Side, 1), Picture(Side, 2), Picture(Side, 3));
        foreach (var (picture, shade) in new[] { (icon, 1), (sheet, 2), (other, 3) })
            picture.CanBeMadeBy(() => Shade(Side, (byte)shade));
        Step();
        // As the harbour sends a page's icon ahead: read ahead, and copied by the device, though the atlas draws it.
        icon.ReadAhead();
        RecordingDevice.Hold(icon);
        _ = other.Pixels[0];
        Step(Unread);
        Assert.Equal([false, true], new[] { icon, other }.Select(picture => picture.IsHeldElsewhere));

        // Once the atlas has taken it, its page draws it from there: it goes as any other, the least lately read.
        _ = Sprite.Of(icon).PlaceFor(1);
        Step();
        _ = other.Pixels[0];
        Step(Unread);
        Assert.Equal([true, false], new[] { icon, other }.Select(picture => picture.IsHeldElsewhere));
        Assert.Equal(new Color32(1, 1, 1), icon.Pixels[^1]);

        // So with a picture whose atlas holds only a part of it, as a sheet of icons.
        sheet.ReadAhead();
        Step();
        _ = new Sprite(sheet, rect: new Rect(0, 0, Side / 2, Side / 2)).PlaceFor(1);
        Step();
        _ = other.Pixels[0];
        Step(Unread);
        Assert.Equal([true, false], new[] { sheet, other }.Select(picture => picture.IsHeldElsewhere));

        // Read ahead again while the atlas holds it whole, as at the next homecoming: its page draws it from there, so
        // it awaits nothing, is not read again, and goes as the least lately read.
        icon.ReadAhead();
        Step();
        _ = other.Pixels[0];
        Step(Unread);
        Assert.Equal([true, false], new[] { icon, other }.Select(picture => picture.IsHeldElsewhere));
    }

    [Fact]
    public void Only_a_picture_that_can_have_its_pixels_again_lets_them_go()
    {
        using var device = new RecordingDevice();
        var (onDevice, generated, filed, changed, small, kept, undrawn) = (
            Picture(Side, 1),
            Picture(Side, 2),
            Picture(Side, 3),
            Picture(Side, 4),
            Picture(8, 5),
            Picture(Side, 6),
            Picture(Side, 7)
        );
        generated.CanBeMadeBy(() => Shade(Side, 2));
        filed.IsKeptIn(() => Shade(Side, 3));
        changed.CanBeMadeBy(() => Shade(Side, 4));
        small.CanBeMadeBy(() => Shade(8, 5));
        // One that takes changes all the time, as the canvas's atlas, keeps them though the device holds a copy.
        kept.KeepPixels();
        foreach (var held in new[] { onDevice, kept })
            RecordingDevice.Hold(held);
        // A change forgets the generator: nothing gives the new pixels again while the device has no copy.
        changed.SetPixels(0, 0, 1, 1, [Color32.White]);
        Step(Unread);
        Assert.Equal(
            [true, true, true, false, true, false, false],
            new[] { onDevice, generated, filed, changed, small, kept, undrawn }.Select(picture =>
                picture.IsHeldElsewhere
            )
        );
        Assert.Equal(Color32.White, changed.Pixels[0]);

        // Read from the device, from the generator and from the file.
        Assert.Equal(
            [new Color32(1, 1, 1), new Color32(2, 2, 2), new Color32(3, 3, 3)],
            new[] { onDevice, generated, filed }.Select(picture => picture.Pixels[^1])
        );
    }

    [Fact]
    public void Without_a_device_a_picture_that_can_be_made_again_lets_go_as_with_one()
    {
        new SceneObject("Camera").AddComponent<Camera>();
        var (generated, filed, plain) = (Picture(Side, 1), Picture(Side, 2), Picture(Side, 3));
        generated.CanBeMadeBy(() => Shade(Side, 1));
        filed.IsKeptIn(() => Shade(Side, 2));
        Step(Unread);
        Assert.Equal([true, true, false], new[] { generated, filed, plain }.Select(picture => picture.IsHeldElsewhere));
        Assert.Equal(new Color32(1, 1, 1), generated.Pixels[^1]);
    }

    [Fact]
    public void A_picture_made_again_on_the_device_thread_lets_go_only_while_the_device_holds_it_and_is_made_there_alone()
    {
        var device = new RecordingDevice();
        var made = 0;
        var photograph = Picture(Side, 6);
        photograph.CanBeMadeBy(
            () =>
            {
                made++;
                return Shade(Side, 6);
            },
            onDeviceThread: true
        );
        // Undrawn, it keeps them: the device would ask for them in the middle of drawing it.
        Step(Unread);
        Assert.False(photograph.IsHeldElsewhere);

        RecordingDevice.Hold(photograph);
        Step(Unread);
        Assert.True(photograph.IsHeldElsewhere);
        Exception? failure = null;
        var worker = new Thread(() => failure = Record.Exception(() => photograph.Pixels));
        worker.Start();
        worker.Join();
        Assert.IsType<InvalidOperationException>(failure);

        // Before its copy goes it is made again, so that drawing it again asks for nothing.
        photograph.Release();
        Assert.Equal((false, 1), (photograph.IsHeldElsewhere, made));
        Step(Unread);
        Assert.False(photograph.IsHeldElsewhere);

        // Its file, once written, is read on any thread, and makes nothing on the device.
        photograph.IsKeptIn(() => Shade(Side, 5), photograph.Version);
        Step(Unread);
        Color32? read = null;
        worker = new Thread(() => read = photograph.Pixels[^1]);
        worker.Start();
        worker.Join();
        Assert.Equal((new Color32(5, 5, 5), 1), (read, made));
        device.Dispose();
    }

    [Fact]
    public void A_file_written_from_pixels_that_have_changed_since_is_no_way_back_to_them()
    {
        using var device = new RecordingDevice();
        var (changed, unchanged) = (Picture(Side, 1), Picture(Side, 2));
        var (before, now) = (changed.Version, unchanged.Version);
        changed.SetPixels(0, 0, 1, 1, [Color32.White]);
        changed.IsKeptIn(() => Shade(Side, 1), before);
        unchanged.IsKeptIn(() => Shade(Side, 9), now);
        RecordingDevice.Hold(changed);
        RecordingDevice.Hold(unchanged);
        Step(Unread);
        Assert.True(changed.IsHeldElsewhere && unchanged.IsHeldElsewhere);

        Assert.Equal(Color32.White, changed.Pixels[0]);
        Assert.Equal(new Color32(9, 9, 9), unchanged.Pixels[0]);
    }

    [Fact]
    public void A_picture_whose_change_the_device_has_yet_to_take_keeps_its_pixels_until_it_has()
    {
        using var device = new RecordingDevice { LeavesChanges = true };
        var picture = Picture(Side, 1);
        RecordingDevice.Hold(picture);
        picture.SetPixels(0, 0, 1, 1, [Color32.White]);
        Step(Unread);
        Assert.False(picture.IsHeldElsewhere);

        device.LeavesChanges = false;
        device.Upload(picture);
        Step(Unread);
        Assert.True(picture.IsHeldElsewhere);
        Assert.Equal((Color32.White, new Color32(1, 1, 1)), (picture.Pixels[0], picture.Pixels[1]));
    }

    public static TheoryData<string> Partings => ["released", "device goes"];

    [Theory]
    [MemberData(nameof(Partings))]
    public void Pixels_that_the_device_alone_holds_are_taken_back_before_its_copy_goes(string parting)
    {
        var device = new RecordingDevice();
        var (picture, generated) = (Picture(Side, 7), Picture(Side, 8));
        generated.CanBeMadeBy(() => Shade(Side, 8));
        RecordingDevice.Hold(picture);
        RecordingDevice.Hold(generated);
        Step(Unread);
        Assert.True(picture.IsHeldElsewhere && generated.IsHeldElsewhere);

        if (parting == "released")
            picture.Release();
        device.Dispose();

        Assert.Equal((false, new Color32(7, 7, 7)), (picture.IsHeldElsewhere, picture.Pixels[100]));
        Assert.Equal(new Color32(7, 7, 7), Texture.Decode(picture.EncodePng())!.Pixels[^1]);
        Assert.Equal((true, new Color32(8, 8, 8)), (generated.IsHeldElsewhere, generated.Pixels[5]));
    }

    [Fact]
    public void Each_way_back_that_fails_gives_way_to_the_next_and_a_picture_with_none_left_is_drawn_blank()
    {
        using var device = new RecordingDevice();
        var (fileGone, generatorFails, lost, destroyed) = (
            Picture(Side, 1),
            Picture(Side, 2),
            Picture(Side, 3),
            Picture(Side, 4)
        );
        fileGone.IsKeptIn(() => null);
        generatorFails.CanBeMadeBy(() => throw new IOException("The disk is full."));
        foreach (var held in new[] { fileGone, generatorFails, lost, destroyed })
            RecordingDevice.Hold(held);
        Step(Unread);
        Assert.All(new[] { fileGone, generatorFails, lost, destroyed }, texture =>
            Assert.True(texture.IsHeldElsewhere)
        );

        Assert.Equal(new Color32(1, 1, 1), fileGone.Pixels[^1]);
        Assert.Equal(new Color32(2, 2, 2), generatorFails.Pixels[^1]);
        device.IsLost = true;
        Assert.Equal(default, lost.Pixels[^1]);
        ExpectError("could be had again from nowhere");
        Assert.Equal(Side * Side, lost.Pixels.Length);

        // Nothing draws a destroyed picture, nor reads it when the device goes; should something read it all the
        // same, it finds it blank. One destroyed with its pixels in hand lets go of them, though something still
        // refers to it.
        device.IsLost = false;
        var inHand = Picture(Side, 5);
        EngineObject.DestroyImmediate(destroyed);
        EngineObject.DestroyImmediate(inHand);
        Graphics.Device = null;
        Graphics.Device = device;
        Assert.All(new[] { destroyed, inHand }, texture => Assert.True(texture.IsHeldElsewhere));
        Assert.Equal((default, default), (destroyed.Pixels[^1], inHand.Pixels[^1]));
        Assert.True(inHand.IsHeldElsewhere);
    }

    [Fact]
    public void Pixels_that_live_on_the_device_alone_are_read_back_on_its_thread_only()
    {
        using var device = new RecordingDevice();
        var still = Picture(Side, 1);
        still.Name = "Still";
        RecordingDevice.Hold(still);
        Step(Unread);
        Exception? failure = null;
        var worker = new Thread(() => failure = Record.Exception(() => still.Pixels));
        worker.Start();
        worker.Join();
        Assert.Contains("Still", Assert.IsType<InvalidOperationException>(failure).Message);
        Assert.Equal(Side * Side, still.Pixels.Length);
    }

    [Fact]
    public void A_picture_painted_on_a_worker_stands_at_once_and_its_first_reader_waits_for_its_pixels()
    {
        using var device = new RecordingDevice();
        using var brush = new ManualResetEventSlim();
        var painted = Texture.Painted(Side, Side, () =>
        {
            brush.Wait();
            return Shade(Side, 7);
        });
        var failed = Texture.Painted(Side, Side, () => throw new IOException("The brush broke."));
        failed.CanBeMadeBy(() => Shade(Side, 8));
        var destroyed = Texture.Painted(Side, Side, () => Shade(Side, 9));
        Assert.Equal((Side, Side, true), (painted.Width, painted.Height, painted.IsHeldElsewhere));
        // Still being painted, it is let go of by nothing.
        Step(Unread);
        Assert.True(painted.IsBeingPainted);

        var reading = Task.Run(() => painted.Pixels[^1]);
        Assert.False(reading.Wait(50));
        brush.Set();
        Assert.Equal(new Color32(7, 7, 7), reading.Result);
        Assert.False(painted.IsHeldElsewhere);
        // One whose painting failed is made by its generator; one destroyed before it was read is blank.
        Assert.Equal(new Color32(8, 8, 8), failed.Pixels[^1]);
        EngineObject.DestroyImmediate(destroyed);
        Assert.Equal(default, destroyed.Pixels[^1]);
    }

    [Fact]
    public void A_picture_painted_on_a_worker_and_never_read_lets_go_of_what_it_painted()
    {
        using var device = new RecordingDevice();
        WeakReference<Color32[]>? paint = null;
        var painted = Texture.Painted(Side, Side, () =>
        {
            var pixels = Shade(Side, 7);
            paint = new WeakReference<Color32[]>(pixels);
            return pixels;
        });
        painted.CanBeMadeBy(() => Shade(Side, 7));
        // Its painting may wait for a thread of the pool, on a single core behind the work that tests before left
        // there: the frames go on until it has painted, rather than for so many rounds.
        var held = true;
        for (var waited = Stopwatch.StartNew(); held && waited.Elapsed < TimeSpan.FromSeconds(30); )
        {
            Step(Unread);
            GC.Collect();
            held = paint == null || IsAlive(paint);
            if (held && painted.IsBeingPainted)
                Thread.Sleep(1);
        }
        Assert.False(held);
        Assert.Equal(new Color32(7, 7, 7), painted.Pixels[^1]);
    }

    [Fact]
    public void A_picture_read_ahead_after_letting_go_is_read_on_a_worker_however_often()
    {
        using var device = new RecordingDevice();
        var readers = new List<int>();
        var icon = Picture(Side, 2);
        icon.CanBeMadeBy(() =>
        {
            lock (readers)
                readers.Add(Environment.CurrentManagedThreadId);
            return Shade(Side, 2);
        });
        Step(Unread);
        // As at each return to the harbour, which sends it ahead, and the device's letting go of it while unread.
        for (var round = 1; round <= 4; round++)
        {
            Assert.True(icon.IsHeldElsewhere);
            icon.SendAhead();
            SpinWait.SpinUntil(() => !icon.IsBeingPainted);
            RecordingDevice.Hold(icon);
            Assert.Equal(new Color32(2, 2, 2), icon.Pixels[0]);
            Step(Unread);
            icon.Release();
        }
        lock (readers)
            Assert.Equal(4, readers.Count(reader => reader != Environment.CurrentManagedThreadId));
    }

    // A glyph may show at any moment, as the battle's collision warning does amid play, and is then read in the frame
    // that shows it: one of 128 x 128 or less is held within the budget as any other, but goes after the larger ones,
    // however lately they were read, and a load's end, which lets go of the rest that the level before read, spares it.
    [Theory]
    [InlineData(128, 128, true)]
    [InlineData(64, 256, true)]
    [InlineData(129, 128, false)]
    public void A_picture_of_a_glyph_s_size_or_less_goes_last_and_stays_through_a_load_s_end(
        int width,
        int height,
        bool isSmall
    )
    {
        using var device = new RecordingDevice();
        var remade = 0;
        var glyph = new Texture(width, height, Filled(width * height, 3));
        glyph.CanBeMadeBy(() =>
        {
            remade++;
            return Filled(width * height, 3);
        });
        PixelCache.BudgetBytes = PictureBytes;
        Step(Unread);
        var later = Picture(Side, 4);
        later.CanBeMadeBy(() => Shade(Side, 4));
        // The budget holds one of the two: a glyph read long before stays, a larger picture read long before goes.
        Step(Unread);
        Assert.Equal((!isSmall, isSmall), (glyph.IsHeldElsewhere, later.IsHeldElsewhere));
        PixelCache.LetGoOfAll();
        Assert.Equal((!isSmall, 0), (glyph.IsHeldElsewhere, remade));
        Assert.Equal("in the cache", glyph.WhyHeld);

        // Inside the one budget: past a budget of nothing it goes as well, and is had again by its next reader.
        PixelCache.BudgetBytes = 0;
        Step(Unread);
        Assert.True(glyph.IsHeldElsewhere);
        Assert.Equal((new Color32(3, 3, 3), 1), (glyph.Pixels[^1], remade));
    }

    // A picture that a screen is about to lay in the atlas goes after the glyphs: a page's picture read ahead for its
    // click would otherwise be let go unseen for a glyph read long before, and read again by the click on the game's
    // thread.
    [Fact]
    public void A_picture_read_ahead_stays_until_it_is_drawn_though_a_glyph_would_fill_its_place()
    {
        using var device = new RecordingDevice();
        var (glyph, page) = (Picture(128, 3), Picture(Side, 4));
        glyph.CanBeMadeBy(() => Shade(128, 3));
        page.CanBeMadeBy(() => Shade(Side, 4));
        PixelCache.BudgetBytes = PictureBytes;
        page.ReadAhead();
        Step(3 * Unread);
        Assert.False(page.IsHeldElsewhere);
        Assert.True(glyph.IsHeldElsewhere);
    }

    // What the harbour reads ahead for its pages, which may never open, passed the budget beside the glyphs that the
    // screens already shown draw: counted as read until drawn, it still goes before a glyph once its second is out.
    [Fact]
    public void A_picture_read_ahead_for_a_page_that_may_open_later_goes_before_a_glyph()
    {
        using var device = new RecordingDevice();
        var (glyph, page) = (Picture(128, 3), Picture(Side, 4));
        glyph.CanBeMadeBy(() => Shade(128, 3));
        page.CanBeMadeBy(() => Shade(Side, 4));
        PixelCache.BudgetBytes = PictureBytes;
        page.ReadAheadForLater();
        Step(3 * Unread);
        Assert.Equal((true, false), (page.IsHeldElsewhere, glyph.IsHeldElsewhere));
    }

    // The tech tree's nodes show a card that a worker still paints only once it has ended, rather than have their first
    // draw wait for it on the game's thread.
    [Fact]
    public void What_waits_for_a_picture_s_painting_runs_on_the_game_s_thread_once_its_worker_has_ended()
    {
        using var device = new RecordingDevice();
        using var gate = new ManualResetEventSlim();
        var painted = Texture.Painted(Side, Side, () =>
        {
            gate.Wait();
            return Shade(Side, 1);
        });
        var gameThread = Environment.CurrentManagedThreadId;
        List<(string, int)> ran = [];
        Picture(Side, 2).WhenPainted(() => ran.Add(("held", Environment.CurrentManagedThreadId)));
        painted.WhenPainted(() => ran.Add(("painted", Environment.CurrentManagedThreadId)));
        Step(3);
        Assert.Equal([("held", gameThread)], ran);

        gate.Set();
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Step();
                    return ran.Count == 2;
                },
                TimeSpan.FromSeconds(30)
            )
        );
        Assert.Equal([("held", gameThread), ("painted", gameThread)], ran);
        Assert.Equal(new Color32(1, 1, 1), painted.Pixels[0]);
    }

    [Fact]
    public void The_loading_page_s_next_picture_lets_go_at_once_where_its_file_or_a_generator_gives_it_again()
    {
        using var device = new RecordingDevice();
        PixelCache.BudgetBytes = PixelCache.DefaultBudgetBytes;
        var (filed, generated, onDevice) = (Picture(Side, 1), Picture(Side, 2), Picture(Side, 3));
        filed.IsKeptIn(() => Shade(Side, 1));
        generated.CanBeMadeBy(() => Shade(Side, 2));
        RecordingDevice.Hold(onDevice);
        foreach (var picture in new[] { filed, generated, onDevice })
            picture.LetGoUntilShown();
        Assert.Equal(
            [true, true, false],
            new[] { filed, generated, onDevice }.Select(texture => texture.IsHeldElsewhere)
        );
        Assert.Equal(new Color32(1, 1, 1), filed.Pixels[0]);
        // Within the budget, the cache keeps what is read again.
        Step(Unread);
        Assert.False(filed.IsHeldElsewhere);
    }

    [Fact]
    public void A_load_s_end_lets_go_of_what_the_level_before_read_and_keeps_what_the_load_read_and_the_device_lacks()
    {
        using var device = new RecordingDevice();
        PixelCache.BudgetBytes = PixelCache.DefaultBudgetBytes;
        var (before, duringLoad, kept, small) = (Picture(Side, 1), Picture(Side, 2), Picture(Side, 3), Picture(8, 4));
        var (shown, shownIcon) = (Card(7), Picture(Side, 8));
        shown.CanBeMadeBy(() => Filled(CardWidth * CardHeight, 7));
        shownIcon.CanBeMadeBy(() => Shade(Side, 8));
        before.IsKeptIn(() => Shade(Side, 1));
        duringLoad.CanBeMadeBy(() => Shade(Side, 2));
        kept.CanBeMadeBy(() => Shade(Side, 3));
        kept.KeepPixels();
        small.CanBeMadeBy(() => Shade(8, 4));
        Step();
        foreach (var picture in new[] { before, kept, small })
            _ = picture.Pixels[0];
        Step();
        var loadBegan = Time.UnscaledSeconds;
        _ = duringLoad.Pixels[0];
        // Made and painted as the load runs, and read by nothing yet, as a battle's icons are before its first frame.
        var remade = 0;
        var made = Picture(Side, 5);
        made.CanBeMadeBy(() => Shade(Side, (byte)(5 + ++remade)));
        var painted = Texture.Painted(Side, Side, () => Shade(Side, 6));
        painted.CanBeMadeBy(() => Shade(Side, (byte)(6 + ++remade)));
        SpinWait.SpinUntil(() => !painted.IsBeingPainted);
        // Shown by the loading page: the device draws the card from its copy, and the icon from the atlas.
        foreach (var held in new[] { shown, shownIcon })
        {
            _ = held.Pixels[0];
            RecordingDevice.Hold(held);
        }
        Step();

        // Well within the budget, and read moments ago, the level before's picture goes all the same, and so does the
        // card that the device holds.
        PixelCache.LetGoOfAll(readBefore: loadBegan);
        Assert.Equal(
            [true, false, false, false, false, true, false],
            new[] { before, duringLoad, kept, small, made, shown, shownIcon }.Select(picture => picture.IsHeldElsewhere)
        );
        Assert.Equal(new Color32(7, 7, 7), shown.Pixels[^1]);
        Assert.Equal(new Color32(1, 1, 1), before.Pixels[^1]);
        Assert.Equal((new Color32(5, 5, 5), new Color32(6, 6, 6), 0), (made.Pixels[0], painted.Pixels[0], remade));
    }

    [Theory]
    [InlineData(false, false), InlineData(true, true)]
    public void Pixels_on_the_heap_of_large_objects_go_only_where_the_level_collects_all(bool collectsAll, bool letsGo)
    {
        using var device = new RecordingDevice();
        const int LargeSide = 160;
        var (large, icon) = (Picture(LargeSide, 1), Picture(Side, 2));
        large.CanBeMadeBy(() => Shade(LargeSide, 1));
        icon.CanBeMadeBy(() => Shade(Side, 2));
        Assert.True(LargeSide * LargeSide * 4 >= PixelCache.BytesOnTheLargeHeap);
        QuietCollection.CollectsAllWhenSettled = collectsAll;
        try
        {
            Step(Unread);
            Assert.Equal((letsGo, true), (large.IsHeldElsewhere, icon.IsHeldElsewhere));
            // As the load ends, with the collection that gives them back to come, it goes in any level.
            PixelCache.LetGoOfAll();
            Assert.True(large.IsHeldElsewhere);
        }
        finally
        {
            QuietCollection.CollectsAllWhenSettled = false;
        }
    }

    // Apart, so that no local of the test holds what it looks for.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool IsAlive(WeakReference<Color32[]> reference) => reference.TryGetTarget(out _);

    private static Texture Picture(int side, byte shade) => new(side, side, Shade(side, shade));

    private static Texture Card(byte shade) => new(CardWidth, CardHeight, Filled(CardWidth * CardHeight, shade));

    private static Color32[] Shade(int side, byte shade) => Filled(side * side, shade);

    private static Color32[] Filled(int count, byte shade) =>
        Enumerable.Repeat(new Color32(shade, shade, shade), count).ToArray();
}
