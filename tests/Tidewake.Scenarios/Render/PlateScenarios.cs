using Tidewake.Desktop.OpenGL;

namespace Tidewake.Scenarios;

public static class PlateScenarios
{
    // Where a plate's loops or a ring's bands of triangles cut their arcs by chords, their edges blend a little otherwise
    // than those worked out at each pixel; a colour or an edge out of place differs by far more, over far more pixels.
    private const int MostDifference = 64;
    private const float MostShareApart = 0.015f;

    /// <summary>
    /// The plates and rings of the harbour, the shop and a battle's interface, each one quad whose pixels the device
    /// works out from its measures, look as when each is made of loops or bands of triangles, in fewer triangles: no
    /// pixel differs by much, and few by more than 2 of 255.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void Plates_and_rings_worked_out_at_each_pixel_look_as_their_triangles_in_fewer_triangles(
        Player player
    )
    {
        InterfaceTour.Visit(player, LookAlike);
    }

    private static void LookAlike(Player player, string place)
    {
        // The sea's ripples move on by the frame's time each time a camera draws them.
        Time.Scale = 0;
        player.DrawsEveryFrame = true;
        // A harbour held still has the device keep its shore after a few frames, and send fewer triangles from then
        // on: drawn anew in every frame, the frames differ only by their plates and rings.
        var device = (GlDevice)Graphics.Device!;
        var keeps = device.KeepsStillDraws;
        device.KeepsStillDraws = false;
        try
        {
            Frame(player, worksOut: false);
            var (loops, loopTriangles) = Frame(player, worksOut: false);
            var (worked, workedTriangles) = Frame(player, worksOut: true);
            Assert.True(
                workedTriangles < loopTriangles,
                $"{workedTriangles} triangles in {place} with the plates and rings worked out against {loopTriangles}"
            );
            var (most, apart) = (0, 0);
            foreach (var (first, second) in loops.Zip(worked))
            {
                var difference = Math.Max(
                    Math.Abs(first.R - second.R),
                    Math.Max(Math.Abs(first.G - second.G), Math.Abs(first.B - second.B))
                );
                most = Math.Max(most, difference);
                apart += difference > 2 ? 1 : 0;
            }
            Assert.True(
                most <= MostDifference,
                $"a pixel of {place} differs by {most} with the plates and rings worked out"
            );
            Assert.True(
                apart <= loops.Length * MostShareApart,
                $"{apart} pixels of {place} differ by more than 2 with the plates and rings worked out"
            );
        }
        finally
        {
            Frame(player, worksOut: true);
            device.KeepsStillDraws = keeps;
            player.DrawsEveryFrame = false;
            Time.Scale = 1;
        }
    }

    private static (Color32[] Pixels, long Triangles) Frame(Player player, bool worksOut)
    {
        (Plate.WorksOutPixels, Arc.WorksOutPixels) = (worksOut, worksOut);
        foreach (var graphic in SceneObject.FindAll<Graphic>())
        {
            if (graphic is Plate or Arc)
                graphic.SetVerticesDirty();
        }
        player.StepInPlace();
        return (Graphics.ReadPixels(null).Pixels, player.LastFrame.Triangles);
    }
}
