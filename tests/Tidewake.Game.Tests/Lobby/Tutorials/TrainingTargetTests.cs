namespace Tidewake.Game.Tests;

public class TrainingTargetTests : ShipTest
{
    private readonly LocalGuildLevelManager mLevel;
    private readonly ShipController mTarget;

    public TrainingTargetTests()
    {
        new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false, LocalMode = true });
        var level = new SceneObject("Level");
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
        mTarget.Armor.OnHit(new DamageInfo { Damage = 300 });
        Assert.Equal(700, mTarget.Property.CurrentHp);
        mTarget.Armor.OnHit(new DamageInfo { Damage = 900 });
        Assert.Equal(0, mTarget.Property.CurrentHp);
        Assert.False(mTarget.IsAlive());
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
        step.EndStep();
        Assert.False(next.IsRunning);
    }
}
