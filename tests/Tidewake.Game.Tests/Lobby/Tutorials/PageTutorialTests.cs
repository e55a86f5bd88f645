/*
 * Tests the tutorials attached to lobby pages: when they may start, how they run to their end, and
 * when a finger hint shows in their place. The constructor loads a table holding a single row,
 * lesson 5 due at level 4, and empties the server's list of finished lessons. Tests then set the
 * player's level, call Done if the lesson should count as finished, and build tutorials through
 * OnOneObject. Level and list live in shared player data, so they must be set before a start is
 * checked.
 */
using System.Reflection;

namespace Tidewake.Game.Tests;

public class PageTutorialTests : PlayerTest
{
    private const int Lesson = 5;
    private const int LessonLevel = 4;

    private readonly List<SceneObject> mHosts = [];

    protected override INeedInitialize[] MoreTables => [TutorialDataManager.sInstance];

    private static TutorialRuntimeData Tutorials => Player.TutorialDataManger;

    public PageTutorialTests()
    {
        var row = new tutorial_raw
        {
            id = Lesson,
            trigger_type = TutorialData.ByLevel,
            level = LessonLevel,
        };
        // OnLoaded is not public, so it is called by reflection with a table built from the one
        // row. Renaming it still compiles, but then GetMethod returns null and the tests here fail
        // in the constructor.
        typeof(TutorialDataManager)
            .GetMethod("OnLoaded", BindingFlags.Instance | BindingFlags.NonPublic)!
            .Invoke(TutorialDataManager.sInstance, [Import<TutorialDatabase>(row)]);
        // The list belongs to the shared player data and could still hold a finish from an earlier
        // test.
        Tutorials.OnReciveTutorial(new user_guide_list());
    }

    public override void Dispose()
    {
        mHosts.ForEach(EngineObject.DestroyImmediate);
        base.Dispose();
    }

    /// <summary>
    /// Puts the given tutorials on one new object, so that they compete with each other. An id of 0
    /// becomes the test lesson, AutoTrigger is switched off so that starts come from the test's own
    /// calls, and one step lets the components begin.
    /// </summary>
    private TutorialPagebase[] OnOneObject(params TutorialPagebase[] tutorials)
    {
        var host = RectTransform.Create("Screen").SceneObject;
        mHosts.Add(host);
        foreach (var tutorial in tutorials)
        {
            tutorial.TutorialId = tutorial.TutorialId == 0 ? Lesson : tutorial.TutorialId;
            tutorial.AutoTrigger = false;
            host.AddComponent(tutorial);
        }
        Step();
        return tutorials;
    }

    /// <summary>
    /// Replaces the server's list with one in which the test lesson is finished.
    /// </summary>
    private static void Done() =>
        Tutorials.OnReciveTutorial(
            new user_guide_list
            {
                Gi =
                {
                    new guide_info { Id = Lesson, Finish = true },
                },
            }
        );

    [Fact]
    public void The_lighter_of_two_tutorials_with_one_id_goes_first_and_equal_weights_block_each_other()
    {
        Player.CurrentPlayerData.Level = LessonLevel;
        // The array holds exactly the two tutorials passed in, so the pattern matches; the default
        // branch is there for the compiler.
        var (first, second) = OnOneObject(new() { Weight = 1 }, new() { Weight = 2 }) is [var a, var b]
            ? (a, b)
            : default;
        Assert.Equal((true, false), (first.CheckTrigger(), second.CheckTrigger()));
        // Ending the first takes it out of the contest, which frees the heavier one without any
        // change of level.
        first.TutorialEnd(false);
        Assert.Equal((false, true), (first.CheckTrigger(), second.CheckTrigger()));

        var twins = OnOneObject(new() { Weight = 3 }, new() { Weight = 3 });
        Assert.DoesNotContain(twins, twin => twin.CheckTrigger());
    }

    /// <summary>
    /// Lesson level is 4. With neither flag an unfinished lesson starts at 4 and still at 5, but a
    /// finished one does not. LevelTrigger starts even a finished lesson at 4, and none at 5.
    /// LevelTriggerEx starts at 4 as long as the lesson is unfinished, and not at 5.
    /// </summary>
    [Theory]
    [InlineData(false, false, LessonLevel, false, true)]
    [InlineData(false, false, LessonLevel + 1, false, true)]
    [InlineData(false, false, LessonLevel, true, false)]
    [InlineData(true, false, LessonLevel, true, true)]
    [InlineData(true, false, LessonLevel + 1, true, false)]
    [InlineData(true, false, LessonLevel + 1, false, false)]
    [InlineData(false, true, LessonLevel, false, true)]
    [InlineData(false, true, LessonLevel, true, false)]
    [InlineData(false, true, LessonLevel + 1, false, false)]
    public void Level_starts_come_at_exactly_the_rows_level_and_then_in_place_of_the_normal_start(
        bool levelTrigger,
        bool levelTriggerEx,
        int level,
        bool isDone,
        bool starts
    )
    {
        Player.CurrentPlayerData.Level = level;
        if (isDone)
            Done();
        var tutorial = OnOneObject(
            new TutorialPagebase { LevelTrigger = levelTrigger, LevelTriggerEx = levelTriggerEx }
        )[0];
        Assert.Equal(starts, tutorial.CheckTrigger());
    }

    [Fact]
    public void A_played_tutorial_is_running_until_its_last_step_ends_and_never_starts_again()
    {
        Player.CurrentPlayerData.Level = LessonLevel;
        var tutorial = OnOneObject(new TutorialPagebase { Steps = [new() { Type = StepType.Dialog }] })[0];
        var (started, ended) = (0, 0);
        tutorial.OnStartListener += () => started++;
        tutorial.OnEndListener += () => ended++;
        Assert.True(tutorial.TryPlayTutorial());
        Assert.True(Tutorials.IsInTutorial);
        // A second play is refused while the first is running, which is why started stays at one
        // below.
        Assert.False(tutorial.TryPlayTutorial());
        Step(30);
        // Raises the step's end by hand, in place of a dialog being read through. It is the last
        // step, so the tutorial ends with it.
        tutorial.Steps[0].OnEnd(tutorial.Steps[0]);
        Assert.Equal((1, 1, false), (started, ended, Tutorials.IsInTutorial));
        Assert.True(tutorial.Triggered);
        // The level still suits the lesson, so it is having been played that rules out another
        // start.
        Assert.False(tutorial.CheckTrigger());
    }

    /// <summary>
    /// The maximum level is inclusive: 10 passes and 11 fails. A maximum or ship condition without
    /// a value fails, while None holds without one. TutorialNotFinish holds because the constructor
    /// left the finished list empty. None of these cases needs the argument, which is passed as
    /// null.
    /// </summary>
    [Theory]
    [InlineData(TutorialTriggerConditionType.TriggerMaxLevel, new float[] { 10 }, 10, true)]
    [InlineData(TutorialTriggerConditionType.TriggerMaxLevel, new float[] { 10 }, 11, false)]
    [InlineData(TutorialTriggerConditionType.TriggerMaxLevel, new float[0], 1, false)]
    [InlineData(TutorialTriggerConditionType.TutorialNotFinish, new float[] { Lesson }, 1, true)]
    [InlineData(TutorialTriggerConditionType.Ship, new float[0], 1, false)]
    [InlineData(TutorialTriggerConditionType.None, new float[0], 1, true)]
    public void Conditions_hold_by_their_kind(TutorialTriggerConditionType kind, float[] values, int level, bool holds)
    {
        Player.CurrentPlayerData.Level = level;
        var condition = new TutorialTriggerCondition { ConditionType = kind, ConditionValue = [.. values] };
        Assert.Equal(holds, condition.IsCanTrigger(null));
    }

    [Fact]
    public void A_finger_hint_shows_within_its_levels_while_its_tutorial_is_not_due_and_goes_on_a_tap()
    {
        Player.CurrentPlayerData.Level = LessonLevel;
        var host = RectTransform.Create("Control").SceneObject;
        mHosts.Add(host);
        var hint = host.AddComponent(
            new UIFingerHint
            {
                MinLevel = LessonLevel - 1,
                MaxLevel = LessonLevel + 1,
                TutorialIds = [Lesson],
            }
        );
        Step();
        // The player is at level 4 with the lesson unfinished, so the tutorial itself is due and
        // the hint stays away.
        Assert.False(hint.IsFingerShown);

        // A finished tutorial makes it decide again.
        Done();
        hint.CheckVisible(Lesson);
        Assert.True(hint.IsFingerShown);

        // The bounds are 3 and 5, both inclusive: 2 and 6 hide the hint, and 5 shows it. The
        // showing case comes last on purpose, so that the tap below has a visible finger to
        // remove.
        foreach (
            var (level, shows) in new[] { (LessonLevel - 2, false), (LessonLevel + 2, false), (LessonLevel + 1, true) }
        )
        {
            Player.CurrentPlayerData.Level = level;
            hint.CheckDefaultVisible();
            Assert.Equal(shows, hint.IsFingerShown);
        }
        EventTriggerListener.Get(host).OnPointerClick(new PointerEvent());
        Assert.False(hint.IsFingerShown);
    }

    [Fact]
    public void A_replay_at_its_level_of_a_done_tutorial_ends_its_reporting_step_without_a_report()
    {
        Player.CurrentPlayerData.Level = LessonLevel;
        Done();
        // The lesson is already finished, so LevelTrigger at the exact level is what lets it start
        // at all.
        var tutorial = OnOneObject(
            new TutorialPagebase
            {
                LevelTrigger = true,
                Steps = [new() { Type = StepType.Dialog, SyncTutorial = true }],
            }
        )[0];
        Assert.True(tutorial.TryPlayTutorial());
        Step(30);
        tutorial.Steps[0].OnEnd(tutorial.Steps[0]);
        Assert.True(tutorial.Triggered);
        // A hidden loading screen is the sign that the step did not go off to report and wait for
        // an answer.
        Assert.False(UILoading.sInstance.IsDisplay);
    }
}
