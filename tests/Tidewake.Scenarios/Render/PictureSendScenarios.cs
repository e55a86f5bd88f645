using Tidewake.Desktop.OpenGL;

namespace Tidewake.Scenarios;

public static class PictureSendScenarios
{
    /// <summary>
    /// A picture changed in parts, and once whole, while draws that read it may still be queued (drawn in the same
    /// frame, in the frame before that waits to be shown, or two and more frames before) is drawn with every change,
    /// whichever store of it the device sent each change into.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void A_picture_changed_while_queued_draws_read_it_is_drawn_with_every_change(Player player)
    {
        const int Size = 64;
        const int Part = 16;
        const int Whole = 5;
        player.StartGame();
        player.DrawsEveryFrame = true;
        var picture = new Texture(Size, Size) { Name = "changing", Filter = TextureFilter.Point };
        Paint(picture, new PixelArea(0, 0, Size, Size), new Color32(10, 20, 30));
        var target = RenderTexture.Rent(Size, Size);
        try
        {
            // Frames between a draw of the picture and its next change.
            int[] gaps = [0, 1, 1, 2, 0, 1, 3, 1, 2, 2, 0, 1, 1];
            for (var i = 0; i < gaps.Length; i++)
            {
                Graphics.Blit(picture, target);
                player.Step(gaps[i]);
                var area =
                    i == Whole
                        ? new PixelArea(0, 0, Size, Size)
                        : new PixelArea(i * 7 % (Size - Part), i * 11 % (Size - Part), Part, Part);
                Paint(picture, area, new Color32((byte)(40 + 17 * i), (byte)(250 - 19 * i), (byte)(60 * i)));
            }
            Graphics.Blit(picture, target);
            player.Step();
            var drawn = Graphics.ReadPixels(target).Pixels;
            var differ = drawn.Zip(picture.Pixels).Count(pair => pair.First != pair.Second);
            Assert.True(differ == 0, $"{differ} of {drawn.Length} pixels differ from the picture");
        }
        finally
        {
            RenderTexture.Return(target);
            player.DrawsEveryFrame = false;
        }
    }

    /// <summary>
    /// A picture with mipmaps, drawn smaller in the frame that makes them and in the frames after, and again after it
    /// changes, is drawn in its colour at every level, whichever store of it the draws read: a small one, whose levels
    /// are sent with it, and a large one, whose levels the device draws and then moves into a store of their own, which
    /// the device then holds in place of the one they were drawn in, not beside it.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void A_picture_with_mipmaps_drawn_smaller_keeps_its_colour(Player player)
    {
        player.StartGame();
        player.DrawsEveryFrame = true;
        try
        {
            foreach (var (width, height) in new[] { (64, 64), (1024, 512) })
                DrawnSmallerKeepsItsColour(player, width, height);
        }
        finally
        {
            player.DrawsEveryFrame = false;
        }
    }

    private static void DrawnSmallerKeepsItsColour(Player player, int width, int height)
    {
        var picture = new Texture(width, height)
        {
            Name = "shrunk",
            HasMipmaps = true,
            Filter = TextureFilter.Trilinear,
        };
        var target = RenderTexture.Rent(width / 4, height / 4);
        try
        {
            Color32[] colours = [new(200, 40, 90), new(30, 160, 220)];
            foreach (var colour in colours)
            {
                Paint(picture, new PixelArea(0, 0, width, height), colour);
                for (var frame = 0; frame < 4; frame++)
                {
                    Graphics.Blit(picture, target);
                    player.Step();
                    var drawn = Graphics.ReadPixels(target).Pixels;
                    var differ = drawn.Count(pixel =>
                        Math.Abs(pixel.R - colour.R) + Math.Abs(pixel.G - colour.G) + Math.Abs(pixel.B - colour.B) > 3
                    );
                    Assert.True(
                        differ == 0,
                        $"{width} x {height}, frame {frame}: {differ} of {drawn.Length} pixels are not {colour}"
                    );
                }
                // Its levels hold a third as much again as its first.
                var once = (long)width * height * 4 * 4 / 3;
                var held = GlDevice.HeldBytes(picture);
                Assert.True(held == once, $"{width} x {height}: the device holds {held} bytes of it, for {once}");
            }
        }
        finally
        {
            RenderTexture.Return(target);
            EngineObject.DestroyImmediate(picture);
        }
    }

    /// <summary>
    /// The smaller levels of a picture, made in memory and sent with it, are those that the device makes of the same
    /// pixels drawn into a target, at every level, byte for byte: for sides that halve all the way down, sides of three
    /// that become one, and a side that stops at one before the other, and for a card whose levels the worker that
    /// painted it made.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void A_picture_s_smaller_levels_are_those_that_the_device_makes(Player player)
    {
        player.StartGame();
        player.DrawsEveryFrame = true;
        var random = new Random(7);
        var copy = new Material("Engine/Copy");
        try
        {
            foreach (
                var (width, height, isPainted) in new[]
                {
                    (64, 32, false),
                    (48, 48, false),
                    (8, 96, false),
                    (192, 192, false),
                    (512, 256, true),
                }
            )
            {
                var pixels = new Color32[width * height];
                random.NextBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()));
                using var brush = new ManualResetEventSlim();
                var sent = isPainted ? Texture.Painted(width, height, () =>
                    {
                        brush.Wait();
                        return pixels;
                    }) : new Texture(width, height, pixels);
                (sent.Name, sent.HasMipmaps, sent.Filter) = ("levels sent", true, TextureFilter.Point);
                brush.Set();
                SpinWait.SpinUntil(() => !sent.IsBeingPainted);
                var drawn = new RenderTexture(width, height) { HasMipmaps = true, Filter = TextureFilter.Point };
                Graphics.Blit(sent, drawn);
                player.Step();
                for (var (across, up, level) = (width, height, 0); ; level++)
                {
                    var fromSent = RenderTexture.Rent(across, up);
                    var fromDrawn = RenderTexture.Rent(across, up);
                    Graphics.Blit(sent, fromSent);
                    Graphics.Blit(drawn, fromDrawn, copy);
                    player.Step();
                    var (a, b) = (Graphics.ReadPixels(fromSent).Pixels, Graphics.ReadPixels(fromDrawn).Pixels);
                    RenderTexture.Return(fromSent);
                    RenderTexture.Return(fromDrawn);
                    var differ = a.Zip(b).Count(pair => pair.First != pair.Second);
                    Assert.True(
                        differ == 0,
                        $"{width} x {height}, level {level} ({across} x {up}): {differ} of {a.Length} texels differ"
                    );
                    if (across == 1 && up == 1)
                        break;
                    (across, up) = (Math.Max(1, across >> 1), Math.Max(1, up >> 1));
                }
                EngineObject.Destroy(sent);
                EngineObject.Destroy(drawn);
            }
        }
        finally
        {
            player.DrawsEveryFrame = false;
        }
    }

    /// <summary>
    /// Pictures sent ahead go to the device a frame's room at a time, one that a worker still paints once it is done,
    /// one destroyed before its turn never; each is then drawn in its colour at every level, and keeps its pixels.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void Pictures_sent_ahead_reach_the_device_as_room_and_painting_allow(Player player)
    {
        const int Size = 512;
        const int Count = 24;
        player.StartGame();
        player.DrawsEveryFrame = true;
        var pictures = Enumerable
            .Range(0, Count)
            .Select(i =>
            {
                var picture = new Texture(Size, Size)
                {
                    Name = $"ahead {i}",
                    HasMipmaps = true,
                    Filter = TextureFilter.Trilinear,
                };
                Paint(picture, new PixelArea(0, 0, Size, Size), ColourOf(i));
                return picture;
            })
            .ToList();
        var painting = new ManualResetEventSlim();
        var painted = Texture.Painted(Size, Size, () =>
        {
            painting.Wait();
            return Enumerable.Repeat(ColourOf(Count), Size * Size).ToArray();
        });
        painted.HasMipmaps = true;
        var target = RenderTexture.Rent(Size / 8, Size / 8);
        try
        {
            foreach (var picture in pictures.Prepend(painted))
                picture.SendAhead();
            EngineObject.DestroyImmediate(pictures[^1]);
            player.Step();
            var sent = pictures.Count(picture => picture.DeviceCopy != null);
            Assert.True(sent is > 0 and < Count - 1, $"{sent} of {Count - 1} sent in the first frame");
            player.Step(Count);
            Assert.True(pictures.SkipLast(1).All(picture => picture.DeviceCopy != null), "not every picture was sent");
            Assert.True(pictures[^1].DeviceCopy == null, "the destroyed picture was sent");
            Assert.True(painted.DeviceCopy == null, "the picture still being painted was sent");
            painting.Set();
            while (painted.IsBeingPainted)
                Thread.Sleep(1);
            player.Step();
            Assert.True(painted.DeviceCopy != null, "the painted picture was not sent once done");
            foreach (var (picture, i) in pictures.SkipLast(1).Append(painted).Select((picture, i) => (picture, i)))
            {
                Graphics.Blit(picture, target);
                player.Step();
                var colour = ColourOf(i == Count - 1 ? Count : i);
                var drawn = Graphics.ReadPixels(target).Pixels;
                Assert.True(
                    drawn.All(pixel => Math.Abs(pixel.R - colour.R) + Math.Abs(pixel.G - colour.G) <= 2),
                    $"{picture.Name} is not drawn in {colour}"
                );
                Assert.True(!picture.IsHeldElsewhere, $"{picture.Name} let go of its pixels");
            }
        }
        finally
        {
            RenderTexture.Return(target);
            foreach (var picture in pictures.SkipLast(1).Append(painted))
                EngineObject.DestroyImmediate(picture);
            player.DrawsEveryFrame = false;
        }

        static Color32 ColourOf(int i) => new((byte)(10 * i), (byte)(250 - 9 * i), 120);
    }

    /// <summary>
    /// A picture sent ahead that is too large for its levels to be made with it has the device draw them, and has them
    /// copied for its draws in a later frame, before a page first draws it: that frame's draw copies nothing, and the
    /// picture is drawn in its colour at a smaller level.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void A_large_picture_sent_ahead_has_its_levels_moved_before_its_first_draw(Player player)
    {
        player.StartGame();
        player.DrawsEveryFrame = true;
        var colour = new Color32(200, 40, 90);
        var picture = new Texture(1024, 512)
        {
            Name = "large ahead",
            HasMipmaps = true,
            Filter = TextureFilter.Trilinear,
        };
        Paint(picture, new PixelArea(0, 0, picture.Width, picture.Height), colour);
        var target = RenderTexture.Rent(64, 32);
        try
        {
            picture.SendAhead();
            player.Step(4);
            Assert.NotNull(picture.DeviceCopy);
            Assert.False(GlDevice.HasLevelsToMove(picture), "its levels were left for its first draw to copy");
            Graphics.Blit(picture, target);
            player.Step();
            Assert.All(Graphics.ReadPixels(target).Pixels, pixel =>
                Assert.True(Math.Abs(pixel.R - colour.R) + Math.Abs(pixel.G - colour.G) <= 2, $"{pixel}")
            );
        }
        finally
        {
            RenderTexture.Return(target);
            EngineObject.DestroyImmediate(picture);
            player.DrawsEveryFrame = false;
        }
    }

    private static void Paint(Texture picture, PixelArea area, Color32 colour) =>
        picture.SetPixels(
            area.X,
            area.Y,
            area.Width,
            area.Height,
            Enumerable.Repeat(colour, area.Width * area.Height).ToArray()
        );
}
