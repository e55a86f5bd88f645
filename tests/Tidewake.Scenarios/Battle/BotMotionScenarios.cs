using System.Globalization;
using Tidewake.Server.Battles;
using static Client.ROLE_ATTR_E;

namespace Tidewake.Scenarios;

/// <summary>How a bot that the server sails is drawn on a player's screen, on smooth frames and on a loaded machine's.</summary>
public static class BotMotionScenarios
{
    private const int Cruiser = 22008;

    /// <summary>Off her beam, in the battle's units of sixty metres: near enough that she is drawn every frame.</summary>
    private const float Watching = 25;

    private const float StraightSeconds = 15;
    private const float TurningSeconds = 15;
    private const float ToldSeconds = 6;
    private const float TurnDegrees = 90;

    /// <summary>Less than this back on her track in a frame is no step back; nor this far off a place is off it.</summary>
    private const float NoBack = 0.05f;

    /// <summary>How much faster than her top speed she may be drawn on smooth frames as she keeps up with the server.</summary>
    private const float SmoothPace = 1.1f;

    /// <summary>
    /// How much faster than her top speed she may be drawn in real time on slow frames: the square of a lag that jumps
    /// with each course and each frame once drew her at 1.6 times it and back within a second.
    /// </summary>
    private const float SlowPace = 1.3f;

    /// <summary>Knots by which the speed that she is read to sail, and led by, may differ from what the server sails her at.</summary>
    private const float SailingKnots = 1;

    /// <summary>The open water that her run and her turn need on either side.</summary>
    private const float SeaRoom = 8;

    /// <summary>Frames as a quiet machine draws them, and as loaded ones do.</summary>
    private static readonly float[] sFrameSeconds = [1 / 30f, 1 / 3f, 1 / 2f, 1f];

    private static ShipController Own => CurrentBattle.Avatar!;

    /// <summary>
    /// A bot under way at her top speed, on a straight course and then in a turn, is drawn going forward along her
    /// track, never back on it, within a snap of where the server has her, at thirty frames a second and at one to
    /// three; on smooth frames at her own pace, on slow ones never far above it, and read as sailing at her speed. Told her place with no course, she is run onto it and lies there at 0
    /// knots. Each frame's drawn and server places, step and read speeds are logged, in units of sixty metres.
    /// </summary>
    [Scenario(IsLengthy = true)]
    public static void A_bot_under_way_is_drawn_going_ahead_near_her_place_at_any_frame_rate(Player player)
    {
        var (bot, enemy, _) = NewcomerGunScenarios.Board(player, Cruiser);
        player.Server.Call(() =>
        {
            foreach (var other in player.Room.Ships.Where(ship => ship != bot && ship.IsBot).ToList())
                player.Room.Sink(other, killer: null);
        });
        var (start, heading) = OpenRun(player);
        var top = player.Server.Call(() => bot.Attributes.Unbuffed(AttrSpeedMax));
        var turnRate = player.Server.Call(() => bot[AttrRotateMaxAngular]);
        var knots = top * GlobalDefine.HACKED_GAME_SPEED_2_KNOT;
        var log = new StringWriter(CultureInfo.InvariantCulture);
        log.WriteLine(
            "frame_s,phase,t,drawn_x,drawn_z,server_x,server_z,apart,step,back,drawn_speed,current_kn,angular,desired_turn,heading,desired_x,desired_z,sailing_kn"
        );
        List<string> summary = [];
        List<(float Frame, Run Run)> runs = [];
        foreach (var frame in sFrameSeconds)
        {
            player.FrameSeconds = 1 / 30f;
            player.Steer(bot, knots, at: start, heading: heading);
            player.Server.Call(() => bot.Life = bot.MaxLife);
            Own.Trans.Position = (start + Helm.Turned(heading, 90) * Watching) with { Y = Own.Trans.Position.Y };
            Own.Trans.Forward = heading;
            player.Wait(1);
            player.WaitUntil(() => enemy.Materials.VisibleInSight, 20, "the bot to be sighted");

            player.FrameSeconds = frame;
            var straight = Sail(player, bot, enemy, frame, "straight", StraightSeconds, _ => heading, log);
            var turning = Sail(
                player,
                bot,
                enemy,
                frame,
                "turning",
                TurningSeconds,
                seconds => Helm.Turned(heading, MathF.Min(TurnDegrees, turnRate * seconds)),
                log
            );
            // Stopped by her captain, and then told her place with no course, as a side that sees her fire but does
            // not hear her is told it: she is run to that place alone, at the speed that she last had.
            player.Server.Call(() =>
            {
                ((ILookoutBattle)player.Room).CaptainOf(bot)!.Hold(bot.Heading, 0);
                var side = player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship.Side;
                player.Room.SendToSide(side, new role_move_msg { Mis = { Lookout.PlaceOf(bot) } });
            });
            var told = Sail(player, bot, enemy, frame, "told", ToldSeconds, course: null, log);
            foreach (var run in new[] { straight, turning, told })
            {
                runs.Add((frame, run));
                summary.Add(
                    Invariant(
                        $"{1 / frame, 4:0} fps {run.Phase, -8}: drawn at most {run.Apart:0.00} off the server's place (mean {run.MeanApart:0.00}), largest step back {run.Back:0.000}, largest step {run.Step:0.00}, drawn at up to {run.Fastest / top:0.00} of her top speed, in real time at up to {run.Pace / top:0.00}, her speed read {run.LeastKnots:0.0}-{run.MostKnots:0.0} kn and her sailing speed {run.LeastSailing:0.0}-{run.MostSailing:0.0} kn of {knots:0.0}"
                    )
                );
            }
        }
        player.FrameSeconds = 1 / 30f;
        Console.Write(log.ToString());
        summary.ForEach(Console.WriteLine);
        foreach (var (frame, run) in runs)
        {
            var rate = Invariant($"At {1 / frame:0} frames a second, {run.Phase}");
            Assert.True(run.Back < NoBack, $"{rate}, she was drawn {run.Back:0.000} back on her track in one frame.");
            Assert.True(
                run.Apart < MathF.Sqrt(GlobalDefine.MAX_FORCE_SYNC_SQR_DIST),
                $"{rate}, she was drawn {run.Apart:0.00} off."
            );
        }
        foreach (var (frame, run) in runs.Where(run => run.Run.Phase != "told"))
        {
            var rate = Invariant($"At {1 / frame:0} frames a second, {run.Phase}");
            Assert.True(run.Pace < SlowPace * top, $"{rate}, she was drawn at {run.Pace / top:0.00} of her top speed.");
            Assert.True(
                MathF.Abs(run.LeastSailing - knots) < SailingKnots && MathF.Abs(run.MostSailing - knots) < SailingKnots,
                $"{rate}, she was read as sailing at {run.LeastSailing:0.0}-{run.MostSailing:0.0} kn of {knots:0.0}."
            );
        }
        foreach (var (frame, told) in runs.Where(run => run.Run.Phase == "told"))
        {
            Assert.True(
                told.LastApart < NoBack,
                Invariant($"At {1 / frame:0} fps she lies {told.LastApart:0.00} off the place told.")
            );
            Assert.Equal(0, told.LastKnots);
        }
        var smooth = runs.First(run => run.Run.Phase == "straight").Run;
        Assert.True(
            smooth.Fastest < SmoothPace * top,
            $"On smooth frames she was drawn at {smooth.Fastest / top:0.00} of her top speed."
        );
    }

    private sealed record Run(
        string Phase,
        float Apart,
        float MeanApart,
        float Back,
        float Step,
        float Fastest,
        float Pace,
        float LeastKnots,
        float MostKnots,
        float LeastSailing,
        float MostSailing,
        float LastApart,
        float LastKnots
    );

    // Steps the frames of a span of real time, turning her course as it says, and sums up how she was drawn in them.
    private static Run Sail(
        Player player,
        Warship bot,
        ShipController enemy,
        float frame,
        string phase,
        float seconds,
        Func<float, Vector3>? course,
        StringWriter log
    )
    {
        var (apart, apartSum, back, longest, fastest, pace) = (0f, 0f, 0f, 0f, 0f, 0f);
        var (least, most, off, knots) = (float.MaxValue, float.MinValue, 0f, 0f);
        var (leastSailing, mostSailing) = (float.MaxValue, float.MinValue);
        var (was, lastStep) = (enemy.Trans.Position.Flat, Vector3.Zero);
        var (frames, nextOrder, top) = (Maths.CeilToInt(seconds / frame), 0f, enemy.Engine.MaxSpeed);
        for (var i = 0; i < frames; i++)
        {
            var t = i * frame;
            if (course != null && t >= nextOrder)
            {
                player.Steer(bot, top * GlobalDefine.HACKED_GAME_SPEED_2_KNOT, heading: course(t));
                player.Server.Call(() => bot.Life = bot.MaxLife);
                nextOrder += 1;
            }
            player.Step();
            var drawn = enemy.Trans.Position.Flat;
            var server = player.Server.Call(() => bot.Position with { Y = 0 });
            var step = drawn - was;
            // A step against the one before it is the hull drawn going back on her own track.
            var backward = lastStep != Vector3.Zero && Vector3.Dot(step, lastStep) < 0 ? step.Length() : 0;
            off = Vector3.Distance(drawn, server);
            var speed = Time.Delta > 0 ? step.Length() / Time.Delta : 0;
            knots = enemy.Engine.CurrentSpeed * GlobalDefine.HACKED_GAME_SPEED_2_KNOT;
            var sailing = enemy.Engine.SailingSpeed * GlobalDefine.HACKED_GAME_SPEED_2_KNOT;
            log.WriteLine(
                Invariant(
                    $"{frame:0.000},{phase},{t:0.00},{drawn.X:0.000},{drawn.Z:0.000},{server.X:0.000},{server.Z:0.000},{off:0.000},{step.Length():0.000},{backward:0.000},{speed:0.00},{knots:0.0},{enemy.Engine.CurrentAngular:0.00},{enemy.Engine.DesiredAnglarSpeedWithDir:0.00},{enemy.Trans.EulerAngles.Y:0.0},{enemy.Engine.DesiredPosition.X:0.000},{enemy.Engine.DesiredPosition.Z:0.000},{sailing:0.0}"
                )
            );
            // The first frames of a rate follow a change of the clock, and a place given anew.
            if (i >= 3)
            {
                (apart, apartSum, back) = (MathF.Max(apart, off), apartSum + off, MathF.Max(back, backward));
                (longest, fastest) = (MathF.Max(longest, step.Length()), MathF.Max(fastest, speed));
                (least, most) = (MathF.Min(least, knots), MathF.Max(most, knots));
                (leastSailing, mostSailing) = (MathF.Min(leastSailing, sailing), MathF.Max(mostSailing, sailing));
                // The server sails her by the real clock, which a slow frame outruns the game's.
                pace = MathF.Max(pace, step.Length() / frame);
            }
            if (step != Vector3.Zero)
                lastStep = step;
            was = drawn;
        }
        return new(
            phase,
            apart,
            apartSum / Math.Max(frames - 3, 1),
            back,
            longest,
            fastest,
            pace,
            least,
            most,
            leastSailing,
            mostSailing,
            off,
            knots
        );
    }

    // A start and a heading from which her straight run and her turn to starboard stay in open water.
    private static (Vector3 Start, Vector3 Heading) OpenRun(Player player)
    {
        var map = player.Room.Map;
        var run = 3 * StraightSeconds;
        bool IsOpen(Vector3 point) =>
            MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) < map.Size / 2 - SeaRoom
            && map.Clearance(point.X, point.Z) > SeaRoom;
        return (
            from x in Enumerable.Range(-8, 17)
            from z in Enumerable.Range(-8, 17)
            let start = new Vector3(x * map.Size / 20, 0, z * map.Size / 20)
            from step in Enumerable.Range(0, 8)
            let heading = Helm.Turned(Vector3.UnitZ, step * 45)
            let turned = Helm.Turned(heading, TurnDegrees)
            let corner = start + heading * run
            where Enumerable.Range(0, 11).All(k => IsOpen(start + heading * (run * k / 10)))
            where Enumerable.Range(0, 11).All(k => IsOpen(corner + turned * (run * k / 10)))
            where IsOpen(start + Helm.Turned(heading, 90) * Watching)
            select (start, heading)
        ).First();
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
