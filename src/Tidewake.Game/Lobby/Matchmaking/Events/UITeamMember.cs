/*
 * Shows one team place in two steps: SetData sets at once what the team data holds, then asks the
 * cache for the user's details, which OnUserInfo fills in when they arrive. The slot is reused for
 * whoever holds the place next, so mTeamMemberData serves as the mark of which reply still belongs
 * here. Clicks go to one of two callbacks set by the page, depending on whether the place is the
 * player's own.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One place of the event team page: the member's name, portrait, ship and readiness, or an empty place.</summary>
public partial class UITeamMember : UIComponent
{
    public SceneObject EmptyGameObject = null!;
    public SceneObject MemberGameObject = null!;
    public SceneObject SelfGameObject = null!;
    public SceneObject LeaderGameObject = null!;
    public SceneObject ReadyGameObject = null!;
    public Text NameText = null!;
    public Text TipText = null!;
    public RawImage PlayerIconImage = null!;
    public RawImage PlayerIconFrame = null!;
    public Text ShipNameText = null!;
    public UIShipTypeImageManager ShipTypeIcon = null!;
    public SceneObject ShipItemSample = null!;
    public SceneObject voiceIcon = null!;
    public Button SlotButton = null!;

    public Action<UITeamMember>? OnChangeClickListener;
    public Action<UITeamMember>? OnShowMemberDetailListener;

    private TeamMemberData? mTeamMemberData;

    public TeamMemberData? TeamMember => mTeamMemberData;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    private bool IsOwn => mTeamMemberData?.MemberInfo?.User?.UserId == Player.CurrentPlayerData.UserData.UserId;

    /// <summary>
    /// The field is set first because IsOwn reads it below and OnUserInfo compares against it. An
    /// empty place stops after the switches, leaving the old texts in the hidden column.
    /// </summary>
    public virtual void SetData(TeamMemberData data)
    {
        mTeamMemberData = data;
        var member = data.MemberInfo;
        EmptyGameObject.SetActive(member == null);
        MemberGameObject.SetActive(member != null);
        SelfGameObject.SetActive(member != null && IsOwn);
        SlotButton.Interactable = member != null;
        if (member == null)
            return;
        ReadyGameObject.SetActive(member.Ready);
        TipText.Value = "";
        LeaderGameObject.SetActive(data.IsLeader);
        // The callback carries the data it was asked for, so that a late reply can be told from a
        // current one.
        if (member.User is { } user)
            LocalCacheManager.sInstance.GetNewUserInfo(user, info => OnUserInfo(data, info));
    }

    public void OnMemberClick()
    {
        if (mTeamMemberData?.MemberInfo == null)
            return;
        if (IsOwn)
            OnChangeClickListener?.Invoke(this);
        else
            OnShowMemberDetailListener?.Invoke(this);
    }

    public void SetVoiceIcon(bool isSpeaking) => voiceIcon.SetActive(isSpeaking);

    private void OnUserInfo(TeamMemberData data, UserInfo? info)
    {
        // The reply may come after the slot was destroyed or handed other data. Without this
        // check, the name and portrait of an earlier member could overwrite those of the present
        // one.
        if (this == null || info == null || mTeamMemberData != data || data.MemberInfo is not { } member)
            return;
        NameText.Value = Util.GetTagName(info.FleetTag, info.Name);
        if (AvatarManager.sInstance.GetAvatarInfo(info.AvatarId) is { } avatar)
            ResourceLoadHelper.LoadTexture(avatar.IconPath, PlayerIconImage);
        var frame = AvatarManager.sInstance.GetAvatarFrameInfo(info.AvatarFrame);
        // A missing frame and a void frame are treated alike: the picture is hidden and nothing is
        // loaded.
        PlayerIconFrame.SceneObject.SetActive(frame is { IsVoidFrame: false });
        if (frame is { IsVoidFrame: false })
            ResourceLoadHelper.LoadTexture(frame.PortraitPath, PlayerIconFrame);
        ShipItemSample.SetActive(member.ShipInfo.Count > 0);
        // Of several ships the first is shown. An empty list doesn't match the pattern, and its
        // old name stays unseen because the row was hidden above.
        if (member.ShipInfo is [var first, ..])
        {
            var ship = Player.ShipPackage.GetShipData((int)first.ShipId).CurrentLevelInfo;
            ShipTypeIcon.Type = ship.Type;
            ShipNameText.Value = ship.DescLevelStr + " " + ship.Name;
        }
        // A ready member keeps the empty text from SetData. For the player's own place the local
        // ship package is asked as well, so the battle text appears even if the fetched info says
        // the user isn't in a game.
        if (!member.Ready)
            TipText.Value = Loc.Text(
                info.IsInGame || (IsOwn && Player.ShipPackage.IsCurrentActiveShipInBattle())
                    ? "LOC_IN_BATTLE"
                    : "LOC_UNREADY"
            );
    }
}
