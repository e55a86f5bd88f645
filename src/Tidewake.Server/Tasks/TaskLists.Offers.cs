namespace Tidewake.Server.Tasks;

public sealed partial class TaskLists
{
    /// <summary>The tasks in the role's list: those it may work on now, done or not, and not yet claimed.</summary>
    public IEnumerable<task_info_raw> Offered(Account account)
    {
        var shipSteps = OwnedShipIds(account).Select(ship => CurrentShipStep(account, ship)).OfType<task_info_raw>();
        var cards = Use<ChallengeCards>().CardsUnderWay(account).Select(Row).OfType<task_info_raw>();
        return mRows
            .Values.Where(row => IsOpen(account, row))
            .Concat(shipSteps)
            .Concat(cards)
            .DistinctBy(row => row.id);
    }

    public bool IsOffered(Account account, task_info_raw row) =>
        row.type switch
        {
            (int)TASK_TYPE_E.TaskShip => CurrentShipStep(account, row.ship_id)?.id == row.id,
            (int)TASK_TYPE_E.TaskNewChallenge => Use<ChallengeCards>().CardsUnderWay(account).Contains(row.id),
            _ => IsOpen(account, row),
        };

    /// <summary>The step that a ship is on, or none once its chain is done.</summary>
    public task_info_raw? CurrentShipStep(Account account, int shipId)
    {
        var next = (int)Book(account).ShipSteps.GetValueOrDefault(shipId) + 1;
        return mShipSteps[shipId].FirstOrDefault(step => step.sub_id == next) is { } step ? Row(step.task_id) : null;
    }

    // Achievements, schools and the college: open from their level, after the task before them, until claimed.
    private bool IsOpen(Account account, task_info_raw row)
    {
        if (
            row.type
            is not ((int)TASK_TYPE_E.TaskMaster or (int)TASK_TYPE_E.TaskTraining or (int)TASK_TYPE_E.TaskCollege)
        )
            return false;
        var book = Book(account);
        return !book.Claimed.Contains(row.id)
            && (row.befor_task == 0 || book.Claimed.Contains(row.befor_task))
            && Roles.Of(account).Level >= row.need_min_level;
    }

    // An achievement further along its chain counts from the first battle, not from the claim of the one before
    // it: "Fight 10 battles" opens with the battles already fought. It stays out of the list until its turn.
    private IEnumerable<task_info_raw> AwaitingTheirTurn(Account account)
    {
        var book = Book(account);
        return mRows.Values.Where(row =>
            row.type == (int)TASK_TYPE_E.TaskMaster
            && row.befor_task != 0
            && !book.Claimed.Contains(row.befor_task)
            && !book.Claimed.Contains(row.id)
            && Roles.Of(account).Level >= row.need_min_level
        );
    }

    private IEnumerable<task_info_raw> Followers(Account account, task_info_raw row) =>
        mRows.Values.Where(next => next.befor_task == row.id && IsOpen(account, next));

    private IEnumerable<int> OwnedShipIds(Account account) =>
        Server.FeaturesThatAre<IShipOwner>().FirstOrDefault()?.ShipsOf(account).Ships.Select(ship => (int)ship.Id)
        ?? [];
}
