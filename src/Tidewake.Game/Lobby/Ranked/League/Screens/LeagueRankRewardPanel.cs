/*
 * Lists the season's legend rewards, one pooled row for each range of places. Show stores the
 * season and fills the rows before it makes the panel visible, and SetItems can't run before a
 * season is stored.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The legends' rewards by their final place.</summary>
public partial class LeagueRankRewardPanel : UIComponent
{
    public Button CloseButton = null!;
    public LeagueRankRewardItem ItemPrefab = null!;
    public Transform ItemGridTrans = null!;

    private LeagueConfigData? mConfigData;
    private ObjectPool<LeagueRankRewardItem>? mItemPool;

    public void Show(LeagueConfigData season)
    {
        mConfigData = season;
        SetItems();
        SceneObject.SetActive(true);
    }

    public void SetItems()
    {
        mItemPool ??= new ObjectPool<LeagueRankRewardItem>(ItemPrefab);
        mItemPool.FreeAll();
        // A range that begins and ends at the same place names that place once, so 1 to 1 uses the
        // singular text, while 4 to 10 passes both numbers to the other.
        foreach (var tier in mConfigData!.RankRewards)
            InitItem(
                tier.Begin == tier.End
                    ? Loc.Format("LOC_LEAGUE_LEGEND_SINGULAR", tier.Begin)
                    : Loc.Format("LOC_LEAGUE_COMPLEX", tier.Begin, tier.End),
                tier.RewardIds
            );
    }

    public void InitItem(string rank, IEnumerable<int> rewardIds)
    {
        // The pool exists only after SetItems has run.
        var item = mItemPool!.Allocate(ItemGridTrans);
        item.RankText.Value = rank;
        item.SetItem(rewardIds);
    }

    public void OnClickCloseBtn() => SceneObject.SetActive(false);

    private Node Layout() =>
        WideDialog(
            "LOC_LEAGUE_LEGEND_REWARDS",
            OnClickCloseBtn,
            Scroll(Column(Prototype<LeagueRankRewardItem>().Bind(out ItemPrefab)).Gap(8).Bind(out ItemGridTrans)),
            Actions(Button("LOC_OK", OnClickCloseBtn).Bind(out CloseButton))
        );
}
