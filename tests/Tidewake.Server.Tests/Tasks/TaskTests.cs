/*
 * Drives the task system from the client's side and checks what a player is told and paid: the
 * login lists, task claims, ship steps and the board of cards with its renewals and expiry. Each
 * test makes its own player, sends requests with Ask and picks typed messages out of the answers,
 * while Do and Server.Call run code inside the server for setup and lookups. Progress comes from
 * Fight, which hands a battle result straight to the task feature, so no battle has to be played.
 * Order matters throughout: a task must be finished before it is claimed, and claimed before the
 * next of its chain is shown.
 */
using Tidewake.Server.Tasks;
using static Client.task_data.Types;

namespace Tidewake.Server.Tests;

public sealed class TaskTests() : PlayerTest(typeof(TaskLists), typeof(Tidewake.Server.Ships.OwnedShips))
{
    /// <summary>
    /// These ids must match rows that the server knows. Claiming 100 opens 201 and claiming 211
    /// opens 212, so the second id of each pair stays hidden until the first is paid.
    /// </summary>
    private const uint FirstSortie = 100;
    private const uint SeasonedCrew = 201;
    private const uint FirstWin = 211;
    private const uint Victor = 212;
    /// <summary>
    /// Already complete for a new player at the first login, without any battle.
    /// </summary>
    private const uint CollegeLevelOne = 701;

    /// <summary>
    /// Reports one finished battle in ship 22001. Only the outcome varies between calls, so a lost
    /// battle still raises a count of battles but not a count of wins.
    /// </summary>
    private void Fight(Account account, bool won = true) =>
        Do<TaskLists>(tasks =>
            ((IBattleFeatListener)tasks).OnBattle(
                account,
                new BattleFeat(22001, ShipClass.Cruiser, won, Damage: 12000, Kills: 1, WasSunk: false)
            )
        );

    [Fact]
    public void A_login_brings_the_tasks_the_board_with_two_countdowns_and_the_ship_chains()
    {
        var (_, account) = NewPlayer();
        var answers = LogInAgain(account);

        var list = answers.OfType<task_msg>().First();
        // The three checks cover the three states of a task at login: open, already complete, and
        // left out because its predecessor is unclaimed.
        Assert.Contains(list.Td, entry => entry is { TaskId: FirstSortie, Cs: TASK_COMP_STATE_E.TcseUncomp });
        Assert.Contains(list.Td, entry => entry is { TaskId: CollegeLevelOne, Cs: TASK_COMP_STATE_E.TcseComp });
        Assert.DoesNotContain(list.Td, entry => entry.TaskId == SeasonedCrew);
        Assert.Single(answers.OfType<task_complete_list>());
        var board = answers.OfType<task_new_msg>().Single();
        Assert.Equal(2, board.FreshCd.Count);
        // The first countdown is positive and no longer than the second, so both are still
        // running.
        Assert.True(board.FreshCd[0] <= board.FreshCd[1] && board.FreshCd[0] > 0);
        // Grids with task id 0 hold no card, so they are filtered out before counting.
        Assert.Equal(6, board.GridData.Count(grid => grid.TaskId != 0));
        Assert.Single(answers.OfType<box_task_rsp>());
        Assert.Contains(answers.OfType<ship_task_info>().Single().Data, ship => ship is { ShipId: 22001, Progress: 0 });
        Assert.Single(answers.OfType<challenge_task_expire_time>());
    }

    [Fact]
    public void A_finished_task_pays_once_and_opens_the_next_of_its_chain()
    {
        var (client, account) = NewPlayer();
        // Claiming before any battle is refused, which shows that the later success comes from the
        // battle.
        Assert.Equal(
            TASK_OPT_RET_E.TorErrNotFinish,
            client.Ask<submit_task_rsp>(new submit_task_req { TaskId = FirstSortie }).Ret.Ret
        );
        Fight(account);
        // Read after the battle, so that the 5000 measured below is the claim's payment alone.
        var silver = Balance(account, MONEY_TYPE.Silver);

        var answers = client.Ask(new submit_task_req { TaskId = FirstSortie });
        Assert.Equal(TASK_OPT_RET_E.TorOk, answers.OfType<submit_task_rsp>().Single().Ret.Ret);
        // One message must carry both halves of the change: the claimed task leaves and its
        // successor arrives.
        var change = answers.OfType<task_msg>().Last();
        Assert.Contains(change.Td, entry => entry is { TaskId: FirstSortie, Method: DISPLAY_METHOD.Del });
        Assert.Contains(change.Td, entry => entry is { TaskId: SeasonedCrew, Method: DISPLAY_METHOD.Add });
        Assert.Equal(silver + 5000, Balance(account, MONEY_TYPE.Silver));

        // A repeated claim gets the same answer as an unfinished task, and the silver stays where
        // the first claim left it. The next login then lists the task as completed.
        var again = client.Ask<submit_task_rsp>(new submit_task_req { TaskId = FirstSortie });
        Assert.Equal(TASK_OPT_RET_E.TorErrNotFinish, again.Ret.Ret);
        Assert.Equal(silver + 5000, Balance(account, MONEY_TYPE.Silver));
        Assert.Contains(LogInAgain(account).OfType<task_complete_list>().Single().TaskId, id => id == FirstSortie);
    }

    [Fact]
    public void The_next_achievement_of_a_chain_opens_with_the_battles_fought_before_it_was_claimed()
    {
        var (client, account) = NewPlayer();
        // One win and one loss make the two counts differ: two battles fought, one won.
        Fight(account, won: true);
        Fight(account, won: false);
        // Progress on a task that is not yet open must not be announced to the client.
        Assert.DoesNotContain(client.Receive().OfType<task_msg>().SelectMany(change => change.Td), entry =>
            entry.TaskId is SeasonedCrew or Victor
        );

        var crew = client.Ask(new submit_task_req { TaskId = FirstSortie }).OfType<task_msg>().Last();
        var victor = client.Ask(new submit_task_req { TaskId = FirstWin }).OfType<task_msg>().Last();

        // The successors open with earlier battles already counted, at 2 and 1 instead of 0.
        Assert.Contains(crew.Td, entry =>
            entry is { TaskId: SeasonedCrew, Method: DISPLAY_METHOD.Add } && Done(entry) == 2
        );
        Assert.Contains(victor.Td, entry =>
            entry is { TaskId: Victor, Method: DISPLAY_METHOD.Add } && Done(entry) == 1
        );
        // A third battle, won, moves both open tasks on by one: 2 to 3 and 1 to 2. These updates
        // are pushed without a request, so they are read with Receive.
        Fight(account, won: true);
        var counted = client.Receive().OfType<task_msg>().SelectMany(change => change.Td).ToList();
        Assert.Contains(counted, entry => entry.TaskId == SeasonedCrew && Done(entry) == 3);
        Assert.Contains(counted, entry => entry.TaskId == Victor && Done(entry) == 2);
    }

    /// <summary>
    /// Single throws unless the entry has exactly one progress value, so callers match the task id
    /// before they call this.
    /// </summary>
    private static uint Done(task_data entry) => entry.ProcList.Single().ProcValue;

    [Fact]
    public void A_ship_step_advances_its_ship_and_offers_the_next_step()
    {
        var (client, account) = NewPlayer();
        Fight(account);
        Fight(account);
        // Asks the server for the ship's current step instead of fixing its id here. The claim
        // below must raise the ship's progress from 0 to 1 and add the step whose id is one
        // higher.
        var step = Server.Call(() => Server.Feature<TaskLists>().CurrentShipStep(account, 22001))!;

        var answers = client.Ask(new submit_task_req { TaskId = (uint)step.id });
        Assert.Contains(answers.OfType<ship_task_info>().Single().Data, ship => ship is { ShipId: 22001, Progress: 1 });
        Assert.Contains(answers.OfType<task_msg>().Last().Td, entry =>
            entry.Method == DISPLAY_METHOD.Add && entry.TaskId == step.id + 1
        );
    }

    [Fact]
    public void Cards_take_two_slots_and_a_renewal_is_free_twice_then_rises_in_price()
    {
        var (client, account) = NewPlayer();
        Assert.Equal(
            task_accept_rsp.Types.ERR_CODE.Succ,
            client.Ask<task_accept_rsp>(new task_accept_req { GridIndex = 1 }).Code
        );
        var second = client.Ask(new task_accept_req { GridIndex = 2 });
        // The list pattern fixes number and order as well: the answer, then the task change, then
        // the board, and nothing else.
        Assert.True(second is [task_accept_rsp { Code: task_accept_rsp.Types.ERR_CODE.Succ }, task_msg, task_new_msg]);
        Assert.Equal(
            task_accept_rsp.Types.ERR_CODE.Fail,
            client.Ask<task_accept_rsp>(new task_accept_req { GridIndex = 3 }).Code
        );

        // Empties the purse and puts in exactly 25 gold, so that the price of each renewal shows
        // in the balance.
        Do<Wallet>(wallet =>
        {
            wallet.Charge(account, MONEY_TYPE.Gold, wallet.Balance(account, MONEY_TYPE.Gold));
            wallet.Grant(account, MONEY_TYPE.Gold, 25);
        });
        // ToList sends the four requests here, one after another, before the balance is read. The
        // first two are free and the third costs 10, leaving 25 - 10 = 15. The fourth costs more
        // than that, so it is refused and takes nothing.
        var codes = Enumerable
            .Range(0, 4)
            .Select(_ => client.Ask<task_fresh_rsp>(new task_fresh_req { GridIndex = 4 }).Code)
            .ToList();
        Assert.Equal(
            [
                task_fresh_rsp.Types.ERR_CODE.Succ,
                task_fresh_rsp.Types.ERR_CODE.Succ,
                task_fresh_rsp.Types.ERR_CODE.Succ,
                task_fresh_rsp.Types.ERR_CODE.NoGold,
            ],
            codes
        );
        Assert.Equal(15, Balance(account, MONEY_TYPE.Gold));
        Assert.Equal(
            task_get_box_reward_rsp.Types.ERR_CODE.Fail,
            client.Ask<task_get_box_reward_rsp>(new task_get_box_reward_req()).Code
        );
    }

    [Fact]
    public void An_expired_board_renews_its_daily_cards_and_sends_its_countdowns_before_the_expiry()
    {
        var (client, _) = NewPlayer();
        Assert.Equal(
            task_accept_rsp.Types.ERR_CODE.Succ,
            client.Ask<task_accept_rsp>(new task_accept_req { GridIndex = 1 }).Code
        );
        // Thirteen hours carry the clock past the board's expiry while a card is still accepted.
        TestClock.Advance(TimeSpan.FromHours(13));

        var all = client.Ask(new fresh_challenge_task_req());
        // The accepted card is taken off the task list when the board expires.
        Assert.Contains(all.OfType<task_msg>().Single().Td, entry => entry.Method == DISPLAY_METHOD.Del);
        // Other messages are dropped before the order check, which needs the board first and the
        // expiry time after it.
        var answers = all.Where(m => m is task_new_msg or challenge_task_expire_time).ToList();
        Assert.True(answers is [task_new_msg board, challenge_task_expire_time { LeftTime: > 0 }]);
        var renewed = (task_new_msg)answers[0];
        // Only grids 1 to 4 are sent again, and status 0 on each shows that the earlier acceptance
        // of grid 1 is gone.
        Assert.Equal([1u, 2u, 3u, 4u], renewed.GridData.Select(grid => grid.GridIndex));
        Assert.All(renewed.GridData, grid => Assert.Equal(0u, grid.TaskStatus));
        // The new countdown is in seconds, so 86,400 limits it to one day.
        Assert.True(renewed.FreshCd[0] > 0 && renewed.FreshCd[0] <= 86_400);
    }
}
