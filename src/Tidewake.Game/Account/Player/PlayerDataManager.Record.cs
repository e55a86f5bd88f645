namespace Tidewake.Game.Account;

public partial class PlayerDataManager
{
    public bool IsChatBan() => ServerSeconds < CurrentPlayerData.ChatBanTime;

    public bool IsMoneyEnough(int cost, MONEY_TYPE moneyType) => CurrentPlayerData.GetMoneyNum(moneyType) >= cost;

    public bool IsMoneyEnough(int cost, int moneyType) => IsMoneyEnough(cost, (MONEY_TYPE)moneyType);

    public void UpdateChatBan(uint banTime) => CurrentPlayerData.ChatBanTime = banTime;

    public void UpdateFleetTag(string fleetTag)
    {
        // The record kept of the player still names the fleet of before, for the hour that it keeps, and the fleet's
        // pages read the player's fleet from it.
        if (fleetTag != CurrentPlayerData.FleetTag)
            LocalCacheManager.sInstance.Forget(CurrentPlayerData.UserId);
        CurrentPlayerData.FleetTag = fleetTag;
        OnUpdatePlayerData?.Invoke();
    }

    public void UdpateUserBaseInfo(user_base_info info)
    {
        // The record kept of the player still bears the name and face of before, for the hour that it keeps: a new
        // captain named after the first battle was still called by the provisional name in the next battle's line-up.
        LocalCacheManager.sInstance.Forget(CurrentPlayerData.UserId);
        CurrentPlayerData.CopyFrom(info);
        OnUpdatePlayerData?.Invoke();
    }

    public void UpdataUserInfo(user_role_attr attr, user_money_info? money)
    {
        var player = CurrentPlayerData;
        var oldLevel = player.Level;
        var oldMoney = (player.Gold, player.SliverNum, player.Honor);
        player.CopyFrom(attr);
        if (money != null)
            player.CopyFrom(money);

        // The first update of a login finds level 0.
        if (oldLevel > 0 && oldLevel < player.Level)
            LevelUp(oldLevel, player);
        if (oldMoney != (player.Gold, player.SliverNum, player.Honor))
            OnPlayerMoneyChangedListener?.Invoke();
        OnUpdatePlayerData?.Invoke();
    }

    /// <summary>Runs two count-downs: to the next point, under the user id + 1, and to full, under the user id.</summary>
    public void UpdateUseDurableInfo(client_role_durable durable)
    {
        var player = CurrentPlayerData;
        var toNextPoint = (int)durable.LeftMaintainTime;
        player.DurableLeftCount = (int)durable.Durable;
        player.MaintainTimeUnit = (int)durable.UnitMaintainTime;
        if (toNextPoint > 0)
            TimerDataManager.StartPlayerDurableTime((int)player.UserId + 1, toNextPoint);
        var max = SystemConfigDataManager.sInstance.GetValue(SYS_CONFIG_E.SysDurable, (int)SYS_DURABLE_E.SysDurableMax);
        player.LeftmaintainTime = toNextPoint + player.MaintainTimeUnit * (max - player.DurableLeftCount - 1);
        TimerDataManager.StartPlayerDurableTime((int)player.UserId, player.LeftmaintainTime);
        OnUpdatePlayerData?.Invoke();
    }

    private void LevelUp(int oldLevel, PlayerData player)
    {
        if (player.Level == 4)
            AttributionTrackerCallbacks.trackRichEvent("atb_reach_player_level_4", []);
        else if (player.Level is >= 5 and <= 15)
            AttributionTrackerCallbacks.trackRichEvent("atb_reached_level_" + player.Level, []);

        foreach (var unlock in SystemUnlockDataManager.sInstance.GetDataClampLevel(oldLevel, player.Level))
            if (!NewUnlockSystem.Contains(unlock.Id))
                NewUnlockSystem.Add(unlock.Id);

        AnalyticsManager.UserLevelUp(player.Level, oldLevel, player.Name);
        ICustomSdk.AccountingOnLevelUp(player);
        OnPlayerLevelUp?.Invoke();
    }
}
