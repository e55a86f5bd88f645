/*
 * Shows the rewards for one range of legend places in pooled cells and grows with the lines they
 * fill. The panel writes RankText itself, then calls SetItem for the cells and the height.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One range of legend places and its rewards, seven cells a line.</summary>
public partial class LeagueRankRewardItem : UIComponent
{
    public Text RankText = null!;
    public Transform RewardGrid = null!;
    public UIGameItemBox GameItemPrefab = null!;
    public float LinePace = 100;
    public RectTransform RectTrans = null!;

    private ObjectPool<UIGameItemBox>? mGameItemPool;
    private float mOriginLineSpace = 165;

    protected override void Awake()
    {
        base.Awake();
        // The height of a row with a single line, cut to a whole number. A rectangle without a
        // height yet keeps the default of 165.
        mOriginLineSpace = (int)RectTrans.Rect.Height is > 0 and var height ? height : mOriginLineSpace;
    }

    public void SetItem(IEnumerable<int> rewardIds)
    {
        var cells = LeagueRewardCells.Fill(ref mGameItemPool, GameItemPrefab, RewardGrid, rewardIds);
        // With a base of 165 and a pace of 100, seven cells keep 165 and eight take 265.
        LeagueRewardCells.Fit(RectTrans, mOriginLineSpace, LinePace, cells);
    }

    private Node Layout() =>
        Entry(
                Label().Bold().Width(240).Bind(out RankText),
                Grid(
                        Cell.Small,
                        LeaguePromotionRewardItem.CellsALine,
                        Prototype<UIGameItemBox>(box => box.Small()).Bind(out GameItemPrefab)
                    )
                    .Gap(8)
                    .Grow()
                    .Bind(out RewardGrid)
            )
            .Gap(24)
            .Pad(16)
            .Height(165)
            .Bind(out RectTrans);
}
