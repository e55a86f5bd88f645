/*
 * Tests the steps of the training levels and the level object they report to. Steps are created
 * asleep, linked through NextStep and started by hand; ending one switches its object off and
 * starts the next in the same call. The constructor provides a level whose component is disabled,
 * and the tests of HUD, item use and ship choice work on such a level directly. Hint timing
 * follows Time.Scale, which is global, so Dispose sets it back.
 */
namespace Tidewake.Game.Tests;

public partial class TrainingStepTests : TutorialTest
{
    private readonly LocalGuildLevelManager mLevel;

    public TrainingStepTests()
    {
        // A level without its routine: the steps only need its progress report.
        var level = new SceneObject("Level");
        level.SetActive(false);
        mLevel = level.AddComponent<LocalGuildLevelManager>();
        mLevel.Enabled = false;
        level.SetActive(true);
    }

    public override void Dispose()
    {
        // A test that fails while the scale is 0 would otherwise leave time frozen for the tests
        // after it.
        Time.Scale = 1;
        base.Dispose();
    }

    /// <summary>
    /// Counts both hooks, so that a repeated end or start shows up even when the active state looks
    /// right.
    /// </summary>
    private sealed class CountingStep : GuildEventStep
    {
        public int Starts;
        public int Ends;

        public override void OnStepStart()
        {
            Starts++;
            base.OnStepStart();
        }

        public override void OnStepEnd()
        {
            Ends++;
            base.OnStepEnd();
        }
    }

    [Fact]
    public void A_step_ends_once_and_starts_the_next_inside_its_end()
    {
        var first = Asleep<CountingStep>("Step");
        var second = Asleep<CountingStep>("Step");
        first.NextStep = second;

        first.StartStep();
        Assert.True(first.SceneObject.ActiveSelf);
        first.EndStep();
        // The repeated end must do nothing: a second pass would raise Ends to two and start the
        // next step again.
        first.EndStep();

        Assert.Equal((1, 1), (first.Starts, first.Ends));
        Assert.False(first.SceneObject.ActiveSelf);
        // No frame has run since the first step ended, so the second was started inside that
        // EndStep call.
        Assert.Equal((1, 0), (second.Starts, second.Ends));
        Assert.True(second.IsRunning);
        second.EndStep();
        Assert.False(second.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_dialog_step_follows_its_dialog_only_when_asked_and_only_while_running()
    {
        var dialog = new SceneObject("Dialog").AddComponent<DialogBase>();
        var step = Asleep<DialogStep>("Step");
        step.Dialog = dialog;
        step.StartStep();
        // The step has hooked itself to the dialog in StartStep; without EndStepAfterDialog it
        // hears the end and keeps running.
        dialog.OnDialogEnd!();
        Assert.True(step.IsRunning);

        step.EndStepAfterDialog = true;
        dialog.OnDialogEnd!();
        Assert.False(step.IsRunning);
        Assert.Null(dialog.OnDialogEnd);
    }

    /// <summary>
    /// A single backslash, written doubled here, parts the object's name from the path of its
    /// child. A missing child falls back to the named object, while an unknown object gives no
    /// target and must not throw.
    /// </summary>
    [Theory]
    [InlineData("Panel", "Panel")]
    [InlineData("Panel\\Fire", "Fire")]
    [InlineData("Panel\\Missing", "Panel")]
    [InlineData("Nowhere", null)]
    public void A_click_hint_finds_its_target_by_name_and_child_path(string buttonName, string? expected)
    {
        var panel = new SceneObject("Panel");
        new SceneObject("Fire").Transform.SetParent(panel.Transform);
        var step = Asleep<ProbeHintStep>("Step");
        step.ButtonName = buttonName;
        step.StartStep();
        Assert.Equal(expected, step.Target?.Name);
    }

    /// <summary>
    /// Opens the protected target to the test; the search itself is the base class's own.
    /// </summary>
    private sealed class ProbeHintStep : ClickHintStep
    {
        public SceneObject? Target => mTargetUIObject;
    }

    [Fact]
    public void An_animated_hint_takes_presses_only_after_it_has_shrunk_back()
    {
        var (button, step) = HintedButton();
        step.PlayAnim = true;
        step.AnimDuration = 0.5f;
        step.HintDelay = 0.2f;
        step.StartStep();

        // The delay is 0.2, so at 0.3 the animation has begun: the button stands at three times
        // its size and refuses presses. By 1.7 it is back at size 1 and enabled, yet the step
        // still waits for a click.
        RunFor(0.3f);
        Assert.Equal(3, button.Transform.LocalScale.X, 3);
        Assert.False(button.Enabled);
        RunFor(1.4f);
        Assert.Equal(1, button.Transform.LocalScale.X, 3);
        Assert.True(button.Enabled);
        Assert.True(step.IsRunning);

        // The first press ends the step and puts the button back under its holder; the second must
        // not disturb that.
        button.OnClick.Invoke();
        button.OnClick.Invoke();
        Assert.False(step.IsRunning);
        Assert.Same(step.Holder, button.Transform.Parent);
    }

    [Fact]
    public void A_hint_waits_while_the_battle_is_paused_and_ends_at_once_without_a_click()
    {
        var (button, step) = HintedButton();
        step.FinishAfterClick = false;
        step.HintDelay = 0.5f;
        step.StartStep();
        // At scale 0 the delay of 0.5 does not advance, however long the frames go on. Once the
        // scale is 1 again, a run of 1 covers it and the step ends by itself, since
        // FinishAfterClick is off.
        Time.Scale = 0;
        RunFor(2);
        Assert.True(step.IsRunning);
        Time.Scale = 1;
        RunFor(1);
        Assert.False(step.IsRunning);
        Assert.True(button.Enabled);
    }

    /// <summary>
    /// Builds a button under a holder and a sleeping hint step that looks it up by name, so
    /// ButtonName has to equal the object's name. TempParent gives the step a place other than the
    /// holder to put the button. FinishAfterClick starts as true, and a test may change it before
    /// StartStep.
    /// </summary>
    private (Button, HeldHintStep) HintedButton()
    {
        var holder = new SceneObject("Holder");
        holder.AddComponent<RectTransform>();
        var button = new SceneObject("FireButton").AddComponent<Button>();
        button.SceneObject.GetOrAddComponent<RectTransform>();
        button.Transform.SetParent(holder.Transform);
        var step = Asleep<HeldHintStep>("Step");
        step.Holder = holder.Transform;
        step.TempParent = new SceneObject("Lifted").Transform;
        step.ButtonName = "FireButton";
        step.FinishAfterClick = true;
        return (button, step);
    }

    private sealed class HeldHintStep : ClickHintStep
    {
        /// <summary>
        /// Kept for the test alone, as the parent to which the button should return.
        /// </summary>
        public Transform? Holder;

        // A subclass that runs the creation hook again must not subscribe the click twice.
        public override void OnStepStart()
        {
            base.OnStepStart();
            Awake();
        }
    }

    [Fact]
    public void The_level_shows_and_hides_its_hud_by_id_and_ignores_ids_it_lacks()
    {
        var marker = new SceneObject("Marker");
        mLevel.HudComponents[(int)LocalGuildLevelManager.IN_BATTLE_HUD.SHIP_MARKER] = marker;
        mLevel.DisableHud((int)LocalGuildLevelManager.IN_BATTLE_HUD.SHIP_MARKER);
        Assert.False(marker.ActiveSelf);
        // COUNT and MINI_MAP have no component registered in this test, so both calls must pass
        // without an exception.
        mLevel.EnableHud((int)LocalGuildLevelManager.IN_BATTLE_HUD.COUNT);
        mLevel.EnableHud((int)LocalGuildLevelManager.IN_BATTLE_HUD.MINI_MAP);
        // The marker was never enabled by its own id after being hidden; it is this call that
        // brings it back.
        mLevel.AfterInitShip();
        Assert.True(marker.ActiveSelf);
    }

    [Fact]
    public void Used_items_reach_the_steps_that_listen()
    {
        List<int> used = [];
        // Nobody listens yet, so this use must neither throw nor be kept for later: 501 is missing
        // from the list below.
        mLevel.OnUseItem(501);
        mLevel.OnUseItemListener += used.Add;
        mLevel.OnUseItem(502);
        Assert.Equal([502], used);
    }

    [Fact]
    public void The_nation_chosen_at_role_creation_picks_the_players_ship_before_the_ships_wake()
    {
        // Nation 2 is stored while the candidate of nation 1 carries the avatar mark, so the mark
        // has to move for the test to pass.
        Preferences.SetInt(SelectCountryManager.INITIAL_NATION_PREFIX, 2);
        var candidates = new[] { 1, 2, 3 }.Select(nation => Candidate(nation, isAvatar: nation == 1)).ToArray();
        var holder = new SceneObject("Level2");
        holder.SetActive(false);
        var level = holder.AddComponent<LocalGuildLevelManager>();
        level.Enabled = false;
        // The leading null stands for an empty slot in the ship list, which the choice has to step
        // over.
        level.ShipList = [null, .. candidates];
        mLevel.SceneObject.SetActive(false);
        // The fixture's own level is removed first, so that it is not still around when the second
        // level wakes.
        EngineObject.DestroyImmediate(mLevel.SceneObject);
        // The choice happens during this activation. The candidates are still asleep, so their
        // marks are settled before a ship could read them.
        holder.SetActive(true);

        Assert.Equal([false, true, false], candidates.Select(config => config.IsAvatar));
        Preferences.DeleteKey(SelectCountryManager.INITIAL_NATION_PREFIX);
    }

    private static ShipPropertyConfig Candidate(int nation, bool isAvatar)
    {
        var config = Asleep<ShipPropertyConfig>("Ship" + nation);
        (config.Info, config.IsAvatar) = (new ShipLevelInfo { NationId = nation }, isAvatar);
        return config;
    }

    /// <summary>
    /// Training ids do not follow the hundreds of the progress bases: 100 goes with 200, 200 with
    /// 201, 300 with 202 and 400 with 203. A null means that the level has no training to report,
    /// which holds for the first level and for the closing COUNT value, whose base is 1000.
    /// </summary>
    [Theory]
    [InlineData(LocalGuildLevelManager.GUILD_SCENE_TYPE.TUTORILA0, 0, null)]
    [InlineData(LocalGuildLevelManager.GUILD_SCENE_TYPE.GUN_TUTORIAL, 100, 200)]
    [InlineData(LocalGuildLevelManager.GUILD_SCENE_TYPE.TORPEDO_TUTORIAL, 200, 201)]
    [InlineData(LocalGuildLevelManager.GUILD_SCENE_TYPE.CV_TUTORIAL, 400, 203)]
    [InlineData(LocalGuildLevelManager.GUILD_SCENE_TYPE.HE_AP_TUTORIAL, 300, 202)]
    [InlineData(LocalGuildLevelManager.GUILD_SCENE_TYPE.TUTORIAL_COUNT, 1000, null)]
    public void Each_level_counts_progress_from_its_base_and_reports_its_training(
        LocalGuildLevelManager.GUILD_SCENE_TYPE type,
        int progress,
        int? training
    ) =>
        Assert.Equal(
            (progress, training),
            (LocalGuildLevelManager.BaseProgress(type), LocalGuildLevelManager.TrainingId(type))
        );

    // The flying school's attack direction counts within five degrees of the way from the aim point to her middle: at
    // 12 short of her that is about a unit either side of it, so a lane laid on her bow, 2.75 off her middle, does not.
    // A direction of no length counts.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(4.9f, true)]
    [InlineData(-4.9f, true)]
    [InlineData(6f, false)]
    [InlineData(-6f, false)]
    [InlineData(12.9f, false)]
    [InlineData(float.NaN, true)]
    public void The_attack_direction_counts_within_five_degrees_of_the_way_to_her_middle(float degreesOff, bool counts)
    {
        // Inline data cannot carry a vector, so NaN marks the case of a direction without length.
        // The other cases turn the forward axis about the vertical, with the target 12 straight
        // ahead. The 12.9 is the angle whose tangent is 2.75 / 12, the lane laid on the bow.
        var attack = float.IsNaN(degreesOff) ? Vector3.Zero : Quaternion.Euler(0, degreesOff, 0) * Vector3.UnitZ;
        Assert.Equal(counts, DiveSpawnTorpedoPointStep.PointsAtTarget(new Vector3(0, 0, 12), attack));
    }
}
