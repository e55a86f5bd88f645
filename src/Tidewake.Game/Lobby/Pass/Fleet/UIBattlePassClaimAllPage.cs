/*
 * Lists the fleet's waiting pass rewards in a dialog that is loaded once and then reused. Show
 * loads it if needed, makes it visible and calls SetData, which refills the grid from the fleet
 * manager's list through an object pool. Closing or claiming only hides the page, so sInstance
 * stays set until the page is destroyed.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The fleet mates' pass rewards that wait to be claimed, claimed all with one tap.</summary>
public partial class UIBattlePassClaimAllPage : UIComponent
{
    private const string TemplatePath = "UI/Prefab/BattlePassClaimAllPage";
    /// <summary>
    /// Must match the column count given to the grid in the layout, or the height worked out in
    /// SetData is wrong.
    /// </summary>
    private const int ItemsPerRow = 2;
    private const int LeastRows = 3;

    public Text Description = null!;
    public RectTransform GridRoot = null!;
    public ScrollView GridScrollRect = null!;
    public UIBattlePassClaimItem ItemTemplate = null!;

    private ObjectPool<UIBattlePassClaimItem>? mItemPool;

    public static UIBattlePassClaimAllPage? sInstance { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        sInstance = this;
    }

    protected override void OnDestroy()
    {
        if (sInstance == this)
            sInstance = null;
        base.OnDestroy();
    }

    public static UIBattlePassClaimAllPage? Show()
    {
        if (sInstance == null)
            UIRoot.Load<UIBattlePassClaimAllPage>(TemplatePath);
        // Awake sets sInstance during the load; if it is still null, the load brought no page.
        if (sInstance == null)
            return null;
        sInstance.SceneObject.SetActive(true);
        sInstance.SetData();
        return sInstance;
    }

    public void SetData()
    {
        var messages = PlayerDataManager.sInstance.FleetManager.BattlePassRewardChatList;
        var count = messages.Count;
        Description.Value = Loc.Format("LOC_BP_FLEET_REWARD_CLAIM_DES", count);
        mItemPool ??= new ObjectPool<UIBattlePassClaimItem>(ItemTemplate);
        // Cells of the last showing go back to the pool before the new ones are taken, or old
        // messages would stay in the grid.
        mItemPool.FreeAll();
        foreach (var message in messages)
            mItemPool.Allocate(GridRoot).SetData(message);
        if (count > 0)
        {
            // Rounds up to whole rows but keeps at least three: 6 messages give 3 rows, 7 and 8
            // give 4, 9 give 5.
            var rows = count + 1 < LeastRows * ItemsPerRow + 2 ? LeastRows : (count + 1) / ItemsPerRow;
            var grid = GridRoot.GetComponent<GridLayoutGroup>()!;
            var (spacing, cell) = (grid.Spacing.Y, grid.CellSize.Y);
            // One spacing more than there are rows, which leaves a gap at both the top and the
            // bottom.
            HoldHeight(spacing + rows * (spacing + cell));
        }
        GridScrollRect.VerticalNormalizedPosition = 1;
    }

    // The grid would otherwise be fitted to its filled rows on the next layout; the page keeps room for three.
    private void HoldHeight(float height)
    {
        var element = GridRoot.GetComponent<LayoutElement>() ?? GridRoot.SceneObject.AddComponent<LayoutElement>();
        (element.MinHeight, element.PreferredHeight, element.FlexibleHeight) = (height, height, 0);
        GridRoot.SizeDelta = new(GridRoot.SizeDelta.X, height);
    }

    public void OnClaimAllButtonClick()
    {
        PlayerDataManager.sInstance.FleetManager.SendAllBattlePassRewardClaim();
        SceneObject.SetActive(false);
    }

    public void OnCloseClick() => SceneObject.SetActive(false);
}
