using Tidewake.Desktop.OpenGL;

namespace Tidewake.Scenarios;

public static class CanvasRunScenarios
{
    /// <summary>
    /// The harbour's interface, whose ship cards hold pictures of their own among runs of the atlas, draws the same
    /// pixels in fewer calls with the batches of one brush joined where nothing drawn between them reaches their pixels,
    /// as with each batch a call of its own; and so do the shop, and a battle's interface over its scene. Its plates and
    /// bars, and the shop's blurred backdrop, drawn over the white picture, are the same whether it is read or not.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void Canvas_batches_joined_into_fewer_calls_draw_the_same_pixels(Player player)
    {
        InterfaceTour.Visit(player, SamePixels);
    }

    private static void SamePixels(Player player, string place)
    {
        var device = (GlDevice)Graphics.Device!;
        // The sea's ripples move on by the frame's time each time a camera draws them.
        Time.Scale = 0;
        player.DrawsEveryFrame = true;
        try
        {
            Frame(player, device, joins: false);
            var (apart, callsApart) = Frame(player, device, joins: false);
            Assert.True(
                apart.SequenceEqual(Frame(player, device, joins: false).Pixels),
                $"two frames of {place} drawn alike differ"
            );
            var (joined, callsJoined) = Frame(player, device, joins: true);
            var differ = apart.Zip(joined).Count(pair => pair.First != pair.Second);
            Assert.True(differ == 0, $"{differ} pixels of {place} differ with the batches joined");
            Assert.True(callsJoined < callsApart, $"{callsJoined} calls in {place} joined against {callsApart} apart");
            device.PaintsFlatFills = false;
            var read = Frame(player, device, joins: true).Pixels;
            differ = read.Zip(joined).Count(pair => pair.First != pair.Second);
            Assert.True(differ == 0, $"{differ} pixels of {place} differ with the white picture read");
        }
        finally
        {
            (device.JoinsCanvasRuns, device.PaintsFlatFills) = (true, true);
            player.DrawsEveryFrame = false;
            Time.Scale = 1;
        }
    }

    private static (Color32[] Pixels, long Calls) Frame(Player player, GlDevice device, bool joins)
    {
        device.JoinsCanvasRuns = joins;
        player.StepInPlace();
        return (Graphics.ReadPixels(null).Pixels, player.LastFrame.DrawCalls);
    }
}
