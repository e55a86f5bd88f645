/*
 * Shows one chat message in a list item that is reused for others. Setting Chat stores the message
 * and redraws everything through UpdateChatMessageUI, which picks the reward card or one of the
 * two bubbles and fills text, avatar, league badge and expiry. The Selected properties lead each
 * step to the bubble of the right side, judged by the sender. Text and league info come through
 * callbacks, which compare their message with the current one before writing, since the item may
 * have moved on.
 */
using System.Globalization;
using static Client.chat_msg.Types;

namespace Tidewake.Game.Lobby;

/// <summary>One message of the chat panel: another player's bubble, the player's own, or a fleet reward card.</summary>
public partial class UINewChatMessageItem : ListItem, IListItem<ChatMessage>
{
    /// <summary>
    /// Added to the height of the channel name when Awake works out the room above a bubble.
    /// </summary>
    public const float CHANNEL_NAME_GAP = 10;

    public RectTransform ItemRect = null!;
    public SceneObject RewardContentRoot = null!;
    public SceneObject RewardContentImageObj1 = null!;
    public SceneObject RewardContentImageObj2 = null!;
    public Button? RewardBoxInfoBtn;
    public Button? RewardClaimBtn;
    public Text ExpireTimeText = null!;
    public Text RewardChatName = null!;
    public SceneObject RewardSystemIcon = null!;
    public RawImage RewardPlayerIcon = null!;
    public UINewLeagueIcon? NewLeagueIcon;
    public SceneObject ChatRootObj = null!;
    public SceneObject TimeRoot = null!;
    public RectTransform TimeBG = null!;
    public Text TimeDate = null!;
    public SceneObject PlayerRootObj = null!;
    public RectTransform PlayerChatContentRect = null!;
    public Text PlayerChatChannelName = null!;
    public SceneObject PlayerSystemIcon = null!;
    public RawImage PlayerPlayerIcon = null!;
    public RawImage PlayerPlayerIconFrame = null!;
    public HyperText PlayerContentText = null!;
    public UINewLeagueIcon? PlayerLeagueIcon;
    public SceneObject SelfRootObj = null!;
    public RectTransform SelfChatContentRect = null!;
    public Text SelfChatChannelName = null!;
    public SceneObject SelfSystemIcon = null!;
    public RawImage SelfPlayerIcon = null!;
    public RawImage SelfPlayerIconFrame = null!;
    public HyperText SelfContentText = null!;
    public UINewLeagueIcon? SelfLeagueIcon;

    /// <summary>
    /// These keys are cast from bare numbers; FleetSetting reads their values from the system
    /// configuration on each use.
    /// </summary>
    private const SYS_FLEET_E RewardSeconds = (SYS_FLEET_E)31;
    private const SYS_FLEET_E FirstRewardId = (SYS_FLEET_E)32;
    private const SYS_FLEET_E SecondRewardId = (SYS_FLEET_E)33;

    /// <summary>
    /// The Selected properties depend on this field, so it must be set before any part is filled.
    /// </summary>
    private ChatMessage? mChatMessage;

    /// <summary>
    /// Null only detaches the message: the item keeps its last look, but clicks that need a message
    /// do nothing.
    /// </summary>
    public ChatMessage? Chat
    {
        get => mChatMessage;
        set
        {
            mChatMessage = value;
            if (value != null)
                UpdateChatMessageUI();
        }
    }

    public void SetData(ChatMessage data) => Chat = data;

    /// <summary>
    /// False without a message or a sender, so a line that has no sender takes the other players'
    /// bubble.
    /// </summary>
    public bool IsSelfMessage =>
        mChatMessage?.FromUser is { } sender && sender.UserId == PlayerDataManager.sInstance.CurrentPlayerData?.UserId;

    /// <summary>
    /// These are worked out anew at each read and would point to the other side once the message
    /// changes; a callback must not rely on them without checking the message.
    /// </summary>
    private Text SelectedChatChannelName => IsSelfMessage ? SelfChatChannelName : PlayerChatChannelName;
    private SceneObject SelectedSystemIcon => IsSelfMessage ? SelfSystemIcon : PlayerSystemIcon;
    private RawImage SelectedPlayerIcon => IsSelfMessage ? SelfPlayerIcon : PlayerPlayerIcon;
    private RawImage SelectedPlayerIconFrame => IsSelfMessage ? SelfPlayerIconFrame : PlayerPlayerIconFrame;
    private HyperText SelectedContentText => IsSelfMessage ? SelfContentText : PlayerContentText;
    private UINewLeagueIcon? SelectedLeagueIcon => IsSelfMessage ? SelfLeagueIcon : PlayerLeagueIcon;

    private static int FleetSetting(SYS_FLEET_E key) => SystemConfigDataManager.sInstance.GetValue(key);

    /// <summary>
    /// The layout makes the buttons without handlers, so their clicks are bound here, once per item
    /// rather than once per message.
    /// </summary>
    protected override void Start()
    {
        base.Start();
        RewardBoxInfoBtn?.OnClick.Bind(OnClickRewardBoxInfo);
        RewardClaimBtn?.OnClick.Bind(OnClickClaimReward);
    }

    public void UpdateChatMessageUI()
    {
        // The setter calls this only with a message; another caller must make sure of one, as the
        // next line would throw on null.
        var message = mChatMessage!;
        var isReward = message.IsFleetBattlePassReward;
        RewardContentRoot.SetActive(isReward);
        ChatRootObj.SetActive(!isReward);
        PlayerRootObj.SetActive(!IsSelfMessage);
        SelfRootObj.SetActive(IsSelfMessage);
        TimeRoot.SetActive(message.ShowTime);
        // The name goes to the card and the bubble alike, as only one of them is visible.
        RewardChatName.Value = message.ChannelName ?? "";
        SelectedChatChannelName.Value = message.ChannelName ?? "";
        if (message.ShowTime)
            TimeDate.Value = FormatTime(message.ChatTime, PlayerDataManager.sInstance.LocalServerUTCDateTime);
        // The bubble's text is kept in a local, so the callback writes to the side chosen now.
        var content = SelectedContentText;
        // Clears what the previous message left, which would otherwise stand until the text
        // arrives; a voice message stays blank.
        content.Value = "";
        if (!message.Content.IsVoice)
            LocalCacheManager.sInstance.GetLocalizedString(message.FormatText, text =>
            {
                // The item may show another message by the time the text arrives; the late text is
                // then dropped.
                if (mChatMessage == message)
                    content.Value = text;
            });
        if (!message.Content.IsVoice)
            FixedChatContent();
        // System and announcement lines swap the avatar and its frame for the bullhorn, on bubble
        // and card alike.
        var isSystem = message.Channel is (int)CHANNEL.System or (int)CHANNEL.Announce;
        SelectedSystemIcon.SetActive(isSystem);
        RewardSystemIcon.SetActive(isSystem);
        SelectedPlayerIcon.SceneObject.SetActive(!isSystem);
        SelectedPlayerIconFrame.SceneObject.SetActive(!isSystem);
        RewardPlayerIcon.SceneObject.SetActive(!isSystem);
        // An avatar id of 0 loads no picture. This follows the switches above because ShowAvatar
        // may hide the frame again.
        if (!isSystem && message.SrcAvatar != 0)
            ShowAvatar(message);
        // Hidden until the sender's league is known, so a reused bubble does not show the badge of
        // the previous sender.
        SelectedLeagueIcon?.SceneObject.SetActive(false);
        if (message.FromUser is { } sender)
            LocalCacheManager.sInstance.GetLeagueUserInfo(sender, info => ShowLeague(message, info));
        if (isReward)
            ShowReward(message);
    }

    /// <summary>The clock time on the day of the message, the full date from a whole day later.</summary>
    public static string FormatTime(DateTime time, DateTime now) =>
        time.ToString((now - time).TotalDays >= 1 ? "yyyy/MM/dd HH:mm" : "HH:mm", CultureInfo.InvariantCulture);

    private void ShowAvatar(ChatMessage message)
    {
        if (AvatarManager.sInstance.GetAvatarInfo((int)message.SrcAvatar) is { } avatar)
        {
            ResourceLoadHelper.LoadTexture(avatar.IconPath, SelectedPlayerIcon);
            ResourceLoadHelper.LoadTexture(avatar.IconPath, RewardPlayerIcon);
        }
        var frame = AvatarManager.sInstance.GetAvatarFrameInfo((int)message.SrcAvatarFrame);
        // A missing frame or one marked IsVoidFrame hides the frame picture, overriding the switch
        // in UpdateChatMessageUI.
        SelectedPlayerIconFrame.SceneObject.SetActive(frame is { IsVoidFrame: false });
        if (frame is { IsVoidFrame: false })
            ResourceLoadHelper.LoadTexture(frame.IconPath, SelectedPlayerIconFrame);
    }

    private void ShowLeague(ChatMessage message, UserInfo? info)
    {
        // Drops an answer for a message no longer shown, and one without info, which leaves the
        // bubble's badge hidden.
        if (mChatMessage != message || info == null)
            return;
        foreach (var badge in (UINewLeagueIcon?[])[SelectedLeagueIcon, NewLeagueIcon])
        {
            if (badge == null)
                continue;
            // A player without league data is shown with a score of 0.
            badge.SetLevelInfoByScore(info.League?.CurrentSeasonScore ?? 0, true);
            badge.SceneObject.SetActive(true);
        }
    }

    private void ShowReward(ChatMessage message)
    {
        var now = NetworkManager.sInstance.ServerUTCTime;
        // The creation time is in seconds. Created at 1000 with a setting of 3600, the reward
        // expires at 4600; at server time 4000, 600 seconds are left and the text is the one for
        // less than an hour.
        var expiresAt = message.FleetBattlePassRewardCreateTime + (uint)FleetSetting(RewardSeconds);
        var left = PlayerDataManager.GetLocalUTCDateTime(expiresAt) - PlayerDataManager.GetLocalUTCDateTime(now);
        ExpireTimeText.Value = Loc.Format("LOC_BP_FLEET_REWARD_MESSAGE_EXPIRE_HINT", ExpiryText(left));
        // The ids are compared one by one, so an id that matches neither setting shows no crate.
        RewardContentImageObj1.SetActive(message.FleetBattlePassRewardId == FleetSetting(FirstRewardId));
        RewardContentImageObj2.SetActive(message.FleetBattlePassRewardId == FleetSetting(SecondRewardId));
    }

    /// <summary>
    /// Parts are cut, not rounded: 2 days 5 hours gives 2 days, and 5 hours 30 minutes gives 5
    /// hours. Exactly one hour, less, or a time already past gives the "in hour" text. The Hours
    /// part equals the full hours here because whole days are handled before it.
    /// </summary>
    public static string ExpiryText(TimeSpan left) =>
        left.TotalSeconds <= 0 ? Loc.Text("LOC_LIMIT_SHIP_IN_HOUR")
        : left.TotalDays >= 1 ? Loc.Format("LOC_D", (int)left.TotalDays)
        : left.TotalHours > 1 ? Loc.Format("LOC_H", left.Hours)
        : Loc.Text("LOC_LIMIT_SHIP_IN_HOUR");
}
