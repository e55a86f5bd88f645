using static Client.task_data.Types;

namespace Tidewake.Server.Tasks;

/// <summary>
/// The new-challenge board: cards drawn from the daily and weekly pools, taken up in a few slots, renewed for
/// free or for a rising price, and a point bar whose full box pays a crate.
/// </summary>
public sealed class ChallengeCards(GameServer server) : Feature(server)
{
    private const int DailyCell = 3;
    private const int WeeklyCell = 4;
    private const int NormalSlots = 2;
    private const int PremiumSlots = 3;
    private const uint Offered = 0;
    private const uint UnderWay = 1;
    private const uint Claimed = 2;
    private const uint SecondsPerDay = 86_400;

    private static TaskBook Book(Account account) => account.Get<TaskBook>();

    public IEnumerable<int> CardsUnderWay(Account account) =>
        Book(account).Board.Cells.Where(cell => cell.Status == UnderWay).Select(cell => cell.TaskId);

    public void SendBoard(Session session)
    {
        var account = session.Account;
        session.Send(BoardMessage(account, Book(account).Board.Cells));
        session.Send(Boxes());
        session.Send(ExpiryMessage(account));
    }

    /// <summary>Tells the board of the progress of its cards under way, which it reads from their cells.</summary>
    public void PushProgress(Account account, IEnumerable<task_info_raw> rows)
    {
        var ids = rows.Select(row => row.id).ToHashSet();
        var cells = Book(account).Board.Cells.FindAll(cell => cell.Status == UnderWay && ids.Contains(cell.TaskId));
        if (cells.Count > 0)
            Push(account, BoardMessage(account, cells));
    }

    /// <summary>The next box's points are counted as cards are claimed.</summary>
    public void OnCardClaimed(Session session, task_info_raw row)
    {
        var board = Book(session.Account).Board;
        if (board.Cells.Find(cell => cell.TaskId == row.id && cell.Status == UnderWay) is not { } cell)
            return;
        cell.Status = Claimed;
        board.Points += (uint)Math.Max(0, row.task_point);
        session.Send(BoardMessage(session.Account, [cell]));
    }

    /// <summary>Renews the cells whose period has passed; a new role gets its first board.</summary>
    public List<BoardCell> RenewIfDue(Account account, bool push) => RenewIfDue(account, push, []);

    /// <param name="dropped">Gets the cards that were under way in the renewed cells.</param>
    private List<BoardCell> RenewIfDue(Account account, bool push, List<int> dropped)
    {
        var board = Book(account).Board;
        var now = Server.UtcSeconds;
        var renewed = new List<BoardCell>();
        if (board.Cells.Count == 0 || board.BoxId == 0)
        {
            board.Cells = [.. Design.Rows<challeng_config_raw>().Select(config => new BoardCell { Grid = config.id })];
            board.BoxId = FirstBox()?.id ?? 0;
        }
        var dueTypes = new List<int>();
        if (now >= board.DailyRenewal)
        {
            dueTypes.Add(DailyCell);
            (board.DailyRenewal, board.FreshNum) = (NextMidnight(now), 0);
        }
        if (now >= board.WeeklyRenewal)
        {
            dueTypes.Add(WeeklyCell);
            board.WeeklyRenewal = NextMonday(now);
        }
        var configs = Design.Rows<challeng_config_raw>().ToDictionary(config => config.id);
        foreach (
            var cell in board.Cells.Where(cell =>
                configs.TryGetValue(cell.Grid, out var config) && dueTypes.Contains(config.type)
            )
        )
        {
            if (cell.Status == UnderWay)
                dropped.Add(cell.TaskId);
            Book(account).Progress.Remove(cell.TaskId);
            Draw(account, cell, configs[cell.Grid]);
            renewed.Add(cell);
        }
        if (push && renewed.Count > 0)
            Push(account, BoardMessage(account, renewed));
        return renewed;
    }

    [Handles]
    private void Accept(Session session, task_accept_req request)
    {
        var account = session.Account;
        var board = Book(account).Board;
        var slots = Use<Counters>().IsPremium(account) ? PremiumSlots : NormalSlots;
        var cell = board.Cells.Find(cell => cell.Grid == request.GridIndex);
        if (
            cell is not { Status: Offered }
            || cell.TaskId == 0
            || board.Cells.Count(c => c.Status == UnderWay) >= slots
        )
        {
            session.Send(new task_accept_rsp { Code = task_accept_rsp.Types.ERR_CODE.Fail });
            return;
        }
        cell.Status = UnderWay;
        Book(account).Progress.Remove(cell.TaskId);
        session.Send(new task_accept_rsp { Code = task_accept_rsp.Types.ERR_CODE.Succ });
        // The board rebuilds from the task's entry, so the entry goes first.
        if (Use<TaskLists>().Row(cell.TaskId) is { } row)
            session.Send(new task_msg { Td = { Use<TaskLists>().Entry(account, row, DISPLAY_METHOD.Add) } });
        session.Send(BoardMessage(account, [cell]));
    }

    [Handles]
    private void Cancel(Session session, task_cancel_req request)
    {
        var account = session.Account;
        var tasks = Use<TaskLists>();
        var cell = Book(account).Board.Cells.Find(cell => cell.Grid == request.GridIndex);
        if (cell is not { Status: UnderWay } || tasks.Row(cell.TaskId) is not { } row || tasks.IsComplete(account, row))
        {
            session.Send(new task_cancel_rsp { Code = task_cancel_rsp.Types.ERR_CODE.Fail });
            return;
        }
        cell.Status = Offered;
        Book(account).Progress.Remove(cell.TaskId);
        session.Send(new task_cancel_rsp { Code = task_cancel_rsp.Types.ERR_CODE.Succ });
        session.Send(new task_msg { Td = { tasks.Entry(account, row, DISPLAY_METHOD.Del) } });
        session.Send(BoardMessage(account, [cell]));
    }

    [Handles]
    private void Fresh(Session session, task_fresh_req request)
    {
        var account = session.Account;
        var board = Book(account).Board;
        var cell = board.Cells.Find(cell => cell.Grid == request.GridIndex);
        var config = Design.Rows<challeng_config_raw>().FirstOrDefault(row => row.id == request.GridIndex);
        if (cell is not { Status: Offered } || config is null)
        {
            session.Send(new task_fresh_rsp { Code = task_fresh_rsp.Types.ERR_CODE.Fail });
            return;
        }
        var free = (uint)Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSChallengeTaskFresh);
        if (board.FreshNum >= free)
        {
            var price =
                Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSChallengeTaskMoney)
                + Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSChallengeTaskMoneyInce) * (board.FreshNum - free);
            var money = (MONEY_TYPE)Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSChallengeTaskMoneyType);
            if (!Use<Wallet>().TryCharge(account, money, price))
            {
                session.Send(new task_fresh_rsp { Code = task_fresh_rsp.Types.ERR_CODE.NoGold });
                return;
            }
        }
        board.FreshNum++;
        Draw(account, cell, config);
        session.Send(new task_fresh_rsp { Code = task_fresh_rsp.Types.ERR_CODE.Succ });
        session.Send(BoardMessage(account, [cell]));
    }

    [Handles]
    private void OpenBox(Session session, task_get_box_reward_req request)
    {
        var account = session.Account;
        var board = Book(account).Board;
        var box = Design.Rows<task_reward_box_raw>().FirstOrDefault(row => row.id == board.BoxId);
        if (box is null || board.Points < box.task_point)
        {
            session.Send(new task_get_box_reward_rsp { Code = task_get_box_reward_rsp.Types.ERR_CODE.Fail });
            return;
        }
        board.Points -= (uint)box.task_point;
        board.BoxId = NextBox(box).id;
        var crate = Use<Rewards>().GrantCrate(account, box);
        session.Send(
            new task_get_box_reward_rsp { Code = task_get_box_reward_rsp.Types.ERR_CODE.Succ, Reward = crate }
        );
        session.Send(BoardMessage(account, []));
    }

    // The board's new countdowns must arrive before the expiry, or the client asks again at once.
    [Handles]
    private void Renew(Session session, fresh_challenge_task_req request)
    {
        var account = session.Account;
        List<int> dropped = [];
        var renewed = RenewIfDue(account, push: false, dropped);
        var tasks = Use<TaskLists>();
        var gone = new task_msg
        {
            Td =
            {
                dropped
                    .Select(tasks.Row)
                    .OfType<task_info_raw>()
                    .Select(row => tasks.Entry(account, row, DISPLAY_METHOD.Del)),
            },
        };
        if (gone.Td.Count > 0)
            session.Send(gone);
        session.Send(BoardMessage(account, renewed));
        session.Send(ExpiryMessage(account));
    }

    private task_new_msg BoardMessage(Account account, IEnumerable<BoardCell> cells)
    {
        var (board, now) = (Book(account).Board, Server.UtcSeconds);
        var message = new task_new_msg
        {
            FreshCd = { SecondsUntil(board.DailyRenewal, now), SecondsUntil(board.WeeklyRenewal, now) },
            FreshNum = board.FreshNum,
            BoxId = (uint)board.BoxId,
            TaskPoint = board.Points,
        };
        foreach (var cell in cells)
        {
            var grid = new task_grid_info
            {
                GridIndex = (uint)cell.Grid,
                TaskId = (uint)cell.TaskId,
                TaskStatus = cell.Status,
                FreshTime = cell.FreshTime,
            };
            if (cell.Status == UnderWay)
                grid.Progress.Add(Book(account).Progress.GetValueOrDefault(cell.TaskId));
            message.GridData.Add(grid);
        }
        return message;
    }

    private challenge_task_expire_time ExpiryMessage(Account account)
    {
        var board = Book(account).Board;
        return new challenge_task_expire_time
        {
            LeftTime = SecondsUntil(Math.Min(board.DailyRenewal, board.WeeklyRenewal), Server.UtcSeconds),
        };
    }

    private box_task_rsp Boxes() =>
        new()
        {
            Info =
            {
                PointBoxes()
                    .Select(row => row.reward)
                    .Distinct()
                    .Select(crate => new box_message
                    {
                        BoxId = (uint)crate,
                        Reward = { (uint)crate },
                        Weight = { 1 },
                    }),
                // The fleet challenge's final boxes, told apart by their type.
                Design
                    .Rows<task_reward_box_raw>()
                    .Where(row => row.box_type >= FleetChallengeBox)
                    .Select(row => new box_message
                    {
                        BoxId = FleetBoxIds + (uint)row.id,
                        Type = (uint)row.box_type,
                        Reward = { (uint)row.reward },
                        Weight = { 1 },
                    }),
            },
        };

    private const int FleetChallengeBox = (int)BOX_TYPE.Jianduitiaozhanxiangzi1;
    private const uint FleetBoxIds = 100000;

    // The point bar's boxes; the fleet challenge's final boxes are not among them.
    private IEnumerable<task_reward_box_raw> PointBoxes() =>
        Design.Rows<task_reward_box_raw>().Where(row => row.box_type < FleetChallengeBox).OrderBy(row => row.id);

    // A card of the cell's pool, weighted by its chance, other than the one it held if the pool allows.
    private void Draw(Account account, BoardCell cell, challeng_config_raw config)
    {
        var pool = Design
            .Rows<task_info_raw>()
            .Where(row => row.type == (int)TASK_TYPE_E.TaskNewChallenge && row.task_pool == config.pool)
            .Where(row => Book(account).Board.Cells.All(other => other == cell || other.TaskId != row.id))
            .ToList();
        if (pool.Count > 1)
            pool.RemoveAll(row => row.id == cell.TaskId);
        var total = pool.Sum(row => Math.Max(1, row.task_probability));
        var ticket = total == 0 ? 0 : Chance.Next(total);
        var drawn = pool.FirstOrDefault(row => (ticket -= Math.Max(1, row.task_probability)) < 0);
        (cell.TaskId, cell.Status, cell.FreshTime) = (drawn?.id ?? 0, Offered, Server.UtcSeconds);
    }

    private task_reward_box_raw? FirstBox() => PointBoxes().FirstOrDefault();

    // The last box is offered again and again.
    private task_reward_box_raw NextBox(task_reward_box_raw box) =>
        PointBoxes().FirstOrDefault(row => row.id > box.id) ?? box;

    private static uint SecondsUntil(uint moment, uint now) => moment > now ? moment - now : 0;

    private uint NextMidnight(uint now)
    {
        var local = DateTimeOffset.FromUnixTimeSeconds(now).ToOffset(Server.UtcOffset);
        var midnight = new DateTimeOffset(local.Date, Server.UtcOffset).AddDays(1);
        return (uint)midnight.ToUnixTimeSeconds();
    }

    private uint NextMonday(uint now)
    {
        var local = DateTimeOffset.FromUnixTimeSeconds(now).ToOffset(Server.UtcOffset);
        var daysToMonday = ((int)DayOfWeek.Monday - (int)local.DayOfWeek + 7) % 7;
        var monday = new DateTimeOffset(local.Date, Server.UtcOffset).AddDays(daysToMonday == 0 ? 7 : daysToMonday);
        return (uint)monday.ToUnixTimeSeconds();
    }
}
