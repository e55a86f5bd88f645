using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Scenarios;

/// <summary>The first battle played as a newcomer plays it: by the pointer, slowly, on a loaded machine.</summary>
public static class FirstBattlePaceScenarios
{
    private static InGameTutorialManager Lessons => InGameTutorialManager.sInstance;
    private static InGameHudManager Hud => InGameHudManager.sInstance;
    private static BattleCameraController Rig => BattleCameraController.sInstance;
    private static GunSightController Sight => GunSightController.sInstance;

    // Two frames a second, each longer than the engine takes whole.
    private const float LoadedFrameSeconds = 0.5f;

    // He reads the words, looks round, and only then does as they say.
    private const float ReadingSeconds = 20;

    // A push of the hand on the mouse, in counts, and how long he looks before the next.
    private const float Push = 60;
    private const float BetweenPushes = 0.5f;

    /// <summary>
    /// A newcomer who uses only the pointer, presses the buttons that the arrows point at, steers nowhere, and takes
    /// twenty seconds over each lesson on a machine that draws two frames a second, moves the mouse when the aim lesson
    /// asks him to and is aimed at once, without a click on the sea first; the fire lesson then comes, and his salvo
    /// goes off.
    /// </summary>
    [Scenario(IsLengthy = true)]
    public static void A_newcomer_by_the_pointer_at_a_person_s_pace_is_taught_to_fire(Player player)
    {
        FirstBattleScenarios.IntoTheFirstBattle(player);
        player.FrameSeconds = LoadedFrameSeconds;
        var room = player.Room;
        var (learnt, aimedAt, outOfSight) = (new List<int>(), 0f, 0);
        while (!learnt.Contains(1015))
        {
            Assert.False(
                player.Server.Call(() => room.IsOver),
                $"The battle ended with {string.Join(", ", learnt)} learnt."
            );
            if (Lessons.CurrentTutorial is not { IsInProgress: true } lesson)
            {
                outOfSight += BattleManager.sInstance.GetVisibleEnemyShips().Count == 0 ? 1 : 0;
                player.Wait(1);
                continue;
            }
            var id = lesson.TutorialId;
            Console.WriteLine($"Lesson {id} at {player.Server.Call(() => room.Now):0} s of battle.");
            player.Wait(ReadingSeconds);
            if (id == 1014)
                aimedAt = SwingsAsTheArrowSays(player);
            else if (id == 1015)
                FiresAtHer(player);
            else
                PressesWhatTheArrowPointsAt(player, id);
            for (var wait = 0; wait < 20 && lesson.IsInProgress; wait++)
                player.Wait(0.5f);
            if (Lessons.Contains(id))
                learnt.Add(id);
        }
        Console.WriteLine(
            $"Taught to fire by {player.Server.Call(() => room.Now):0} s of battle; no enemy in sight for {outOfSight} s between lessons; the view swung {aimedAt:0} degrees in the aim lesson."
        );
        Assert.Equal([1011, 1012, 1013, 1014, 1015], learnt);
        player.Picture("taught to fire", 0);
    }

    // The arrow points at the button that the words name, and the pointer is his again to press it.
    private static void PressesWhatTheArrowPointsAt(Player player, int lesson)
    {
        Assert.False(Input.IsPointerCaptured, $"Lesson {lesson} points at a button that the pointer cannot reach.");
        var steering = (OnlyJoystickMode6)InputManager.sInstance.CurrentMoveControlMode!;
        switch (lesson)
        {
            case 1011:
                player.Click(Hud.PropSelect.GetPropItem(UIPropItem.DamageControlKind)!);
                break;
            case 1012:
                HoldOn(player, steering.LongPressUp, 1.5f);
                break;
            case 1013:
                HoldOn(player, steering.DpadContol.RightButton, 1.5f);
                break;
            default:
                throw new InvalidOperationException($"Lesson {lesson} before the guns.");
        }
    }

    private static void HoldOn(Player player, Component button, float seconds)
    {
        player.MoveTo(player.PointOf(button));
        player.Hold(Key.MouseLeft);
        player.Wait(seconds);
        player.Release(Key.MouseLeft);
    }

    // He moves the mouse the way the arrow points, a push at a time, and never clicks; answers how far the view swung.
    private static float SwingsAsTheArrowSays(Player player)
    {
        var step = player.WaitFor<TutorialAimTargetStep>();
        var from = Rig.DummyCamera.Transform.Forward;
        player.Step();
        Assert.True(
            Input.IsPointerCaptured,
            "The aim lesson asks for the mouse to be moved, and moving it aims nothing."
        );
        for (var push = 0; push < 40 && step.SceneObject.ActiveSelf; push++)
        {
            player.MoveBy(new Vector2(step.LeftHint!.ActiveInHierarchy ? -Push : Push, 0));
            player.Wait(BetweenPushes);
        }
        Assert.False(step.SceneObject.ActiveSelf, "The aim lesson goes on however the view swings.");
        return TutorialAimTargetStep.AngleBetween(from, Rig.DummyCamera.Transform.Forward);
    }

    // He lays the sight on the middle of her hull, of the ship that it holds or the nearest in sight, follows her until it
    // stays there, and once the guns are loaded clicks.
    private static void FiresAtHer(Player player)
    {
        var guns = CurrentBattle.Avatar!.MountsOf(NAVAL_GUN);
        for (var end = Time.Now + 30; Time.Now < end; )
        {
            if (Her() is not { } enemy)
            {
                player.Wait(1);
                continue;
            }
            var hull = enemy.ShipCollider!.GetComponent<Collider>()!.Bounds;
            var off = AimAt(player, enemy.Trans.Position with { Y = hull.Max.Y * 0.5f });
            if (off < 0.2f && Sight.CurrentTarget == enemy && guns.All(gun => gun.MountListener.CanTrigger()))
                break;
        }
        player.Press(Key.MouseLeft);
        player.Wait(6);
    }

    private static ShipController? Her() =>
        Sight.CurrentTargetForTutorial is { } held && held.IsAlive()
            ? held
            : BattleManager.sInstance.GetVisibleEnemyShips().MinBy(ship => ship.ShipProperty.DistanceToAvatar);

    // A frame's move of the mouse towards a point; answers by how many degrees the view missed it before the move.
    private static float AimAt(Player player, Vector3 point)
    {
        var error =
            Quaternion.LookRotation(point - Rig.TargetCamTrans.Position).EulerAngles - Rig.TargetCamTrans.EulerAngles;
        var miss = new Vector2(Maths.DeltaAngle(0, error.Y), -Maths.DeltaAngle(0, error.X));
        player.MoveBy(miss / Rig.CurrentMoveFactor * 0.6f);
        return miss.Length();
    }
}
