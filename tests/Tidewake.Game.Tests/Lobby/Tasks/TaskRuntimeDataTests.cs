/*
 * Drives the player's task data through server messages and checks the task list, the completed
 * event, the challenge board and the task button's hint. Push delivers a hand-made message, while
 * the submit test sends real requests and lets Play carry them to their answers.
 * UINewChallengeTask and the hint read the same player state, so a push is enough to change what
 * they report. The board's merging and prices are tested on a separate TaskNewMsg.
 */
using Tidewake.Server.Tasks;
using static Client.task_data.Types;

namespace Tidewake.Game.Tests;

public class TaskRuntimeDataTests() : PlayerTest(typeof(TaskLists), typeof(Tidewake.Server.Ships.OwnedShips))
{
    private const int CollegeLevelOne = 701;

    protected override INeedInitialize[] MoreTables => [TaskDataManger.sInstance, RewardDataManager.sInstance];

    private static TaskRuntimeData Tasks => Player.TaskDataManager;

    /// <summary>
    /// One progress entry, 0 of 10 unless told otherwise. The completion state is left at its
    /// default, so tests that need a done task build their own entry.
    /// </summary>
    private static task_data Entry(int id, DISPLAY_METHOD method, uint value = 0, uint finish = 10) =>
        new()
        {
            TaskId = (uint)id,
            Method = method,
            ProcList =
            {
                new task_proc_status { ProcValue = value, FinishVal = finish },
            },
        };

    // The harbour's loading screen starts a copy of the task page only while its board would not ask for a renewal.
    [Fact]
    public void The_board_would_ask_for_its_renewal_when_a_countdown_ends_within_the_seconds_given()
    {
        // The board the player starts with has no countdown ending within five seconds.
        Assert.False(UINewChallengeTask.WouldAskForARenewal(5));
        // The shorter countdown decides: 3 seconds is not over at 0 but is within 5, whatever the
        // long one says.
        Push(new task_new_msg { FreshCd = { 3, 100_000 } });
        Assert.False(UINewChallengeTask.WouldAskForARenewal(0));
        Assert.True(UINewChallengeTask.WouldAskForARenewal(5));
        // A board without countdowns has nothing to wait for, so it asks even with 0 seconds
        // given.
        Push(new task_new_msg());
        Assert.True(UINewChallengeTask.WouldAskForARenewal(0));
    }

    [Fact]
    public void A_claim_answers_only_the_last_callback_and_the_college_task_enters_the_completed_list()
    {
        Assert.True(Tasks.CurrTask?.GetTask(CollegeLevelOne) is { IsComplete: true });
        Assert.Equal((6, 2), (Tasks.NewChallengeTask!.GridData.Count, Tasks.NewChallengeTask.FreshCd.Count));
        Assert.Equal(1, Tasks.ShipTask!.GetSubId(22001));
        List<(string, int)> answers = [];
        var completedEvents = 0;
        Tasks.OnTaskCompletedListener += () => completedEvents++;

        // Both requests go out before Play, so the second callback has replaced the first by the
        // time an answer comes. The completed event is raised once for the pair.
        Tasks.SendSubmitTaskRequset(CollegeLevelOne, answer => answers.Add(("first", answer.Ret)));
        Tasks.SendSubmitTaskRequset(CollegeLevelOne, answer => answers.Add(("second", answer.Ret)));
        Play();

        Assert.Equal([("second", (int)TASK_OPT_RET_E.TorOk)], answers);
        Assert.True(Tasks.IsTaskSubmit(CollegeLevelOne));
        // A submitted task is not dropped: it stays as the last entry, marked Del, which is how
        // IsTaskSubmit can still find it.
        Assert.Equal((int)DISPLAY_METHOD.Del, Tasks.CurrTask!.Tasks[^1].DisPlayMethod);
        Assert.Equal(1, completedEvents);
        // Del for a task already marked so changes nothing and raises no event. Rem takes the mark
        // away and raises the event a second time.
        Push(new task_msg { Td = { Entry(CollegeLevelOne, DISPLAY_METHOD.Del) } });
        Assert.Equal(1, completedEvents);
        Push(new task_msg { Td = { Entry(CollegeLevelOne, DISPLAY_METHOD.Rem) } });
        Assert.Equal(2, completedEvents);
        Assert.False(Tasks.IsTaskSubmit(CollegeLevelOne));
    }

    [Fact]
    public void A_listed_task_sent_again_moves_to_the_end_and_its_progress_is_capped()
    {
        var first = Tasks.CurrTask!.Tasks[0].Id;
        // The value 12 lies above the finish of 10, so the text below must be cut to "10/10". The
        // task is already listed, so it has to move and not appear twice.
        Push(new task_msg { Td = { Entry(first, DISPLAY_METHOD.Upd, value: 12) } });

        var moved = Tasks.CurrTask.Tasks[^1];
        Assert.Equal(first, moved.Id);
        Assert.Single(Tasks.CurrTask.Tasks, task => task.Id == first);
        var row = new TaskInfoData(new task_info_raw { target_amount = 10 });
        Assert.Equal("10/10", moved.GetProgress(row));
        // Without a target amount, the row counts as done or not done: the value 12 is ignored and
        // the text is "0/1".
        var oneShot = new TaskInfoData(new task_info_raw { battle_times_limit = 2 });
        Assert.Equal("0/1", moved.GetProgress(oneShot));
        // A task without progress entries must not fill the bar.
        Assert.False(new ServerTaskData(new task_data()).GetProgressFillAmount(row) >= 1);
    }

    [Fact]
    public void A_board_message_empties_and_adds_cells_and_renewals_grow_dearer()
    {
        static task_grid_info Grid(uint index, uint task) => new() { GridIndex = index, TaskId = task };
        var board = new TaskNewMsg().Init(new task_new_msg { GridData = { Grid(0, 801), Grid(1, 802), Grid(2, 803) } });
        // The second message is merged into the first: task 0 empties cell 1, cell 3 is new, and
        // cells 0 and 2, which it doesn't name, stay.
        board.Init(new task_new_msg { GridData = { Grid(1, 0), Grid(3, 804) } });
        Assert.Equal([0, 2, 3], board.GridData.Select(grid => grid.GridIndex));

        // A tuple is evaluated left to right, so FreshNum is set before the price is read. After
        // 0, 1, 2 and 4 renewals the prices are 0, 0, 10 and 30.
        int[] prices =
        [
            .. new[] { 0, 1, 2, 4 }.Select(used => (board.FreshNum = used, board.GetCurrentFreshMoney(out _)).Item2),
        ];
        Assert.Equal([0, 0, 10, 30], prices);
    }

    [Fact]
    public void The_task_hint_lights_for_a_done_achievement_from_the_task_level_on_but_not_for_a_deleted_one()
    {
        var hint = new SceneObject("Hint").AddComponent<UITaskButtonHint>();
        hint.SetHintType(20);
        Step();
        static task_data Done(int id, DISPLAY_METHOD method) =>
            new()
            {
                TaskId = (uint)id,
                Method = method,
                Cs = TASK_COMP_STATE_E.TcseComp,
            };

        // The achievement is done, but the player's level is still too low for the hint to show
        // it.
        Push(new task_msg { Td = { Done(100, DISPLAY_METHOD.Upd) } });
        Assert.False(hint.IsRedVisible);
        Serve<Tidewake.Server.Players.Levels>((levels, account) => levels.AddExp(account, 5000));
        // The level was raised on the server, so the hint is asked to look again; the task pushes
        // around it need no such call.
        hint.Refresh();
        Assert.True(hint.IsRedVisible);
        // The college task starts out complete, so it must be deleted along with the achievement
        // before nothing is left to claim.
        Push(new task_msg { Td = { Done(100, DISPLAY_METHOD.Del), Done(CollegeLevelOne, DISPLAY_METHOD.Del) } });
        Assert.False(hint.IsRedVisible);
    }
}
