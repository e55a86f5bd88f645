using Tidewake.Server.Players;
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Activities;

/// <summary>
/// The collection-token board. A task is bought with its predecessors not bought yet, the chain paid in the
/// event's two tokens, as many as are held, and gold for the tokens short; the ids bought are the record.
/// </summary>
public sealed class CollectionTokens(GameServer server) : Feature(server), IActivityClaims
{
    private const long HundredthsOfGold = 100;

    public bool Settles(ACTIVE_TYPE kind) => kind == ACTIVE_TYPE.CollectionToken;

    // The board reads the chain it showed from the answer, before the records replace what it holds.
    public bool AnswersBeforeRecords => true;

    public reward_detailed Claim(ActivityClaim claim)
    {
        var board = claim.ActivityAs<active_config_collection_token>();
        var bought = claim.Record.RewardRecord;
        var task = board.TasksList.FirstOrDefault(node => node.TokenTaskId == claim.Request.Index);
        ActivityClaim.RequireThat(task != null, ERROR_CODE.Notexists);
        ActivityClaim.RequireThat(!bought.Contains(task!.TokenTaskId), ERROR_CODE.RewardExists);
        var chain = ChainOf(board, task, bought);
        var (need1, need2) = (chain.Sum(node => (long)node.NeedTokenNum1), chain.Sum(node => (long)node.NeedTokenNum2));
        var inventory = Use<Inventory>();
        var (held1, held2) = (Held(claim.Account, board.TokenId1), Held(claim.Account, board.TokenId2));
        var (paid1, paid2) = (Math.Min(held1, need1), Math.Min(held2, need2));
        var gold = GoldFor(need1 - paid1, board.CostGold1, need2 - paid2, board.CostGold2);
        var wallet = Use<Wallet>();
        ActivityClaim.RequireThat(wallet.Balance(claim.Account, MONEY_TYPE.Gold) >= gold, ERROR_CODE.MoneyErr);
        if (paid1 > 0)
            inventory.Take(claim.Account, (int)board.TokenId1, paid1);
        if (paid2 > 0)
            inventory.Take(claim.Account, (int)board.TokenId2, paid2);
        if (gold > 0)
            wallet.Charge(claim.Account, MONEY_TYPE.Gold, gold);
        var granted = new reward_detailed();
        foreach (var node in chain)
        {
            bought.Add(node.TokenTaskId);
            granted.MergeFrom(Use<ActivityRewards>().Grant(claim.Account, node.Reward));
        }
        return granted;
    }

    /// <summary>
    /// The task and its predecessors back to the first one bought, missing from the board or met before, oldest first.
    /// </summary>
    public static List<active_config_collection_token_task> ChainOf(
        active_config_collection_token board,
        active_config_collection_token_task task,
        ICollection<uint> bought
    )
    {
        var chain = new List<active_config_collection_token_task> { task };
        var last = task;
        while (
            last.PrevTokenTaskId != 0
            && board.TasksList.FirstOrDefault(node => node.TokenTaskId == last.PrevTokenTaskId) is { } previous
            && !bought.Contains(previous.TokenTaskId)
            && !chain.Contains(previous)
        )
        {
            chain.Insert(0, previous);
            last = previous;
        }
        return chain;
    }

    /// <summary>Whole gold for the tokens short, each kind at its price in hundredths of a gold, rounded up.</summary>
    public static long GoldFor(long short1, uint price1, long short2, uint price2) =>
        (short1 * price1 + short2 * price2 + HundredthsOfGold - 1) / HundredthsOfGold;

    private long Held(Account account, uint tokenId) =>
        tokenId == 0 ? 0 : Use<Inventory>().Count(account, (int)tokenId);
}
