/*
 * Fills one column from a BattlePassLevelItemData, either as a numbered level with two reward
 * cells or as the endless box. SetData may be called again with another kind of data, so each path
 * also undoes what the other one showed. The same class serves as the page's pinned milestone when
 * IsStable is set; that one loads its background once in Start and is not faded.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One column of the strip: the level's number with its free and advanced rewards, or the endless box.</summary>
public partial class UIBattlePassLevelItem : ListItem, IListItem<BattlePassLevelItemData>
{
    public const float InfiniteBoxWidth = 406.0f;
    public const float NormalBoxWidth = 206.0f;
    private const string InfiniteBoxPath = "UI/Prefab/BattlePassInfiniteBox";

    public RawImage ItemBackgroud = null!;
    public Text LevelText = null!;
    public Transform AdvancedRewardRoot = null!;
    public UIBattlePassRewardItem RegularReward = null!;
    public UIBattlePassRewardItem AdvancedReward = null!;

    /// <summary>The page's pinned item, as against the strip's columns.</summary>
    public bool IsStable;

    public SceneObject? InfiniteObject;
    public float LockedAlpha = 0.45f;

    /// <summary>
    /// Loaded the first time this column shows the endless box, then kept and only switched on and
    /// off.
    /// </summary>
    private UIBattlePassInfiniteBox? mInfiniteBox;

    private static BattlePassDataManager Pass => PlayerDataManager.sInstance.BattlePassRuntimeData;

    protected override void Start()
    {
        base.Start();
        if (IsStable && Pass.WarOrderBoxConfig is { } season)
            ResourceLoadHelper.LoadTexture(season.SkinPath + "label_milestone_still", ItemBackgroud);
    }

    public void SetData(BattlePassLevelItemData data)
    {
        var season = Pass.WarOrderBoxConfig;
        if (!IsStable && season != null)
            ResourceLoadHelper.LoadTexture(
                season.SkinPath + (data.BaseData.IsMilestone ? "label_milestone" : "label"),
                ItemBackgroud
            );
        // The endless column has no number and no reward cells of its own, so all of them are
        // hidden before the early return; the box hangs under the advanced track's root.
        if (data.IsInfinite)
        {
            if (mInfiniteBox == null)
                mInfiniteBox = UIRoot.Load<UIBattlePassInfiniteBox>(InfiniteBoxPath, AdvancedRewardRoot);
            else
                mInfiniteBox.SceneObject.SetActive(true);
            mInfiniteBox?.UpdateUI();
            InfiniteObject?.SetActive(true);
            LevelText.SceneObject.SetActive(false);
            RegularReward.SceneObject.SetActive(false);
            AdvancedReward.SceneObject.SetActive(false);
            return;
        }
        InfiniteObject?.SetActive(false);
        LevelText.SceneObject.SetActive(true);
        LevelText.Value = data.BaseData.LevelUIString;
        var row = data.BaseData;
        var locked = data.IsLocked();

        // A track without rewards keeps its cell hidden and unfilled.
        RegularReward.SceneObject.SetActive(row.IsHaveFreeReward);
        // The cell shows only the first item of the track's list, so the list is read only when
        // the row says it has a reward.
        if (row.IsHaveFreeReward)
        {
            RegularReward.SetGameItem(row.Level, true, row.FreeList[0], row.FreeBoxType);
            RegularReward.SetLock(locked);
            RegularReward.SetItemGot(data.Flag is { Free: true });
        }
        AdvancedReward.SceneObject.SetActive(row.IsHaveAdvancedReward);
        if (row.IsHaveAdvancedReward)
        {
            AdvancedReward.SetGameItem(row.Level, false, row.AdvancedList[0], row.AdvancedBoxType);
            // The advanced cell has a second lock. At a level already reached without the advanced
            // pass, the free cell is open and this one stays locked. Missing progress counts as
            // not having the pass.
            AdvancedReward.SetLock(locked || Pass.CurrentWarOrderInfo is not { Advanced: true });
            // A missing flag counts as not claimed.
            AdvancedReward.SetItemGot(data.Flag is { Advanced: true });
        }
        // Both branches of the colour are written each time, so a column that was faded for a
        // locked level regains full opacity when it shows an open one.
        if (!IsStable)
        {
            var colour = new Color(1, 1, 1, locked ? LockedAlpha : 1);
            ItemBackgroud.Color = colour;
            LevelText.Color = colour;
        }
        // This column may have shown the endless box before; without this the box would lie over
        // the numbered level's rewards.
        if (mInfiniteBox != null)
            mInfiniteBox.SceneObject.SetActive(false);
    }
}
