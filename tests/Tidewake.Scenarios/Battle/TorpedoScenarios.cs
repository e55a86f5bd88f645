using System.Reflection;
using Tidewake.Server.Battles;
using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Scenarios;

/// <summary>Torpedoes laid by the torpedo sight at a ship under way, against the local server, run as they really run.</summary>
public static class TorpedoScenarios
{
    private const int Destroyer = 11007;
    private const float MetresPerUnit = 60;

    /// <summary>Metres behind her middle, past the stern of the longest hull.</summary>
    private const float WellAstern = 200;

    /// <summary>Degrees that the lead line may stand off the lead that her course on the server asks.</summary>
    private const float MaxLeadError = 1;

    private static ShipController Own => CurrentBattle.Avatar!;
    private static BattleCameraController Rig => BattleCameraController.sInstance;
    private static GunSightController Sight => GunSightController.sInstance;

    /// <summary>
    /// A locked ship that holds her course and speed is met where the sight's lead line points: a spread laid with the
    /// sight on her runs astern of her, one laid with the sight on the lead line strikes her. She crosses three
    /// kilometres off at thirty knots, as the bot did that a captain lost his first spread on.
    /// </summary>
    [Scenario]
    public static void A_spread_laid_on_the_lead_line_strikes_a_ship_crossing_three_km_off(Player player)
    {
        const float Range = 3000 / MetresPerUnit;
        const float Knots = 30;
        var (bot, enemy, hits) = NewcomerGunScenarios.Board(player, Destroyer);
        // She sails alone, so that no other ship takes the lock as the sight swings ahead of her.
        player.Server.Call(() =>
        {
            foreach (var other in player.Room.Ships.Where(ship => ship.Side == bot.Side && ship != bot).ToList())
                player.Room.Sink(other, killer: null);
        });
        player.Steer(bot, Knots);
        for (var press = 0; press < 4 && CurrentHud.MountGroup?.MountGroupType != TORPEDO; press++)
            player.Press(Key.F);
        // The narrow spread, whose torpedoes run close enough together for one of them to meet her.
        player.Press(Key.Digit1);
        var sight = SceneObject.FindAll<UITorpedoSightController>().Single();
        var tubes = Own.GetMountGroup(TORPEDO)!;
        Console.WriteLine(
            $"Torpedoes at {tubes.BulletSpeed * GlobalDefine.HACKED_GAME_SPEED_2_KNOT:F1} kn, reach {((ShipTorpedoTurret)tubes.Mounts[0]).MaxRange * MetresPerUnit:F0} m"
        );

        var (onLead, onLeadStruck, shownLead) = Spread(
            player,
            bot,
            enemy,
            tubes,
            sight,
            () => OnLeadLine(sight, enemy),
            Range,
            Knots,
            "laid on the lead line"
        );
        var counted = hits();
        var (onHer, onHerStruck, _) = Spread(
            player,
            bot,
            enemy,
            tubes,
            sight,
            () => enemy.Trans.Position with { Y = 0 },
            Range,
            Knots,
            "laid on her"
        );
        Console.WriteLine(
            $"On her: crossed her track {string.Join(", ", onHer.Select(m => $"{m:F0}"))} m ahead of her middle, {onHerStruck} struck. On the lead line: {string.Join(", ", onLead.Select(m => $"{m:F0}"))} m, {onLeadStruck} struck."
        );
        // The lead is laid by the speed and the course that she sails on the server, not by the pace at which this
        // client's drawing of her catches up with them.
        Assert.True(
            MathF.Abs(shownLead.Shown - shownLead.Asked) < MaxLeadError,
            $"The lead line stands {shownLead.Shown:F1} degrees off her bearing, her course on the server asks {shownLead.Asked:F1}."
        );
        Assert.Equal(0, onHerStruck);
        Assert.True(onHer.Max() < -WellAstern, "The spread laid on her did not pass well astern of her.");
        Assert.True(onLeadStruck > 0, "The spread laid on the lead line missed her.");
        Assert.True(counted > 0, "The server counted no hit of the spread on the lead line.");
    }

    // Where the lead line crosses her track, as a captain lays the sight on it.
    private static Vector3 OnLeadLine(UITorpedoSightController sight, ShipController enemy)
    {
        var (from, way) = LeadLine(sight);
        return from + way * Vector3.Distance(from, enemy.Trans.Position with { Y = 0 });
    }

    private static (Vector3 From, Vector3 Way) LeadLine(UITorpedoSightController sight)
    {
        var line = (LineRenderer)
            typeof(UITorpedoSightController)
                .GetField("mPredictionLine", BindingFlags.NonPublic | BindingFlags.Instance)!
                .GetValue(sight)!;
        Assert.True(line.SceneObject.ActiveSelf, "No lead line is drawn.");
        return (line.Positions[0] with { Y = 0 }, (line.Positions[1] - line.Positions[0]).Flat.Normalized);
    }

    // Lays the sight on the point until the priority tubes have come round and loaded with the target locked, fires
    // them, and follows their torpedoes to the end of their run: where each crossed her track, in metres ahead of her
    // middle, how many struck, and the lead that the line showed in degrees off her bearing beside the one that her
    // course on the server asks.
    private static (List<float> Crossings, int Struck, (float Shown, float Asked) Lead) Spread(
        Player player,
        Warship bot,
        ShipController enemy,
        ShipMountGroup tubes,
        UITorpedoSightController sight,
        Func<Vector3> point,
        float range,
        float knots,
        string picture
    )
    {
        // Each spread is laid from her beam, before she draws out of sight, and with the sight on her first for the lock.
        ByHandScenarios.Abeam(player, enemy, range);
        for (var end = Time.Now + 20; Time.Now < end && Sight.CurrentTarget != enemy; )
        {
            NewcomerGunScenarios.AimAt(player, () => enemy.Trans.Position with { Y = 0 }, 0.3f);
        }
        Assert.Equal(enemy, Sight.CurrentTarget);
        for (var end = Time.Now + 40; Time.Now < end; )
        {
            Swing(player, point, 0.3f);
            if (
                Sight.CurrentTarget == enemy
                && MathF.Abs(enemy.Engine.SailingSpeed * GlobalDefine.HACKED_GAME_SPEED_2_KNOT - knots) < 1
                && tubes.CurrentPriorityFirstMount is ShipTorpedoTurret { CurrAmmoAmount: > 0 } tube
                && tube.MountListener.CanTrigger()
                && tube.IsRotReady()
            )
                break;
        }
        Assert.Equal(enemy, Sight.CurrentTarget);
        var launcher = (ShipTorpedoTurret)tubes.CurrentPriorityFirstMount!;
        var seen = (enemy.Trans.Position - launcher.Trans.Position).Flat.Normalized;
        var laid = (point() - launcher.Trans.Position).Flat.Normalized;
        var (held, pace) = player.Server.Call(() => (bot.Heading * bot.Speed, bot.Speed));
        var crossing = Vector3.Dot(held, Vector3.Cross(Vector3.Up, seen));
        var asked = float.RadiansToDegrees(MathF.Asin(crossing / launcher.BulletSpeed));
        var shown = Vector3.SignedAngle(seen, LeadLine(sight).Way, Vector3.Up);
        Console.WriteLine(
            $"Laid {Vector3.SignedAngle(seen, laid, Vector3.Up):F1} degrees off her bearing, the lead line {shown:F1}; she sails {enemy.Engine.SailingSpeed * GlobalDefine.HACKED_GAME_SPEED_2_KNOT:F1} kn by her moves, drawn catching up at {enemy.Engine.CurrentSpeed * GlobalDefine.HACKED_GAME_SPEED_2_KNOT:F1}, {pace * GlobalDefine.HACKED_GAME_SPEED_2_KNOT:F1} on the server, whose course asks a lead of {asked:F1}"
        );
        var struck = 0;
        enemy.ShipCollider!.OnLocShipHit += Count;
        player.Picture(picture, 0);
        player.Press(Key.MouseLeft);
        player.Step(2);
        var torpedoes = IngameEffectPool
            .Trans!.GetComponentsInChildren<TorpedoController>()
            .Where(torpedo => torpedo.Source?.Host == Own && torpedo.SceneObject.ActiveSelf)
            .ToDictionary(torpedo => torpedo, _ => (Across: float.MaxValue, Ahead: 0f));
        Assert.NotEmpty(torpedoes);
        for (
            var end = Time.Now + 150;
            Time.Now < end && torpedoes.Keys.Any(torpedo => torpedo.SceneObject.ActiveSelf);

        )
        {
            player.Wait(0.5f);
            foreach (var torpedo in torpedoes.Keys.Where(torpedo => torpedo.SceneObject.ActiveSelf).ToList())
            {
                var off = (torpedo.Trans.Position - enemy.Trans.Position).Flat;
                var across = MathF.Abs(Vector3.Dot(off, enemy.Trans.Right.Flat.Normalized));
                if (across < torpedoes[torpedo].Across)
                    torpedoes[torpedo] = (
                        across,
                        Vector3.Dot(off, enemy.Trans.Forward.Flat.Normalized) * MetresPerUnit
                    );
            }
        }
        enemy.ShipCollider.OnLocShipHit -= Count;
        return ([.. torpedoes.Values.Select(torpedo => torpedo.Ahead)], struck, (shown, asked));

        void Count(ShipController shooter) => struck += shooter == Own ? 1 : 0;
    }

    // Swings the view towards a point at a person's pace, half a degree a frame at most, so that a lagging view does
    // not carry the sight past it.
    private static void Swing(Player player, Func<Vector3> point, float seconds)
    {
        for (var end = Time.Now + seconds; Time.Now < end; )
        {
            var error =
                Quaternion.LookRotation(point() - Rig.TargetCamTrans.Position).EulerAngles
                - Rig.TargetCamTrans.EulerAngles;
            var turn = new Vector2(Maths.DeltaAngle(0, error.Y), -Maths.DeltaAngle(0, error.X)) * 0.4f;
            player.MoveBy(Vector2.Clamp(turn, new Vector2(-0.5f), new Vector2(0.5f)) / Rig.CurrentMoveFactor);
        }
    }
}
