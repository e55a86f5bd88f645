/*
 * Turns the design's task rows and each role's TaskBook into the messages that the client shows.
 * Battles, client events and passed schools reach Count, which adds to the book's Progress, and
 * PushChanges sends the new amounts. Submit checks that a task is offered and complete, moves its
 * id from Progress to Claimed, pays the reward and sends what opens next. Fleet tasks differ:
 * their amounts come from the IFleetTasks features, and the book keeps just the claim. OnStart has
 * to fill the row tables before the rest can work.
 */
using static Client.task_data.Types;

namespace Tidewake.Server.Tasks;

/// <summary>
/// Offers a role its tasks, counts what it does towards them and pays each claim once. Achievements open one after
/// another, the naval college follows the captain's level, and each ship has a chain of its own.
/// </summary>
public sealed partial class TaskLists(GameServer server) : Feature(server), ILevelListener, IBattleFeatListener
{
    private const uint OneProcess = 1;

    // A school's task is its scene's id plus this.
    private const uint TrainingTaskOffset = 100;

    // Only these may be reported by the client itself: a bug report, and the events of the client's own screens.
    private static readonly HashSet<int> ClientConditions =
    [
        (int)TASK_COMP_COND_TYPE_E.TccteBugReportAmount,
        .. Enumerable.Range((int)TASK_COMP_COND_TYPE_E.TccteClientEvent1, 10),
    ];

    private Dictionary<int, task_info_raw> mRows = [];
    /// <summary>
    /// Indexing a lookup by an unknown ship gives an empty sequence, so CurrentShipStep needs no
    /// check for ships without a chain.
    /// </summary>
    private ILookup<int, ship_task_raw> mShipSteps = null!;

    public task_info_raw? Row(int taskId) => mRows.GetValueOrDefault(taskId);

    protected internal override void OnStart()
    {
        mRows = Design.Rows<task_info_raw>().ToDictionary(row => row.id);
        mShipSteps = Design.Rows<ship_task_raw>().ToLookup(step => step.ship_id);
    }

    [AtRoleLogin]
    private void SendTasks(Session session)
    {
        var account = session.Account;
        // The renewal goes first because List, sent next, includes the cards under way.
        Use<ChallengeCards>().RenewIfDue(account, push: false);
        session.Send(List(account));
        session.Send(CompletedList(account));
        Use<ChallengeCards>().SendBoard(session);
        session.Send(ShipTaskInfo(account));
    }

    [Handles]
    private void Fetch(Session session, accept_task_req request) => session.Send(List(session.Account));

    [Handles]
    private void Submit(Session session, submit_task_req request)
    {
        var (account, id) = (session.Account, (int)request.TaskId);
        var answer = new submit_task_rsp { Ret = new task_opt_ret { TaskId = request.TaskId } };
        // A fleet task has to branch off here: IsOffered would refuse it, since IsOpen admits only
        // achievements, schools and the college.
        if (Row(id) is { type: (int)TASK_TYPE_E.TaskFleetChallenge } fleetRow)
        {
            answer.Ret.Ret = SubmitFleetTask(account, fleetRow);
            session.Send(answer);
            if (answer.Ret.Ret == TASK_OPT_RET_E.TorOk)
                session.Send(CompletedList(account));
            return;
        }
        if (Row(id) is not { } row || !IsOffered(account, row) || !IsComplete(account, row))
        {
            answer.Ret.Ret = TASK_OPT_RET_E.TorErrNotFinish;
            session.Send(answer);
            return;
        }
        var book = Book(account);
        // The claim is entered before Followers runs, because IsOpen lets a follower through only
        // once its befor_task is in Claimed. It also makes a second request for an achievement,
        // school or college task fail at IsOffered.
        book.Claimed.Add(id);
        book.Progress.Remove(id);
        Use<Rewards>().Grant(account, row.reward_id);
        answer.Ret.Ret = TASK_OPT_RET_E.TorOk;
        session.Send(answer);

        var change = new task_msg { Td = { Entry(account, row, DISPLAY_METHOD.Del) } };
        // A follower may arrive with an amount already counted, since OnBattle also counts
        // achievements that await their turn.
        foreach (var next in Followers(account, row))
            change.Td.Add(Entry(account, next, DISPLAY_METHOD.Add));
        if (row.type == (int)TASK_TYPE_E.TaskShip)
        {
            // ShipSteps holds how many steps are finished, and the current step has the sub_id one
            // above that. With 2 finished the ship is on sub_id 3; this claim makes it 3 and
            // offers sub_id 4, or nothing if the chain ends there.
            book.ShipSteps[row.ship_id] = book.ShipSteps.GetValueOrDefault(row.ship_id) + 1;
            if (CurrentShipStep(account, row.ship_id) is { } step)
                change.Td.Add(Entry(account, step, DISPLAY_METHOD.Add));
        }
        session.Send(change);
        if (row.type == (int)TASK_TYPE_E.TaskShip)
            session.Send(ShipTaskInfo(account));
        if (row.type == (int)TASK_TYPE_E.TaskNewChallenge)
            Use<ChallengeCards>().OnCardClaimed(session, row);
    }

    /// <summary>
    /// Answers TorErr unless one branch succeeds. A training raid goes by the scene in Data; other
    /// conditions must be in ClientConditions, match the row's target_type and belong to an offered
    /// task. IsBorneOut is tested last because it can use up a kept bug report, which a request
    /// that fails another test must not cost.
    /// </summary>
    [Handles]
    private void ClientEvent(Session session, cltevt_task_req request)
    {
        var answer = new cltevt_task_rsp
        {
            Ret = new task_opt_ret { TaskId = request.TaskId, Ret = TASK_OPT_RET_E.TorErr },
        };
        if (request.Condition == (int)TASK_COMP_COND_TYPE_E.TccteTrainingRaid)
        {
            // The answer names the school's task and not the request's TaskId: Data 7 gives task
            // 107.
            answer.Ret.TaskId = request.Data + TrainingTaskOffset;
            if (Use<Trainings>().Pass(session.Account, (int)request.Data))
                answer.Ret.Ret = TASK_OPT_RET_E.TorOk;
        }
        else if (
            ClientConditions.Contains((int)request.Condition)
            && Row((int)request.TaskId) is { } row
            && row.target_type == request.Condition
            && IsOffered(session.Account, row)
            && IsBorneOut(session.Account, row)
        )
        {
            Count(session.Account, [row], 1);
            answer.Ret.Ret = TASK_OPT_RET_E.TorOk;
        }
        session.Send(answer);
    }

    // The feedback window tells of a report that the server has kept: each kept report counts once.
    private bool IsBorneOut(Account account, task_info_raw row) =>
        row.target_type != (int)TASK_COMP_COND_TYPE_E.TccteBugReportAmount
        || (
            !IsComplete(account, row)
            && Server.FeaturesThatAre<Support.Feedback>().FirstOrDefault()?.SpendOnTask(account) == true
        );

    /// <summary>
    /// A level is not counted in the book: Progress reads it from the role, so a rise needs a push
    /// but no Count.
    /// </summary>
    void ILevelListener.OnLevelUp(Account account) =>
        PushChanges(
            account,
            Offered(account).Where(row => row.target_type == (int)TASK_COMP_COND_TYPE_E.TccteUserLevel)
        );

    void IBattleFeatListener.OnBattle(Account account, BattleFeat feat)
    {
        // An amount of 0 drops its condition in the loop below. A lost battle with 2 kills, not
        // the best, gives 1, 1, 0, 0, 2 and the damage; a HasWon of null counts as no win.
        var counts = new (TASK_COMP_COND_TYPE_E Condition, uint Amount)[]
        {
            (TASK_COMP_COND_TYPE_E.TccteBattleAmount, 1),
            (TASK_COMP_COND_TYPE_E.TcctePvpAmount, 1),
            (TASK_COMP_COND_TYPE_E.TcctePvpWinAmount, feat.HasWon == true ? 1u : 0),
            (TASK_COMP_COND_TYPE_E.TcctePvpMvpAmount, feat.WasBest ? 1u : 0),
            (TASK_COMP_COND_TYPE_E.TcctePvpKillUserAmount, feat.Kills),
            (TASK_COMP_COND_TYPE_E.TccteAttackDamageAmount, feat.Damage),
        };
        var offered = Offered(account).ToList();
        var counted = offered.Concat(AwaitingTheirTurn(account)).ToList();
        var changed = new List<task_info_raw>();
        // A row with ship_id 0 counts in any ship, others only in the ship that fought. Pushing is
        // held back so that one push at the end covers all the conditions.
        foreach (var (condition, amount) in counts.Where(count => count.Amount > 0))
            changed.AddRange(
                Count(
                    account,
                    counted.Where(row =>
                        row.target_type == (int)condition && (row.ship_id == 0 || row.ship_id == feat.ShipId)
                    ),
                    amount,
                    push: false
                )
            );
        // Achievements awaiting their turn have been counted in the book but are left out here,
        // because they are not yet in the client's list.
        PushChanges(account, changed.Distinct().Where(offered.Contains));
    }

    /// <summary>Adds to the tasks that are not yet done; one to be met within a battle counts only a battle that meets it.</summary>
    public List<task_info_raw> Count(Account account, IEnumerable<task_info_raw> rows, uint amount, bool push = true)
    {
        var book = Book(account);
        var changed = new List<task_info_raw>();
        foreach (var row in rows.Where(row => !IsComplete(account, row)))
        {
            // With battle_times_limit set, one battle must meet the whole target: for a target of
            // 5000, an amount of 4999 adds nothing and 6000 adds 5000, which completes it. Without
            // it amounts add up, so 3000 and then 2500 reach 5000 through the cap below.
            var gained =
                row.battle_times_limit >= 1 ? (amount >= row.target_amount ? (uint)row.target_amount : 0) : amount;
            if (gained == 0)
                continue;
            book.Progress[row.id] = Math.Min((uint)row.target_amount, book.Progress.GetValueOrDefault(row.id) + gained);
            changed.Add(row);
        }
        if (push)
            PushChanges(account, changed);
        return changed;
    }

    public void PushChanges(Account account, IEnumerable<task_info_raw> rows)
    {
        var changed = rows.ToList();
        var change = new task_msg { Td = { changed.Select(row => Entry(account, row, DISPLAY_METHOD.Upd)) } };
        if (change.Td.Count > 0)
            Push(account, change);
        Use<ChallengeCards>().PushProgress(account, changed);
    }

    /// <summary>
    /// Callers edit the returned book in place with no save call, so they rely on getting the
    /// role's own book and not a copy.
    /// </summary>
    public static TaskBook Book(Account account) => account.Get<TaskBook>();

    public task_msg List(Account account) =>
        new()
        {
            Td =
            {
                Offered(account).Select(row => Entry(account, row, DISPLAY_METHOD.List)),
                FleetEntries(account, DISPLAY_METHOD.List),
            },
        };

    /// <summary>The fleet's challenge tasks have moved on: their progress, or a new season's tasks and claims.</summary>
    public void PushFleetTasks(Account account, bool isNewSeason = false)
    {
        // Upd entries cover only the tasks the fleet has now and cannot take back a claim or an
        // old task, so a new season sends both lists whole.
        if (isNewSeason)
        {
            Push(account, CompletedList(account));
            Push(account, List(account));
            return;
        }
        var change = new task_msg { Td = { FleetEntries(account, DISPLAY_METHOD.Upd) } };
        if (change.Td.Count > 0)
            Push(account, change);
    }

    /// <summary>Claims of earlier seasons' tasks are forgotten, so that a task drawn again can be claimed again.</summary>
    public void ForgetClaims(Account account, IEnumerable<int> taskIds) => Book(account).Claimed.ExceptWith(taskIds);

    // The fleet's progress over the fleet's target, complete once it is reached.
    private IEnumerable<task_data> FleetEntries(Account account, DISPLAY_METHOD method) =>
        Server
            .FeaturesThatAre<IFleetTasks>()
            .SelectMany(fleet => fleet.TasksOf(account))
            .Select(task =>
            {
                // Amounts past the target are cut for display: 12 of 10 is sent as 10 of 10,
                // complete.
                var state = task.Done >= task.Target ? TASK_COMP_STATE_E.TcseComp : TASK_COMP_STATE_E.TcseUncomp;
                return new task_data
                {
                    TaskId = (uint)task.TaskId,
                    Method = method,
                    Cs = state,
                    ProcList =
                    {
                        new task_proc_status
                        {
                            ProcId = OneProcess,
                            ProcStatus = state,
                            ProcValue = Math.Min(task.Done, task.Target),
                            FinishVal = task.Target,
                        },
                    },
                };
            });

    // Finished by the fleet, worked on by the player, and not yet claimed by him.
    private TASK_OPT_RET_E SubmitFleetTask(Account account, task_info_raw row)
    {
        var fleets = Server.FeaturesThatAre<IFleetTasks>().ToList();
        var task = fleets.SelectMany(fleet => fleet.TasksOf(account)).FirstOrDefault(task => task.TaskId == row.id);
        var book = Book(account);
        if (
            task.TaskId != row.id
            || task.Done < task.Target
            || !fleets.Any(fleet => fleet.HasContributed(account, row.id))
            || book.Claimed.Contains(row.id)
        )
            return TASK_OPT_RET_E.TorErrNotFinish;
        book.Claimed.Add(row.id);
        Use<Rewards>().Grant(account, row.reward_id);
        return TASK_OPT_RET_E.TorOk;
    }

    /// <summary>
    /// Submit removes the progress before it asks for the Del entry, so a counted amount reads 0 by
    /// then; Cs is therefore forced to complete for Del.
    /// </summary>
    public task_data Entry(Account account, task_info_raw row, DISPLAY_METHOD method)
    {
        var (done, finish) = Progress(account, row);
        var state = done >= finish ? TASK_COMP_STATE_E.TcseComp : TASK_COMP_STATE_E.TcseUncomp;
        return new task_data
        {
            TaskId = (uint)row.id,
            Method = method,
            Cs = method == DISPLAY_METHOD.Del ? TASK_COMP_STATE_E.TcseComp : state,
            ProcList =
            {
                new task_proc_status
                {
                    ProcId = OneProcess,
                    ProcStatus = state,
                    ProcValue = done,
                    FinishVal = finish,
                },
            },
        };
    }

    public bool IsComplete(Account account, task_info_raw row)
    {
        var (done, finish) = Progress(account, row);
        return done >= finish;
    }

    private (uint Done, uint Finish) Progress(Account account, task_info_raw row)
    {
        // A target below 1 is raised to 1; otherwise 0 of 0 would pass as complete at once.
        var finish = (uint)Math.Max(1, row.target_amount);
        // A row never counted gives 0. Level 12 against a target of 10 comes out as 10 of 10
        // through the cap below.
        var done =
            row.target_type == (int)TASK_COMP_COND_TYPE_E.TccteUserLevel
                ? (uint)Roles.Of(account).Level
                : Book(account).Progress.GetValueOrDefault(row.id);
        return (Math.Min(done, finish), finish);
    }

    private task_complete_list CompletedList(Account account) =>
        new() { TaskId = { Book(account).Claimed.Order().Select(id => (uint)id) } };

    private ship_task_info ShipTaskInfo(Account account)
    {
        var steps = Book(account).ShipSteps;
        var info = new ship_task_info();
        // Ships without a chain are left out; one with a chain but no finished step is sent with
        // 0.
        foreach (var ship in OwnedShipIds(account).Where(ship => mShipSteps.Contains(ship)).Order())
            info.Data.Add(
                new ship_task_info.Types.task_info { ShipId = (uint)ship, Progress = steps.GetValueOrDefault(ship) }
            );
        return info;
    }
}
