/*
 * Holds the chat panel's state and parts and the ways in from other code: showing, closing,
 * addressing a private line and attaching the team's voice chat. InitOnAwake leaves the panel
 * hidden, and SetVisible runs SetUp once before the first opening, then Open or Shut at each real
 * change. The toggles pick the channel to read and the channel to write to, which are kept as two
 * separate numbers. While a team voice chat is attached, Update mirrors its button states every
 * frame.
 */
using System.Text.RegularExpressions;
using static Client.chat_msg.Types;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The harbour's chat panel, over whatever page is open: the messages of the chat's channels by tab, the channel to
/// write to, the text with its emoji, the addressee of a private line, the world channel's language, the fleet's
/// pass rewards with their claim-all strip, and the team's two voice buttons.
/// </summary>
public partial class UIChat : MonoSingleton<UIChat>, IEscapeListener
{
    /// <summary>
    /// Fewest waiting rewards for which the claim-all strip appears.
    /// </summary>
    public const int BATTLE_PASS_ALL_CLAIM_COUNT = 4;

    /// <summary>Team, Private, System, Announce, Fleet and WorldLangue.</summary>
    public const uint ALL_CHANNEL_MASK = 0x60270;

    private const float FoldSeconds = 0.25f;
    private const float ScrollPauseSeconds = 1.3f;
    private const float ScrolledAway = 0.01f;
    private const float TipSeconds = 0.8f;
    /// <summary>
    /// Frames that TurnRoomTabOn lets pass before it selects the room tab.
    /// </summary>
    private const int FramesBeforeRoomTab = 3;
    /// <summary>
    /// Key cast from a bare number; SetUp reads its value into mChatMessageShowInterval.
    /// </summary>
    private const SYS_S_E ShowTimeInterval = (SYS_S_E)201;

    /// <summary>Switches the world tab off; the version answer or a patch sets it.</summary>
    public static bool DisableWorldChat;

    /// <summary>
    /// The parts from here on are declared non-null but have no value until the panel is built, so
    /// reading one earlier throws.
    /// </summary>
    public SceneObject ChatPanel = null!;
    public BlurImage Background = null!;
    public RectTransform CloseButton = null!;
    public UIChatListView ChatList = null!;
    public ScrollView ChatScroll = null!;
    public SceneObject ChatMessageParent = null!;
    public Toggle AllToggle = null!;
    public Toggle WorldToggle = null!;
    public Toggle UnionToggle = null!;
    public Toggle PrivateToggle = null!;
    public Toggle HouseToggle = null!;
    public Toggle CoopToggle = null!;
    public RectTransform ChannelSelectGroup = null!;
    public Toggle WorldInputToggle = null!;
    public Toggle UnionInputToggle = null!;
    public Toggle PrivateInputToggle = null!;
    public Toggle HouseInputToggle = null!;
    public Text CurrentInputChannelText = null!;
    public SceneObject InputNameField = null!;
    public InputField InputName = null!;
    public InputField ChatContentField = null!;
    public Button SendBtn = null!;
    public FunctionPanelShow EmojiExtend = null!;
    public UIEmojiContainer EmojiContainer = null!;
    public SceneObject LanguageButton = null!;
    public Text Language = null!;
    public SceneObject VoiceChatButton = null!;
    public SceneObject voiceOnObj = null!;
    public SceneObject voiceOffObj = null!;
    public SceneObject VoiceChatMask = null!;
    public SceneObject VoiceMicButton = null!;
    public SceneObject micOnObj = null!;
    public SceneObject micOffObj = null!;
    public SceneObject VoiceMicMask = null!;
    public InvitePlayersForTeam ChatInvite = null!;
    public SceneObject ClaimAllPanel = null!;
    public Text ClaimAllText = null!;
    public Button ClaimAllButton = null!;
    public Texture? BoxAnimCloseTexture1;
    public Texture? BoxAnimOpenTexture1;
    public Texture? BoxAnimCloseTexture2;
    public Texture? BoxAnimOpenTexture2;
    public UISelectLanguageTemplate LanguageTemplate = null!;

    /// <summary>
    /// A CHANNEL number. IsFleetShown heeds it only while mIsAllChannel is false.
    /// </summary>
    private int mCurrentChannel;
    /// <summary>
    /// The channel written to, also a CHANNEL number; it decides the width of the text input.
    /// </summary>
    private int mCurrentInputChannel;
    private bool mIsAllChannel = true;
    private Toggle? mLastToggle;
    private readonly ObservableList<ChatMessage> mListChat = [];
    /// <summary>
    /// Addressee of a private line. The name field shows only the name, so the two must be set
    /// together, as SetPrivateChat and OnPickContact do.
    /// </summary>
    private UserInfo? mInputNameUser;
    /// <summary>
    /// Fleet id from the latest answer at an opening, 0 without a fleet.
    /// </summary>
    private int mPlayerFleetId;
    private float mChatIntervalTime;
    private float mChatNextTime;
    /// <summary>
    /// Holds 30 until SetUp replaces it with the configured value.
    /// </summary>
    private float mChatMessageShowInterval = 30;
    private float mNormalInputContentWidth;
    private float mExtendInputContentWidth;
    /// <summary>
    /// Matches one character from U+2600 to U+27FF together with a variation selector U+FE0F behind
    /// it, if there is one. The heart U+2764 followed by U+FE0F is thus one match of two
    /// characters, not a match with a stray selector left over.
    /// </summary>
    private readonly Regex mEmojiRegex = new("[\u2600-\u27FF]\uFE0F?");
    private bool isChatEnabled = true;
    private TeamVoiceChat? teamVoiceChat;
    private bool mIsNoInit = true;
    /// <summary>
    /// Set by SetUp and not reset by closing, so reopening skips the one-time work.
    /// </summary>
    private bool mIsStarted;

    private static ChatDataManger Chat => PlayerDataManager.sInstance.ChatDataManger;

    /// <summary>
    /// Asks for the whole hierarchy, so it is false under an inactive parent, whereas SetVisible
    /// compares the panel's own flag.
    /// </summary>
    public bool IsChatPanelVisible => ChatPanel != null && ChatPanel.ActiveInHierarchy;

    /// <summary>
    /// Without a voice chat nothing stands in the way of quitting, so null gives true.
    /// </summary>
    public bool CanQuitVoice => teamVoiceChat == null || teamVoiceChat.CanQuitVoice;

    private bool IsFleetShown => !mIsAllChannel && mCurrentChannel == (int)CHANNEL.Fleet;

    /// <summary>
    /// Hides the panel directly rather than through SetVisible, so Shut does not run for a panel
    /// that was never opened. A vertical scale of 0 folds the channel list.
    /// </summary>
    protected override void InitOnAwake()
    {
        EmojiExtend.PanelContainer = EmojiExtend.SceneObject;
        ChatPanel.SetActive(false);
        ChannelSelectGroup.LocalScale = new Vector3(1, 0, 1);
        isChatEnabled = false;
        mIsNoInit = true;
    }

    /// <summary>
    /// The chat data, the escape listeners and the tip box outlive or stand apart from this panel,
    /// so their references to it are removed here.
    /// </summary>
    protected override void ReleaseOnDestroy()
    {
        UnregisterEvents();
        EscapeListenerManager.Forget(this);
        UITipMessageBox.SidePanel = null;
    }

    public void onEscape() => OnClose();

    /// <summary>
    /// Folds the channel list and the emoji panel without animation, so that the next opening finds
    /// both closed. Calling it on a hidden panel is harmless, since SetVisible then returns early.
    /// </summary>
    public void OnClose()
    {
        ChannelSelectGroup.LocalScale = new Vector3(1, 0, 1);
        EmojiExtend.ExtendPanel(false, instant: true);
        SetVisible(false);
    }

    public void SetVisible(bool visible)
    {
        // Without this test a repeated call would run Open or Shut again for a state that has not
        // changed.
        if (visible == ChatPanel.ActiveSelf)
            return;
        // Must precede Open: it measures the inputs and selects the first input channel.
        if (visible && !mIsStarted)
            SetUp();
        ChatPanel.SetActive(visible);
        UITipMessageBox.SidePanel = visible ? (RectTransform)ChatMessageParent.Transform : null;
        // An open chat covers the page's own hint, so the bar shows its own; a closed one leaves it to the page.
        UIManager.sInstance?.TopBar?.SetBattleInviteHintVisible(visible);
        if (visible)
            Open();
        else
            Shut();
    }

    /// <summary>
    /// Prepares the private tab and its addressee but does not show the panel; that takes a call to
    /// SetVisible.
    /// </summary>
    public void SetPrivateChat(UserInfo user)
    {
        PrivateToggle.IsOn = true;
        InputName.Value = user.Name;
        mInputNameUser = user;
        InputNameField.SetActive(true);
    }

    /// <summary>
    /// Null detaches the voice chat: Update then leaves the buttons as they are and CanQuitVoice
    /// turns true.
    /// </summary>
    public void SetTeamVoiceChat(TeamVoiceChat? chat) => teamVoiceChat = chat;

    /// <summary>
    /// Lasts only until the next Update while a voice chat is attached, because that copies the
    /// voice chat's own state over it. The same goes for SetMicButton.
    /// </summary>
    public void SetVoiceButton(bool on)
    {
        voiceOnObj.SetActive(on);
        voiceOffObj.SetActive(!on);
    }

    public void SetMicButton(bool on)
    {
        micOnObj.SetActive(on);
        micOffObj.SetActive(!on);
    }

    /// <summary>
    /// With 3 rewards waiting the strip is hidden; with 4 it shows, but only on the fleet tab. The
    /// text is refreshed on other tabs too, so it is right whenever the strip appears after a
    /// further call.
    /// </summary>
    public void RefreshBattlePassRewardClaim()
    {
        var count = PlayerDataManager.sInstance.FleetManager.BattlePassRewardChatList.Count;
        ClaimAllPanel.SetActive(IsFleetShown && count >= BATTLE_PASS_ALL_CLAIM_COUNT);
        if (count >= BATTLE_PASS_ALL_CLAIM_COUNT)
            ClaimAllText.Value = Loc.Format("LOC_BP_FLEET_REWARD_CLAIM_DES", count);
    }

    protected override void Update()
    {
        if (teamVoiceChat == null)
            return;
        // The masks cover both buttons for as long as the voice chat cannot be controlled.
        var waiting = !teamVoiceChat.CanControlVoice();
        VoiceMicMask.SetActive(waiting);
        VoiceChatMask.SetActive(waiting);
        micOnObj.SetActive(teamVoiceChat.micOnObj.ActiveSelf);
        micOffObj.SetActive(teamVoiceChat.micOffObj.ActiveSelf);
        voiceOnObj.SetActive(teamVoiceChat.voiceOnObj.ActiveSelf);
        voiceOffObj.SetActive(teamVoiceChat.voiceOffObj.ActiveSelf);
    }

    private void SetUp()
    {
        mIsStarted = true;
        InputNameField.SetActive(false);
        mInputNameUser = null;
        // Both widths must be taken before SetInputWidth overwrites the preferred width. With a
        // text input of 400 and a name field of 200, the normal width is 400 and the extended one
        // 400 + 200 + 5 = 605.
        mNormalInputContentWidth = PreferredWidth(ChatContentField.SceneObject);
        mExtendInputContentWidth = mNormalInputContentWidth + PreferredWidth(InputNameField) + 5;
        EmojiContainer.onEmojiSelect = OnEmojiSelect;
        mChatIntervalTime = SystemConfigDataManager.sInstance.GetValue(SYS_S_E.SysSWorldChatCd);
        mChatMessageShowInterval = SystemConfigDataManager.sInstance.GetValue(ShowTimeInterval);
        // The offset is added to the current position, so a second run would push the button
        // further; mIsStarted prevents that.
        if (Util.IsNotchPhone())
            CloseButton.AnchoredPosition += new Vector2(Util.GetNotchPhoneXLeftOffset(), 0);
        // The width follows the input channel held at this moment. Next, one input toggle is
        // switched on as the starting choice: the world; with the world chat off, the fleet; and
        // with the fleet hidden by the server too, the private one.
        SetInputWidth();
        (
            DisableWorldChat
                ? HideGameObjectByServer.ShouldHide(HideGameObjectByServer.HideType.FLEET)
                    ? PrivateInputToggle
                    : UnionInputToggle
                : WorldInputToggle
        ).IsOn = true;
    }

    /// <summary>
    /// Gives 0 for an object without a LayoutElement, so the sums in SetUp still work.
    /// </summary>
    private static float PreferredWidth(SceneObject target) =>
        target.GetComponent<LayoutElement>()?.PreferredWidth ?? 0;

    // The text input gives room to the addressee's name while writing privately.
    private void SetInputWidth()
    {
        if (ChatContentField.SceneObject.GetComponent<LayoutElement>() is not { } element)
            return;
        // With the widths 400 and 605, private writing gets 400 and leaves 205 for the name field
        // and gap. Setting minimum and preferred width alike keeps the layout from shrinking the
        // input below it.
        var width = mCurrentInputChannel == (int)CHANNEL.Private ? mNormalInputContentWidth : mExtendInputContentWidth;
        (element.MinWidth, element.PreferredWidth) = (width, width);
    }
}
