/*
 * Shows the silver and the two honours of a battle in the row that fits the account, and offers
 * the premium account to those without it. There are two ways in: the Reward setter for a battle
 * just fought, which reads the account's present state, and SetRecordData for a stored battle,
 * which goes by the record's own flag. Both keep the reward for the breakdown dialog, and both end
 * in SetRewardMoney when there are figures to write.
 */
namespace Tidewake.Game.Battle;

/// <summary>The money that a battle has earned. An ordinary account is offered the premium one beside it.</summary>
public partial class UIAdditiveRewardMoney : UIComponent
{
    private const string Location = "battle_result";

    public Text OrdinaryAccountPrivateHonorText;
    public Text OrdinaryAccountHonorText;
    public Text OrdinaryAccountSilverText;
    public Text ExpertAccountPrivateHonorText;
    public Text ExpertAccountHonorText;
    public Text ExpertAccountSilverText;
    public SceneObject NormalObj;
    public SceneObject PreUnlockBtnObj;
    public SceneObject PreUnlockObj;
    public SceneObject PreUnlockTitleObj;
    public SceneObject PreResultObj;
    public SceneObject PreResultTitleObj;
    public SceneObject AdditiveDetailBtnObj;

    private RewardDetailed? mRewardDetailed;
    private bool mIsPremium;

    public RewardDetailed? Reward
    {
        set
        {
            // The premium state comes first, because the amounts below are written to the row that
            // it selects. It is refreshed even when the reward is unchanged.
            SetPremiumState();
            SetUIOnPremium(mIsPremium);
            if (value != mRewardDetailed)
            {
                SetTeamMemberNum();
                mRewardDetailed = value;
                if (value != null)
                    SetUIOnPvpBattle(value);
            }
            // A null reward leaves the figures alone except in a raid, where zeros are written and
            // the breakdown button goes.
            if (value == null && BattleDataManager.sInstance.GameMode == GAME_MODE.GmPveRaid)
                SetOnNoHistoryReward();
        }
    }

    /// <summary>
    /// The record's flag picks the row without touching mIsPremium. The breakdown button is
    /// switched on again here, as SetOnNoHistoryReward may have hidden it.
    /// </summary>
    public void SetRecordData(BattleData record)
    {
        SetUIOnPremium(record.IsExpertAccount);
        AdditiveDetailBtnObj.SetActive(true);
        mRewardDetailed = record.BattleReward;
        SetRewardMoney(record.PrivateHonor, record.Honor, record.Silver, record.IsExpertAccount);
    }

    public void OnShowAdditiveDetail()
    {
        AnalyticsManager.UiInteraction(Location, "quest_end_solo_player_details", "", "btn");
        // Without a reward the dialog gets an empty one, since it needs an object to read from.
        BattleAddInfo.Show(mRewardDetailed ?? new());
    }

    public void OnShowExpertAccountShop()
    {
        AnalyticsManager.UiInteraction(Location, "quest_end_solo_shop", "", "btn");
        ShopPanelManager.SetAdvanceAccountToggleOn();
        AnalyticsManager.ShopUITrack(Location, "battle_end_screen", "button", null);
    }

    /// <summary>
    /// Stores one more than the number of listed members: 2 listed gives 3. Without a team or with
    /// an empty list, the stored number stays as it was.
    /// </summary>
    private static void SetTeamMemberNum()
    {
        if (PlayerDataManager.sInstance.TeamDataMangaer.MyTeam?.Member.Count is > 0 and var listed)
            BattleDataManager.sInstance.TeamMemberNum = listed + 1;
    }

    private void SetPremiumState() => mIsPremium = PlayerDataManager.sInstance.CurrentPlayerData.ExAccountLeftTime > 0;

    /// <summary>
    /// Shows either the ordinary row with its offer or the premium row with its badge, never both.
    /// </summary>
    private void SetUIOnPremium(bool isPremium)
    {
        foreach (var ordinary in (SceneObject[])[NormalObj, PreUnlockBtnObj, PreUnlockObj, PreUnlockTitleObj])
            ordinary.SetActive(!isPremium);
        PreResultObj.SetActive(isPremium);
        PreResultTitleObj.SetActive(isPremium);
    }

    private void SetUIOnPvpBattle(RewardDetailed reward) =>
        SetRewardMoney(
            reward.GetRealMoney(MONEY_TYPE.PrivateHonor),
            reward.GetRealMoney(MONEY_TYPE.Honor),
            reward.GetRealMoney(MONEY_TYPE.Silver),
            mIsPremium
        );

    private void SetOnNoHistoryReward()
    {
        SetRewardMoney(0, 0, 0, mIsPremium);
        AdditiveDetailBtnObj.SetActive(false);
    }

    private void SetRewardMoney(int privateHonor, int honor, int silver, bool isPremium)
    {
        var (privateText, honorText, silverText) = isPremium
            ? (ExpertAccountPrivateHonorText, ExpertAccountHonorText, ExpertAccountSilverText)
            : (OrdinaryAccountPrivateHonorText, OrdinaryAccountHonorText, OrdinaryAccountSilverText);
        (privateText.Value, honorText.Value, silverText.Value) = (
            Util.ToThousand(privateHonor),
            Util.ToThousand(honor),
            Util.ToThousand(silver)
        );
        // The colour is set on each call, so that a loss shown earlier does not leave the silver
        // red. A gain borrows the colour of the honour label, which has the same tint in its row.
        silverText.Color = silver < 0 ? BattleAddItem.Red : honorText.Color;
    }
}
