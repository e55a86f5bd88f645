using System.Reflection;
using Tidewake.Engine.Collisions;
using Tidewake.Engine.Inputs;
using Tidewake.Game.Battle;
using Tidewake.Game.Lobby;
using Tidewake.Sheets;
using Xunit.Abstractions;
using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Art.Tests;

/// <summary>
/// Where on a 1280 x 720 screen the guns' sight takes the lock of a first-tier enemy, seen through the battle camera's
/// rig from each class of own ship: the line of sight is laid over her keel, under her waterline in her own heights, or
/// over it in shares of the height at which her label stands.
/// </summary>
public class SightLockTests(ITestOutputHelper output) : FiringRange
{
    // The range the sight's label reads, in its kilometres.
    private const float UnitsPerKm = 1 / 0.06f;

    private static readonly ShipClass[] sClasses = [ShipClass.Destroyer, ShipClass.Cruiser, ShipClass.Battleship];

    private static readonly FieldInfo sHud = typeof(MonoSingleton<InGameHudManager>).GetField(
        "_instance",
        BindingFlags.Static | BindingFlags.NonPublic
    )!;

    private static readonly FieldInfo sPitchNode = typeof(BattleCameraController).GetField(
        "mCameraAnimTrans",
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    private ShipMarker mLabels = null!;

    public static TheoryData<ShipClass, ShipClass, float, bool, float, float, bool> Lays =>
        new()
        {
            // Own ship, enemy, range in km, broadside, under her waterline in her heights, over it in shares of her
            // label's height, locked.
            { ShipClass.Cruiser, ShipClass.Cruiser, 4, true, 0, 0.05f, true },
            { ShipClass.Cruiser, ShipClass.Cruiser, 4, true, 0.1f, 0, true },
            { ShipClass.Cruiser, ShipClass.Cruiser, 4, true, 0, 0.9f, true },
            { ShipClass.Cruiser, ShipClass.Destroyer, 4, true, 0, 0.9f, true },
            { ShipClass.Cruiser, ShipClass.Battleship, 1.5f, false, 0, 0.9f, true },
            { ShipClass.Destroyer, ShipClass.Cruiser, 3, false, 0.1f, 0, true },
            { ShipClass.Battleship, ShipClass.Destroyer, 5, true, 0, 0.9f, true },
            // Plainly not on her: far short of her on the sea. Over her label the view looks above the horizon, where
            // the sight is held at the guns' reach, which the view is not raised past.
            { ShipClass.Cruiser, ShipClass.Destroyer, 3, true, 2.5f, 0, false },
        };

    [Theory]
    [MemberData(nameof(Lays))]
    public void The_sight_takes_the_lock_of_a_ship_it_lies_on_up_to_her_label_or_just_under_her(
        ShipClass own,
        ShipClass enemy,
        float km,
        bool isBroadside,
        float under,
        float ofLabel,
        bool isLocked
    )
    {
        var (sight, target) = Lay(own, enemy, km, isBroadside);
        Assert.Equal(isLocked, Takes(sight, target, Height(target, under, ofLabel)));
    }

    // The sight on the open sea three lengths astern of her takes no lock; laid on her, it does.
    [Theory]
    [InlineData(3, false), InlineData(0, true)]
    public void A_sight_takes_no_ship_that_it_is_plainly_not_on(float astern, bool isLocked)
    {
        var (sight, target) = Lay(ShipClass.Cruiser, ShipClass.Cruiser, 3, isBroadside: true);
        var laid = target.Trans.Position - target.Trans.Forward * (astern * Length(target));
        Assert.Equal(isLocked, Takes(sight, target, 0.5f * Top(target), laid));
    }

    // With the guns' reach far past the sea under the line, so that no reach holds the sight down onto her, the line
    // takes her up to her label and no higher.
    [Theory]
    [InlineData(0.9f, true), InlineData(1.3f, false)]
    public void Over_her_label_the_line_of_sight_takes_her_no_more(float ofLabel, bool isLocked)
    {
        var (sight, target) = Lay(ShipClass.Cruiser, ShipClass.Cruiser, 3, isBroadside: true);
        CurrentHud.MountGroup!.IngameMaxRange = 1e5f;
        Assert.Equal(isLocked, Takes(sight, target, Height(target, 0, ofLabel)));
    }

    // Laid over her masts, under her label, the line of sight is on her: the salvo is sent down to her keel's line
    // under the sight, locked or not.
    [Theory]
    [InlineData(1.4f), InlineData(4)]
    public void A_salvo_laid_over_her_masts_under_her_label_falls_on_her_keels_line(float km)
    {
        var (sight, target) = Lay(ShipClass.Cruiser, ShipClass.Cruiser, km, isBroadside: true);
        var over = Height(target, 0, 0.8f);
        Assert.True(over > 1.5f * Top(target), "Her label stands no higher than her masts.");
        Assert.True(Takes(sight, target, over));
        var salvo = sight.GetCurrBulletPointPosition() - target.Trans.Position;
        Assert.Equal(0.1f, salvo.Y, 3);
        Assert.InRange(MathF.Abs(Vector3.Dot(salvo, target.Trans.Right)), 0, 0.01f);
        Assert.InRange(MathF.Abs(Vector3.Dot(salvo, target.Trans.Forward)), 0, Length(target) / 2);
    }

    // Every class on every class, broadside and bow-on, at each range her guns reach: laid anywhere from her waterline
    // to just under her label, the sight takes her within two passes of the rays; under her waterline only as far as
    // the salvo, laid short of her, still finds her; well under her it does not. It prints the band it found for each.
    [Fact]
    public void Every_class_takes_the_lock_from_under_her_waterline_to_her_label_at_every_range()
    {
        foreach (var own in sClasses)
        foreach (var enemy in sClasses)
        foreach (var km in new[] { 1.5f, 3, 4, 5 })
        foreach (var isBroadside in new[] { true, false })
        {
            var (sight, target) = Lay(own, enemy, km, isBroadside);
            var isInReach = km * UnitsPerKm <= CurrentHud.MountGroup!.IngameMaxRange;
            var camera = BattleCameraController.sInstance.TargetCamera;
            // Twentieths: under her waterline in her heights, then over it in shares of her label's height.
            List<int> taken = [];
            for (var step = -30; step <= 30; step++)
                if (Takes(sight, target, step < 0 ? Height(target, -step / 20f, 0) : Height(target, 0, step / 20f)))
                    taken.Add(step);
            var label =
                camera.WorldToScreenPoint(target.Trans.Position + Vector3.Up * Height(target, 0, 1)).Y
                - camera.WorldToScreenPoint(target.Trans.Position).Y;
            var case_ = $"{own} on {enemy} {km} km {(isBroadside ? "broadside" : "bow-on")}";
            output.WriteLine(
                $"{case_}: her label {label:0} px over her waterline; taken "
                    + (
                        taken.Count > 0
                            ? $"{-taken[0] / 20f:0.00} heights under..{taken[^1] / 20f:0.00} of her label"
                            : "nowhere"
                    )
                    + $"; reach {CurrentHud.MountGroup.IngameMaxRange * 0.06f:0.00} km"
            );
            if (isInReach)
                Assert.True(
                    Enumerable.Range(0, 19).All(taken.Contains) && taken.All(step => step > -30),
                    $"{case_}: taken at {string.Join(" ", taken)} twentieths."
                );
            else
                Assert.Empty(taken);
            Clear();
        }
    }

    public enum SightOn
    {
        HullMiddle,
        Waterline,
        MastTop,
        BesideHerEnd,
        UnderWaterline,
    }

    // What a hand sees on a 1280 x 720 screen: each class's sight laid on another class's hull, broadside on, at 1.5, 3
    // and 4.5 km where her guns reach, on her hull's middle, on her waterline, on her masthead, 20 px beyond her bow at
    // half her hull's height, and 20 px under her waterline. It prints, for each, whether the lock came within two
    // passes of the rays, where the salvo went against her, and how many pixels one unit of offset in the fan makes
    // there.
    [Fact]
    public void Each_class_locks_a_ship_under_the_sight_on_her_hull_and_beside_her_as_far_as_the_fan_reaches()
    {
        List<string> faults = [];
        foreach (var own in sClasses)
        foreach (var enemy in sClasses)
        foreach (var km in new[] { 1.5f, 3, 4.5f })
        foreach (var on in Enum.GetValues<SightOn>())
        {
            var (sight, target) = Lay(own, enemy, km, isBroadside: true);
            if (km * UnitsPerKm > CurrentHud.MountGroup!.IngameMaxRange)
            {
                Clear();
                continue;
            }
            typeof(InGameHudManager)
                .GetField("mUIResolution", BindingFlags.Instance | BindingFlags.NonPublic)!
                .SetValue(sHud.GetValue(null), new Vector2(1920, 1080));
            sight.CancelInvoke();
            var (lengthOnScreen, perUnit) = LayOn(target, on);
            sight.CurrentTarget = null;
            for (var frame = 0; frame < 2 * sight.SightRays.Count + 3; frame++)
                sight.OnUpdate();
            var locked = sight.CurrentTarget == target;
            var salvo = sight.GetCurrBulletPointPosition(out var how);
            var (ahead, across) = OnHerKeel(target, salvo);
            var found = sight.SalvoAgainst(target, salvo) is { FindsHer: true };
            var line =
                $"{own} on {enemy} {km} km {on}: locked {locked}; salvo by {how} {ahead * 60:0} m ahead, "
                + $"{across * 60:0} m beyond her keel, finds her {found}; her length {lengthOnScreen:0} px,"
                + $" a unit {perUnit:0.0} px; the sea under the line {(sight.IsBeyondReach() ? "beyond" : "within")} the guns' reach of {CurrentHud.MountGroup.IngameMaxRange * 0.06f:0.00} km";
            output.WriteLine(line);
            // The fan reaches 0.3 units over the line, a few pixels at these ranges: a line under her waterline takes
            // only a ship that it meets. Aside it reaches 1.5 units, 23 px at 1.5 km and 9 px at 4.5 km, so a line
            // 20 px beyond her bow takes a destroyer or a cruiser at 1.5 km, and not a battleship, whose bow falls away
            // under the widest ray.
            var isTaken = on switch
            {
                SightOn.UnderWaterline => false,
                SightOn.BesideHerEnd => km < 2 && enemy != ShipClass.Battleship,
                _ => true,
            };
            if (locked != isTaken || (locked && !found))
                faults.Add(line);
            Clear();
        }
        faults.ForEach(output.WriteLine);
        Assert.Empty(faults);
    }

    // Lays the line of sight on a place of her as she shows on the screen; answers her length on it and the pixels of a
    // unit of height at her middle.
    private static (float Length, float PerUnit) LayOn(ShipController target, SightOn on)
    {
        const float Pixels = 20;
        var camera = BattleCameraController.sInstance.TargetCamera;
        Point(target.Trans.Position);
        var middle = target.Trans.Position + Vector3.Up * (HullTop(target) / 2);
        var perUnit = camera.WorldToScreenPoint(middle + Vector3.Up).Y - camera.WorldToScreenPoint(middle).Y;
        var bow = camera.WorldToScreenPoint(middle + target.Trans.Forward * (Length(target) / 2)).XY;
        var stern = camera.WorldToScreenPoint(middle - target.Trans.Forward * (Length(target) / 2)).XY;
        var laidAt = on switch
        {
            SightOn.HullMiddle => camera.WorldToScreenPoint(middle).XY,
            SightOn.MastTop => camera.WorldToScreenPoint(target.Trans.Position + Vector3.Up * Top(target)).XY,
            // Beyond her bow along the screen.
            SightOn.BesideHerEnd => bow + new Vector2(MathF.Sign(bow.X - stern.X) * Pixels, 0),
            SightOn.UnderWaterline => camera.WorldToScreenPoint(target.Trans.Position).XY
                - new Vector2(0, MathF.Sign(perUnit) * Pixels),
            _ => camera.WorldToScreenPoint(target.Trans.Position).XY,
        };
        camera.Transform.Forward = camera.ScreenPointToRay(laidAt).Direction;
        return (MathF.Abs(bow.X - stern.X), MathF.Abs(perUnit));
    }

    private static float HullTop(ShipController ship) =>
        ship.ShipCollider!.SceneObject.GetComponents<MeshCollider>().Max(shape => shape.Mesh!.Bounds.Max.Y);

    // With the lock off, each class's line laid on a hull or a masthead near the guns' reach
    // under the line lies beyond it, and the salvo goes to her,
    // not to the sea at the reach behind her. Above the horizon the sight would be held at the reach.
    [Theory]
    [InlineData(ShipClass.Cruiser, ShipClass.Cruiser, 4.5f, SightOn.HullMiddle)]
    [InlineData(ShipClass.Cruiser, ShipClass.Cruiser, 4.5f, SightOn.MastTop)]
    [InlineData(ShipClass.Battleship, ShipClass.Cruiser, 5.5f, SightOn.MastTop)]
    [InlineData(ShipClass.Destroyer, ShipClass.Battleship, 3.9f, SightOn.HullMiddle)]
    public void Unlocked_a_salvo_laid_on_her_goes_to_her_not_the_reach_behind_her(
        ShipClass own,
        ShipClass enemy,
        float km,
        SightOn on
    )
    {
        var (sight, target) = Lay(own, enemy, km, isBroadside: true);
        sight.CancelInvoke();
        sight.SetGunSightEnable(false);
        LayOn(target, on);
        for (var frame = 0; frame < 3; frame++)
            sight.OnUpdate();
        var salvo = sight.GetCurrBulletPointPosition(out var how);
        var (ahead, across) = OnHerKeel(target, salvo);
        var line = BattleCameraController.sInstance.TargetCamera.ViewportPointToRay(new(0.5f, 0.5f));
        var sea = line.HitsPlane(Vector3.Up, Vector3.Zero, out var distance)
            ? line.GetPoint(distance).Flat.Length()
            : 0;
        output.WriteLine(
            $"the sea under the line {sea * 0.06f:0.00} km off, the reach {CurrentHud.MountGroup!.IngameMaxRange * 0.06f:0.00} km; by {how}: the salvo {ahead * 60:0} m ahead, {across * 60:0} m beyond her keel"
        );
        Assert.Null(sight.CurrentTarget);
        Assert.True(sea > CurrentHud.MountGroup.IngameMaxRange, "The sea under the line lies within the reach.");
        Assert.InRange(ahead, -Length(target) / 2, Length(target) / 2);
        Assert.InRange(MathF.Abs(across), 0, HalfBeam(target));
        Clear();
    }

    // Locked with the line of sight on her, then raised over her: she is kept while her label still stands over the
    // middle of the screen, where the line still meets her and the salvo goes to her, and let go at the end of the
    // rays' pass once the line looks over her label, where a salvo pulled towards her would fall far beyond her.
    [Fact]
    public void A_locked_ship_is_kept_no_higher_under_the_sight_than_her_label()
    {
        foreach (var own in new[] { ShipClass.Destroyer, ShipClass.Cruiser })
        foreach (var km in new[] { 1.5f, 2.5f, 4 })
        {
            var (sight, target) = Lay(own, ShipClass.Destroyer, km, isBroadside: true);
            typeof(InGameHudManager)
                .GetField("mUIResolution", BindingFlags.Instance | BindingFlags.NonPublic)!
                .SetValue(sHud.GetValue(null), new Vector2(1920, 1080));
            var case_ = $"{own} on a destroyer at {km} km";
            // A destroyer's guns reach 3.96 km.
            if (km * UnitsPerKm > CurrentHud.MountGroup!.IngameMaxRange)
            {
                Clear();
                continue;
            }
            foreach (var (ofLabel, isKept) in new[] { (0.8f, true), (1.3f, false), (2f, false) })
            {
                Assert.True(Takes(sight, target, Height(target, 0, 0.3f)), case_);
                Point(target.Trans.Position + Vector3.Up * Height(target, 0, ofLabel));
                for (var frame = 0; frame < sight.SightRays.Count + 1; frame++)
                    sight.OnUpdate();
                var (offset, window) = sight.InLockWindow(target);
                var gap = (sight.CurrentSightPosition - target.Trans.Position).XZ.Length() * 60;
                output.WriteLine(
                    $"{case_}, line at {ofLabel} of her label: she shows {-offset.Y:0} HUD units under the middle,"
                        + $" window {window.Y:0}; sight {gap:0} m off her; kept {sight.CurrentTarget == target}"
                );
                Assert.True(isKept == (sight.CurrentTarget == target), $"{case_}, at {ofLabel} of her label.");
            }
            Clear();
        }
    }

    // From each class at 1.5, 2.5 and 4 km, broadside on and bow-on, a ship under way, the line of sight laid at the sea
    // on her middle, half her length ahead of it, a length beyond her or 2 km beyond her: the lock comes on her middle,
    // ahead of it and a length beyond (and where the rule finds her short of her, 2 km beyond her or well ahead of her),
    // and wherever it comes and is kept through a pass of the rays, the salvo's point
    // lies on her: along her keel within her length and what she sails in the shells' flight, and across it within her
    // beam of her sides or the stretch beyond her far side over which a shell falling there is still under her hull's
    // top. It prints where the salvo went for each.
    [Fact]
    public void A_lock_is_taken_and_kept_only_where_the_salvo_comes_down_on_her()
    {
        foreach (var own in sClasses)
        foreach (var enemy in sClasses)
        foreach (var km in new[] { 1.5f, 2.5f, 4 })
        foreach (var isBroadside in new[] { true, false })
        {
            var (sight, target) = Lay(own, enemy, km, isBroadside);
            if (km * UnitsPerKm > CurrentHud.MountGroup!.IngameMaxRange)
            {
                Clear();
                continue;
            }
            // Under way, as she is in a battle, but held where she is laid.
            (target.Engine.CurrentSpeed, target.Engine.Enabled) = (target.Engine.MaxSpeed, false);
            var (middle, line) = (target.Trans.Position, target.Trans.Position.Flat.Normalized);
            var lays = new (string Name, Vector3 Sea, bool IsTaken)[]
            {
                ("on her", middle, true),
                ("half a length ahead", middle + target.Trans.Forward * (Length(target) / 2), true),
                ("a length beyond", middle + line * Length(target), true),
                ("2 km beyond", middle + line * (2 * UnitsPerKm), false),
                ("a length short", middle - line * Length(target), false),
                ("a length and a half ahead", middle + target.Trans.Forward * (1.5f * Length(target)), false),
            };
            foreach (var (name, sea, isTaken) in lays)
            {
                var case_ = $"{own} on {enemy} at {km} km {(isBroadside ? "broadside" : "bow-on")}, {name}";
                var taken = Takes(sight, target, 0, sea);
                for (var frame = 0; frame < sight.SightRays.Count + 1; frame++)
                    sight.OnUpdate();
                var kept = sight.CurrentTarget == target;
                var salvo = sight.GetCurrBulletPointPosition(out var how);
                var (ahead, across) = OnHerKeel(target, salvo);
                output.WriteLine(
                    $"{case_}: taken {taken}, kept {kept}; the salvo {ahead * 60:0} m ahead of her middle, "
                        + $"{across * 60:0} m beyond her keel"
                );
                if (isTaken)
                    Assert.True(taken && kept, case_);
                if (!kept)
                    continue;
                var (sails, beam) = (Sails(target), 2 * HalfBeam(target));
                Assert.InRange(ahead, -Length(target) / 2 - sails, Length(target) / 2 + sails);
                Assert.InRange(across, -1.5f * beam, 1.5f * beam + UnderHullTop(target, salvo));
            }
            Clear();
        }
    }

    // A touch on her, as the first battle's lessons make one, turns the view onto her: the stated pitch faces her from
    // the rig's pitch node and would leave the sight short of her, where the salvo falls in the sea and no lock comes;
    // the line is laid on her waterline after the turn, and the sight takes her and sends the salvo onto her.
    [Theory]
    [InlineData(ShipClass.Destroyer, 2.5f), InlineData(ShipClass.Cruiser, 4), InlineData(ShipClass.Battleship, 1.5f)]
    public void The_view_turned_onto_her_lays_the_sight_where_the_salvo_finds_her(ShipClass enemy, float km)
    {
        var (sight, target) = Lay(ShipClass.Cruiser, enemy, km, isBroadside: true);
        // The frames step the rig's turn; the range label, which wants the HUD's marks, is left out.
        sight.CancelInvoke();
        var rig = BattleCameraController.sInstance;
        rig.CameraAnimRoot.EulerAngles = new(0, 30, 0);
        for (var frame = 0; frame < 5; frame++)
            sight.OnUpdate();
        Assert.Null(sight.CurrentTarget);

        rig.TurnTowards(target);
        for (var frame = 0; frame < 2 * sight.SightRays.Count; frame++)
        {
            Step();
            sight.OnUpdate();
        }
        var salvo = sight.GetCurrBulletPointPosition();
        var (ahead, across) = OnHerKeel(target, salvo);
        output.WriteLine(
            $"{enemy} at {km} km: locked {sight.CurrentTarget == target}; the sight {(sight.CurrentSightPosition - target.Trans.Position).Flat.Length() * 60:0} m off her middle, "
                + $"the salvo {ahead * 60:0} m ahead of her middle, {across * 60:0} m beyond her keel"
        );
        Assert.Equal(target, sight.CurrentTarget);
        Assert.True(sight.SalvoAgainst(target, salvo)!.Value.FindsHer);
    }

    // Through the telescope the lens stands higher or lower with the pitch: the line laid on her waterline from where
    // the lens stood overshot her by nearly as much again, and the view swung up and down at each frame. Laid once, it
    // now meets the sea at her middle, from a view raised over her or lowered short of her.
    [Theory]
    [InlineData(1.7f, 2), InlineData(1.7f, 12), InlineData(3, 1), InlineData(3, 10)]
    public void Through_the_telescope_the_line_is_laid_on_her_waterline_in_one_go(float km, float pitch)
    {
        var (sight, target) = Lay(ShipClass.Cruiser, ShipClass.Cruiser, km, isBroadside: true);
        sight.CancelInvoke();
        var rig = BattleCameraController.sInstance;
        rig.SetNGViewMode(true);
        var (her, root) = (target.Trans.Position, rig.CameraAnimRoot.Position);
        rig.CameraAnimRoot.EulerAngles = new(0, Quaternion.LookRotation((her - root).Flat).EulerAngles.Y, 0);
        rig.CameraAnim.Transform.LocalEulerAngles = new(pitch, 0, 0);
        rig.SetTeleCameraPos();
        float Miss()
        {
            var lens = rig.TargetCamera.Transform;
            var line = new Ray(lens.Position, lens.Forward);
            return line.HitsPlane(Vector3.Up, Vector3.Zero, out var distance)
                ? Vector3.Dot((line.GetPoint(distance) - her).Flat, (her - root).Flat.Normalized) * 60
                : float.PositiveInfinity;
        }
        var (before, lensBefore) = (Miss(), rig.TargetCamera.Transform.Position.Y);
        rig.LaySightOn(target);
        var (after, lensAfter) = (Miss(), rig.TargetCamera.Transform.Position.Y);
        output.WriteLine(
            $"{km} km from a pitch of {pitch}: the line met the sea {before:0} m beyond her, the lens {lensBefore:0.00} high; "
                + $"laid, {after:0} m beyond her, the lens {lensAfter:0.00} high"
        );
        Assert.NotEqual(lensBefore, lensAfter);
        Assert.InRange(after, -20, 20);
    }

    // From each class at 1.5, 2.5 and 4 km, a cruiser sailing across at full speed: locked by the hand's laying of the
    // line on her with the taken mouse come to rest, or by a touch on her that turns the view, she is still locked
    // 5, 10 and 15 s later with the input still, at 30 frames a second and at 3, and the salvo's point lies on her:
    // the view holds her where she was locked while she sails. It prints where the salvo went at each.
    // Where on her the sight is laid, in shares of her length ahead of her middle; the middle one is touched.
    public enum LaidOn
    {
        Middle,
        OffMiddle,
        NearBow,
        NearStern,
    }

    public enum OwnWay
    {
        Still,
        Ahead,
        TurningHard,
    }

    private static float ShareAhead(LaidOn on) =>
        on switch
        {
            LaidOn.OffMiddle => 0.2f,
            LaidOn.NearBow => 0.4f,
            LaidOn.NearStern => -0.4f,
            _ => 0,
        };

    [Fact]
    public void A_ship_locked_with_the_hand_at_rest_stays_locked_as_she_sails_and_the_salvo_finds_her()
    {
        // Degrees a second, hard over to port, away from her: turned towards her, the own ship comes within 20 units
        // of her, where the view turns after her at a fifth of its rate, and on 3 fps frames falls behind her.
        const float OwnTurn = -6;
        List<string> faults = [];
        foreach (var own in sClasses)
        foreach (var isAway in new[] { false, true })
        foreach (var km in new[] { 1.5f, 1.7f, 2.5f, 4 })
        foreach (var on in Enum.GetValues<LaidOn>())
        foreach (var ownWay in Enum.GetValues<OwnWay>())
        foreach (var fps in new[] { 30, 3 })
        {
            var (sight, target) = Lay(own, ShipClass.Cruiser, km, isBroadside: true);
            if (km * UnitsPerKm > CurrentHud.MountGroup!.IngameMaxRange)
            {
                Clear();
                continue;
            }
            if (isAway)
                target.Trans.Forward = Vector3.Right;
            // The lock window is reckoned in HUD units, which a HUD of no size has none of.
            typeof(InGameHudManager)
                .GetField("mUIResolution", BindingFlags.Instance | BindingFlags.NonPublic)!
                .SetValue(sHud.GetValue(null), new Vector2(1920, 1080));
            sight.CancelInvoke();
            var (rig, ownShip) = (BattleCameraController.sInstance, CurrentBattle.Avatar!);
            var case_ =
                $"{own} on a cruiser sailing {(isAway ? "away" : "across")} at {km} km, laid {on}"
                + $", own ship {ownWay}, {fps} fps";
            var (speed, ownSpeed) = (target.Engine.MaxSpeed, ownShip.Engine.MaxSpeed);
            (target.Engine.CurrentSpeed, target.Engine.Enabled, ownShip.Engine.Enabled) = (speed, false, false);
            void Frame(float seconds, bool isLocked)
            {
                target.Trans.Position += target.Trans.Forward * (speed * seconds);
                if (ownWay == OwnWay.TurningHard && isLocked)
                    ownShip.Trans.Rotation = Quaternion.Euler(0, OwnTurn * seconds, 0) * ownShip.Trans.Rotation;
                if (ownWay != OwnWay.Still && isLocked)
                    ownShip.Trans.Position += ownShip.Trans.Forward * (ownSpeed * seconds);
                target.ShipProperty.DistanceToAvatar = (target.Trans.Position - ownShip.Trans.Position).Flat.Length();
                target.ShipProperty.DistanceToCamera = Vector3.Distance(
                    target.Trans.Position,
                    rig.TargetCamera.Transform.Position
                );
                Step(1, seconds);
                sight.OnUpdate();
            }

            Input.IsPointerCaptured = on != LaidOn.Middle;
            rig.CameraAnimRoot.EulerAngles = new(0, on == LaidOn.Middle ? 60 : 90, 0);
            if (on == LaidOn.Middle)
                rig.TurnTowards(target);
            for (var frame = 0; frame < 4 * sight.SightRays.Count && sight.CurrentTarget != target; frame++)
            {
                if (on != LaidOn.Middle)
                    LayLineOn(rig, target.Trans.Position + target.Trans.Forward * (ShareAhead(on) * Length(target)));
                Frame(1f / 30, isLocked: false);
            }
            var (isLocked, lockedAt) = (sight.CurrentTarget == target, Time.Now);
            var line = $"{case_}: locked {isLocked}";
            foreach (var seconds in new[] { 5, 10, 20 })
            {
                while (isLocked && Time.Now < lockedAt + seconds - 0.001f)
                    Frame(1f / fps, isLocked);
                var salvo = sight.GetCurrBulletPointPosition(out var how);
                var (ahead, across) = OnHerKeel(target, salvo);
                var (kept, finds) = (
                    sight.CurrentTarget == target,
                    sight.SalvoAgainst(target, salvo) is { FindsHer: true }
                );
                // One that has sailed beyond the guns' reach is let go, as she must be.
                var isInReach = target.ShipProperty.DistanceToAvatar <= CurrentHud.MountGroup!.IngameMaxRange;
                var hud = sight.InLockWindow(target).Offset;
                line +=
                    $"; {seconds} s: kept {kept}, salvo {ahead * 60:0} m ahead, {across * 60:0} m beyond, she shows at ({hud.X:0},{hud.Y:0}) range {target.ShipProperty.DistanceToAvatar * 0.06f:0.00} km, by {how}";
                if (isInReach && !(isLocked && kept && finds))
                    faults.Add($"{case_} at {seconds} s: locked {isLocked}, kept {kept}, finds her {finds}");
            }
            output.WriteLine(line);
            Input.IsPointerCaptured = false;
            Clear();
        }
        faults.ForEach(output.WriteLine);
        Assert.Empty(faults);
    }

    // A cruiser crossing 0.6 to 1.2 km off, nearer than the lead is reckoned for, locked, held by the view or not, with
    // the sight laid on the sea 0.1 to 0.3 km beyond her and up to 100 HUD units aside of her: the salvo goes onto her
    // hull, not to the sea under the sight.
    [Fact]
    public void A_locked_ship_close_aboard_takes_the_salvo_on_her_hull_wherever_the_sight_lies_beyond_her()
    {
        List<string> faults = [];
        foreach (var km in new[] { 0.6f, 0.9f, 1.2f })
        foreach (var beyond in new[] { 0.1f, 0.2f, 0.3f })
        foreach (var aside in new[] { 0f, 50, 100 })
        foreach (var isHeld in new[] { true, false })
        {
            var (sight, target) = Lay(ShipClass.Cruiser, ShipClass.Cruiser, km, isBroadside: true);
            typeof(InGameHudManager)
                .GetField("mUIResolution", BindingFlags.Instance | BindingFlags.NonPublic)!
                .SetValue(sHud.GetValue(null), new Vector2(1280, 720));
            sight.CancelInvoke();
            (target.Engine.CurrentSpeed, target.Engine.Enabled) = (target.Engine.MaxSpeed, false);
            var rig = BattleCameraController.sInstance;
            // Beyond her along the line from the own ship at the origin, then aside of it until she shows that far
            // from the middle of the screen.
            var (line, across) = (target.Trans.Position.Flat.Normalized, target.Trans.Forward);
            var (sea, shift, shows) = (target.Trans.Position + line * (beyond * UnitsPerKm), 0f, 0f);
            // The first frames bind the own ship and the camera.
            sight.OnUpdate();
            sight.OnUpdate();
            for (var step = 0; step < 12; step++)
            {
                Point(sea + across * shift);
                sight.OnUpdate();
                shows = MathF.Abs(sight.InLockWindow(target).Offset.X);
                if (MathF.Abs(shows - aside) < 2)
                    break;
                shift += (aside - shows) * 0.002f * km * UnitsPerKm;
            }
            sight.CurrentTarget = target;
            // Unheld, as when the view has been turned away by hand: no rig holds her.
            if (!isHeld)
            {
                EngineObject.Destroy(rig.SceneObject);
                Step();
            }
            var salvo = sight.GetCurrBulletPointPosition(out var how);
            var (ahead, beyondKeel) = OnHerKeel(target, salvo);
            var laid = sight.SalvoAgainst(target, sight.CurrentSightPosition, isHeld: true);
            var case_ =
                $"cruiser at {km} km, sight {beyond} km beyond her and {shows:0} HUD units aside"
                + $" ({(sight.CurrentSightPosition - target.Trans.Position).Flat.Length() * 60:0} m off her middle)";
            output.WriteLine(
                $"{case_}: held {IsHeld(target)}, by {how}, the salvo {ahead * 60:0} m ahead of her middle,"
                    + $" {beyondKeel * 60:0} m beyond her keel; the sea under the sight {laid?.Off * 60:0} m off her"
            );
            var (sails, halfBeam) = (Sails(target), HalfBeam(target));
            if (
                IsHeld(target) != isHeld
                || ahead < -Length(target) / 2
                || ahead > Length(target) / 2 + sails
                || MathF.Abs(beyondKeel) > 1.1f * halfBeam
            )
                faults.Add($"{case_}: the salvo {ahead * 60:0} m ahead, {beyondKeel * 60:0} m beyond her keel");
            Clear();
        }
        faults.ForEach(output.WriteLine);
        Assert.Empty(faults);
    }

    // A cruiser sailing across 1.5 and 3 km off, locked by a touch on her; then the hand pushes the view off her, to
    // either side, at 30 degrees a second for 2 s, on frames of 30 a second and of 3. The hold follows only what she
    // sails, so the view turns by what the hand asked give or take her bearing's change; she leaves the lock window and
    // the sight lets her go at the end of the pass of the rays, which on slow frames comes seconds later; and with the
    // hand at rest after, the view turns by itself no more. It prints the figures of each.
    [Theory]
    [InlineData(1.5f, 30), InlineData(1.5f, 3), InlineData(3, 30), InlineData(3, 3)]
    public void The_hand_turns_the_view_off_a_locked_ship_and_the_sight_lets_her_go(float km, int fps)
    {
        const float Rate = 30;
        foreach (var side in new[] { 1, -1 })
        {
            var (sight, target) = Lay(ShipClass.Cruiser, ShipClass.Cruiser, km, isBroadside: true);
            typeof(InGameHudManager)
                .GetField("mUIResolution", BindingFlags.Instance | BindingFlags.NonPublic)!
                .SetValue(sHud.GetValue(null), new Vector2(1920, 1080));
            sight.CancelInvoke();
            var rig = BattleCameraController.sInstance;
            var speed = target.Engine.MaxSpeed;
            (target.Engine.CurrentSpeed, target.Engine.Enabled, CurrentBattle.Avatar!.Engine.Enabled) = (
                speed,
                false,
                false
            );
            void Frame(Vector2 drag)
            {
                target.Trans.Position += target.Trans.Forward * (speed / fps);
                target.ShipProperty.DistanceToAvatar = target.Trans.Position.Flat.Length();
                target.ShipProperty.DistanceToCamera = Vector3.Distance(
                    target.Trans.Position,
                    rig.TargetCamera.Transform.Position
                );
                if (drag != Vector2.Zero)
                    rig.OnMoveCamera(drag);
                Step(1, 1f / fps);
                sight.OnUpdate();
            }
            rig.TurnTowards(target);
            for (var frame = 0; frame < 4 * sight.SightRays.Count && sight.CurrentTarget != target; frame++)
                Frame(Vector2.Zero);
            Assert.Equal(target, sight.CurrentTarget);
            for (var frame = 0; frame < fps; frame++)
                Frame(Vector2.Zero);
            Assert.Equal(target, sight.CurrentTarget);

            float Yaw() => rig.CameraAnimRoot.EulerAngles.Y;
            float Bearing() => MathF.Atan2(target.Trans.Position.X, target.Trans.Position.Z) * Maths.RadToDeg;
            var (yaw, bearing) = (Yaw(), Bearing());
            rig.TakeSelfTurn();
            rig.OnTouchStart();
            var push = new Vector2(side * Rate / fps / rig.CurrentMoveFactor.X, 0);
            float? letGo = null;
            for (var frame = 1; frame <= 2 * fps; frame++)
            {
                Frame(push);
                if (letGo == null && sight.CurrentTarget != target)
                    letGo = (float)frame / fps;
            }
            rig.OnTouchUp();
            var (turned, sailed) = (Maths.DeltaAngle(yaw, Yaw()), Maths.DeltaAngle(bearing, Bearing()));
            var held = rig.TakeSelfTurn();
            var (atRest, drawn) = (Yaw(), sight.GetCurrBulletPointPosition(out var how));
            var off = (drawn - target.Trans.Position).Flat.Length();
            // At rest for 3 s, and on slow frames until a pass of the rays has ended.
            for (var frame = 0; frame < Math.Max(3 * fps, sight.SightRays.Count); frame++)
            {
                Frame(Vector2.Zero);
                if (letGo == null && sight.CurrentTarget != target)
                    letGo = 2 + (frame + 1f) / fps;
            }
            var afterwards = Maths.DeltaAngle(atRest, Yaw());
            output.WriteLine(
                $"{km} km, {fps} fps, pushed {side * 2 * Rate:+0;-0} deg: the view turned {turned:+0.0;-0.0} deg, the hold"
                    + $" {held:+0.00;-0.00} of it, her bearing {sailed:+0.00;-0.00}; let go after {letGo:0.00} s;"
                    + $" a salvo fired as the push ended went by {how}, {off * 60:0} m off"
                    + $" her; at rest the view turned {afterwards:+0.00;-0.00} deg"
            );
            Assert.InRange(turned - side * 2 * Rate, -MathF.Abs(sailed) - 0.5f, MathF.Abs(sailed) + 0.5f);
            Assert.NotNull(letGo);
            Assert.True(sight.CurrentTarget != target, "She was locked again with the view turned off her.");
            Assert.InRange(afterwards, -0.05f, 0.05f);
            // Turned off her, the view no longer holds her, and a salvo is not drawn onto her.
            Assert.NotEqual(SalvoAim.Held, how);
            Clear();
        }
    }

    // The rig follows the own ship's place, not her heading: with nothing held the view stays on its bearing while she
    // turns under it, on slow frames as on quick ones.
    [Theory]
    [InlineData(30), InlineData(3)]
    public void With_nothing_locked_the_view_keeps_its_bearing_while_the_own_ship_turns_hard(int fps)
    {
        var (sight, target) = Lay(ShipClass.Cruiser, ShipClass.Cruiser, 9, isBroadside: true);
        sight.CancelInvoke();
        var (rig, own) = (BattleCameraController.sInstance, CurrentBattle.Avatar!);
        own.Engine.Enabled = false;
        var bearing = rig.TargetCamera.Transform.Forward.Flat.Normalized;
        rig.TakeSelfTurn();
        for (var frame = 0; frame < 10 * fps; frame++)
        {
            own.Trans.Rotation = Quaternion.Euler(0, 6f / fps, 0) * own.Trans.Rotation;
            own.Trans.Position += own.Trans.Forward * (own.Engine.MaxSpeed / fps);
            Step(1, 1f / fps);
            sight.OnUpdate();
        }
        var turned = Vector3.Angle(bearing, rig.TargetCamera.Transform.Forward.Flat.Normalized);
        output.WriteLine(
            $"{fps} fps: own ship turned 60 deg, the view {turned:0.000} deg, by itself {rig.TakeSelfTurn()}"
        );
        Assert.Null(sight.CurrentTarget);
        Assert.True(turned < 0.01f, $"the view turned {turned} deg with the own ship");
        Clear();
    }

    // A ship 0.88 km off on a course 46 degrees off the line of fire, the sight laid 213 m beyond her and 244 m to the
    // left of her: a salvo sent there skims the sea under her hull's top for some 300 m on its way down, but past her
    // stern, and falls 300 m off her. It is not called on her, and locked, she takes the salvo on her hull.
    [Theory]
    [InlineData(ShipClass.Cruiser, ShipClass.Cruiser)]
    [InlineData(ShipClass.Destroyer, ShipClass.Battleship)]
    [InlineData(ShipClass.Destroyer, ShipClass.Cruiser)]
    [InlineData(ShipClass.Battleship, ShipClass.Battleship)]
    public void A_sight_laid_past_her_stern_and_beyond_her_is_not_on_her_and_her_salvo_is_drawn_onto_her(
        ShipClass own,
        ShipClass enemy
    )
    {
        var (sight, target) = Lay(own, enemy, 0.88f, isBroadside: true);
        sight.CancelInvoke();
        (target.Engine.CurrentSpeed, target.Engine.Enabled) = (target.Engine.MaxSpeed, false);
        // Measured broadside on, where her drawn bounds lie along the world's axes.
        var (length, halfBeam) = (Length(target), HalfBeam(target));
        target.Trans.Forward = Quaternion.Euler(0, 136, 0) * Vector3.Forward;
        sight.OnUpdate();
        sight.OnUpdate();
        var laid = target.Trans.Position + Vector3.Right * (213 / 60f) + Vector3.Forward * (244 / 60f);

        var on = sight.SalvoAgainst(target, laid, isHeld: true)!.Value;
        output.WriteLine($"the sight {on.Ahead * 60:0} m ahead of her middle, {on.Abeam * 60:0} m to starboard: {on}");
        Assert.False(on.FindsHer);

        (sight.CurrentTarget, sight.CurrentSightPosition) = (target, laid);
        var salvo = sight.GetCurrBulletPointPosition(out var how);
        var (ahead, across) = OnHerKeel(target, salvo);
        output.WriteLine(
            $"by {how}: the salvo {ahead * 60:0} m ahead of her middle, {across * 60:0} m beyond her keel"
        );
        Assert.InRange(ahead, -length / 2, length / 2 + Sails(target));
        Assert.InRange(MathF.Abs(across), 0, 1.1f * halfBeam);
        Clear();
    }

    // A destroyer crossing at full speed 2.5 km off, a point on the sea along her keel, off her middle by shares of half
    // her length and of what she sails in the shells' flight: the salvo sent there finds her only between her ends as
    // they will stand when it comes down.
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(1f, 0.5f, true)]
    [InlineData(-1f, -0.5f, false)]
    [InlineData(1f, 1.5f, false)]
    public void A_salvo_finds_a_sailing_ship_only_where_her_hull_will_be(
        float ofHalfLength,
        float ofSails,
        bool isFound
    )
    {
        var (sight, target) = Lay(ShipClass.Cruiser, ShipClass.Destroyer, 2.5f, isBroadside: true);
        sight.CancelInvoke();
        (target.Engine.CurrentSpeed, target.Engine.Enabled) = (target.Engine.MaxSpeed, false);
        sight.OnUpdate();
        sight.OnUpdate();
        var (half, sails) = (Length(target) / 2, Sails(target));
        var point = target.Trans.Position + target.Trans.Forward * (ofHalfLength * half + ofSails * sails);
        var found = sight.SalvoAgainst(target, point)!.Value;
        output.WriteLine(
            $"half her length {half * 60:0} m, she sails {sails * 60:0} m; the point {found.Ahead * 60:0} m ahead of her"
                + $" middle: found {found.FindsHer} ({found.Off * 60:0} m off)"
        );
        Assert.True(sails < half, "She sails more than half her length in the shells' flight.");
        Assert.Equal(isFound, found.FindsHer);
        Clear();
    }

    public enum LockedWhen
    {
        BeforeTouch,
        ByTouch,
        Never,
    }

    // A touch on a cruiser 2.5 km off, the view 3 degrees beside her: one that the sight held before the touch began is
    // left where the view holds her; one that the touch itself let the sight take, or one not locked, is turned onto.
    [Theory]
    [InlineData(LockedWhen.BeforeTouch, false)]
    [InlineData(LockedWhen.ByTouch, true)]
    [InlineData(LockedWhen.Never, true)]
    public void A_touch_on_an_enemy_turns_the_view_onto_her_unless_the_sight_held_her_before_it(
        LockedWhen locked,
        bool isTurned
    )
    {
        var (sight, target) = Lay(ShipClass.Cruiser, ShipClass.Cruiser, 2.5f, isBroadside: true);
        sight.CancelInvoke();
        var rig = BattleCameraController.sInstance;
        sight.OnUpdate();
        sight.OnUpdate();
        // She lies due east of the yaw node, at a bearing of 90.
        rig.CameraAnimRoot.EulerAngles = new(0, 93, 0);
        rig.LaySightOn(target);
        Step();
        if (locked == LockedWhen.BeforeTouch)
        {
            sight.CurrentTarget = target;
            rig.OnGunSightPositionUpdated();
        }
        var camera = rig.TargetCamera;
        Input.PlacePointer(camera.WorldToScreenPoint(target.Trans.Position + Vector3.Up * (0.5f * Top(target))).XY);
        rig.SearchShipOnStartTouch();
        Step();
        if (locked == LockedWhen.ByTouch)
            sight.CurrentTarget = target;
        rig.SearchShipOnUpTouch();
        Step(25);
        var off = Maths.DeltaAngle(90, rig.CameraAnimRoot.EulerAngles.Y);
        output.WriteLine($"locked {locked}: the view {off:0.00} degrees off her bearing");
        Assert.InRange(MathF.Abs(off), isTurned ? 0 : 2.9f, isTurned ? 0.5f : 3.1f);
        Clear();
    }

    private static bool IsHeld(ShipController ship) =>
        BattleCameraController.sInstance is { } rig && rig != null && rig.TrackedShip == ship;

    // Turns the rig until its line of sight passes through a point, as a hand that lays it there.
    private static void LayLineOn(BattleCameraController rig, Vector3 point)
    {
        var pitchNode = (Transform)sPitchNode.GetValue(rig)!;
        for (var i = 0; i < 8; i++)
        {
            var lens = rig.TargetCamera.Transform;
            var (to, ahead) = ((point - lens.Position), lens.Forward);
            var turn = Maths.DeltaAngle(
                MathF.Atan2(ahead.X, ahead.Z) * Maths.RadToDeg,
                MathF.Atan2(to.X, to.Z) * Maths.RadToDeg
            );
            rig.CameraAnimRoot.EulerAngles += new Vector3(0, turn, 0);
            var raise = Depression(to) - Depression(rig.TargetCamera.Transform.Forward);
            pitchNode.LocalEulerAngles = pitchNode.LocalEulerAngles with { X = pitchNode.LocalEulerAngles.X + raise };
        }
    }

    private static float Depression(Vector3 direction) =>
        MathF.Atan2(-direction.Y, direction.Flat.Length()) * Maths.RadToDeg;

    private readonly List<ShipController> mShips = [];

    public override void Dispose()
    {
        sHud.SetValue(null, null);
        base.Dispose();
    }

    private void Clear()
    {
        foreach (var ship in mShips)
        {
            BattleManager.sInstance.EnemyShipList.Remove(ship);
            EngineObject.Destroy(ship.SceneObject);
        }
        mShips.Clear();
        if (BattleCameraController.sInstance is { } rig)
            EngineObject.Destroy(rig.SceneObject);
        if (GunSightController.sInstance is { } old)
            EngineObject.Destroy(old.SceneObject);
        sHud.SetValue(null, null);
        Step(2);
    }

    // The own ship at the origin, bow north; the enemy due east at a range, her bow north (broadside) or west (bow-on).
    private (GunSightController, ShipController) Lay(ShipClass own, ShipClass enemy, float km, bool isBroadside)
    {
        sHud.SetValue(null, null);
        var ship = Launch(FirstOf(own));
        var target = Launch(FirstOf(enemy), ShipAIType.NPC_CONTROL, Bearing(90, km * UnitsPerKm));
        mShips.AddRange([ship, target]);
        (target.Materials.Visible, target.Materials.VisibleInSight) = (true, true);
        if (!isBroadside)
            target.Trans.Forward = Vector3.Left;
        target.ShipProperty.DistanceToAvatar = target.Trans.Position.Flat.Length();
        if (!BattleManager.sInstance.EnemyShipList.Contains(target))
            BattleManager.sInstance.RegisterEnemyShip(target.InstanceId, target);

        var bar = new UIMountGroupController();
        typeof(UIMountGroupController)
            .GetField("mCurrentShipMountGroup", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(bar, ship.GetMountGroup(NAVAL_GUN));
        mLabels = new ShipMarker();
        sHud.SetValue(null, new InGameHudManager { MountGroupController = bar, MarkerOfShip = mLabels });

        var rig = BattleCameraController.CreateRig();
        rig.CameraLookAtTarget = ship.Trans;
        rig.SetCameraPos((int)ship.ShipType);
        rig.CameraAnimRoot.Position = ship.Trans.Position;
        rig.CameraAnimRoot.EulerAngles = new(0, 90, 0);
        mLabels.Initialize();
        var sight = new SceneObject("Sight").AddComponent<GunSightController>();
        Step();
        return (sight, target);
    }

    // Lays the line of sight over her keel at a height over her waterline, and gives the rays two passes.
    private bool Takes(GunSightController sight, ShipController target, float height, Vector3? laid = null)
    {
        sight.CurrentTarget = null;
        Point((laid ?? target.Trans.Position) + Vector3.Up * height);
        for (var frame = 0; frame < 2 * sight.SightRays.Count + 3; frame++)
            sight.OnUpdate();
        return sight.CurrentTarget == target;
    }

    // A height over her waterline: less some of her own heights under it, or a share of her label's.
    private float Height(ShipController target, float under, float ofLabel)
    {
        target.ShipProperty.DistanceToCamera = Vector3.Distance(
            target.Trans.Position,
            BattleCameraController.sInstance.TargetCamera.Transform.Position
        );
        return ofLabel * mLabels.LabelHeightOver(target) - under * Top(target);
    }

    // The lowest-tier ship of a class, where the tech tree starts it.
    private static int FirstOf(ShipClass kind) =>
        ShipRoster
            .Shipped.All.Where(design => design.Class == kind && design.Nation == 1 && !design.IsPremium)
            .MinBy(design => (design.Tier, design.Id))!
            .Id;

    private static void Point(Vector3 at)
    {
        var camera = BattleCameraController.sInstance.TargetCamera;
        camera.Transform.Forward = (at - camera.Transform.Position).Normalized;
    }

    private static float Top(ShipController ship) =>
        ship.ShipModel!.GetComponentsInChildren<MeshRenderer>().Max(renderer => renderer.Bounds.Max.Y)
        - ship.Trans.Position.Y;

    // How far a point lies ahead of her middle, and beyond her keel from the own ship at the origin.
    private static (float Ahead, float Across) OnHerKeel(ShipController ship, Vector3 point)
    {
        var offset = (point - ship.Trans.Position).Flat;
        var across = Vector3.Cross(Vector3.Up, ship.Trans.Forward);
        var beyond = Vector3.Dot(across, ship.Trans.Position) >= 0 ? across : -across;
        return (Vector3.Dot(offset, ship.Trans.Forward), Vector3.Dot(offset, beyond));
    }

    // What she sails while the shells fly to her.
    private static float Sails(ShipController ship) =>
        ship.Engine.CurrentSpeed * ship.ShipProperty.DistanceToAvatar / CurrentHud.MountGroup!.BulletSpeed;

    private static float HalfBeam(ShipController ship) =>
        ship.ShipModel!.GetComponentsInChildren<MeshRenderer>()
            .Max(renderer => MathF.Abs(Vector3.Dot(renderer.Bounds.Max - ship.Trans.Position, ship.Trans.Right)));

    // The stretch of a shell's fall onto a point, from her hull's deck height down, as the first gun's arc makes it.
    private static float UnderHullTop(ShipController ship, Vector3 point)
    {
        var gun = (ShipWeapon)CurrentBattle.Avatar!.MountsOf(NAVAL_GUN)[0];
        var apex = gun.BulletPrefab!.GetComponent<NavalGunController>()!
            .GetCenterPoint(gun.TurretObj.Position, point, gun.MaxRange);
        var deck = ship.ShipCollider!.SceneObject.GetComponents<MeshCollider>().Max(shape => shape.Mesh!.Bounds.Max.Y);
        return deck * (apex - point).XZ.Length() / (apex.Y - point.Y);
    }

    private static float Length(ShipController ship)
    {
        var bounds = ship.ShipModel!.GetComponentsInChildren<MeshRenderer>().Select(renderer => renderer.Bounds);
        var size = new Vector3(
            bounds.Max(box => box.Max.X) - bounds.Min(box => box.Min.X),
            0,
            bounds.Max(box => box.Max.Z) - bounds.Min(box => box.Min.Z)
        );
        return MathF.Abs(Vector3.Dot(size, ship.Trans.Forward));
    }
}
