/*
 * Exercises the practice ship of the guild level: how it takes damage, how its sailing laps join
 * up, and how a shooting lesson ends when it sinks. The constructor builds a battle in local mode
 * and a level that points to one launched, dressed and living ship. The tests then add
 * SimpleTutorialNpcAI to that ship and drive it by frames and hits, so the AI wakes with its level
 * already in place.
 */
namespace Tidewake.Game.Tests;

public class TrainingTargetTests : ShipTest
{
    private readonly LocalGuildLevelManager mLevel;
    private readonly ShipController mTarget;

    public TrainingTargetTests()
    {
        new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false, LocalMode = true });
        var level = new SceneObject("Level");
        // The level is kept inactive until TargetShip1 is set, so that it does not wake without
        // its ship.
        level.SetActive(false);
        mLevel = level.AddComponent<LocalGuildLevelManager>();
        mLevel.Enabled = false;
        mTarget = Launch(ShipAIType.NPC_CONTROL);
        Dress(mTarget);
        mTarget.SyncAttribute(Status(role_status.Types.alive_status.StatusAlive));
        mLevel.TargetShip1 = mTarget;
        level.SetActive(true);
    }

    [Fact]
    public void The_target_takes_every_hit_off_its_hull_before_it_sails_and_sinks_at_nothing()
    {
        mTarget.SceneObject.AddComponent<SimpleTutorialNpcAI>();
        Step();
        // The hull starts at 1000: 300 leaves 700, and the 900 that follows stops at 0 instead of
        // going to -200.
        mTarget.Armor.OnHit(new DamageInfo { Damage = 300 });
        Assert.Equal(700, mTarget.Property.CurrentHp);
        mTarget.Armor.OnHit(new DamageInfo { Damage = 900 });
        Assert.Equal(0, mTarget.Property.CurrentHp);
        Assert.False(mTarget.IsAlive());
    }

    /// <summary>
    /// Her hull is drawn some way astern of the point that her path has reached: a lap laid from the hull would put
    /// that point back on her, and she would lie almost still until it drew ahead again.
    /// </summary>
    [Fact]
    public void The_first_lap_starts_from_the_target_and_each_later_one_where_the_last_ended()
    {
        var sailing = mTarget.SceneObject.AddComponent<SimpleTutorialNpcAI>();
        sailing.PathList = [Waypoint(0, 10), Waypoint(10, 10)];
        List<Vector3> starts = [];
        // The last position in a sent path is the point that the lap starts from. The second entry
        // must be (10, 0, 10), the final waypoint of the first lap.
        mTarget.AIController.RegisterRemoteMoveListener(move =>
            starts.Add(DataConverter.MapPosToVector3(move.MovePath.Pos[^1]))
        );
        Step();
        var berth = mTarget.Trans.Position;
        sailing.StartAI();
        RunFor(2);
        sailing.UpdateShipPath();
        Assert.Equal([berth, new Vector3(10, 0, 10)], starts);
    }

    private static Transform Waypoint(float x, float z)
    {
        var point = new SceneObject("Waypoint").Transform;
        point.Position = new(x, 0, z);
        return point;
    }

    [Fact]
    public void A_lesson_that_ends_on_the_target_sinking_ends_once_and_a_late_end_starts_nothing()
    {
        var step = new SceneObject("Free").AddComponent<FreeShootStep>();
        step.SceneObject.SetActive(false);
        var next = new SceneObject("Next").AddComponent<GuildEventStep>();
        next.SceneObject.SetActive(false);
        step.NextStep = next;
        mTarget.SceneObject.AddComponent<SimpleTutorialNpcAI>();
        step.StartStep();
        Step();
        mTarget.Armor.OnHit(new DamageInfo { Damage = 5000 });
        Assert.False(step.IsRunning);
        Assert.True(next.IsRunning);
        next.EndStep();
        // The sinking has already ended this step, so the call must not start the next one again.
        step.EndStep();
        Assert.False(next.IsRunning);
    }
}
