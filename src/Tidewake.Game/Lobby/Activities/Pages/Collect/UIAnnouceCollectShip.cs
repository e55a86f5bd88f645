/*
 * Shows a ship collection as one row for each reward and lets the player claim or go looking for
 * ships. SetRewardItemInfo allocates the rows, and SetButtonState puts each into one of three
 * states: received, claimable or jump. The jump target is parsed while the rows are set up and
 * kept in fields that all rows share, where OnJumpTo reads it. A claim is only sent on the click;
 * the row changes when OnActvityRewardResponse gets the server's answer.
 */
using System.Globalization;
using ERROR_CODE = Client.active_reward_rsp.Types.ERROR_CODE;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The board's page of a ship collection: a row a step (so many ships of a tier), claimable once the server counts
/// enough owned ships, else with a button to where ships are had.
/// </summary>
public partial class UIAnnouceCollectShip : UIActivityTemplate
{
    /// <summary>
    /// The value in RewardRecord that marks a step as taken; any other value counts as not taken.
    /// </summary>
    private const int ReceivedMark = 1;

    /// <summary>
    /// These four hold the activity's parsed button, written by SetButtonState and read by
    /// OnJumpTo. The button belongs to the activity, not to a step, so one set serves every row.
    /// </summary>
    private string mPage = "";
    private string mData = "";
    private string mUrl = "";
    private string mButtonText = "";

    public override void SetActivityData(ActivityConfigBase config)
    {
        var isPersonal = config.ActiveDays >= 1;
        if (!isPersonal)
        {
            // The base method runs only when ActiveDays is below 1, so what is added there does
            // not reach a page with a personal window.
            base.SetActivityData(config);
            return;
        }
        // A personal window: the remaining time stands where the dates would.
        if (Date != null)
            Date.Value = AnnounceDataManager.sInstance.GetleftTimeString(
                config.EndUTCTime,
                "LOC_SHIP_COLLECTION_REMAIN_TIME"
            );
        if (RemainTime != null)
            RemainTime.Value = AnnounceDataManager.sInstance.GetleftTimeDayAndHourString(config.EndUTCTime);
    }

    public override void SetRewardItemInfo()
    {
        base.SetRewardItemInfo();
        if (mConfig == null || mRewardPool == null)
            return;
        var collect = AnnCollectShipDataManager.sInstance.GetCollectShipData(mConfig.ActivityId);
        if (collect == null)
            return;
        // The rewards decide how many rows there are, not the needs.
        for (var i = 0; i < collect.Rewards.Count; i++)
        {
            var row = mRewardPool.Allocate(RewardItemParent);
            // With 3 rewards and 2 needs, the third row gets an empty need instead of an index
            // error.
            var need = i < collect.ShipItems.Count ? collect.ShipItems[i] : new ActivityConfigCollectShipItem();
            var title = Loc.Format(
                "LOC_SHIP_COLLECTION_DES",
                Util.WrapColor(need.NeedNum.ToString(CultureInfo.InvariantCulture), GlobalDefine.COLOR_T05),
                Util.WrapColor(UIAnnounceWinAmountShipInfo.TierName(need.Level), GlobalDefine.COLOR_T05)
            );
            row.InitData(title, i, collect.Rewards[i].ToGameItemArray());
            row.SceneObject.Name = i.ToString(CultureInfo.InvariantCulture);
            SetButtonState(need, i, row);
        }
    }

    /// <summary>
    /// The order of the tests matters: a taken step still meets its need, so the record is read
    /// before the progress. For a need of 3, a taken step shows as received, a count of 3 offers
    /// the claim, and a count of 2 offers the jump. mConfig must be set before the call.
    /// </summary>
    public void SetButtonState(ActivityConfigCollectShipItem item, int index, UIAnnounceRewardItemBase row)
    {
        // Written for every row in advance, because a successful claim later only switches this
        // text on.
        if (row.CommonText != null)
            row.CommonText.Value = Loc.Text("LOC_ALREADY_GET");
        var record = PlayerDataManager.sInstance.AnnounceData.GetActivityUserInfo(
            mConfig!.ActivityType,
            mConfig.ActivityId
        );
        // Without a record of the player neither button is chosen, and the row stays as InitData
        // left it.
        if (record == null)
            return;
        if (index < record.RewardRecord.Count && record.RewardRecord[index] == ReceivedMark)
        {
            row.SetCommonTextObject(true);
            return;
        }
        // A step beyond the server's counts has no ships counted yet.
        var progress = index < record.Progress.Count ? record.Progress[index] : 0;
        if (progress >= item.NeedNum)
        {
            row.SetGreenBtnText(Loc.Text("LOC_ACCEPT"));
            row.ShowGreenBtn();
            row.OnGreenClick = OnAcceptBtnClick;
            return;
        }
        row.ShowOrangeBtn();
        row.OnOrangeClick = OnJumpTo;
        // If the button's JSON cannot be read, the orange button stays visible but its text and
        // the shared target are not updated.
        if (!mConfig.TryParseButtonTextJson(out var text, out var url, out var page, out var data))
            return;
        (mButtonText, mUrl, mPage, mData) = (text ?? "", url ?? "", page ?? "", data ?? "");
        LocalCacheManager.sInstance.GetLocalizedString(mButtonText, row.SetOrangeBtnText);
    }

    public void OnAcceptBtnClick(int index)
    {
        SendActivityRewardRequest(index);
        AnalyticsManager.AnnouceTagAndBtnClicks("LOC_ACCEPT", "Btn", mConfig?.ActivityId ?? 0);
    }

    public void OnJumpTo(int index)
    {
        // A web address takes precedence over a page. Otherwise the board closes first, and a page
        // of "12" with data "3" opens page 12 with sub id 3. Data that is not a number counts as
        // 0, while a page that is not a number opens nothing.
        if (string.IsNullOrEmpty(mUrl))
        {
            UIAnnouncement.sInstance?.OnCloseAnnouncementClick();
            var subId = int.TryParse(mData, NumberStyles.Integer, CultureInfo.InvariantCulture, out var data)
                ? data
                : 0;
            if (int.TryParse(mPage, NumberStyles.Integer, CultureInfo.InvariantCulture, out var page))
                UIManager.sInstance.JumpToPageById(page, subId, null, null);
        }
        else
            WebAddress.Open(mUrl);
        AnalyticsManager.AnnouceTagAndBtnClicks(mButtonText, "Btn", mConfig?.ActivityId ?? 0);
    }

    public override void OnActvityRewardResponse(active_reward_rsp message)
    {
        base.OnActvityRewardResponse(message);
        // A refused claim, or an answer that is not this page's, leaves the rows unchanged.
        if (message.Result != ERROR_CODE.Ok || !IsMine(message))
            return;
        if (Rows.FirstOrDefault(row => row.Index == message.Index) is { } answered)
            answered.SetCommonTextObject(true);
    }
}
