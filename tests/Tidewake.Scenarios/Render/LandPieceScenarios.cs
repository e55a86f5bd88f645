using Tidewake.Desktop.OpenGL;

namespace Tidewake.Scenarios;

public static class LandPieceScenarios
{
    private const float FirstLookSeconds = 40;
    private const float SecondsBetweenLooks = 6;
    private const int Looks = 4;

    /// <summary>
    /// A battle's islands, whose ground and woods are tiles drawn from one mesh an island, give the same pixels with
    /// the tiles that follow one another in it joined into one call as with each tile a call of its own, in fewer calls,
    /// at several moments of the benchmark's battle.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void Battle_land_tiles_joined_into_fewer_calls_draw_the_same_pixels(Player player)
    {
        Benchmark.SignIn(player, sideSize: 7);
        player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        player.WaitForBattle();
        var captain = new Autopilot(player);
        captain.PlayFor(FirstLookSeconds);
        player.DrawsEveryFrame = true;
        var (joinedCalls, apartCalls) = (0L, 0L);
        try
        {
            for (var look = 0; look < Looks; look++)
            {
                if (look > 0)
                {
                    Time.Scale = 1;
                    captain.PlayFor(SecondsBetweenLooks);
                }
                // The sea's swell, the smoke and the wakes move on by the frame's time each time a camera draws them.
                Time.Scale = 0;
                player.Step();
                var camera = Camera.Main!;
                var (apart, callsApart) = Frame(camera, joins: false);
                Assert.True(apart.SequenceEqual(Frame(camera, joins: false).Pixels), "two frames drawn alike differ");
                var (joined, callsJoined) = Frame(camera, joins: true);
                var differ = apart.Zip(joined).Count(pair => pair.First != pair.Second);
                Assert.True(differ == 0, $"look {look}: {differ} pixels differ with the tiles joined");
                (joinedCalls, apartCalls) = (joinedCalls + callsJoined, apartCalls + callsApart);
            }
            Assert.True(joinedCalls < apartCalls, $"{joinedCalls} calls joined against {apartCalls} apart");
        }
        finally
        {
            DrawQueue.JoinsPieces = true;
            Time.Scale = 1;
            player.DrawsEveryFrame = false;
        }
    }

    private static (Color32[] Pixels, long Calls) Frame(Camera camera, bool joins)
    {
        DrawQueue.JoinsPieces = joins;
        var device = (GlDevice)Graphics.Device!;
        var before = device.DrawCalls;
        camera.Render();
        return (Graphics.ReadPixels(null).Pixels, device.DrawCalls - before);
    }
}
