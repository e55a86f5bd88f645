namespace Tidewake.Game.Battle;

/// <summary>The end of a battle between players, whose personal result may come a little after the battle's.</summary>
public abstract class UIPlayersBattleResult : UIBattleResult
{
    /// <summary>By class, less one.</summary>
    public Sprite[] ShipTypes = ShipClassSprites();

    public override void SetVisible(bool isVisible)
    {
        if (!isVisible)
        {
            base.SetVisible(false);
            return;
        }
        BlurThenShow();
        InGameHudManager.sInstance.SetTelescopeState(false);
    }

    /// <summary>Waits for the player's own result, and counts his figures again by it if it came late.</summary>
    protected IEnumerator WaitForOwnResult(Action<PvpBattleResult>? then = null)
    {
        var isLate = BattleData.PvpResult == null;
        while (BattleData.PvpResult == null)
            yield return null;
        if (isLate)
            ShowPerformance();
        then?.Invoke(BattleData.PvpResult);
    }

    /// <summary>The battle may list the player under an older name.</summary>
    protected static void TakeOwnName(BattleUserData player)
    {
        var self = PlayerDataManager.sInstance.CurrentPlayerData;
        if (player.UserData.UserId == self.UserId)
            (player.FleetTag, player.UserName) = (self.FleetTag, self.Name);
    }

    protected Sprite? ClassIconOf(BattleUserData player) => ShipTypes.ElementAtOrDefault(player.ShipType - 1);
}
