namespace Tidewake.Game.Tests;

public class SailingTests : ShipTest
{
    [Theory]
    [InlineData(1f, TopSpeed), InlineData(0.25f, TopSpeed / 4), InlineData(-1f, -TopSpeed / 2)]
    public void Ship_gathers_way_to_its_gear_and_stops_dead_without_one(float gear, float speed)
    {
        var engine = Launch().Engine;
        engine.UpdateEngineGearSpeed(gear);
        RunFor(0.2f);
        Assert.Equal(MathF.CopySign(0.4f, gear), engine.CurrentSpeed, 0.01f);
        RunFor(4);
        Assert.Equal(speed, engine.CurrentSpeed, 0.05f);
        engine.UpdateEngineGearSpeed(0);
        RunFor(3);
        Assert.Equal(0, engine.CurrentSpeed);
        Assert.Equal(MathF.Sign(gear), MathF.Sign(engine.Trans.Position.Z));
        Assert.InRange(engine.Host.ShipProperty.Mileage / MathF.Abs(engine.Trans.Position.Z), 0.7f, 1.001f);
    }

    [Fact]
    public void Rudder_bites_only_under_way_and_a_hard_turn_costs_speed()
    {
        var engine = Launch().Engine;
        engine.UpdateEnginePower(Vector2.UnitX);
        Step();
        Assert.Equal(0, engine.CurrentAngular);
        RunFor(3);
        Assert.Equal(TopSpeed / 2, engine.CurrentSpeed, 0.05f);
        Assert.True(engine.Trans.Forward.X > 0.5f);

        engine.UpdateEngineGearSpeed(1);
        RunFor(5);
        Assert.Equal(TurnRate, engine.CurrentAngular);
        Assert.Equal(TopSpeed * 0.75f, engine.CurrentSpeed, 0.05f);
        engine.UpdateEnginePower(Vector2.Zero);
        RunFor(2);
        Assert.Equal(0, engine.CurrentAngular);
        Assert.Equal(TopSpeed, engine.CurrentSpeed, 0.05f);
    }

    [Fact]
    public void Broken_engine_stops_the_ship_and_its_repair_restores_the_gear()
    {
        var ship = Launch();
        ship.Engine.UpdateEngineGearSpeed(1);
        ship.Engine.UpdateEnginePower(Vector2.UnitX);
        RunFor(2);
        ship.SyncAttribute(new() { Attr = new() { EngineStatus = 2 } });
        RunFor(3);
        Assert.Equal(0, ship.Engine.CurrentSpeed);
        ship.SyncAttribute(new() { Attr = new() { EngineStatus = 0 } });
        RunFor(4);
        Assert.Equal(TopSpeed, ship.Engine.CurrentSpeed, 0.05f);
    }

    [Theory]
    [InlineData(0f, TurnRate), InlineData(TopSpeed, 0f)]
    public void Ship_without_speed_or_turn_rate_keeps_a_finite_pose(float speed, float turnRate)
    {
        var ship = Launch(alter: attr => (attr.SpeedMax, attr.RotateMaxAngular) = (speed, turnRate));
        ship.Engine.UpdateEngineGearSpeed(1);
        ship.Engine.UpdateEnginePower(Vector2.UnitX);
        RunFor(4);
        Assert.Equal(Vector3.Forward, ship.Trans.Forward);
        Assert.Equal(speed, ship.Engine.CurrentSpeed, 0.05f);
    }

    [Fact]
    public void Land_stops_the_ship()
    {
        Island(new(0, 0, 20), 20);
        var ship = Launch();
        Dress(ship);
        ship.Engine.UpdateEngineGearSpeed(1);
        RunFor(10);
        Assert.Equal(8, ship.Trans.Position.Z, 0.2f);
    }

    [Fact]
    public void Own_ship_backed_off_the_land_has_her_full_speed_again()
    {
        Island(new(0, 0, 20), 20);
        var ship = Launch();
        new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false }).AvatarShip = ship;
        Dress(ship);
        ship.Engine.UpdateEngineGearSpeed(1);
        RunFor(10);
        Assert.True(ship.Engine.IsCollideForward);
        Assert.Equal(0.5f, ship.Engine.CurrentSpeedGears);
        // She keeps her half speed for the rudder, but the readout says that she makes no way.
        Assert.Equal(TopSpeed / 2, ship.Engine.CurrentSpeed, 0.05f);
        Assert.InRange(ship.Engine.CurrentSpeedNauticalMile, 0, 0.1f);

        // Rung astern, she has no way ahead to lose first.
        ship.Engine.UpdateEngineGearSpeed(-1);
        RunFor(0.2f);
        Assert.True(ship.Engine.CurrentSpeed < 0);
        RunFor(2.8f);
        Assert.False(ship.Engine.IsCollideForward);
        Assert.True(ship.Engine.CurrentSpeedNauticalMile < 0);
        ship.Engine.UpdateEngineGearSpeed(1);
        ship.Engine.UpdateEnginePower(Vector2.UnitX);
        RunFor(12);
        Assert.False(ship.Engine.IsCollideForward);
        ship.Engine.UpdateEnginePower(Vector2.Zero);
        RunFor(6);
        Assert.Equal(1, ship.Engine.CurrentSpeedGears);
        Assert.Equal(TopSpeed, ship.Engine.CurrentSpeed, 0.05f);
    }

    // The land takes back her engines' moves only at the physics' steps of 0.02 s, which frames of other lengths fall
    // between: a frame after none of them finds her moved on by her full speed, one after two of them pushed back.
    [Theory]
    [InlineData(1 / 60f), InlineData(1 / 45f), InlineData(FrameSeconds), InlineData(1 / 30f)]
    public void Own_ship_held_on_land_reads_no_way_in_any_frame_and_her_speed_in_open_water(float frameSeconds)
    {
        Island(new(0, 0, 20), 20);
        var ship = Launch();
        new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false }).AvatarShip = ship;
        Dress(ship);
        ship.Engine.UpdateEngineGearSpeed(1);
        var frames = (int)(1 / frameSeconds);
        Step(8 * frames, frameSeconds);
        Assert.True(ship.Engine.IsCollideForward);
        var most = 0f;
        for (var frame = 0; frame < 2 * frames; frame++)
        {
            Step(1, frameSeconds);
            most = MathF.Max(most, MathF.Abs(ship.Engine.CurrentSpeedNauticalMile));
        }
        // The readout shows one decimal.
        Assert.InRange(most, 0, 0.05f);

        ship.Trans.SetPose(new(0, 0, -40), Quaternion.Identity);
        Step(3 * frames, frameSeconds);
        Assert.Equal(
            TopSpeed * GlobalDefine.HACKED_GAME_SPEED_2_KNOT,
            ship.Engine.CurrentSpeedNauticalMile,
            0.02f * TopSpeed * GlobalDefine.HACKED_GAME_SPEED_2_KNOT
        );
    }

    // Nothing holds her in open water: as she gathers way from a stop the readout is her speed, behind it by no more than
    // what she gains over the physics' step and the frame that it is measured across.
    [Theory]
    [InlineData(1 / 60f), InlineData(1 / 45f), InlineData(1 / 30f)]
    public void Own_ship_in_open_water_reads_her_speed_in_every_frame_as_she_gathers_way(float frameSeconds)
    {
        const float acceleration = 2;
        var ship = Launch(alter: attr => attr.SpeedAcc = acceleration);
        new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false }).AvatarShip = ship;
        ship.Engine.UpdateEngineGearSpeed(1);
        var most = 0f;
        for (var frame = 0; frame < (int)(3 / frameSeconds); frame++)
        {
            Step(1, frameSeconds);
            var speed = ship.Engine.CurrentSpeed * GlobalDefine.HACKED_GAME_SPEED_2_KNOT;
            most = MathF.Max(most, MathF.Abs(speed - ship.Engine.CurrentSpeedNauticalMile));
        }
        var gained = acceleration * (Time.FixedDelta + frameSeconds) * GlobalDefine.HACKED_GAME_SPEED_2_KNOT;
        Assert.InRange(most, 0, gained);
    }

    // Driven full ahead into the battle area's edge, at a right angle or slanting in, her rudder put over for two
    // seconds either way: the walls turn her on off the edge, and she sails clear of it within seconds, her readout
    // saying all the while the way that she makes. Left alone, she lies there.
    [Theory]
    [InlineData(0f, 1f), InlineData(0f, -1f), InlineData(50f, 1f), InlineData(-40f, 1f), InlineData(0f, 0f)]
    public void Own_ship_pressed_against_the_edge_is_turned_off_it_once_her_rudder_is_put_over(
        float slant,
        float rudder
    )
    {
        new SceneObject("Map").AddComponent(new SceneConfig { SceneSize = new(200, 100, 200) });
        var ship = Launch(at: new(80, 0, 0));
        new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false }).AvatarShip = ship;
        Dress(ship);
        ship.Trans.Rotation = Quaternion.Euler(0, 90 + slant, 0);
        ship.Engine.OnHostRevive();
        ship.Engine.UpdateEngineGearSpeed(1);
        var (least, most) = (float.MaxValue, float.MinValue);
        // A quarter of a second at a time, the way made along her heading and what the readout said meanwhile.
        void Sail(float seconds)
        {
            const int Frames = 15;
            for (var gone = 0f; gone < seconds; gone += Frames * FrameSeconds)
            {
                var (from, heading, readout) = (ship.Trans.Position, ship.Trans.Forward, 0f);
                for (var frame = 0; frame < Frames; frame++)
                {
                    Step();
                    readout += ship.Engine.CurrentSpeedNauticalMile / GlobalDefine.HACKED_GAME_SPEED_2_KNOT / Frames;
                    heading += ship.Trans.Forward;
                }
                var made = Vector3.Dot(ship.Trans.Position - from, heading.Normalized) / (Frames * FrameSeconds);
                Assert.Equal(made, readout, 0.15f * TopSpeed);
                (least, most) = (MathF.Min(least, readout), MathF.Max(most, ship.Trans.Position.X));
            }
        }
        Sail(8);
        Assert.InRange(most, 95, 100);
        ship.Engine.UpdateEnginePower(new(rudder, 0));
        Sail(2);
        ship.Engine.UpdateEnginePower(Vector2.Zero);
        Sail(8);
        if (rudder == 0)
        {
            Assert.True(ship.Trans.Forward.X > 0.9f, $"Unsteered, she was turned to {ship.Trans.Forward}.");
            Assert.NotEqual(Vector3.Zero, ship.Engine.EdgeInward);
            return;
        }
        Assert.True(ship.Trans.Forward.X < -0.3f, $"She heads {ship.Trans.Forward}, into the edge or along it.");
        Assert.InRange(ship.Trans.Position.X, 0, 97);
        Assert.Equal(Vector3.Zero, ship.Engine.EdgeInward);
        // Held by the walls, for a moment she made little way, her engines full ahead.
        Assert.InRange(least, 0, 0.7f * TopSpeed);
    }

    [Fact]
    public void Sunk_ship_coasts_goes_down_as_a_copy_and_can_be_revived()
    {
        var ship = Launch();
        var hull = Dress(ship).Anim.SceneObject;
        ship.Engine.UpdateEngineGearSpeed(1);
        RunFor(4);
        var struckAt = ship.Trans.Position.Z;
        Sink(ship);
        RunFor(2.2f);
        Assert.Equal(0, ship.Engine.CurrentSpeed);
        Assert.Equal(struckAt + TopSpeed, ship.Trans.Position.Z, 0.1f);

        var wreck = ship.Animator.DuplicatedAnimatorTrans!;
        Assert.False(hull.ActiveSelf);
        Assert.Equal(ShipAnimator.DieState, wreck.GetComponent<Animator>()!.StateName);
        Assert.Equal(ship.Trans.Position.Z, wreck.Position.Z, 0.01f);
        Assert.True(wreck.GetComponent<Renderer>()!.Enabled);
        Assert.Null(wreck.GetComponent<ShipCollider>());

        ship.SyncRevive();
        RunFor(20);
        Assert.True(hull.ActiveSelf);
        Assert.False(wreck.SceneObject.ActiveInHierarchy);
    }

    // An enemy carrier that launches as it comes in has a squadron below its deck when the hull is copied. The copy of
    // its tree, woken with the wreck, knew no squadron and failed at its first step.
    [Fact]
    public void A_squadron_on_the_deck_as_the_hull_is_copied_does_not_go_down_with_the_wreck()
    {
        var ship = Launch();
        var deck = Dress(ship).Anim.Transform;
        var squadron = new SceneObject("Squadron").AddComponent<PlaneController>();
        squadron.Trans.SetParent(deck, keepWorldPose: false);
        HostProbe.Starts.Clear();
        var tree = BehaviourTree.Create("Flight", () => new HostProbe()).GetComponent<BehaviourTree>()!;
        tree.Transform.SetParent(squadron.Trans, keepWorldPose: false);
        tree.SetVariable(ShipTrees.HostVariable, squadron);
        RunFor(0.1f);
        Sink(ship);
        RunFor(2.2f);

        var wreck = ship.Animator.DuplicatedAnimatorTrans!;
        Assert.True(wreck.SceneObject.ActiveInHierarchy);
        Assert.Empty(wreck.GetComponentsInChildren<PlaneController>(includeInactive: true));
        Assert.Empty(wreck.GetComponentsInChildren<BehaviourTree>(includeInactive: true));
        Assert.Same(deck, squadron.Trans.Parent);
        Assert.Equal([true], HostProbe.Starts);
    }

    // A copy of a tree shares nothing that it could point into, so the record is kept aside.
    private sealed class HostProbe : BehaviourTask
    {
        /// <summary>Whether each start of the task found its squadron.</summary>
        public static readonly List<bool> Starts = [];

        public override void OnStart() =>
            Starts.Add(Owner.GetVariable<PlaneController>(ShipTrees.HostVariable) != null);

        public override TaskStatus OnUpdate() => TaskStatus.Running;
    }

    [Fact]
    public void Remote_ship_keeps_close_to_its_reports_and_snaps_when_far_off()
    {
        var ship = Launch(ShipAIType.REMOTE_CONTROL);
        var report = new move_info { Dir = At(1, 0), Speed = TopSpeed };
        for (var i = 0; i <= 50; i++)
        {
            report.Pos = At(100 + i * TopSpeed * 0.2f, 5);
            ship.AIController.SyncRemoteControl(report);
            RunFor(0.2f);
        }
        Assert.InRange(Vector3.Distance(ship.Trans.Position, new(report.Pos.X, 0, 5)), 0, 2);
        Assert.Equal(90, ship.Trans.EulerAngles.Y, 0.5f);

        report.Pos = At(0, 0);
        ship.AIController.SyncRemoteControl(report);
        Assert.Equal(Vector3.Zero, ship.Trans.Position);
    }

    [Fact]
    public void Ship_pressed_against_an_obstacle_ahead_drops_to_half_speed_at_once()
    {
        var engine = Launch().Engine;
        engine.UpdateEngineGearSpeed(1);
        RunFor(5);
        engine.IsCollideForward = true;
        Step();
        Assert.Equal(0.5f, engine.CurrentSpeedGears);
        Assert.Equal(TopSpeed / 2, engine.CurrentSpeed);
    }

    [Fact]
    public void A_shoved_hull_leans_quickly_and_rights_itself_slowly()
    {
        var ship = Launch();
        Dress(ship);
        var roll = ship.Animator.ScriptedAnimTrans!;
        ship.Animator.SideForce = 1;
        RunFor(0.5f);
        Assert.Equal(10, Maths.DeltaAngle(0, roll.LocalEulerAngles.Z), 0.1f);
        RunFor(1);
        Assert.Equal(15, Maths.DeltaAngle(0, roll.LocalEulerAngles.Z), 0.01f);
        ship.Animator.SideForce = 0;
        RunFor(3.75f);
        Assert.Equal(7.5f, Maths.DeltaAngle(0, roll.LocalEulerAngles.Z), 0.1f);
        RunFor(3.75f);
        Assert.InRange(Maths.DeltaAngle(0, roll.LocalEulerAngles.Z), 0, 0.2f);
    }

    [Theory]
    [InlineData(9.9f, false), InlineData(10f, true)]
    public void Remote_ship_jumps_to_a_report_ten_units_off_and_chases_a_nearer_one(float lag, bool jumps)
    {
        var engine = Launch(ShipAIType.REMOTE_CONTROL).Engine;
        Step();
        engine.RemoteSync(Move(new(lag, 0, 0), speed: 2));
        Assert.Equal(jumps ? new Vector3(lag, 0, 0) : Vector3.Zero, engine.Trans.Position);
        Assert.Equal(jumps ? 2 : 0, engine.CurrentSpeed);
    }

    [Fact]
    public void Remote_ship_aims_one_second_ahead_and_then_five_reports_beyond_the_latest()
    {
        var engine = Launch(ShipAIType.REMOTE_CONTROL).Engine;
        Step();
        engine.RemoteSync(Move(new(0, 0, 1), speed: 10));
        Assert.Equal(new(0, 0, 11), engine.DesiredPosition);
        engine.RemoteSync(Move(new(0, 0, 3), speed: 10));
        Assert.Equal(new(0, 0, 13), engine.DesiredPosition);
    }

    [Theory]
    [InlineData(410f, 9f, 9f)]
    // Through the physics body, a step behind.
    [InlineData(390f, 1.5f * TopSpeed * 0.18f - 0.001f, 1.5f * TopSpeed * 0.2f)]
    public void Far_remote_ship_is_put_on_its_prediction_and_a_nearer_one_chases_it_at_most_half_again_her_top_speed(
        float distanceToCamera,
        float least,
        float most
    )
    {
        var ship = Placed(Launch(ShipAIType.REMOTE_CONTROL));
        ship.ShipProperty.DistanceToCamera = distanceToCamera;
        ship.Engine.RemoteSync(Move(new(0, 0, 9), speed: 0));
        RunFor(0.2f);
        Assert.InRange(ship.Trans.Position.Z, least, most + 0.001f);
    }

    [Fact]
    public void Remote_ship_turns_the_short_way_to_a_heading_350_degrees_round()
    {
        var engine = Placed(Launch(ShipAIType.REMOTE_CONTROL)).Engine;
        var heading = Quaternion.Euler(0, 350, 0) * Vector3.Forward;
        engine.RemoteSync(new(new move_info { Dir = At(heading.X, heading.Z) }) { RemotePos = Vector3.Zero });
        RunFor(0.3f);
        Assert.InRange(Maths.DeltaAngle(0, engine.Trans.EulerAngles.Y), -10, -3);
        Assert.Equal(Vector3.Zero, engine.Trans.Position);
    }

    [Theory]
    [InlineData(0.9f, false), InlineData(3f, true)]
    public void Bot_lets_a_heading_less_than_a_degree_off_be(float off, bool turns)
    {
        var engine = Placed(Launch(ShipAIType.NPC_CONTROL)).Engine;
        var heading = Quaternion.Euler(0, off, 0) * Vector3.Forward;
        engine.RemoteSyncNpc(new(new move_info { Dir = At(heading.X, heading.Z) }) { RemotePos = Vector3.Zero });
        RunFor(1);
        Assert.Equal(turns, Maths.DeltaAngle(0, engine.Trans.EulerAngles.Y) > 0.01f);
    }

    [Theory]
    [InlineData(3f), InlineData(-3f)]
    public void Bot_catches_up_at_the_square_of_its_lag_taking_only_the_sign_of_its_speed(float speed)
    {
        var engine = Launch(ShipAIType.NPC_CONTROL).Engine;
        Step();
        engine.RemoteSyncNpc(Move(new(5, 0, 0), speed));
        Assert.Equal(MathF.Sign(speed) * 0.25f * 10 * TopSpeed, engine.CurrentSpeed, 0.001f);
        Assert.Equal(Vector3.Zero, engine.Trans.Position);
    }

    [Fact]
    public void Bot_eases_her_catch_up_half_the_way_to_her_lag_with_each_move()
    {
        var engine = Launch(ShipAIType.NPC_CONTROL).Engine;
        Step();
        engine.RemoteSyncNpc(Move(new(5, 0, 0), TopSpeed));
        engine.RemoteSyncNpc(Move(new(MathF.Sqrt(50), 0, 0), TopSpeed));
        Assert.Equal((0.25f + 0.5f) / 2 * 10 * TopSpeed, engine.CurrentSpeed, 0.001f);
    }

    /// <summary>
    /// The speed that a ship this client does not steer sails, by which a lead is laid: a remote player's reported speed
    /// along her reported course, a bot's the velocity of the leg that she runs, whatever pace their drawings catch up at.
    /// </summary>
    [Fact]
    public void Ships_that_are_drawn_catching_up_are_read_as_sailing_at_their_reported_speed()
    {
        var remote = Placed(Launch(ShipAIType.REMOTE_CONTROL));
        remote.Engine.RemoteSync(new(new move_info { Dir = At(1, 0), Speed = -2 }) { RemotePos = new(0, 0, 6) });
        var bot = Launch(ShipAIType.NPC_CONTROL, at: new(40, 0, 0));
        bot.AIController.SyncRemoteControl(Path(At(40, 400), At(40, 0)));
        RunFor(1);
        Assert.Equal(-2, remote.Engine.SailingSpeed);
        Assert.Equal(new Vector3(-2, 0, 0), remote.Engine.SailingVelocity);
        Assert.NotEqual(TopSpeed, bot.Engine.CurrentSpeed, 0.1f);
        Assert.Equal(TopSpeed, bot.Engine.SailingSpeed, 0.001f);
        Assert.Equal(0, Vector3.Distance(new(0, 0, TopSpeed), bot.Engine.SailingVelocity), 0.001f);
    }

    [Fact]
    public void Bot_that_has_run_her_path_out_is_read_as_lying_still()
    {
        var bot = Launch(ShipAIType.NPC_CONTROL);
        bot.AIController.SyncRemoteControl(Path(At(0, 3), At(0, 0)));
        RunFor(1);
        Assert.Equal(TopSpeed, bot.Engine.SailingSpeed, 0.001f);
        RunFor(2.5f);
        Assert.Equal(0, bot.Engine.SailingSpeed);
        Assert.Equal(Vector3.Zero, bot.Engine.SailingVelocity);
    }

    /// <summary>
    /// A side that sees a bot fire but does not hear her is told her place with no course: she is run there at the speed
    /// she had, whatever the frame, and there she lies, at speed 0, not drawn past it and back each frame.
    /// </summary>
    [Theory]
    [InlineData(1 / 30f, 10f), InlineData(1 / 3f, 10f), InlineData(1 / 3f, 200f)]
    public void Bot_told_her_place_alone_runs_onto_it_and_lies_there(float frame, float distanceToCamera)
    {
        var bot = Placed(Launch(ShipAIType.NPC_CONTROL));
        bot.ShipProperty.DistanceToCamera = distanceToCamera;
        Step();
        bot.Engine.RemoteSyncNpc(Move(new(0, 0, 5), TopSpeed));
        var speed = bot.Engine.CurrentSpeed;
        bot.AIController.SyncRemoteControl(new move_info { Pos = At(0, 3), Dir = At(0, 1) });
        var farthest = 0f;
        for (var i = 0; i < 4 / frame; i++)
        {
            Step(seconds: frame);
            farthest = MathF.Max(farthest, bot.Trans.Position.Z);
        }
        Assert.Equal(10 * TopSpeed / 4, speed, 0.001f);
        Assert.Equal(3, farthest, 0.001f);
        Assert.Equal(3, bot.Trans.Position.Z, 0.001f);
        Assert.Equal(0, bot.Engine.CurrentSpeed);
    }

    [Theory]
    [InlineData(10f), InlineData(200f), InlineData(500f)]
    public void Bot_runs_a_path_from_its_last_point_to_its_first(float distanceToCamera)
    {
        var bot = Launch(ShipAIType.NPC_CONTROL);
        bot.ShipProperty.DistanceToCamera = distanceToCamera;
        bot.AIController.SyncRemoteControl(Path(At(30, 40), At(0, 40), At(0, 40), At(0, 0)));
        RunFor(5);
        Assert.InRange(Vector3.Distance(bot.Trans.Position, new(0, 0, 20)), 0, 4);
        RunFor(30);
        Assert.InRange(Vector3.Distance(bot.Trans.Position, new(30, 0, 40)), 0, 0.3f);
        Assert.Equal(90, bot.Trans.EulerAngles.Y, 5f);
    }

    [Theory]
    [InlineData(TopSpeed, 0f), InlineData(0f, 30f)]
    public void Path_that_cannot_be_run_is_ignored(float speed, float length)
    {
        var bot = Launch(ShipAIType.NPC_CONTROL, attr => attr.SpeedMax = speed, at: new(7, 0, 7));
        Step(5);
        bot.AIController.SyncRemoteControl(Path(At(length, 0), At(0, 0)));
        RunFor(1);
        Assert.Equal(new(7, 0, 7), bot.Trans.Position);
    }

    [Fact]
    public void Sailing_allocates_nothing()
    {
        var own = Launch(at: new(50, 0, 0));
        var bot = Launch(ShipAIType.NPC_CONTROL);
        Dress(own);
        Dress(bot);
        own.Engine.UpdateEnginePower(Vector2.UnitX);
        bot.AIController.SyncRemoteControl(Path(At(0, 400), At(0, 0)));
        RunFor(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFor(4);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>As after the first move, which puts the ship where it says.</summary>
    private static ShipController Placed(ShipController ship)
    {
        ship.SyncMove(new move_info { Pos = At(0, 0), Dir = At(0, 1) });
        return ship;
    }

    private static RemoteMoveInfo Move(Vector3 position, float speed) =>
        new(new move_info { Dir = At(0, 1), Speed = speed }) { RemotePos = position };

    private static move_info Path(params client_map_pos[] points) => new() { MovePath = new() { Pos = { points } } };
}
