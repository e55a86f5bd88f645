/*
 * Exercises lessons as chains of steps: a step starts its followers when it ends, a procedure
 * reports the outcome of its end step or its time-out, and the in-battle manager decides which
 * lesson may start. Steps are driven by hand through StartStep, EndStep and ForceEndStep, and
 * their effects are read from counters and callback lists. The guided-battle tests write to the
 * shared PlayerDataManager, so they set the match first and clear it in a finally block, or later
 * tests would inherit it.
 */
namespace Tidewake.Game.Tests;

public partial class FirstBattleLessonTests : TutorialTest
{
    /// <summary>
    /// Counts starts, which the active state of an object cannot show when a step is started twice.
    /// The count rises before the base hook runs, so it holds whatever that hook does.
    /// </summary>
    private sealed class CountingStep : TutorialEventStep
    {
        public int Starts;

        protected override void OnStepStart()
        {
            Starts++;
            base.OnStepStart();
        }
    }

    /// <summary>
    /// Builds a lesson with a single start step. Passing the same step as first and last gives a
    /// one-step lesson, where the end of that step is the end of the lesson.
    /// </summary>
    private static TutorialProcedure Lesson(TutorialEventStep first, TutorialEventStep last, float timeOut = 0)
    {
        var lesson = Asleep<TutorialProcedure>("Lesson");
        (lesson.TutorialId, lesson.StartSteps, lesson.EndStep, lesson.TimeOut) = (7, [first], last, timeOut);
        return lesson;
    }

    [Fact]
    public void A_normal_end_starts_every_next_step_in_order_and_a_forced_one_none()
    {
        var root = Asleep<CountingStep>("Root");
        var left = Asleep<CountingStep>("Left");
        var right = Asleep<CountingStep>("Right");
        root.NextSteps = [left, right];
        List<string> heard = [];

        root.StartStep(step => heard.Add(step.Name));
        root.EndStep();
        // Left and Right have started by now but not ended, so the callback has heard Root alone.
        Assert.Equal(["Root"], heard);
        Assert.Equal((1, 1), (left.Starts, right.Starts));
        Assert.False(root.SceneObject.ActiveSelf);

        // The callback was handed to Root alone, yet it hears Left too: a step passes its listener
        // on to the steps it starts.
        left.EndStep();
        Assert.Equal(["Root", "Left"], heard);
        // A step that has ended can be started again. This time it is ended by force, so the start
        // counts of its followers stay at one.
        root.StartStep(step => heard.Add(step.Name));
        root.ForceEndStep();
        Assert.True(root.IsForceEnded);
        Assert.Equal((1, 1), (left.Starts, right.Starts));
    }

    [Fact]
    public void A_lesson_is_complete_only_when_its_end_step_ends_normally()
    {
        var first = Asleep<CountingStep>("First");
        var last = Asleep<CountingStep>("Last");
        first.NextSteps = [last];
        var lesson = Lesson(first, last);
        List<bool> finished = [];
        // The callback stores one flag per finish, so the list shows both how often the lesson
        // finished and how each run came out.
        lesson.InitData(done => finished.Add(done.Complete));

        lesson.StartTutorial();
        Assert.True(lesson.SceneObject.ActiveSelf);
        first.EndStep();
        // Ending the first step merely hands over to the last one; the lesson reports nothing
        // until its end step is through.
        Assert.Empty(finished);
        last.EndStep();
        Assert.Equal([true], finished);

        // The same lesson runs again without a new InitData, so the callback outlives a finish.
        // The forced end is still reported, but as incomplete, which makes the list true, then
        // false.
        lesson.StartTutorial();
        first.EndStep();
        last.ForceEndStep();
        Assert.Equal([true, false], finished);
        // Its object stays up after an end of its end step.
        Assert.True(lesson.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_lesson_that_runs_past_its_time_out_is_ended_by_force_and_put_to_sleep()
    {
        var only = Asleep<CountingStep>("Only");
        var lesson = Lesson(only, only, timeOut: 5);
        List<bool> finished = [];
        lesson.InitData(done => finished.Add(done.Complete));
        lesson.StartTutorial();

        // The two runs straddle the limit of 5: at 4.9 nothing has happened, and at about 5.1 the
        // lesson has been ended by force.
        RunFor(4.9f);
        Assert.Empty(finished);
        RunFor(0.2f);
        Assert.Equal([false], finished);
        Assert.False(lesson.SceneObject.ActiveSelf);
        Assert.False(lesson.IsInProgress);
        // The step that was running is not ended; a late end of it changes nothing.
        only.EndStep();
        Assert.Single(finished);
    }

    [Fact]
    public void A_dialog_step_ends_with_its_dialog_only_when_asked_to()
    {
        var dialog = new SceneObject("Dialog").AddComponent<DialogBase>();
        var step = Asleep<TutorialDialogStep>("Step");
        step.Dialog = dialog;
        var ends = 0;
        step.StartStep(_ => ends++);
        // Calling the delegate directly plays the end of the dialog. It must have been set by
        // StartStep, or this call would throw.
        dialog.OnDialogEnd!();
        Assert.Equal(0, ends);
        Assert.True(step.SceneObject.ActiveSelf);

        // The flag is set after the step has started and still takes effect, so it is read when
        // the dialog ends rather than at the start.
        step.EndStepAfterDialog = true;
        dialog.OnDialogEnd!();
        Assert.Equal(1, ends);
        // An ended step has to let go of the dialog, or a later end of the same dialog would reach
        // a step that is no longer running.
        Assert.Null(dialog.OnDialogEnd);
    }

    [Fact]
    public void A_cinematic_step_ends_with_its_cinematic_and_a_forced_one_through_it()
    {
        var camera = new SceneObject("MainCamera").AddComponent<Camera>();
        camera.SceneObject.Tag = Camera.MainTag;
        var step = Asleep<TutorialCinematicStep>("Step");
        var cinematic = SceneObject.Under(step.Transform, "Cinematic").AddComponent<CinematicController>();
        (cinematic.Animations, cinematic.RestoreCameraDuration) = (
            [new CameraAnimation { AnimTime = -1, WaitTime = 5 }],
            -1
        );
        step.Cinematic = cinematic;
        List<bool> ends = [];
        step.StartStep(ended => ends.Add(ended.IsForceEnded));

        // The animation waits for 5, so after 1 the cinematic is still under way and the end below
        // can come from the force alone.
        RunFor(1);
        step.ForceEndStep();
        // A single entry proves that forcing the end through the cinematic does not report it
        // twice, and true shows that the forced mark survives the detour.
        Assert.Equal([true], ends);
        Assert.False(step.SceneObject.ActiveSelf);
    }

    [Fact]
    public void In_the_guided_battle_the_first_end_of_any_kind_starts_the_closing_words_once_also_after_the_sinking()
    {
        PlayerDataManager.sInstance.MatchManager.OnMatchGame(new() { Result = 1, GameMode = GAME_MODE.GmPveGuide });
        try
        {
            var closingStep = Asleep<CountingStep>("Closing");
            var closing = Lesson(closingStep, closingStep);
            var holder = new SceneObject("Lessons");
            // The holder stays inactive until EndTutorial is filled, so the manager is not
            // activated without its closing lesson.
            holder.SetActive(false);
            var manager = holder.AddComponent<InGameTutorialManager>();
            manager.EndTutorial = closing;
            holder.SetActive(true);

            // The own ship sinks: the lessons pause, and the closing words wait for the battle's end.
            manager.PauseTutorial();
            Assert.Equal(0, closingStep.Starts);

            // The server's exit message is a battle end too, and a result after it starts nothing again.
            manager.OnQuitBattle(new exit_game_req());
            Assert.Equal(1, closingStep.Starts);
            manager.OnBattleResult(null);
            manager.OnBattleResult(null);
            Assert.Equal(1, closingStep.Starts);
            // The closing words started although the manager is still paused: the pause holds back
            // the lessons, not the closing one.
            Assert.True(manager.IsPaused);
        }
        finally
        {
            PlayerDataManager.sInstance.MatchManager.ClearLastMatchInfo();
        }
    }

    [Fact]
    public void In_the_guided_battle_a_lesson_the_server_lists_shows_its_parts_of_the_HUD_though_the_device_lost_its_list()
    {
        PlayerDataManager.sInstance.MatchManager.OnMatchGame(new() { Result = 1, GameMode = GAME_MODE.GmPveGuide });
        try
        {
            // The finish is put into the server's list alone; the manager's own list is left
            // without it, as on a device that lost its data.
            PlayerDataManager.sInstance.TutorialDataManger.OnReciveTutorial(
                new user_guide_list
                {
                    Gi =
                    {
                        new guide_info { Id = 1014, Finish = true },
                    },
                }
            );
            var sight = new SceneObject("Sight").AddComponent(new GunSightController { SightRays = [] });
            var aim = Asleep<TutorialProcedure>("Aim");
            (aim.TutorialId, aim.Huds) = (1014, [InGameTutorialManager.ETutorialHudType.GunSight]);
            var holder = new SceneObject("Lessons");
            holder.SetActive(false);
            var manager = holder.AddComponent<InGameTutorialManager>();
            manager.Tutorials = [aim];

            // Called by hand, since the holder is never activated in this test.
            manager.InitHudState();

            // Proves the premise: the manager itself does not know lesson 1014, so a HUD part
            // shown for it has to come from the server's list.
            Assert.False(manager.Contains(1014));
            Assert.True(sight.SceneObject.ActiveSelf);
        }
        finally
        {
            // An empty list replaces the one set above, so the finished lesson does not leak into
            // other tests through the shared player data.
            PlayerDataManager.sInstance.TutorialDataManger.OnReciveTutorial(new user_guide_list());
            PlayerDataManager.sInstance.MatchManager.ClearLastMatchInfo();
        }
    }

    [Fact]
    public void In_the_guided_battle_each_lesson_on_the_guns_waits_for_the_one_it_follows_learnt_here_or_held_by_the_server()
    {
        // The key starts with the player id, so the 7 has to match the id given to SignIn below.
        const string Key = "7" + GlobalDefine.TUTORIAL_FINISHED_IDLIST_KEY;
        PlayerDataManager.sInstance.MatchManager.OnMatchGame(new() { Result = 1, GameMode = GAME_MODE.GmPveGuide });
        SignIn(7);
        PlayerDataManager.sInstance.CurrentPlayerData.Level = 1;
        try
        {
            Loaded(TutorialDataManager.sInstance);
            new SceneObject("Network").AddComponent<NetworkManager>();
            var holder = new SceneObject("Lessons");
            holder.SetActive(false);
            var manager = holder.AddComponent<InGameTutorialManager>();
            int[] guns = [1014, 1015, 1016, 1017, 1018];
            // Gives one flag per lesson in the order of guns, so position 0 answers for 1014 and
            // position 4 for 1018.
            bool[] MayStart() => [.. guns.Select(manager.CheckCanTrigger)];
            // Marks a lesson as completed without playing it, by handing the manager a finished
            // procedure. This is the way onto the device's list.
            void Learn(int id)
            {
                var lesson = Asleep<TutorialProcedure>("Lesson" + id);
                (lesson.TutorialId, lesson.Complete) = (id, true);
                manager.OnProcedureFinished(lesson);
            }

            // Lesson 1014 follows no other and is open from the start. Learning it opens 1015, and
            // learning 1015 opens 1016, while the learnt ones keep answering true: the check asks
            // about the predecessor, not about the lesson itself.
            Assert.Equal([true, false, false, false, false], MayStart());
            Learn(1014);
            Assert.Equal([true, true, false, false, false], MayStart());
            Learn(1015);
            Assert.Equal([true, true, true, false, false], MayStart());
            // Completed ids are stored in the order they were learnt, joined by a bar. Lesson
            // 1016, added below, comes from the server instead, so the check has to consult both
            // lists.
            Assert.Equal("1014|1015", Preferences.GetString(Key));

            // A game that died after the server heard of the telescope lesson lost it on the device.
            PlayerDataManager.sInstance.TutorialDataManger.OnReciveTutorial(
                new user_guide_list
                {
                    Gi =
                    {
                        new guide_info { Id = 1016, Finish = true },
                    },
                }
            );
            // The broadside and the repair kit both follow the telescope: the kit waits for no ship under the sight.
            Assert.Equal([true, true, true, true, true], MayStart());
            // Both 1017 and 1018 were already open through 1016, so learning 1017 changes nothing.
            Learn(1017);
            Assert.Equal([true, true, true, true, true], MayStart());
        }
        finally
        {
            Preferences.DeleteKey(Key);
            PlayerDataManager.sInstance.TutorialDataManger.OnReciveTutorial(new user_guide_list());
            PlayerDataManager.sInstance.MatchManager.ClearLastMatchInfo();
            SignIn(null);
        }
    }

    [Theory]
    [InlineData(20), InlineData(31), InlineData(-45), InlineData(180)]
    public void The_aim_lesson_measures_the_view_s_turn_flat_and_unsigned(float degrees)
    {
        // Turns the forward axis about the vertical. The test then adds a full unit of height: for
        // 20 degrees the angle in space would be about 48, so getting 20 back proves that the
        // height is dropped. The case of -45 has to come back as 45.
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180) * Vector3.UnitZ;
        Assert.Equal(MathF.Abs(degrees), TutorialAimTargetStep.AngleBetween(turned + Vector3.UnitY, Vector3.UnitZ), 2);
    }

    /// <summary>
    /// With the view along +Z, right is +X. A target dead ahead or straight behind has x = 0 and
    /// counts as right, so a negative x is what turns the answer to left.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true), InlineData(1, 1, true), InlineData(-1, 1, false), InlineData(0, -1, true)]
    public void The_aim_lesson_points_right_unless_the_enemy_lies_to_the_left(float x, float z, bool isRight) =>
        Assert.Equal(isRight, TutorialAimTargetStep.IsOnTheRight(Vector3.UnitZ, new(x, 0, z)));
}
