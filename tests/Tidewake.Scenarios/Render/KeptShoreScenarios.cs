using Tidewake.Desktop.OpenGL;

namespace Tidewake.Scenarios;

public static class KeptShoreScenarios
{
    /// <summary>
    /// The harbour's land, town and docks, drawn before all else into a picture that stands in for the screen, or copied
    /// from what they drew in a frame before, leave every colour of the screen and every depth of the scene, and of the
    /// sea's mirror, as drawing them in their turn straight on the screen does: plainly, with the sun's shadows on the
    /// screen, at a smaller render scale, where the scene is drawn into a picture of its own at every turn, back at the
    /// full scale and in a window of another size, where the picture that stands in for the screen takes the new size.
    /// The ship's lamps shine in all of them. Behind the shore, the sea where the ship cannot reach goes before her and
    /// the rest after her, and leaves the same. A draw that names the placement its instances start at draws as one
    /// whose inputs start reading there. The surf that lies wholly behind the copied shore is not drawn, and is not
    /// missed. Copied as the frame before ended, into the stores that the view and the mirror then draw into, the shore
    /// leaves the same.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void Harbour_shore_kept_from_a_frame_before_draws_as_drawn_anew(Player player)
    {
        player.SignIn(Account.Veteran);
        player.WaitForHarbour();
        player.Wait(1);
        var device = (GlDevice)Graphics.Device!;
        var mirror = Assert.IsType<RenderTexture>(
            OceanWaterController.sCurrentMat?.GetTexture(OceanWaterController.ReflectionTexture)
        );
        var camera = Camera.Main!;
        // The interface would draw over both alike, were it not for what it blurs of the frame before.
        foreach (var canvas in SceneObject.FindAll<Canvas>())
            canvas.Enabled = false;
        var (scale, shadows) = (Graphics.RenderScale, Graphics.ShadowDistance);
        var (wide, high) = (Screen.Width, Screen.Height);
        // The sea's ripples move on by the frame's time each time a camera draws them.
        Time.Scale = 0;
        player.DrawsEveryFrame = true;
        player.Step();
        try
        {
            Compare(device, camera, mirror, "plain", leavesOut: true);
            Graphics.ShadowDistance = 60;
            Compare(device, camera, mirror, "with shadows");
            (Graphics.ShadowDistance, Graphics.RenderScale) = (shadows, 0.75f);
            Compare(device, camera, mirror, "at a smaller scale");
            Graphics.RenderScale = scale;
            Compare(device, camera, mirror, "back at full scale");
            player.Resize(1600, 900);
            Assert.Equal((1600, 900), (Screen.Width, Screen.Height));
            Compare(device, camera, mirror, "in a resized window");
        }
        finally
        {
            (Graphics.RenderScale, Graphics.ShadowDistance) = (scale, shadows);
            if ((Screen.Width, Screen.Height) != (wide, high))
                player.Resize(wide, high);
            (device.KeepsStillDraws, device.CopiesStillDraws, device.StartsInstancesAnywhere) = (true, true, true);
            player.DrawsEveryFrame = false;
            Time.Scale = 1;
        }
    }

    private static void Compare(
        GlDevice device,
        Camera camera,
        RenderTexture mirror,
        string setting,
        bool leavesOut = false
    )
    {
        var drawn = Frame(device, camera, mirror, keeps: false, copies: false);
        AssertSame(
            drawn,
            Frame(device, camera, mirror, keeps: false, copies: false),
            $"{setting}: two frames drawn alike"
        );
        device.StartsInstancesAnywhere = false;
        var placedByInputs = Frame(device, camera, mirror, keeps: false, copies: false);
        device.StartsInstancesAnywhere = true;
        AssertSame(drawn, placedByInputs, $"{setting}: instances placed by where their inputs start");
        var seas = device.SeasSentAhead;
        var drawnFirst = Frame(device, camera, mirror, keeps: true, copies: false);
        Assert.True(device.SeasSentAhead > seas, $"{setting}: no sea sent before the ship");
        AssertSame(drawn, drawnFirst, $"{setting}: the shore drawn first");
        Frame(device, camera, mirror, keeps: true, copies: true);
        Frame(device, camera, mirror, keeps: true, copies: true);
        var (kept, behind) = (device.KeptDraws, device.DrawsBehindStill);
        var copied = Frame(device, camera, mirror, keeps: true, copies: true);
        Assert.True(device.KeptDraws > kept, $"{setting}: no draw kept");
        // The view's shore under the sun's shadows is drawn anew in each frame, so nothing is left out behind it there.
        Assert.True(device.DrawsBehindStill > behind || !leavesOut, $"{setting}: no draw left out behind the shore");
        AssertSame(drawn, copied, $"{setting}: the kept shore");
        // As a frame ends, the device copies the kept pictures into the stores that the next frame draws into.
        var ahead = device.KeptCopiedAhead;
        device.CopyKeptAhead();
        var copiedAhead = Frame(device, camera, mirror, keeps: true, copies: true);
        Assert.True(device.KeptCopiedAhead > ahead, $"{setting}: the kept shore not copied ahead");
        AssertSame(drawn, copiedAhead, $"{setting}: the kept shore copied as the frame before ended");
    }

    /// <summary>
    /// The harbour's camera alone draws, with its mirror, and nothing moves between its pictures. What the scene leaves
    /// is the screen's colours with the depth of where it was drawn, as the frame left it: the screen's own, or that of
    /// the picture that stood in for it.
    /// </summary>
    private static Picture[] Frame(GlDevice device, Camera camera, RenderTexture mirror, bool keeps, bool copies)
    {
        (device.KeepsStillDraws, device.CopiesStillDraws) = (keeps, copies);
        camera.Render();
        var scale = Graphics.RenderScale;
        var scene =
            keeps || scale != 1
                ? RenderTexture.Rent(
                    (int)(Screen.Width * scale),
                    (int)(Screen.Height * scale),
                    hasDepth: true,
                    scale == 1 ? RenderTextureFormat.Screen : RenderTextureFormat.Rgba32
                )
                : null;
        // The pool lends first the texture that was given back last: the one that the camera drew into.
        try
        {
            var depths = Picture.Of(device, scene).Depths;
            // A stand-in for the screen holds its rows from the top down.
            if (scene?.Format == RenderTextureFormat.Screen)
                depths = [.. depths.Chunk(scene.Width).Reverse().SelectMany(row => row)];
            return [new Picture(Graphics.ReadPixels(null).Pixels, depths), Picture.Of(device, mirror)];
        }
        finally
        {
            RenderTexture.Return(scene);
        }
    }

    private static void AssertSame(Picture[] expected, Picture[] actual, string what)
    {
        string[] names = ["screen", "mirror"];
        for (var i = 0; i < expected.Length; i++)
        {
            var colours = expected[i].Colours.Zip(actual[i].Colours).Count(pair => pair.First != pair.Second);
            var depths = expected[i].Depths.Zip(actual[i].Depths).Count(pair => pair.First != pair.Second);
            Assert.True(
                colours == 0 && depths == 0,
                $"{what}, {names[i]}: {colours} colours and {depths} depths differ"
            );
        }
    }

    private sealed record Picture(Color32[] Colours, uint[] Depths)
    {
        public static Picture Of(GlDevice device, RenderTexture? target)
        {
            var area = PixelArea.Of(target);
            var depths = new uint[area.Width * area.Height];
            device.ReadDepth(target, area, depths);
            return new Picture(Graphics.ReadPixels(target).Pixels, depths);
        }
    }
}
