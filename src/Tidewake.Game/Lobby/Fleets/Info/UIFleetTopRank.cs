/*
 * Fills one board with three rows, ranked by the given figure. SetFleetMembers sorts the members,
 * takes a pooled row for each place and wraps it in a FleetTopRankItem. That entry holds the place
 * and the value until the member's name arrives, and only then writes the row.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The best three members of a fleet by one figure.</summary>
public partial class UIFleetTopRank : UIComponent
{
    public const int MAX_RANK_NUM = 3;

    public Text Title = null!;
    public RectTransform ItemParent = null!;
    public UIFleetTopRankItem RankItem = null!;

    private ObjectPool<UIFleetTopRankItem>? mFleetRankItemList;

    public void SetFleetMembers(FleetDataStatisticsType statistic, FleetMemberInfo[] members)
    {
        mFleetRankItemList ??= new ObjectPool<UIFleetTopRankItem>(RankItem);
        mFleetRankItemList.FreeAll();
        Title.Value = Loc.Text("LOC_" + statistic);
        // Sorting a copy keeps the fleet's own member array in its order, as the other boards and
        // the page read the same array.
        var ranked = members.ToList();
        Comparison<FleetMemberInfo>? order = statistic switch
        {
            FleetDataStatisticsType.FLEET_EFF1 => FleetMemberInfo.SortByDayAmountDescendingOrder,
            FleetDataStatisticsType.FLEET_EFF3 => FleetMemberInfo.SortByWinRateDescendingOrder,
            FleetDataStatisticsType.FLEET_EFF4 => FleetMemberInfo.SortByAverageDamageDescendingOrder,
            _ => null,
        };
        if (order != null)
            ranked.Sort(order);
        // Every board gets three rows whatever the fleet's size: with two members the third row is
        // set with null.
        for (var index = 0; index < MAX_RANK_NUM; index++)
        {
            var row = mFleetRankItemList.Allocate(ItemParent);
            if (index >= ranked.Count)
            {
                row.SetItem(index, null);
                continue;
            }
            var member = ranked[index];
            var entry = new FleetTopRankItem
            {
                Index = index,
                CacheRankItem = row,
                Value = ValueOf(statistic, member),
            };
            entry.SetUserData(member.UserData);
        }
    }

    /// <summary>
    /// The win rate is a fraction, so P2 turns 0.5342 into 53.42 percent, coloured by the rate
    /// itself.
    /// </summary>
    private static string ValueOf(FleetDataStatisticsType statistic, FleetMemberInfo member) =>
        statistic switch
        {
            FleetDataStatisticsType.FLEET_EFF1 => Util.ToThousand(member.DayBattleAmount),
            FleetDataStatisticsType.FLEET_EFF4 => Util.ToThousand(member.AverageDamage),
            FleetDataStatisticsType.FLEET_EFF3 => Util.ReplacePercentSpace(
                Util.WrapColor(member.WinRate.ToString("P2", Loc.Numbers), Util.GetHexColorByWinRate(member.WinRate))
            ),
            _ => "",
        };
}

/// <summary>A board row's figures while its member's name is fetched.</summary>
public class FleetTopRankItem
{
    public int Index;
    public string Name = "";
    public string Value = "";
    public UIFleetTopRankItem? CacheRankItem;

    public void SetUserData(user_data? user)
    {
        if (user == null)
            return;
        // The row is written in the callback, even when no info was found; the name is then left
        // empty but the value still shows.
        LocalCacheManager.sInstance.GetUserInfo(user, info =>
        {
            if (info != null)
                Name = info.Name;
            SetRankItem(CacheRankItem);
        });
    }

    public void SetRankItem(UIFleetTopRankItem? row)
    {
        // The row may have been destroyed by the time the name arrives.
        if (row != null)
            row.SetItem(Index, this);
    }
}
