using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Tests;

public class TextureKeepingTests : EngineTest
{
    private const int StillFrames = 40;

    /// <summary>After which a small picture that nothing has drawn lets go of its pixels.</summary>
    private const int UndrawnFrames = 900;

    /// <summary>Large enough to let go of its pixels before it is first drawn.</summary>
    private const int Large = 512;

    [Fact]
    public void A_still_picture_lets_go_of_its_pixels_only_where_a_generator_or_the_device_gives_them_again()
    {
        using var device = new RecordingDevice();
        var made = 0;
        var (onDevice, generated, filed, live, small, undrawn) = (
            Picture(64, 1),
            Picture(Large, 2),
            Picture(64, 3),
            Picture(64, 4),
            Picture(8, 5),
            Picture(64, 6)
        );
        generated.CanBeMadeBy(() =>
        {
            made++;
            return Shade(Large, 2);
        });
        undrawn.CanBeMadeBy(() => Shade(64, 6));
        filed.IsKeptIn(() => Shade(64, 3));
        foreach (var held in new[] { onDevice, live, small })
            RecordingDevice.Hold(held);
        for (var frame = 0; frame < StillFrames; frame++)
        {
            live.SetPixels(0, 0, 1, 1, [new Color32(4, 4, 4)]);
            Step();
        }
        // Taken back in the frame that first draws it, a small picture keeps its pixels until then.
        Assert.Equal(
            [true, true, false, false, false, false],
            new[] { onDevice, generated, filed, live, small, undrawn }.Select(texture => texture.IsHeldElsewhere)
        );

        Assert.Equal((new Color32(1, 1, 1), new Color32(2, 2, 2)), (onDevice.Pixels[^1], generated.Pixels[^1]));
        Assert.Equal(1, made);
        Step(StillFrames);
        // Read back from the device, the pixels are wanted: they stay. Made again, they may go again.
        Assert.Equal((false, true), (onDevice.IsHeldElsewhere, generated.IsHeldElsewhere));

        onDevice.SetPixels(0, 0, 1, 1, [Color32.White]);
        Assert.Equal((Color32.White, new Color32(1, 1, 1)), (onDevice.Pixels[0], onDevice.Pixels[1]));
    }

    [Fact]
    public void A_picture_whose_generator_changed_forgets_it_and_one_read_too_often_keeps_its_pixels()
    {
        using var device = new RecordingDevice();
        var (changed, read, seldom) = (Picture(Large, 1), Picture(Large, 2), Picture(Large, 3));
        changed.CanBeMadeBy(() => Shade(Large, 1));
        read.CanBeMadeBy(() => Shade(Large, 2));
        seldom.CanBeMadeBy(() => Shade(Large, 3));
        changed.SetPixels(0, 0, 1, 1, [Color32.White]);
        Step(StillFrames);
        Assert.Equal((false, Color32.White), (changed.IsHeldElsewhere, changed.Pixels[0]));
        for (var reading = 1; reading <= 3; reading++)
        {
            Assert.True(read.IsHeldElsewhere);
            Assert.Equal(new Color32(2, 2, 2), read.Pixels[^1]);
            Step(StillFrames);
        }
        Assert.False(read.IsHeldElsewhere);

        // Had again once after each battle, as the harbour's icons are, it is not read often: it lets go each time.
        for (var reading = 1; reading <= 4; reading++)
        {
            Step(UndrawnFrames);
            Assert.True(seldom.IsHeldElsewhere);
            Assert.Equal(new Color32(3, 3, 3), seldom.Pixels[^1]);
            Step(StillFrames);
        }
        Assert.True(seldom.IsHeldElsewhere);
    }

    [Fact]
    public void Without_a_device_a_still_picture_that_can_be_made_again_lets_go_as_with_one()
    {
        new SceneObject("Camera").AddComponent<Camera>();
        var (generated, small, filed) = (Picture(Large, 1), Picture(64, 2), Picture(Large, 3));
        generated.CanBeMadeBy(() => Shade(Large, 1));
        small.CanBeMadeBy(() => Shade(64, 2));
        filed.IsKeptIn(() => Shade(Large, 3));
        Step(StillFrames);
        Assert.Equal(
            [true, false, false],
            new[] { generated, small, filed }.Select(texture => texture.IsHeldElsewhere)
        );
        Assert.Equal(new Color32(1, 1, 1), generated.Pixels[^1]);
    }

    [Fact]
    public void At_the_end_of_a_load_the_still_pictures_let_go_at_once()
    {
        using var device = new RecordingDevice();
        var (generated, onDevice, live) = (Picture(Large, 1), Picture(64, 2), Picture(64, 3));
        // One that takes changes all the time, as the canvas's atlas, keeps them though the device holds a copy.
        var kept = Picture(64, 4);
        kept.KeepPixels();
        generated.CanBeMadeBy(() => Shade(Large, 1));
        RecordingDevice.Hold(onDevice);
        RecordingDevice.Hold(live);
        RecordingDevice.Hold(kept);
        Step();
        live.SetPixels(0, 0, 1, 1, [Color32.White]);
        Texture.LetGoOfStillPicturesNow();
        Assert.Equal(
            [true, true, false, false],
            new[] { generated, onDevice, live, kept }.Select(texture => texture.IsHeldElsewhere)
        );
    }

    [Fact]
    public void A_large_picture_held_until_drawn_keeps_its_pixels_until_the_device_has_them_or_the_hold_ends()
    {
        using var device = new RecordingDevice();
        var (drawn, released, free) = (Picture(Large, 1), Picture(Large, 2), Picture(Large, 3));
        foreach (var picture in new[] { drawn, released, free })
            picture.CanBeMadeBy(() => Shade(Large, 9));
        drawn.HoldUntilDrawn();
        released.HoldUntilDrawn();
        Step(StillFrames);
        Texture.LetGoOfStillPicturesNow();
        Assert.Equal([false, false, true], new[] { drawn, released, free }.Select(texture => texture.IsHeldElsewhere));

        RecordingDevice.Hold(drawn);
        released.StopHoldingUntilDrawn();
        Step(StillFrames);
        Assert.Equal((true, true), (drawn.IsHeldElsewhere, released.IsHeldElsewhere));

        // One held after it let go has them made again on a worker, not by the thread that first reads them.
        var readers = new List<int>();
        var late = Picture(Large, 4);
        late.CanBeMadeBy(() =>
        {
            lock (readers)
                readers.Add(Environment.CurrentManagedThreadId);
            return Shade(Large, 8);
        });
        Step(StillFrames);
        Texture.LetGoOfStillPicturesNow();
        Assert.True(late.IsHeldElsewhere);
        late.HoldUntilDrawn();
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    lock (readers)
                        return readers.Count > 0;
                },
                5000
            )
        );
        Assert.Equal(new Color32(8, 8, 8), late.Pixels[0]);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, readers);
        Step(StillFrames);
        Texture.LetGoOfStillPicturesNow();
        Assert.False(late.IsHeldElsewhere);
    }

    [Fact]
    public void A_picture_made_again_on_the_device_thread_lets_go_only_while_the_device_holds_it_and_is_made_there_alone()
    {
        var device = new RecordingDevice();
        var made = 0;
        var photograph = Picture(Large, 6);
        photograph.CanBeMadeBy(
            () =>
            {
                made++;
                return Shade(Large, 6);
            },
            onDeviceThread: true
        );
        // Undrawn, it keeps them: the device would ask for them in the middle of drawing it.
        Step(StillFrames);
        Texture.LetGoOfStillPicturesNow();
        Assert.False(photograph.IsHeldElsewhere);

        RecordingDevice.Hold(photograph);
        Step(StillFrames);
        Assert.True(photograph.IsHeldElsewhere);
        Exception? failure = null;
        var worker = new Thread(() => failure = Record.Exception(() => photograph.Pixels));
        worker.Start();
        worker.Join();
        Assert.IsType<InvalidOperationException>(failure);

        // Before its copy goes it is made again, so that drawing it again asks for nothing.
        photograph.Release();
        Assert.Equal((false, 1), (photograph.IsHeldElsewhere, made));
        Step(StillFrames);
        Assert.False(photograph.IsHeldElsewhere);

        RecordingDevice.Hold(photograph);
        Step(StillFrames);
        device.Dispose();
        Assert.Equal((false, new Color32(6, 6, 6), 2), (photograph.IsHeldElsewhere, photograph.Pixels[^1], made));
    }

    [Fact]
    public void A_photograph_kept_in_a_file_that_no_screen_draws_lets_go_after_the_undrawn_wait_and_is_read_from_it()
    {
        using var device = new RecordingDevice();
        var made = 0;
        var (filed, unfiled) = (Picture(Large, 5), Picture(Large, 6));
        foreach (var photograph in new[] { filed, unfiled })
            photograph.CanBeMadeBy(
                () =>
                {
                    made++;
                    return Shade(Large, 9);
                },
                onDeviceThread: true
            );
        // Its file written only after its first still spell, as for one just photographed.
        Step(StillFrames);
        filed.IsKeptIn(() => Shade(Large, 5), filed.Version);
        Step(StillFrames);
        Assert.False(filed.IsHeldElsewhere);
        Step(UndrawnFrames);
        Assert.Equal((true, false), (filed.IsHeldElsewhere, unfiled.IsHeldElsewhere));

        // Read from its file on a worker, it makes nothing on the device.
        Color32? read = null;
        var worker = new Thread(() => read = filed.Pixels[^1]);
        worker.Start();
        worker.Join();
        Assert.Equal((new Color32(5, 5, 5), 0), (read, made));
    }

    [Fact]
    public void A_file_written_from_pixels_that_have_changed_since_is_no_way_back_to_them()
    {
        using var device = new RecordingDevice();
        var (changed, unchanged) = (Picture(64, 1), Picture(64, 2));
        var (before, now) = (changed.Version, unchanged.Version);
        changed.SetPixels(0, 0, 1, 1, [Color32.White]);
        changed.IsKeptIn(() => Shade(64, 1), before);
        unchanged.IsKeptIn(() => Shade(64, 9), now);
        RecordingDevice.Hold(changed);
        RecordingDevice.Hold(unchanged);
        Step(StillFrames);
        Assert.True(changed.IsHeldElsewhere && unchanged.IsHeldElsewhere);

        Assert.Equal(Color32.White, changed.Pixels[0]);
        Assert.Equal(new Color32(9, 9, 9), unchanged.Pixels[0]);
    }

    public static TheoryData<string> Partings => ["released", "device goes"];

    [Theory]
    [MemberData(nameof(Partings))]
    public void Pixels_that_the_device_alone_holds_are_taken_back_before_its_copy_goes(string parting)
    {
        var device = new RecordingDevice();
        var (picture, generated) = (Picture(64, 7), Picture(64, 8));
        generated.CanBeMadeBy(() => Shade(64, 8));
        RecordingDevice.Hold(picture);
        RecordingDevice.Hold(generated);
        Step(StillFrames);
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
            Picture(64, 1),
            Picture(64, 2),
            Picture(64, 3),
            Picture(64, 4)
        );
        fileGone.IsKeptIn(() => null);
        generatorFails.CanBeMadeBy(() => throw new IOException("The disk is full."));
        foreach (var held in new[] { fileGone, generatorFails, lost, destroyed })
            RecordingDevice.Hold(held);
        Step(StillFrames);
        Assert.All(new[] { fileGone, generatorFails, lost, destroyed }, texture =>
            Assert.True(texture.IsHeldElsewhere)
        );

        Assert.Equal(new Color32(1, 1, 1), fileGone.Pixels[^1]);
        Assert.Equal(new Color32(2, 2, 2), generatorFails.Pixels[^1]);
        device.IsLost = true;
        Assert.Equal(default, lost.Pixels[^1]);
        ExpectError("could be had again from nowhere");
        Assert.Equal(64 * 64, lost.Pixels.Length);

        // Nothing draws a destroyed picture, nor reads it when the device goes; should something read it all the
        // same, it finds it blank. One destroyed with its pixels in hand lets go of them, though something still
        // refers to it.
        device.IsLost = false;
        var inHand = Picture(64, 5);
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
        var still = Picture(64, 1);
        still.Name = "Still";
        RecordingDevice.Hold(still);
        Step(StillFrames);
        Exception? failure = null;
        var worker = new Thread(() => failure = Record.Exception(() => still.Pixels));
        worker.Start();
        worker.Join();
        Assert.Contains("Still", Assert.IsType<InvalidOperationException>(failure).Message);
        Assert.Equal(64 * 64, still.Pixels.Length);
    }

    [Fact]
    public void A_picture_painted_on_a_worker_stands_at_once_and_its_first_reader_waits_for_its_pixels()
    {
        using var device = new RecordingDevice();
        using var brush = new ManualResetEventSlim();
        var painted = Texture.Painted(64, 64, () =>
        {
            brush.Wait();
            return Shade(64, 7);
        });
        var failed = Texture.Painted(64, 64, () => throw new IOException("The brush broke."));
        failed.CanBeMadeBy(() => Shade(64, 8));
        var destroyed = Texture.Painted(64, 64, () => Shade(64, 9));
        Assert.Equal((64, 64, true), (painted.Width, painted.Height, painted.IsHeldElsewhere));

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
    public void A_picture_painted_on_a_worker_and_first_read_late_lets_go_of_its_pixels_as_it_would_once_read()
    {
        using var device = new RecordingDevice();
        var painted = Texture.Painted(Large, Large, () => Shade(Large, 7));
        painted.CanBeMadeBy(() => Shade(Large, 7));
        Step(StillFrames);
        Assert.Equal(new Color32(7, 7, 7), painted.Pixels[^1]);
        Step(StillFrames);
        Assert.True(painted.IsHeldElsewhere);
        Assert.Equal(new Color32(7, 7, 7), painted.Pixels[^1]);
    }

    [Fact]
    public void A_picture_painted_on_a_worker_and_never_read_lets_go_of_its_pixels_after_its_still_frames()
    {
        using var device = new RecordingDevice();
        WeakReference<Color32[]>? paint = null;
        var painted = Texture.Painted(Large, Large, () =>
        {
            var pixels = Shade(Large, 7);
            paint = new WeakReference<Color32[]>(pixels);
            return pixels;
        });
        painted.CanBeMadeBy(() => Shade(Large, 7));
        // However long the worker takes, the pixels it painted go once they have stood still for their frames. Its
        // painting may wait for a thread of the pool, on a single core behind the work that tests before left there:
        // the frames go on until it has painted, rather than for so many rounds.
        var held = true;
        for (var waited = Stopwatch.StartNew(); held && waited.Elapsed < TimeSpan.FromSeconds(30); )
        {
            Step(StillFrames);
            GC.Collect();
            held = paint == null || IsAlive(paint);
            if (held && painted.IsBeingPainted)
                Thread.Sleep(1);
        }
        Assert.False(held);
        Assert.Equal(new Color32(7, 7, 7), painted.Pixels[^1]);
    }

    [Fact]
    public void A_small_picture_laid_into_the_atlas_lets_go_of_its_pixels_once_still_and_one_sent_ahead_only_once_laid()
    {
        using var device = new RecordingDevice();
        var (laid, ahead, undrawn, large) = (Picture(64, 1), Picture(64, 2), Picture(64, 3), Picture(Large, 4));
        var unlaid = Picture(64, 5);
        foreach (var (picture, shade) in new[] { (laid, 1), (ahead, 2), (undrawn, 3), (large, 4), (unlaid, 5) })
            picture.CanBeMadeBy(() => Shade(picture.Width, (byte)shade));
        ahead.SendAhead();
        large.SendAhead();
        unlaid.SendAhead();
        _ = Sprite.Of(laid).PlaceFor(1);
        Step(StillFrames);
        // The atlas draws the one laid into it; the one sent ahead waits for its screen, and one drawn whole has its copy.
        Assert.Equal(
            [true, false, false, true],
            new[] { laid, ahead, undrawn, large }.Select(texture => texture.IsHeldElsewhere)
        );

        _ = Sprite.Of(ahead).PlaceFor(1);
        Step(StillFrames);
        Assert.True(ahead.IsHeldElsewhere);
        // The atlas, started afresh, takes them again from their generators.
        Assert.Equal((new Color32(1, 1, 1), new Color32(2, 2, 2)), (laid.Pixels[0], ahead.Pixels[0]));

        // Unread or unlaid for half a minute, a small one belongs to no screen shown, and goes too.
        Step(UndrawnFrames - 3 * StillFrames);
        Assert.Equal((false, false), (undrawn.IsHeldElsewhere, unlaid.IsHeldElsewhere));
        Step(2 * StillFrames);
        Assert.Equal((true, true), (undrawn.IsHeldElsewhere, unlaid.IsHeldElsewhere));
        Assert.Equal((new Color32(3, 3, 3), new Color32(5, 5, 5)), (undrawn.Pixels[0], unlaid.Pixels[0]));
    }

    [Fact]
    public void A_load_s_end_lets_go_at_once_of_the_undrawn_pictures_of_the_level_before_and_of_the_next_load_s_and_keeps_those_of_its_own()
    {
        using var device = new RecordingDevice();
        var (before, unlaid, during, later) = (Picture(64, 1), Picture(64, 2), Picture(64, 3), Picture(64, 4));
        before.CanBeMadeBy(() => Shade(64, 1));
        unlaid.CanBeMadeBy(() => Shade(64, 2));
        unlaid.SendAhead();
        Step(StillFrames);
        var loadStarted = Time.FrameCount;
        during.CanBeMadeBy(() => Shade(64, 3));
        later.CanBeMadeBy(() => Shade(64, 4));
        later.HoldUntilDrawn();
        Step(2);

        later.LetGoUntilShown();
        Texture.LetGoOfStillPicturesNow(undrawnBefore: loadStarted);
        // The level's own may be drawn in its first frames, which would read them again there.
        Assert.Equal(
            [true, true, false, true],
            new[] { before, unlaid, during, later }.Select(texture => texture.IsHeldElsewhere)
        );
        Assert.Equal(
            [new Color32(1, 1, 1), new Color32(2, 2, 2), new Color32(4, 4, 4)],
            new[] { before, unlaid, later }.Select(texture => texture.Pixels[0])
        );
        Step(UndrawnFrames + StillFrames);
        Assert.True(during.IsHeldElsewhere);
    }

    [Fact]
    public void A_picture_sent_ahead_again_after_letting_go_is_read_on_a_worker_and_lets_go_again_however_often()
    {
        using var device = new RecordingDevice();
        var (icon, reads) = (Picture(Large, 2), 0);
        icon.CanBeMadeBy(() =>
        {
            Interlocked.Increment(ref reads);
            return Shade(Large, 2);
        });
        Step(StillFrames);
        // As at each return to the harbour, which sends it ahead, and the device's letting go of it while unread.
        for (var round = 1; round <= 4; round++)
        {
            Assert.True(icon.IsHeldElsewhere);
            icon.SendAhead();
            SpinWait.SpinUntil(() => !icon.IsBeingPainted);
            Assert.Equal(round, reads);
            RecordingDevice.Hold(icon);
            Assert.Equal(new Color32(2, 2, 2), icon.Pixels[0]);
            Step(StillFrames);
            icon.Release();
        }
        Assert.Equal(4, reads);
    }

    [Fact]
    public void Where_no_settled_spell_collects_the_heap_a_picture_on_the_heap_of_large_objects_keeps_its_pixels_until_the_next_load_ends()
    {
        using var device = new RecordingDevice();
        Texture.KeepsLargePixelsUntilNextLoad = true;
        try
        {
            // Drawn from the device's copy, drawn never, and one too small for that heap.
            var (drawn, undrawn, small) = (Picture(Large, 1), Picture(192, 2), Picture(64, 3));
            drawn.CanBeMadeBy(() => Shade(Large, 1));
            undrawn.CanBeMadeBy(() => Shade(192, 2));
            small.CanBeMadeBy(() => Shade(64, 3));
            RecordingDevice.Hold(drawn);
            RecordingDevice.Hold(small);
            Step(StillFrames + UndrawnFrames);
            Assert.Equal(
                [false, false, true],
                new[] { drawn, undrawn, small }.Select(texture => texture.IsHeldElsewhere)
            );

            Texture.LetGoOfStillPicturesNow(undrawnBefore: Time.FrameCount);
            Assert.Equal(
                [true, true, true],
                new[] { drawn, undrawn, small }.Select(texture => texture.IsHeldElsewhere)
            );

            // The harbour's settled spells collect what it lets go of.
            QuietCollection.CollectsAllWhenSettled = true;
            var harbours = Picture(Large, 4);
            harbours.CanBeMadeBy(() => Shade(Large, 4));
            RecordingDevice.Hold(harbours);
            Step(StillFrames);
            Assert.True(harbours.IsHeldElsewhere);
        }
        finally
        {
            (Texture.KeepsLargePixelsUntilNextLoad, QuietCollection.CollectsAllWhenSettled) = (false, false);
        }
    }

    // Apart, so that no local of the test holds what it looks for.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool IsAlive(WeakReference<Color32[]> reference) => reference.TryGetTarget(out _);

    private static Texture Picture(int side, byte shade) => new(side, side, Shade(side, shade));

    private static Color32[] Shade(int side, byte shade) =>
        Enumerable.Repeat(new Color32(shade, shade, shade), side * side).ToArray();
}
