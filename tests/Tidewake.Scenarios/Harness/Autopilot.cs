/*
 * Plays a battle by feeding key and mouse events step by step, while it reads ships and map from
 * the battle room rather than from the picture. PlayUntil calls Act before each step; Act picks an
 * enemy, steers, gives orders at intervals and, unless the ship is a carrier, aims and fires. The
 * held rudder key and the step count carry over between steps, and PlayUntil lets go of the
 * sailing and firing keys when it ends.
 */
using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

/// <summary>Plays a battle by keyboard and mouse like a middling captain: keeps with the fleet and off the shore, aims, fires, repairs and keeps a submarine under.</summary>
public sealed class Autopilot(Player player)
{
    private const float CarrierRange = 150;
    /// <summary>
    /// How far along a course IsOpenWater looks for land and the map's edge.
    /// </summary>
    private const float LookAhead = 28;
    /// <summary>
    /// In degrees: a turn of 5 leaves the rudder free, a turn of 12 presses D.
    /// </summary>
    private const float RudderSlack = 8;
    private const float MousePerDegree = 4;
    private const float PixelsPerUnitFromAbove = 10;
    private const float AimSlack = 3;
    /// <summary>
    /// The length of the beat in Act, which times both the W key and the trigger.
    /// </summary>
    private const int FramesBetweenShots = 10;
    private const int FramesBetweenOrders = 150;

    private Key mRudder;
    /// <summary>
    /// Counts only the steps on which Act found an enemy.
    /// </summary>
    private int mSteps;

    /// <summary>Sails, aims and gives orders, but fires nothing: the benchmark's battle is fought by its script.</summary>
    public bool HoldsFire { get; init; }

    private Warship Own => player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship;

    public void PlayFor(float seconds)
    {
        // Unscaled time keeps the length the same whatever the game's time scale.
        var end = Time.UnscaledNow + seconds;
        PlayUntil(() => Time.UnscaledNow >= end);
    }

    /// <summary>It also stops when the battle is over.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        while (!isDone() && !player.Room.IsOver)
        {
            // Until ship, avatar and camera are all there the battle just steps on, with the keys
            // left as they were.
            if (Own.IsAfloat && CurrentBattle.Avatar != null && Camera.Main != null)
                Act();
            player.Step();
        }
        SetRudder(Key.None);
        Input.Feed(InputEvent.Up(Key.W));
        Input.Feed(InputEvent.Up(Key.MouseLeft));
    }

    private void Act()
    {
        // False sorts before true, so a sighted enemy far off is chosen before an unsighted one
        // close by; distance decides only among equals.
        var enemy = player
            .Room.Ships.Where(ship => ship.Side != Own.Side && ship.IsAfloat)
            .OrderBy(ship => !ship.Sightings.Any)
            .ThenBy(Own.DistanceTo)
            .FirstOrDefault();
        if (enemy == null)
            return;
        var beat = mSteps++ % FramesBetweenShots;
        // W goes up on one step in ten, so that a fresh press follows instead of one unbroken
        // hold.
        Input.Feed(beat == 0 ? InputEvent.Up(Key.W) : InputEvent.Down(Key.W));
        Steer(enemy);
        // The count has already been raised, so the first orders fall on the 150th step.
        if (mSteps % FramesBetweenOrders == 0)
            GiveOrders(enemy);
        if (Own.Class == ShipClass.Carrier)
            return;
        // Aim stands first so that the mouse follows an unsighted enemy too; the other way round,
        // the && would skip it.
        var isOnTarget = Aim(enemy) && enemy.Sightings.Any;
        // The button is down on beats 0 and 1 at most and up on the rest, which makes separate
        // clicks rather than one long hold.
        Input.Feed(
            isOnTarget && beat < 2 && Input.IsPointerCaptured && !HoldsFire
                ? InputEvent.Down(Key.MouseLeft)
                : InputEvent.Up(Key.MouseLeft)
        );
    }

    private void GiveOrders(Warship enemy)
    {
        if (Own.Buffs.Exists(buff => buff.IsHarm))
            player.Press(Key.T);
        if (Own.Life < Own.MaxLife * 0.6f)
            player.Press(Key.R);
        // A submarine keeps under, where guns cannot find it, while it has air enough.
        if (
            Own is { Class: ShipClass.Submarine, IsSubmerged: false }
            && player.Room.Now >= Own.MayDiveAt
            && Own[ROLE_ATTR_E.AttrCurO2] > Warship.FullOxygen / 2
        )
            player.Press(Key.G);
        if (Own.Class == ShipClass.Carrier)
            SendPlanes(enemy);
        else if (!HoldsFire && Own[ROLE_ATTR_E.AttrTorpedoRange] > 0 && CurrentHud.MountGroup is { } weapon)
        {
            // Other ships in range swap at each order: with guns up they want torpedoes, with
            // torpedoes up they want guns. A submarine stays with torpedoes.
            var wantsTorpedoes =
                Own.Class == ShipClass.Submarine
                || (!HasTorpedoesUp(weapon) && Own.DistanceTo(enemy) < Own[ROLE_ATTR_E.AttrTorpedoRange] * 0.7f);
            if (wantsTorpedoes != HasTorpedoesUp(weapon))
                player.Press(Key.F);
        }

        static bool HasTorpedoesUp(ShipMountGroup weapon) => weapon.MountGroupType == ShipMountGroupType.TORPEDO;
    }

    private void SendPlanes(Warship enemy)
    {
        // In AC_MODE the key changes with each order: step 150 gives Keypad1 + 1, step 300 gives +
        // 2, step 450 gives + 0.
        player.Press(
            Key.Keypad1
                + (
                    BattleCameraController.sInstance.CurrentHawkeyType == HAWKEYE_TYPE.AC_MODE
                        ? mSteps / FramesBetweenOrders % 3
                        : 0
                )
        );
        if (
            !enemy.Sightings.Any
            || BattleCameraController.sInstance
                is not { CurrentHawkeyType: HAWKEYE_TYPE.AC_MODE, PlayCameraAnim: false }
        )
            return;
        // From above the mouse carries the sight; held Control frees the pointer for the pad and the buttons.
        player.Hold(Key.LeftControl);
        // A drag is limited in length, so up to six are made, each reckoned anew from where the
        // camera then is.
        for (var drag = 0; drag < 6 && Own.IsAfloat; drag++)
        {
            var (eye, middle) = (Camera.Main!.Transform, Screen.Size / 2);
            // Follows the view's centre line down to height zero: from height 50 with Forward.Y at
            // -0.5 it runs 100 units forward. The rest is the way from there to the enemy.
            var way = enemy.Position - (eye.Position - eye.Forward * (eye.Position.Y / eye.Forward.Y));
            var pull =
                new Vector2(Vector3.Dot(way, eye.Right), Vector3.Dot(way, (eye.Forward with { Y = 0 }).Normalized))
                * PixelsPerUnitFromAbove;
            // Within 20 pixels, or 2 units, is near enough. The clamp keeps the drag on the
            // screen, and it runs against the pull.
            if (pull.Length() > 20)
                player.Drag(middle, middle - Vector2.Clamp(pull, -middle * 0.6f, middle * 0.6f), frames: 4);
        }
        if (HotKeyControl.Shown.FindLast(control => control.Action == HotKey.HOTKEY_FIRE) is { } launch)
            player.Click(launch.RectTransform.ScreenRect.Center);
        player.Release(Key.LeftControl);
    }

    private void Steer(Warship enemy)
    {
        var wanted = Helm.Bearing(Own.Heading, enemy.Position - Own.Position);
        var range = Own.Class switch
        {
            ShipClass.Carrier => CarrierRange,
            ShipClass.Submarine => Own[ROLE_ATTR_E.AttrTorpedoRange] * 0.6f,
            _ => Own[ROLE_ATTR_E.AttrGun1Range] * 0.85f,
        };
        // True when no ally afloat is nearer to the enemy; the own ship passes, being exactly as
        // near as itself.
        var isInFront = player.Room.Ships.TrueForAll(ally =>
            ally.Side != Own.Side || !ally.IsAfloat || ally.DistanceTo(enemy) >= Own.DistanceTo(enemy)
        );
        // Too close, she turns away: a bearing of 30 becomes -95. In fighting range the branch
        // below takes off 80 instead, giving -50 and showing her side.
        if (Own.DistanceTo(enemy) < range * 0.6f)
            wanted -= MathF.CopySign(125, wanted);
        // A submarine's tubes bear ahead: she points her bow at the enemy in range rather than showing him her side.
        else if (Own.Class != ShipClass.Submarine && Own.DistanceTo(enemy) < range * (isInFront ? 1.1f : 1))
            wanted -= MathF.CopySign(80, wanted);
        // Takes the first open course, the wanted one before straight on and then ever wider
        // turns; with none open she turns about.
        var turn = new[] { wanted, 0, 35, -35, 70, -70, 120, -120 }.FirstOrDefault(IsOpenWater, 180);
        SetRudder(
            turn > RudderSlack ? Key.D
            : turn < -RudderSlack ? Key.A
            : Key.None
        );
    }

    private bool IsOpenWater(float turn)
    {
        var (map, ahead) = (player.Room.Map, Own.Position + Helm.Turned(Own.Heading, turn) * LookAhead);
        // The map's centre is the origin, so each coordinate may reach half its size.
        return map.IsClear(Own.Position, ahead, margin: 3)
            && MathF.Max(MathF.Abs(ahead.X), MathF.Abs(ahead.Z)) < map.Size / 2;
    }

    private void SetRudder(Key key)
    {
        if (key == mRudder)
            return;
        // The old key goes up before the new one goes down, so that A and D are not held together.
        if (mRudder != Key.None)
            Input.Feed(InputEvent.Up(mRudder));
        if ((mRudder = key) != Key.None)
            Input.Feed(InputEvent.Down(key));
    }

    private bool Aim(Warship enemy)
    {
        var eye = Camera.Main!.Transform;
        var speed =
            CurrentHud.MountGroup?.MountGroupType == ShipMountGroupType.TORPEDO
                ? ROLE_ATTR_E.AttrTorpedoSpeed
                : ROLE_ATTR_E.AttrGun1Speed;
        // Seconds until the shot arrives, with the speed kept at 1 or more against division by
        // zero. At distance 100 and speed 20 it is 5, so an enemy making 4 is aimed at 20 units
        // ahead.
        var flight = Own.DistanceTo(enemy) / MathF.Max(Own[speed], 1);
        var line = (enemy.Position + enemy.Heading * (enemy.Speed * flight) - eye.Position).Normalized;
        var miss = new Vector2(
            Helm.Bearing(eye.Forward with { Y = 0 }, line with { Y = 0 }),
            float.RadiansToDegrees(MathF.Asin(line.Y) - MathF.Asin(eye.Forward.Y))
        );
        if (Input.IsPointerCaptured && miss.Length() > 0.1f)
            Input.Feed(InputEvent.Move(Input.PointerPosition, miss * MousePerDegree));
        // Judges only the sideways miss, as it was before this step's mouse move.
        return MathF.Abs(miss.X) < AimSlack;
    }
}
