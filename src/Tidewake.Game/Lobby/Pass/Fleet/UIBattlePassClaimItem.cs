/*
 * Fills one cell of the claim-all grid from a fleet chat message. The page's pool hands cells out
 * again, so SetData may run many times on the same cell. The pass picture and name are set at
 * once, while the league icon follows when the sender's info arrives.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One fleet mate's pass reward: who sent it, from which channel, and of which kind.</summary>
public partial class UIBattlePassClaimItem : UIComponent
{
    private const int FleetSystem = 4;
    private const int FirstKind = 32;
    private const int SecondKind = 33;

    public SceneObject RewardContentImageObj1 = null!;
    public SceneObject RewardContentImageObj2 = null!;
    public Text RewardChatName = null!;
    public RawImage RewardPlayerIcon = null!;
    public UINewLeagueIcon NewRewardLeagueIcon = null!;

    public void SetData(ChatMessage chatMessage)
    {
        var config = SystemConfigDataManager.sInstance;
        RewardContentImageObj1.SetActive(
            IsKind(config.GetSystemConfigData(FleetSystem, FirstKind)?.Value, chatMessage)
        );
        RewardContentImageObj2.SetActive(
            IsKind(config.GetSystemConfigData(FleetSystem, SecondKind)?.Value, chatMessage)
        );
        RewardChatName.Value = chatMessage.ChannelName ?? "";
        if (
            chatMessage.SrcAvatar != 0
            && AvatarManager.sInstance.GetAvatarInfo((int)chatMessage.SrcAvatar) is { } avatar
        )
            ResourceLoadHelper.LoadTexture(avatar.IconPath, RewardPlayerIcon);
        // The info comes through a callback, by which time the cell may be destroyed; hence the
        // null check on this.
        if (chatMessage.FromUser is { } sender)
            LocalCacheManager.sInstance.GetLeagueUserInfo(sender, info =>
            {
                if (this != null && info?.League is { } league)
                    NewRewardLeagueIcon.SetLevelInfoByScore(league.GetCurrSeasonScore(), true);
            });
    }

    /// <summary>
    /// A missing or negative setting matches nothing. Without the check, -1 cast to uint would
    /// become 4294967295 and be compared as a real id.
    /// </summary>
    private static bool IsKind(int? value, ChatMessage message) =>
        value is >= 0 && message.FleetBattlePassRewardId == (uint)value.Value;
}
