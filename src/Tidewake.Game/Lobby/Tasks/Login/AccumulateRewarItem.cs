/*
 * Shows one day of the check-in calendar and sends its claim. AccumulateReward takes the items
 * from a pool and calls InitItem with the day's row and two flags. The item keeps the row, so that
 * a click can send its id and index as a normal check-in. The click changes nothing on the card:
 * the owner fills the items anew once a successful answer has updated the data manager.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>One day of the check-in calendar.</summary>
public partial class AccumulateRewarItem : UIComponent
{
    private const int ShipTrialReward = 5;

    public Button GetRewardBtn = null!;
    public Transform RewardConTrans = null!;
    public Text VipLevelText = null!;
    public SceneObject ShipTryTimeText = null!;
    public Text DayText = null!;
    public SceneObject IsGotObj = null!;
    public SceneObject VipPromptObj = null!;
    public SceneObject CheckedPromptObj = null!;
    public UIGameItemBox GameItemTemplate = null!;
    public CanvasGroup RewardGroup = null!;
    public float RewardGotAlpha = 0.3f;

    /// <summary>
    /// Made by the first InitItem and then kept, because the card itself is pooled and gets filled
    /// again with other days.
    /// </summary>
    private ObjectPool<UIGameItemBox>? mAccRewPool;
    private CheckInRewardInfo? mRwardInfo;

    public void InitItem(CheckInRewardInfo row, bool isCanCheckToday, bool isChecked)
    {
        mRwardInfo = row;
        mAccRewPool ??= new ObjectPool<UIGameItemBox>(GameItemTemplate);
        mAccRewPool.FreeAll();
        // Only the first reward of the row gets a box. Without reward data the card has no box,
        // and the trial caption stays hidden.
        var first = RewardDataManager.sInstance.GetData(row.RewardId)?.FirstOrDefault();
        if (first != null)
        {
            var box = mAccRewPool.Allocate(RewardConTrans);
            box.SetReward(first, isFirstWinReward: false);
            box.SetIsGotSimple(false);
        }
        ShipTryTimeText.SetActive(first?.RewardType == ShipTrialReward);
        VipPromptObj.SetActive(row.VipLevel > 0);
        VipLevelText.Value = row.VipLevel.ToString(CultureInfo.InvariantCulture);
        DayText.Value = string.Format(Loc.Text("LOC_SIGN_DAY"), row.Index);
        GetRewardBtn.SceneObject.SetActive(isCanCheckToday);
        CheckedPromptObj.SetActive(isChecked);
        IsGotObj.SetActive(isChecked);
        RewardGroup.Alpha = isChecked ? RewardGotAlpha : 1;
    }

    public void OnClickGetRewardBtn()
    {
        if (mRwardInfo is { } row)
            PlayerDataManager.sInstance.LoginRewarData.SendForCheckInReq(row.Id, CHECKIN_DAY_TYPE.Normal, row.Index);
    }

    protected override void Awake() => GetRewardBtn.OnClick.AddListener(OnClickGetRewardBtn);
}
