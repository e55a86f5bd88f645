/*
 * Pays out the rewards that a player claims from the pass. Claim chooses between collecting
 * everything fixed, one level of the table and one endless level; the chosen method checks the
 * request, gathers the rewards into a shared message and flags the level as taken. Only on success
 * does Claim grant what was gathered and send the new progress. The flags in PassProgress are what
 * stops a second claim, so each payout has to set one.
 */
namespace Tidewake.Server.Pass;

public sealed partial class BattlePass
{
    /// <summary>
    /// These are the values of a request's Choice; ClaimLevel refuses anything higher.
    /// </summary>
    private const uint FreeTrack = 0;
    private const uint AdvancedTrack = 1;

    [Handles]
    private void Claim(Session session, choice_get_war_box_req request)
    {
        var account = session.Account;
        var progress = Progress(account);
        var reward = new reward_detailed();
        // CollectAll wins whatever level the request names. Levels above the table have no row, so
        // they go to the endless claim.
        var code =
            request.CollectAll ? ClaimAll(progress, reward)
            : request.Level > mHighest ? ClaimEndless(progress, request, reward)
            : ClaimLevel(progress, request, reward);
        if (code == ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeSuccess)
        {
            // Granted before the progress is sent, because a reward with BattlePassExp changes
            // that progress through Take.
            Use<Rewards>().Grant(account, reward);
            session.Send(InfoMessage(progress));
        }
        session.Send(
            new choice_get_war_box_rsp
            {
                Code = code,
                Reward = code == ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeSuccess ? reward : new reward_detailed(),
                IsBox = request.IsBox,
            }
        );
    }

    /// <summary>Every fixed reward due on both tracks; choose-one boxes wait for their own claims.</summary>
    private ERR_WAR_ORDER_CODE_E ClaimAll(PassProgress progress, reward_detailed reward)
    {
        // Walks the table only, so endless crates are not collected here. With nothing due it
        // still succeeds, with an empty reward.
        foreach (var row in mSeason.Rewards.Where(row => row.Level <= progress.Level))
        {
            if (IsFixedAndDue(progress, row, FreeTrack))
            {
                // A fixed track pays its first entry; IsFixedAndDue has made sure that there is
                // one.
                Add(reward, row.FreeList[0]);
                progress.Flag(row.Level).Free = true;
            }
            if (IsFixedAndDue(progress, row, AdvancedTrack))
            {
                Add(reward, row.AdvancedList[0]);
                progress.Flag(row.Level).Advanced = true;
            }
        }
        return ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeSuccess;
    }

    /// <summary>
    /// A level without a flag entry counts as unclaimed, since null does not match the pattern
    /// either. The player's level is not tested here: the caller has to filter by it.
    /// </summary>
    private static bool IsFixedAndDue(PassProgress progress, war_order_reward_level row, uint track) =>
        track == FreeTrack
            ? row is { FreeBoxType: 0, FreeList.Count: > 0 }
                && progress.Flags.Find(f => f.Level == row.Level) is not { Free: true }
            : progress.Advanced
                && row is { AdvancedBoxType: 0, AdvancedList.Count: > 0 }
                && progress.Flags.Find(f => f.Level == row.Level) is not { Advanced: true };

    private ERR_WAR_ORDER_CODE_E ClaimLevel(
        PassProgress progress,
        choice_get_war_box_req request,
        reward_detailed reward
    )
    {
        if (Row(request.Level) is not { } row || request.Choice > AdvancedTrack)
            return ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeInvalid;
        var isFree = request.Choice == FreeTrack;
        var (list, boxType) = isFree ? (row.FreeList, row.FreeBoxType) : (row.AdvancedList, row.AdvancedBoxType);
        // The request must agree with the row on whether this is a box. Otherwise a box claimed as
        // a fixed reward would pay its first entry without a choice.
        if (list.Count == 0 || (boxType != 0) != (request.IsBox == 1))
            return ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeInvalid;
        if (!isFree && !progress.Advanced)
            return ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeNeedWarOrder;
        if (request.Level > progress.Level)
            return ERR_WAR_ORDER_CODE_E.XpNotEnough;
        var flag = progress.Flags.Find(f => f.Level == row.Level);
        if (isFree ? flag is { Free: true } : flag is { Advanced: true })
            return ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeGetAlread;

        // A box's alternative is named by its index and kept by its place in the list.
        var position = request.IsBox == 1 ? list.ToList().FindIndex(entry => entry.Index == request.Index) : 0;
        // FindIndex gives -1 when no entry has the requested index.
        if (position < 0)
            return ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeInvalid;
        // Nothing is changed until here, so a refused claim leaves no trace in reward or flags.
        Add(reward, list[position]);
        flag = progress.Flag(row.Level);
        if (isFree)
            (flag.Free, flag.IndexFree) = (true, (uint)position);
        else
            (flag.Advanced, flag.IndexAdvanced) = (true, (uint)position);
        return ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeSuccess;
    }

    /// <summary>The next endless level's crate, opened at once; its flag marks the level as taken.</summary>
    private ERR_WAR_ORDER_CODE_E ClaimEndless(
        PassProgress progress,
        choice_get_war_box_req request,
        reward_detailed reward
    )
    {
        if (mSeason.Infinitereward is not { } endless || request.Choice != AdvancedTrack || request.IsBox == 1)
            return ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeInvalid;
        if (!progress.Advanced)
            return ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeNeedWarOrder;
        if (request.Level > progress.Level)
            return ERR_WAR_ORDER_CODE_E.XpNotEnough;
        // The highest level taken, but never below the table's end. With a table of 50 levels and
        // flags up to 52 this is 52: 53 can be claimed, 52 is already taken and 54 is refused.
        // DefaultIfEmpty covers a player without flags, for whom Max would throw.
        var taken = Math.Max(
            mHighest,
            progress.Flags.Where(flag => flag.Free || flag.Advanced).Select(flag => flag.Level).DefaultIfEmpty(0u).Max()
        );
        if (request.Level <= taken)
            return ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeGetAlread;
        // Endless levels go strictly in turn, because a skipped one would lie below the maximum
        // and count as taken.
        if (request.Level != taken + 1)
            return ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeInvalid;
        var crate = Design.Rows<item_info_raw>().FirstOrDefault(item => item.id == endless.Advanced.Itemid);
        // The pattern fails for a missing item as well as for one without a reward.
        if (crate is not { reward_id: > 0 })
            return ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeConfigNoFind;
        // Each crate is a draw of its own, and an amount of 0 still opens one.
        for (var i = 0; i < Math.Max(1, endless.Advanced.ItemAmount); i++)
            Merge(reward, Use<Rewards>().Draw(crate.reward_id));
        progress.Flag(request.Level).Advanced = true;
        return ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeSuccess;
    }

    /// <summary>What one entry of a track grants, tested in the order that the client shows it.</summary>
    private void Add(reward_detailed reward, war_order_reward entry)
    {
        // Only the first kind that matches is granted: an entry with both money and an item pays
        // the money alone. An entry with none of the three falls through to a draw by its reward
        // id.
        if (entry.MoneyValue != 0)
            reward.Money.Add(new reward_money_info { MoneyType = entry.MoneyType, MoneyValue = (int)entry.MoneyValue });
        else if (entry.ItemAmount >= 1)
            reward.Item.Add(
                new reward_item_info
                {
                    ItemId = entry.Itemid,
                    ItemAmount = entry.ItemAmount,
                    ItemType = entry.ItemType,
                }
            );
        else if (entry.IncPercentExp >= 1)
            reward.BattlePassExp += entry.IncPercentExp;
        else
            Merge(reward, Use<Rewards>().Draw((int)entry.Rewardid));
    }

    // Merging would let the later experience replace the earlier.
    private static void Merge(reward_detailed into, reward_detailed from)
    {
        // The sums must be taken before MergeFrom overwrites them: 5 and 7 would merge to 7, and
        // are put back as 12. Lists such as money and items are appended by MergeFrom and need no
        // such care.
        var (exp, boost) = (into.Exp + from.Exp, into.BattlePassExp + from.BattlePassExp);
        into.MergeFrom(from);
        (into.Exp, into.BattlePassExp) = (exp, boost);
    }
}
