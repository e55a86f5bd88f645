/*
 * Checks curves, the clip player and the animator on a root with one child, "Arm". Slide builds a
 * one-second clip that moves the arm along X and raises an event at its end; the tests run frames,
 * then compare the arm's place with the number of events counted in mEvents.
 */
namespace Tidewake.Engine.Tests;

public class ClipTests : EngineTest
{
    private readonly SceneObject mRoot;
    private readonly Transform mArm;
    private int mEvents;

    public ClipTests()
    {
        mRoot = new();
        mArm = SceneObject.Under(mRoot.Transform, "Arm").Transform;
    }

    /// <summary>
    /// Halfway between the first two keys the leaving slope of 2 adds 0.5 to the mean of 1, giving
    /// 1.5. The infinite slope out of the second key makes a step, so 2 holds until time 3.
    /// </summary>
    [Theory]
    [InlineData(-1, 0), InlineData(1, 1.5f), InlineData(2.5f, 2), InlineData(9, 7)]
    public void Curve_follows_its_tangents_steps_and_holds_its_ends(float time, float expected) =>
        Assert.Equal(
            expected,
            new Curve(new(0, 0, 0, 2), new(2, 2, 0, float.PositiveInfinity), new(3, 7)).Evaluate(time)
        );

    [Fact]
    public void Player_runs_a_clip_forwards_and_backwards_and_samples_it()
    {
        var player = mRoot.AddComponent<AnimationPlayer>().AddClip(Slide("Slide", 10));
        player.Play("Slide");
        RunFor(1.1f);
        Assert.Equal((10, false, 1), (mArm.LocalPosition.X, player.IsPlaying, mEvents));

        // Played backwards the clip starts from its end, so 0.2 seconds bring the arm from 10 to
        // 8, and the event at time 1 counts once more.
        player.PlayReversed("Slide");
        RunFor(0.2f);
        Assert.Equal(8, mArm.LocalPosition.X, 0.01f);
        RunFor(1);
        Assert.Equal((0, false, 2), (mArm.LocalPosition.X, player.IsPlaying, mEvents));

        player.Play("Slide");
        RunFor(0.1f);
        Assert.Equal(1, mArm.LocalPosition.X, 0.01f);

        // Sampling poses the arm at once, without a frame: a quarter of 10.
        player.Sample("Slide", 0.25f);
        Assert.Equal(2.5f, mArm.LocalPosition.X);
    }

    [Fact]
    public void Copy_plays_the_default_clip_on_its_own_nodes_with_one_event_a_lap()
    {
        mRoot.AddComponent<AnimationPlayer>().Clip = Slide("Slide", 10, WrapMode.Loop);
        var copy = EngineObject.Instantiate(mRoot);
        mRoot.SetActive(false);
        RunFor(2.5f);
        // Two and a half laps leave the copy's arm at half of 10 with two events. The inactive
        // original's arm has not moved.
        Assert.Equal(5, copy.Transform.Find("Arm")!.LocalPosition.X, 0.01f);
        Assert.Equal((0, 2), (mArm.LocalPosition.X, mEvents));
    }

    [Fact]
    public void Animator_takes_triggers_moves_on_and_picks_variants()
    {
        var animator = mRoot.AddComponent<Animator>();
        animator.Controller = new AnimatorController()
            .State("Idle")
            .State(Slide("Hit", 1), next: "Idle")
            .Variants("Die", "type", Slide("Sink", -5), Slide("Roll", -9))
            .OnTrigger("hit", "Hit");
        animator.Speed = 2;
        animator.SetTrigger("hit");
        RunFor(0.2f);
        Assert.Equal("Hit", animator.StateName);
        // At speed 2, 0.2 seconds of frames are 0.4 of the one-second clip.
        Assert.Equal(0.4f, animator.NormalizedTime, 0.01f);
        RunFor(1);
        Assert.Equal(("Idle", 1), (animator.StateName, mEvents));

        animator.SetFloat("type", 1);
        // A type of 1 picks the second variant. The start at 100 lies far beyond the clip's end,
        // so one frame shows its final place, -9.
        animator.Play("Die", 100);
        Step();
        Assert.Equal(-9, mArm.LocalPosition.X);

        // Switching the object off and on sends the animator back to its first state.
        mRoot.SetActive(false);
        mRoot.SetActive(true);
        Step();
        Assert.Equal("Idle", animator.StateName);
    }

    private AnimationClip Slide(string name, float distance, WrapMode wrap = WrapMode.Once) =>
        new AnimationClip(name, 1, wrap)
            .Move("Arm", time => new(time * distance, 0, 0))
            .Event<Transform>(1, _ => mEvents++);
}
