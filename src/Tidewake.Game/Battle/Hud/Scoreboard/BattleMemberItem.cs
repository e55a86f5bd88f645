/*
 * Fills one scoreboard row from a player's battle data. SetItemOnBattle stores the player and
 * writes the name, kills, ship, team and royale place; RefreshOnBattle repeats that for the stored
 * player, so a panel can update its rows without handing the data over again. SetEmptyItem serves
 * a seat that nobody has taken, and such a row keeps no player.
 */
namespace Tidewake.Game.Battle;

/// <summary>A player's line on the scoreboard.</summary>
public partial class BattleMemberItem : MemberRowBase
{
    public Text PlayerName;
    public Text ShipName;
    public SceneObject? SelfPlayerBG;
    public SceneObject? KillNumIcon;

    /// <summary>By class, less one.</summary>
    public Color[] ShipTypeColor = [];
    public Color DeadPlayerColor = Theme.Quiet.WithAlpha(0.6f);
    public SceneObject? MuteVoiceObj;
    public SceneObject? OpenVoiceObj;
    public SceneObject? RoyaleRankObj;
    public Text RoyaleRankUnknownText;
    public Text RoyaleRankText;

    private BattleUserData? mBattleUserData;
    /// <summary>
    /// Text colours as they were before any dimming; null until the first SetShipState.
    /// </summary>
    private (Color Player, Color Ship, Color Tier)? mAfloatColors;

    // Who the player is to the voice chat.
    private string mUName = "";

    public BattleUserData? UserData => mBattleUserData;

    public Transform Trans => Transform;

    public void SetItemOnBattle(BattleUserData? player, bool isFirstFill)
    {
        // Without a player only the kill cell is hidden; the other cells and the stored player
        // stay as they were.
        KillNumIcon?.SetActive(player != null);
        if (player == null)
            return;
        (mBattleUserData, mUName) = (player, $"{player.UserData.SvrId}_{player.UserData.UserId}");
        var self = PlayerDataManager.sInstance.CurrentPlayerData;
        // The player's own tag and name come from the account data, those of others from the
        // battle data.
        var (tag, name) = player.IsAvata ? (self.FleetTag, self.Name) : (player.FleetTag, player.UserName);
        PlayerName.Value = Util.GetTagName(tag, name, PlayerName);
        KillNumText.Value = (HudMatch.IsFootball ? player.Score : player.KillAmount).ToString();
        // A ship that the ship data does not know leaves the ship cells unchanged.
        if (ShipDataManager.sInstance.GetShipInfo(player.ShipId)?.FirstLevel is { } ship)
            ShowShip(ship, player.IsAvata);
        SelfPlayerBG?.SetActive(player.UserData.UserId == self.UserId);
        SetShipState(player);
        SetTeamInfo(
            GameMatchManager.IsRoomMode() ? null : BattleDataManager.sInstance.GetMemberTeamInfo(player.UserData.UserId)
        );
        if (isFirstFill)
            SetVoiceState(mUName, isMute: false);
        ShowRoyalePlace(player.Score);
    }

    public void RefreshOnBattle() => SetItemOnBattle(mBattleUserData, isFirstFill: false);

    public void SetEmptyItem(int index)
    {
        KillNumIcon?.SetActive(false);
        SetTeamInfo(null);
        SetSiblingIndex(index);
    }

    public void SetSiblingIndex(int index) => Trans.SiblingIndex = index;

    /// <summary>A ship that is afloat again, as in the respawn modes, gets her colours back.</summary>
    public void SetShipState(BattleUserData player)
    {
        // A player who has no ship object counts as sunk.
        var isAfloat = player.Ship != null && player.Ship.IsAlive();
        ShipFrontImage.Enabled = isAfloat;
        // Saved once, before the first dimming, or a later call would take the dead colour for the
        // afloat one. The player's own texts are never dimmed; only the silhouette's front goes.
        mAfloatColors ??= (PlayerName.Color, ShipName.Color, ShipLevel.Color);
        (PlayerName.Color, ShipName.Color, ShipLevel.Color) =
            !isAfloat && !player.IsAvata ? (DeadPlayerColor, DeadPlayerColor, DeadPlayerColor) : mAfloatColors.Value;
    }

    /// <summary>A hook for patches.</summary>
    public void SetVoiceState(string userName, bool isMute) { }

    public void OnReportPlayer()
    {
        // Neither bots nor the player can be reported, and the report needs a battle id.
        if (mBattleUserData is { IsNpc: false, IsAvata: false } && HudMatch.Info?.BattleId is { Length: > 0 } battleId)
            Report(new ReportPlayer { User = mBattleUserData.UserData, BattleId = battleId }, PlayerName.RectTransform);
    }

    /// <summary>
    /// A row can be enabled before its first fill, or stand for an empty seat; the stored player is
    /// then null.
    /// </summary>
    protected override void OnEnable() => RefreshOnBattle();

    private void ShowShip(ShipLevelInfo ship, bool isOwn)
    {
        ShipName.Value = ship.Name;
        ShowHull(ship);
        ShipType.Sprite = ShipMarks.ClassIcon(ship.Type) ?? ShipType.Sprite;
        // Type 1 takes entry 0. The player's own ship, and a type outside the array, keep the
        // silhouette's present colour.
        if (!isOwn && ship.Type >= 1 && ship.Type <= ShipTypeColor.Length)
            ShipFrontImage.Color = ShipTypeColor[ship.Type - 1];
    }

    private void ShowRoyalePlace(int place)
    {
        // In the royale the score is the place: 0 shows the dash, 3 the formatted place.
        var isRoyale = BattleDataManager.sInstance.GameMode == GAME_MODE.GmChiji;
        RoyaleRankObj?.SetActive(isRoyale);
        if (!isRoyale)
            return;
        RoyaleRankUnknownText.SceneObject.SetActive(place <= 0);
        RoyaleRankText.SceneObject.SetActive(place > 0);
        RoyaleRankText.Value = Loc.Format("LOC_RANK_INGAME", place);
    }
}
