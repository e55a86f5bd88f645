/*
 * Decides whether and at what cost a sunk player may return, and shows the matching buttons.
 * SetReviveBtn prefers a free revival to one for gold. In co-op, where a player brings several
 * ships, SetDeadPanel offers the way to port once all are lost.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Battle;

public partial class UIBattleResultPanel
{
    private const int FreeRevivePermission = 1;
    private const int ReviveCounter = 1;
    private const int CoopReviveTimeKey = 68;
    private const int FirstReviveTimeKey = 61;
    private const int LastReviveTimeKey = 65;
    private const int UnknownReviveTime = 100;

    public SceneObject GoldLess;
    public SceneObject GoldReviveBtn;
    public SceneObject FreeReviveBtn;
    public Text ReviveValueText;
    public Text FreeReviveNumText;
    public Text HaveGoldText;

    /// <summary>
    /// Null while there is no team information; comparisons with it are then false.
    /// </summary>
    private static int? CoopShipCount => PlayerDataManager.sInstance.TeamDataMangaer.SelfInfo?.ShipInfo.Count;

    public bool IsAllShipDeadOnCoop() => BattleDataManager.sInstance.AvatarBattleData?.ShipDeadNum >= CoopShipCount;

    /// <summary>
    /// Outside co-op, or without a record of the player, the answer is yes. Otherwise a next ship
    /// must exist: of 3 ships, index 1 gives 2 &lt; 3 and may go on, index 2 gives 3 &lt; 3 and may
    /// not.
    /// </summary>
    public bool IsCanRevive() =>
        HudMatch.Mode != GmPveCoop
        || BattleDataManager.sInstance.CurrentBattleData.GetUserDataByRoleId(
            PlayerDataManager.sInstance.CurrentPlayerData.RoleId
        )
            is not { } own
        || own.PveCoopShipIndex + 1 < CoopShipCount;

    public int GetReviveTime()
    {
        // Elsewhere the key rises with the sinkings: the first reads 61, the third 63, and from
        // the fifth on it stays at 65. Without the player's battle data there is no key, and the
        // fixed time is returned.
        int? key = (HudMatch.Mode, BattleDataManager.sInstance.AvatarBattleData) switch
        {
            (GmPveCoop, _) => CoopReviveTimeKey,
            (GmDuel, _) => FirstReviveTimeKey,
            (_, { } own) => Math.Clamp(FirstReviveTimeKey - 1 + own.ShipDeadNum, FirstReviveTimeKey, LastReviveTimeKey),
            _ => null,
        };
        return key == null ? UnknownReviveTime : SystemConfigDataManager.sInstance.GetValue(1, key.Value);
    }

    public void SetDeadPanel()
    {
        if (!IsAllShipDeadOnCoop() || HudMatch.Mode is GmRebornMultiFlag or GmRebornTeamFlag)
            return;
        ReviveTimerObj.SetActive(false);
        ReturnPortBtn.SceneObject.SetActive(true);
    }

    public void SetReviveBtn()
    {
        var player = PlayerDataManager.sInstance.CurrentPlayerData;
        // The price is 0 while the scene's information is missing.
        var (freeLeft, price) = (FreeRevivesLeft(player), mSceneInfo?.SceneInfo?.ReliveMoney ?? 0);
        var isFree = freeLeft >= 1;
        HaveGoldText.SceneObject.SetActive(!isFree);
        GoldReviveBtn.SetActive(!isFree);
        FreeReviveNumText.SceneObject.SetActive(isFree);
        FreeReviveBtn.SetActive(isFree);
        // With no free revival, a price of 200 and 150 gold, the button is hidden and the shortage
        // shown; with 200 gold it is the reverse.
        ReviveNowBtn.SceneObject.SetActive(isFree || player.Gold >= price);
        GoldLess.SetActive(!isFree && player.Gold < price);
        if (isFree)
            FreeReviveNumText.Value = Loc.Text("LOC_REVIVE_NUM") + freeLeft;
        else
            (HaveGoldText.Value, ReviveValueText.Value) = (
                Loc.Format("LOC_HAVE_GOLD_NOW", Util.ToThousand(player.Gold)),
                Util.ToThousand(price)
            );
    }

    /// <summary>
    /// Today's use is taken from the VIP level's allowance: 3 allowed and 1 used leave 2. No
    /// permission counts as none left.
    /// </summary>
    private static int FreeRevivesLeft(PlayerData player) =>
        VIPDataManager.sInstance.GetLevelNewestPermission(player.PlayerVipLevel, FreeRevivePermission) is { } permission
            ? (int)permission.Value
                - (int)(player.GetTodayRoleFuncd(ReviveCounter, FUNCD_BEGIN_ID.FuncdClientBegin)?.Value ?? 0)
            : 0;
}
