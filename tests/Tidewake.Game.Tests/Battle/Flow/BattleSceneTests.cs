/*
 * Checks how the battle scene follows server messages and passing time: ships changing sides,
 * revival places, the drops and circle of the royale mode, the opening clip and the map's walls.
 * The constructor registers this assembly's built-in assets, so RoyaleModel supplies the drop
 * models, and adds a disabled BattleManager. Its methods are called directly, and where time
 * matters the tests step the frames and call the royale controller's Update themselves. The match
 * side is shared player state, set and cleared by the test that needs it.
 */
using static Client.blood_status.Types;

namespace Tidewake.Game.Tests;

public class BattleSceneTests : ShipTest
{
    private readonly BattleManager mBattle;

    public BattleSceneTests()
    {
        BuiltInAssets.Register(typeof(BattleSceneTests).Assembly);
        mBattle = new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false });
    }

    [Fact]
    public void Ship_that_changes_sides_sails_on_and_one_that_is_replaced_does_not()
    {
        // Puts the player on side 1, which is what makes Group 1 in the later message mean
        // friendly.
        PlayerDataManager.sInstance.MatchManager.OnMatchGame(new() { Result = 1, Side = 1 });
        var (turncoat, hunter, successor) = (Launch(), Launch(), Launch());
        mBattle.RegisterEnemyShip(turncoat.InstanceId, turncoat);
        mBattle.RegisterEnemyShip(hunter.InstanceId, hunter);
        hunter.AIController.DesiredTarget = turncoat;

        mBattle.OnUpdateRoleAttr(
            new()
            {
                Rm =
                {
                    new role_msg(),
                    new role_msg
                    {
                        Rd = new() { InstId = turncoat.InstanceId },
                        Attr = new() { Group = 1 },
                    },
                },
            }
        );
        Assert.Equal([turncoat], mBattle.FriendlyShipList);
        Assert.Equal([hunter], mBattle.EnemyShipList);
        Assert.True(turncoat.SceneObject.ActiveSelf);

        // A second ship under the same id replaces the first: the old one is switched off, and
        // those aiming at it are turned to the successor. A mere change of side must do neither.
        mBattle.RegisterPlayerShip(turncoat.InstanceId, successor);
        Assert.Equal([successor], mBattle.FriendlyShipList);
        Assert.False(turncoat.SceneObject.ActiveSelf);
        Assert.Same(successor, hunter.AIController.DesiredTarget);
        // The match info outlives this scene, so it is cleared for the tests that follow.
        PlayerDataManager.sInstance.MatchManager.ClearLastMatchInfo();
    }

    [Fact]
    public void Revival_steps_aside_only_from_a_berth_that_is_taken()
    {
        var (own, other) = (Launch(at: new(50, 0, 0)), Launch(ShipAIType.REMOTE_CONTROL));
        // Without a server, ships register themselves by name.
        own.Name = "Own";
        Dress(own);
        Dress(other);
        Step(2);
        mBattle.RegisterEnemyShip(other.InstanceId, other);
        own.ShipProperty.RemoteReviveDir = Vector3.Forward;

        own.ShipProperty.RemoteRevivePos = new(9, 0, 0);
        Assert.Equal(new(9, 0, 0), mBattle.CalRevivePos(own));
        // At 9 the berth is free and kept. At 0.5 the other ship is in the way, and the place
        // moves 3 along X, across the forward heading, to 3.5.
        own.ShipProperty.RemoteRevivePos = new(0.5f, 0, 0);
        Assert.Equal(new(3.5f, 0, 0), mBattle.CalRevivePos(own));
    }

    [Fact]
    public void Drops_that_are_repeated_unknown_or_early_do_not_lose_the_others()
    {
        Loaded(InBattlePickupManager.sInstance);
        var royale = mBattle.ChijiController;
        // Before the drops' models are loaded, they wait for them.
        royale.OnResponseBuff(new() { BloodList = { Drop(1), Drop(2), Drop(2, DBP_STATUS.Del) } });
        Assert.Empty(royale.HpRecovers);
        royale.Start();

        Step(30);
        // Drop 1 was already waiting and is now sent again, yet it is held once. Drop 2 was added
        // and removed before the start and never shows. Drop 3 has an unknown buff and is left
        // out, without stopping drop 4 behind it.
        royale.OnResponseBuff(new() { BloodList = { Drop(1), Drop(3, buffId: 99), Drop(4) } });
        Assert.Equal([1u, 4u], royale.HpRecovers.Keys.Select(key => key.ID));

        static blood_status Drop(uint id, DBP_STATUS status = DBP_STATUS.Add, uint buffId = 0) =>
            new()
            {
                Id = id,
                Status = status,
                BuffId = buffId,
            };
    }

    [Fact]
    public void Second_shrink_starts_from_where_the_first_has_got_to_and_inherits_its_time()
    {
        var royale = mBattle.ChijiController;
        royale.OnResponseCircle(
            new()
            {
                Status = CIRCLE_STATUS.Stable,
                Radius = 200,
                OriginPos = new()
                {
                    X = 100,
                    Y = 7,
                    Z = 250,
                },
            }
        );
        // The message's Y becomes the scene's Z, and its Z of 250 is not used: the circle lies at
        // height 0.
        Assert.Equal(new(100, 0, 7), royale.Circle!.Position);

        // The scale is the radius over 100. The first shrink goes from 2 to 1 in 2 seconds, so it
        // stands at 1.5 after one. The second then has its own second plus the one left over: from
        // 1.5 to 0.5 in 2 seconds, which is 1 after one.
        Assert.Equal(1.5f, ScaleAfterOneSecond(radius: 100, seconds: 2), 0.01f);
        Assert.Equal(1f, ScaleAfterOneSecond(radius: 50, seconds: 1), 0.01f);

        float ScaleAfterOneSecond(float radius, uint seconds)
        {
            royale.OnResponseCircle(
                new()
                {
                    Status = CIRCLE_STATUS.Reduce,
                    Radius = radius,
                    UseTime = seconds,
                }
            );
            for (var frame = 0; frame < 1 / FrameSeconds; frame++)
            {
                Step();
                // The battle is disabled, so the circle moves only through this call, once for
                // each frame stepped.
                royale.Update();
            }
            return royale.Circle.LocalScale.X;
        }
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Opening_calls_back_once_even_when_its_clip_is_stopped(bool isStopped)
    {
        mBattle.AvatarShip = Launch();
        var opening = new SceneObject("Opening").AddComponent(
            new CommonAnimator { CommonAnims = [new() { gameMode = GAME_MODE.GmTeamFlag, animName = "Clip" }] }
        );
        opening.CommonAnim = opening.SceneObject.AddComponent<AnimationPlayer>().AddClip(new("Clip", 1));
        var calls = 0;
        opening.Play(GAME_MODE.GmTeamFlag, false, () => calls++);
        RunFor(0.5f);
        Assert.Equal(0, calls);
        if (isStopped)
            opening.CommonAnim.Stop();
        // The clip lasts 1 second. Left alone it ends within these 0.6 seconds, at 1.1 in all;
        // once stopped, 0.1 must be enough for the call. The 2 seconds after that would reveal a
        // second call.
        RunFor(isStopped ? 0.1f : 0.6f);
        Assert.Equal(1, calls);
        RunFor(2);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Walls_stand_on_the_edge_and_their_bands_rise_outward()
    {
        var map = new SceneObject("Map").AddComponent(new SceneConfig { SceneSize = new(1000, 100, 800) });
        Step(2);
        var left = map.Colliders[0];
        // The wall is 2 thick and centred at -501, so its inner face lies on the edge at -500. Its
        // length of 804 is the depth of 800 plus one thickness at each end, which closes the
        // corners.
        Assert.Equal(new(new(-501, 0, 0), new(2, 150, 804)), left.Bounds);
        Assert.Equal(new(500, 0, -100), map.FixPositionBySceneSize(new(600, 0, -100)));
        var band = left.GetComponent<MeshRenderer>()!.Mesh!;
        Assert.Equal((404, 1206), (band.Positions.Length, band.Indices.Length));
        // Vertex 302 is the opaque foot at the wall's inner side; vertex 100 lies 1.4 further out
        // and 1.4 higher and is fully transparent. On the left wall outward means towards negative
        // X.
        Assert.Equal((-1.4f, 1.6f, 0), (band.Positions[100].X, band.Positions[100].Y, band.Colors[100].A));
        Assert.Equal((0f, 0.2f, 255), (band.Positions[302].X, band.Positions[302].Y, band.Colors[302].A));
    }

    /// <summary>
    /// Answers for every model under this path. The item component and its ring are added here
    /// because a bare object would have neither.
    /// </summary>
    [BuiltIn("Prefab/Chiji/*")]
    private static SceneObject RoyaleModel(string name)
    {
        var model = new SceneObject(name);
        model.AddComponent<ChijiHpItem>().Ring = SceneObject.Under(model.Transform, "Ring");
        return model;
    }
}
