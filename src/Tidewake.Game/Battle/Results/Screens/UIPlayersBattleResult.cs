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

    /// <summary>The battle may list the player under an older name.</summary>
    protected static void TakeOwnName(BattleUserData player)
    {
        var self = PlayerDataManager.sInstance.CurrentPlayerData;
        if (player.UserData.UserId == self.UserId)
            (player.FleetTag, player.UserName) = (self.FleetTag, self.Name);
    }

    protected Sprite? ClassIconOf(BattleUserData player) => ShipTypes.ElementAtOrDefault(player.ShipType - 1);
}
