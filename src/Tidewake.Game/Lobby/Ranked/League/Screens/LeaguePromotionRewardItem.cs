namespace Tidewake.Game.Lobby;

/// <summary>One level of the promotion list: its badge, name and rewards, seven cells a line.</summary>
public partial class LeaguePromotionRewardItem : UIComponent
{
    public const float Spacing = 8;
    public const float Height = 165;
    public const int CellsALine = 7;

    public UINewLeagueIcon NewLeagueIcon = null!;
    public Text LevelText = null!;
    public SceneObject MaskObject = null!;
    public Transform RewardGrid = null!;
    public UIGameItemBox GameItemPrefab = null!;
    public float LinePace = 100;
    public RectTransform RectTrans = null!;

    private ObjectPool<UIGameItemBox>? mGameItemPool;
    private float mOriginLineSpace = 165;
    private int mLevelId;

    protected override void Awake()
    {
        base.Awake();
        mOriginLineSpace = (int)RectTrans.Rect.Height is > 0 and var height ? height : mOriginLineSpace;
    }

    /// <param name="isReached">Shown by the mask; the cells are the same.</param>
    public void SetItem(int levelId, IEnumerable<int> rewardIds, bool isReached)
    {
        mLevelId = levelId;
        var cells = LeagueRewardCells.Fill(ref mGameItemPool, GameItemPrefab, RewardGrid, rewardIds);
        LeagueRewardCells.Fit(RectTrans, mOriginLineSpace, LinePace, cells);
    }
}
