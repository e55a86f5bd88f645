/*
 * Tests the HUD's warning of land and of the map's edge on the ship's course. The constructor
 * launches the own ship, hands it to a disabled BattleManager and builds the warning on an
 * overlay. Most tests then place an obstacle, set the engine's speed and call UpdateCollider by
 * hand to read the result at once. The last test lets the repeating check run by itself instead,
 * through sinking and revival.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

public class CollisionWarningTests : ShipTest
{
    private const float WarningDistance = 400;

    private readonly ShipController mOwn;
    private readonly UIColliderCheck mWarning;

    public CollisionWarningTests()
    {
        mOwn = Launch();
        new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false }).AvatarShip = mOwn;
        UIColliderCheck warning = null!;
        using (Dormancy.UntilBuilt())
            Area(Embed<UIColliderCheck>().Bind(out warning)).Overlay();
        mWarning = warning;
        // The radius has to be in place before Initialize; a test that wants another one sets it
        // and initialises again.
        mWarning.ShipTypeRadius = [WarningDistance];
        Step(2);
        mWarning.Initialize();
    }

    /// <summary>
    /// The expected rates fit 0.25 + 2.75 x (1 - distance / 400): 200 gives 1.625 and 360 gives
    /// 0.525. Null means no warning: land at 401 is out of reach, a ship at rest is not warned, and
    /// land astern does not count while she goes ahead.
    /// </summary>
    [Theory]
    [InlineData(200, 1, 1.625f)]
    [InlineData(360, 1, 0.525f)]
    [InlineData(-200, -1, 1.625f)]
    [InlineData(401, 1, null)]
    [InlineData(200, 0, null)]
    [InlineData(-200, 1, null)]
    public void Land_on_the_way_the_ship_goes_is_warned_of_the_more_urgently_the_nearer_it_is(
        float island,
        float speed,
        float? blinking
    )
    {
        // The centre lies 5 beyond the given distance, so the near face of the land, 10 across,
        // stands exactly at that distance.
        Island(new(0, 0, island + MathF.Sign(island) * 5), 10);
        Step();
        mOwn.Engine.CurrentSpeed = speed;
        mWarning.UpdateCollider();
        Assert.Equal(blinking is not null, mWarning.TipGroup.ActiveSelf);
        if (blinking is { } expected)
            Assert.Equal(expected, mWarning.Anim.Speed, 3);
    }

    // At top speed (4 a second, turning 20° a second with the rudder over in half a second) she needs 4 x 4.5 s, a
    // turn's radius of 11.5 and the bow's 3: 32.5 units. At a quarter of it 10.4, under the least distance of 12.
    [Theory]
    [InlineData(TopSpeed, 31, true)]
    [InlineData(TopSpeed, 34, false)]
    [InlineData(-TopSpeed, -31, true)]
    [InlineData(TopSpeed / 4, 11, true)]
    [InlineData(TopSpeed / 4, 14, false)]
    public void Land_is_warned_of_as_far_out_as_her_speed_and_turn_need_to_turn_away(
        float speed,
        float island,
        bool isWarned
    )
    {
        // 12 becomes the least distance, small enough for her speed and turn to decide at top
        // speed. With the 400 of the constructor, all five cases would be warned.
        mWarning.ShipTypeRadius = [12];
        mWarning.Initialize();
        Island(new(0, 0, island + MathF.Sign(island) * 5), 10);
        Step();
        mOwn.Engine.CurrentSpeed = speed;
        mWarning.UpdateCollider();
        Assert.Equal(isWarned, mWarning.TipGroup.ActiveSelf);
    }

    /// <summary>
    /// Going ahead, the words change to aground only when the bow is both held and on land; either
    /// alone keeps the common warning. Going astern, the two flags make no difference.
    /// </summary>
    [Theory]
    [InlineData(1, false, true, "LOC_COLLISION_WARNING")]
    [InlineData(1, true, false, "LOC_COLLISION_WARNING")]
    [InlineData(1, true, true, "LOC_AGROUND_WARNING")]
    [InlineData(-1, false, false, "LOC_LAND_ASTERN_WARNING")]
    [InlineData(-1, true, true, "LOC_LAND_ASTERN_WARNING")]
    public void Land_on_her_way_is_named_ahead_or_astern_and_a_bow_held_on_it_says_to_go_astern(
        float speed,
        bool isHeld,
        bool isOnLand,
        string words
    )
    {
        // Multiplying by the speed puts the land on the side she is moving to, its near face 100
        // away.
        Island(new(0, 0, speed * 105), 10);
        Step();
        mOwn.Engine.CurrentSpeed = speed;
        (mOwn.Engine.IsCollideForward, mOwn.Engine.IsBowOnLand) = (true, true);
        // This first check runs with both flags set, so going ahead it already says aground. The
        // second must replace those words, which shows that they are chosen anew at each check.
        mWarning.UpdateCollider();
        (mOwn.Engine.IsCollideForward, mOwn.Engine.IsBowOnLand) = (isHeld, isOnLand);
        mWarning.UpdateCollider();
        Assert.Equal(Loc.Text(words), mWarning.TipText.Value);
    }

    /// <summary>
    /// In the second case she faces away from the edge and backs towards it. In the third she has
    /// no speed yet, and the astern gear alone decides the direction.
    /// </summary>
    [Theory]
    [InlineData(90, 1, 0, "LOC_BORDER_WARNING")]
    [InlineData(-90, -1, 0, "LOC_BORDER_ASTERN_WARNING")]
    [InlineData(-90, 0, -1, "LOC_BORDER_ASTERN_WARNING")]
    public void The_edge_on_her_way_is_named_ahead_or_astern(float heading, float speed, float gear, string words)
    {
        new SceneObject("Map").AddComponent(new SceneConfig { SceneSize = new(200, 100, 200) });
        mOwn.Trans.SetPose(new(95, 0, 0), Quaternion.Euler(0, heading, 0));
        Step();
        (mOwn.Engine.CurrentSpeed, mOwn.Engine.CurrentSpeedGears) = (speed, gear);
        mOwn.Engine.UpdateEngineGearSpeed(gear);
        mWarning.UpdateCollider();
        Assert.True(mWarning.TipGroup.ActiveSelf);
        Assert.Equal(Loc.Text(words), mWarning.TipText.Value);
    }

    /// <summary>
    /// UpdateCollider is not called here: the warning must appear within 0.2 seconds through its
    /// own repeating invocation.
    /// </summary>
    [Fact]
    public void Warning_goes_with_the_own_ship_and_its_checks_stop_until_she_revives()
    {
        Island(new(0, 0, 105), 10);
        mOwn.Engine.CurrentSpeed = 1;
        RunFor(0.2f);
        Assert.True(mWarning.TipGroup.ActiveSelf);

        Sink(mOwn);
        Assert.False(mWarning.TipGroup.ActiveSelf);
        Assert.False(mWarning.IsInvoking(mWarning.UpdateCollider));
        RunFor(1);
        mOwn.SyncRevive();
        // The land is still there, but a ship without speed gets no warning, so she needs way on
        // again after reviving.
        mOwn.Engine.CurrentSpeed = 1;
        RunFor(0.2f);
        Assert.True(mWarning.TipGroup.ActiveSelf);
    }
}
