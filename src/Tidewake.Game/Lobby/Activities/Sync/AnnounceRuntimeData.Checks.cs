using static Client.GAME_MODE;

namespace Tidewake.Game.Lobby;

// What is checked again after every change of the configuration.
public partial class AnnounceRuntimeData
{
    /// <summary>A selected event mode whose activity is over falls back to team battle.</summary>
    public void CheckCurrentGameModeIsActive()
    {
        var mode = PlayerDataManager.sInstance.CurrentPlayerData.SelectedMode;
        var announce = AnnounceDataManager.sInstance;
        var mayStay = mode switch
        {
            GmReborn or GmRebornMultiFlag or GmRebornTeamFlag => announce.GetRebornBattleActivity() != null,
            GmChiji => announce.GetChijiBattleActivity() is { IsInTime: true },
            _ when GameMatchManager.IsGrandMode(mode) => announce.GetGrandBattleActivity() is { IsInTime: true },
            _ => true,
        };
        if (mayStay)
            return;
        PlayerDataManager.sInstance.SendSelectMode(GmTeamRandom);
        if (MonoSingleton<UILoading>.sInstance != null)
            ShowOverlayUntilModeAnswer();
    }

    /// <summary>Raised when the configuration holds a gold-limit offer that the previous one lacked; never lowered.</summary>
    public void CheckHasNewGoldLimitItem()
    {
        if (mLastActivityConfigData == null)
        {
            mIsHasNewShopGoldLimitItem = true;
            return;
        }
        var previous = mLastActivityConfigData.GetValidGoldBuyLimitList();
        foreach (var offer in AnnounceDataManager.sInstance.LocalConfigData.GetValidGoldBuyLimitList())
        {
            var isKnown = previous.Exists(old =>
                old.BaseConfig.ActivityId == offer.BaseConfig.ActivityId
                && old.BaseConfig.ActivityType == offer.BaseConfig.ActivityType
            );
            if (!isKnown)
            {
                mIsHasNewShopGoldLimitItem = true;
                return;
            }
        }
    }

    /// <summary>Only the first daily-purchase activity of each configuration is compared.</summary>
    public void CheckHasNewIAPLimitItem()
    {
        if (mLastActivityConfigData == null)
        {
            mIsHasNewIAPLimitItem = true;
            return;
        }
        var current = AnnounceDataManager.sInstance.LocalConfigData.IAPEveryDayList;
        if (current.Count == 0)
            return;
        var previous = mLastActivityConfigData.IAPEveryDayList.FirstOrDefault();
        foreach (var row in current[0].IAPEveryDayItems)
        {
            if (previous == null)
                continue;
            if (!previous.IAPEveryDayItems.Exists(old => old.RechargeId == row.RechargeId))
            {
                mIsHasNewIAPLimitItem = true;
                return;
            }
        }
    }

    // The overlay goes with the server's answer to the change of mode, not with its own time limit.
    private static void ShowOverlayUntilModeAnswer()
    {
        UILoading.sInstance.Show(OverlayFadeIn);
        Action<select_game_mode_rsp>? hide = null;
        hide = _ =>
        {
            NetworkManager.sInstance.UnregisterOnMessageReceived(hide!);
            UILoading.sInstance.Hide();
        };
        NetworkManager.sInstance.RegisterOnMessageReceived(hide);
    }
}
