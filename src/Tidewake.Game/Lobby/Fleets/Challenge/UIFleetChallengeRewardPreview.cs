/*
 * Shows what the final box of each tier holds. Init must come first: it creates the item pool,
 * without which SetReward does nothing, then writes the labels, fills the grids and shows the
 * dialog. Closing only hides it, so the items stay in place.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The final rewards of the three tiers of the fleet challenge.</summary>
public partial class UIFleetChallengeRewardPreview : UIComponent
{
    private const int ChallengeFunction = 8;
    private const int FirstFinalBox = (int)BOX_TYPE.Jianduitiaozhanxiangzi1;

    public Text[] LVTexts = new Text[3];

    /// <summary>Grid k holds the rewards of the final box of type 5 + k.</summary>
    public Transform[] RewardGrids = new Transform[3];
    public FleetRewardPreviewItem RewardItemPrefab = null!;

    private ObjectPool<FleetRewardPreviewItem>? mRewardItemPool;

    private readonly string[] mLVLOCs =
    [
        "LOC_MISSION_FLEET_CHALLENGE_LV1",
        "LOC_MISSION_FLEET_CHALLENGE_LV2",
        "LOC_MISSION_FLEET_CHALLENGE_LV3",
    ];

    public void Init()
    {
        mRewardItemPool ??= new ObjectPool<FleetRewardPreviewItem>(RewardItemPrefab);
        // Frees the items of an earlier Init, so that a repeated call does not add the same
        // rewards twice.
        mRewardItemPool.FreeAll();
        SetLvText();
        SetReward();
        SceneObject.SetActive(true);
    }

    public void SetLvText()
    {
        var level = PlayerDataManager.sInstance.CurrentPlayerData.FleetLevel;
        // Without a reward row for the fleet's level, the labels keep the text they have.
        if (FleetRewardDataManager.sInstance.GetFleetReward(level, ChallengeFunction) is not { } reward)
            return;
        for (var k = 0; k < Math.Min(LVTexts.Length, mLVLOCs.Length); k++)
            LVTexts[k].Value = Loc.Format(mLVLOCs[k], reward.RewardValue);
    }

    public void SetReward()
    {
        var boxes = PlayerDataManager.sInstance.TaskDataManager.GetFinalRewardBoxList();
        if (boxes.Count == 0 || mRewardItemPool == null)
            return;
        foreach (var box in boxes)
        {
            // The offset from the first final box is the grid's index: the type two above it goes
            // to grid 2. Types outside the three grids are skipped.
            var grid = (int)box.BoxType - FirstFinalBox;
            if (grid < 0 || grid >= RewardGrids.Length)
                continue;
            foreach (var item in box.GetGameItems())
                mRewardItemPool.Allocate(RewardGrids[grid]).ConstructGameItem(item);
        }
    }

    public void OnClickClose() => SceneObject.SetActive(false);
}
