/*
 * Keeps the battle's voice choices and puts them into force once the player's own arrival in the
 * match channel is reported. EnterVoiceChatChannel rebuilds the roster, joins, hooks the handlers
 * and masks the panel; OnAfterMemberJoin lifts the mask and replays the chosen hearing and
 * microphone modes. Speaking changes pass through the listening mode and the roster before they
 * become names on display. A logout midway, or a granted microphone permission, runs leave,
 * initialise and enter in that order.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The battle's voice: whom the player hears (nobody, his team, his whole side), where his microphone goes, and
/// who is speaking. It joins the match channel of the player's side, tells the server his microphone, and keeps
/// a player of another team who speaks to his own team only out of the player's ears.
/// </summary>
public partial class InGameVoicePanel : UIComponent
{
    public enum VoiceSelect
    {
        MUTE = 0,
        TEAM = 1,
        WHOLE = 2,
    }

    /// <summary>The tint of the chosen entry; its green part is above 1 on purpose.</summary>
    public static readonly Color ChosenTint = new(15 / 255f, 262 / 255f, 150 / 255f, 1);

    public SceneObject voiceMuteButton = null!;
    public SceneObject voiceTeamButton = null!;
    public SceneObject voiceWholeButton = null!;
    public SceneObject micMuteButton = null!;
    public SceneObject micTeamButton = null!;
    public SceneObject micWholeButton = null!;
    public List<VoiceDisplayItem> voiceDisplayItems = [];
    public SceneObject voiceMask = null!;
    public SceneObject voiceModePanel = null!;
    public SceneObject micModePanel = null!;
    public SceneObject voiceModeButton = null!;
    public SceneObject micModeButton = null!;
    public Image voiceModeImage = null!;
    public Image micModeImage = null!;
    public SceneObject VoiceTrigger = null!;

    /// <summary>
    /// Outlives a lost channel: leaving does not reset it, so OnAfterMemberJoin can apply it again
    /// after a rejoin.
    /// </summary>
    private VoiceSelect voiceSelect = VoiceSelect.MUTE;
    private VoiceSelect micSelect = VoiceSelect.MUTE;
    private bool canControlVoice;
    private readonly RosterManager mRosterManager = new();

    private static VoiceChatBase? Voice => ICustomSdk.voiceChat;
    private static GameMatchManager.MatchGameInfo? Match => PlayerDataManager.sInstance.MatchManager.LastMatchInfo;
    private static uint ServerId => NetworkManager.sInstance.CurrentServerInfo?.Id ?? 0;

    public RosterManager GetRosterManager() => mRosterManager;

    public bool IsUserMuted(string userName) => mRosterManager.IsUserMuted(userName);

    protected override void Awake()
    {
        base.Awake();
        SceneObject.SetActive(false);
    }

    /// <summary>Joins the match channel and waits, masked, for the player's own arrival in it.</summary>
    public void EnterVoiceChatChannel()
    {
        // Needs both a voice chat and a match; without one of them nothing is joined or hooked,
        // and a panel hidden by Awake stays hidden.
        if (Voice is not { } voice || Match is not { } match)
            return;
        mRosterManager.Clear();
        mRosterManager.SetupTeamRoster(
            match.GetSelfMemberList(),
            PlayerDataManager.sInstance.TeamDataMangaer.GetTeammateList()
        );
        // The side is part of the name, so the sides of a room do not share a channel: server 3,
        // game 7, room 12, side 1 gives MatchChannel_3_7_12_1.
        voice.JoinChannel($"MatchChannel_{ServerId}_{match.GameId}_{match.RoomId}_{match.Side}", null);
        voice.SetOnLogout(OnChatLogoutInMiddle);
        // A permission granted later takes the same way as a logout: leave, initialise, and join
        // afresh.
        ICustomSdk.sInstance?.onMicPermissionGranted = OnChatLogoutInMiddle;
        // Removed before they are added, because this method runs again on a rejoin and a second
        // subscription would handle each event twice.
        voice.OnAfterKeyAdded -= OnAfterMemberJoin;
        voice.OnAfterBoolValueUpdated -= OnAfterVoiceValueChange;
        voice.OnAfterFloatValueUpdated -= OnAfterFloatVoiceValueChange;
        voice.OnAfterKeyAdded += OnAfterMemberJoin;
        voice.OnAfterBoolValueUpdated += OnAfterVoiceValueChange;
        voice.OnAfterFloatValueUpdated += OnAfterFloatVoiceValueChange;
        NetworkManager.sInstance.UnregisterOnMessageReceived<role_voice_status_list>(OnUpdateVoiceStatus);
        NetworkManager.sInstance.RegisterOnMessageReceived<role_voice_status_list>(OnUpdateVoiceStatus);
        SceneObject.SetActive(true);
        OnSetVoiceOpen();
        // While the mask is up both mode buttons ignore clicks; OnAfterMemberJoin takes it down.
        voiceMask.SetActive(true);
        var hidden = micModeImage.Color with { A = 0 };
        (micModeImage.Color, voiceModeImage.Color) = (hidden, hidden);
    }

    public void OnAfterMemberJoin(string userName)
    {
        // Other members' arrivals say nothing about whether this player's own choices can take
        // effect.
        if (!VoiceChatBase.IsOwnParticipant(userName))
            return;
        canControlVoice = true;
        AudioManager.sInstance.NeedDucking = true;
        voiceMask.SetActive(false);
        var shown = micModeImage.Color with { A = 1 };
        (micModeImage.Color, voiceModeImage.Color) = (shown, shown);
        // With both modes at the initial MUTE this runs MuteVoice and MuteMic; with voice at TEAM
        // and the microphone at WHOLE it runs TeamVoice and WholeMic.
        Apply(voiceSelect, MuteVoice, TeamVoice, WholeVoice);
        Apply(micSelect, MuteMic, TeamMic, WholeMic);
    }

    private static void Apply(VoiceSelect mode, Action mute, Action team, Action whole) =>
        (
            mode switch
            {
                VoiceSelect.WHOLE => whole,
                VoiceSelect.TEAM => team,
                _ => mute,
            }
        )();

    public void OnClickVoiceModeButton()
    {
        if (voiceMask.ActiveSelf)
            return;
        if (voiceModePanel.ActiveSelf)
        {
            CloseVoiceModePannels(null);
            return;
        }
        micModePanel.SetActive(false);
        Open(voiceModePanel);
    }

    public void OnClickMicModeButton()
    {
        if (voiceMask.ActiveSelf)
            return;
        // A player banned from chat gets the message and no menu, though the ban does not keep him
        // from the menu for hearing.
        if (PlayerDataManager.sInstance.IsChatBan())
        {
            UITipMessageBox.ShowLocId("LOC_VOICE_CHAT_FORBIDDEN", LOC_TYPE.l_error_code);
            return;
        }
        if (micModePanel.ActiveSelf)
        {
            CloseVoiceModePannels(null);
            return;
        }
        voiceModePanel.SetActive(false);
        Open(micModePanel);
    }

    // An open menu stands where it stood, but in the HUD's page layer, below the pages and over the banner that sweeps
    // across the HUD at the start of a battle. It is as large as its entries ask there too.
    private void Open(SceneObject menu)
    {
        // The move happens at the first opening; later the parent already matches and the menu's
        // place among its siblings is left alone. Without a HUD the menu opens in its own tree.
        if (InGameHudManager.sInstance is { } hud && menu.Transform.Parent != hud.UIPageLayer.Transform)
        {
            menu.Transform.SetParent(hud.UIPageLayer.Transform, keepWorldPose: true);
            menu.Transform.SetAsFirstSibling();
        }
        menu.SetActive(true);
        VoiceTrigger.SetActive(true);
    }

    // Out of the panel's own tree, the menus still close with it, when the HUD puts its layers away.
    protected override void OnDisable() => CloseVoiceModePannels(null);

    public void CloseVoiceModePannels(PointerEvent? eventData)
    {
        voiceModePanel.SetActive(false);
        micModePanel.SetActive(false);
        VoiceTrigger.SetActive(false);
    }

    public void CloseVoiceModePannels() => CloseVoiceModePannels(null);

    private bool IsJoining => Voice?.IsJoining() == true;

    /// <summary>
    /// The setting knows two states, so from here hearing goes to nobody or to the whole side, and
    /// a TEAM choice is not kept.
    /// </summary>
    public void OnChatSettingChanged()
    {
        if (PlayerDataManager.sInstance.ChatData.IsChatVoiceMute)
            OnClickVoiceMute();
        else
            OnClickVoiceWhole();
    }

    public void OnSetVoiceOpen()
    {
        var shown = !PlayerDataManager.sInstance.VelmoraYouthProtectData.IsAntiBullyOpen;
        voiceModeButton.SetActive(shown);
        micModeButton.SetActive(shown);
    }

    public void OnAfterVoiceValueChange(string userName, string propertyName, bool value)
    {
        if (propertyName != VoiceChatBase.SPEAKING)
            return;
        // Silence is handled ahead of the filters below, so a name shown earlier also goes when
        // its speaker has since been muted or the listening mode has changed.
        if (!value)
        {
            var at = voiceDisplayItems.FindIndex(item => item.userName == userName);
            if (at >= 0)
                RemoveVoiceDisplayItemAt(at);
            return;
        }
        var listening = Voice?.CurrentVoiceListenStatus ?? VoiceChatBase.VoiceListenStatus.NONE;
        if (listening == VoiceChatBase.VoiceListenStatus.NONE || mRosterManager.IsUserMuted(userName))
            return;
        // Team mates pass. A speaker from another team is dropped while listening to TEAM, and
        // under WHOLE when the roster has him as muted outside his team.
        if (
            !mRosterManager.IsUserInTeam(userName)
            && (listening == VoiceChatBase.VoiceListenStatus.TEAM || mRosterManager.IsUserOutTeamMute(userName))
        )
            return;
        if (mRosterManager.GetUserDisplayName(userName) is { } displayName)
            AppendVoiceDisplay(userName, displayName);
    }

    public void OnAfterFloatVoiceValueChange(string userName, string propertyName, float value) { }

    public void OnChatLogoutInMiddle()
    {
        Log.Info("chat logout in middle");
        // Leaving comes before Initialize, and Initialize before the join; without a voice chat
        // the call below returns at once.
        if (Voice is { } voice)
        {
            DestroyChat();
            voice.Initialize();
        }
        EnterVoiceChatChannel();
    }

    public void DestroyChat()
    {
        canControlVoice = false;
        // The null check lets leaving go on when the audio manager does not exist.
        if (AudioManager.sInstance != null)
            AudioManager.sInstance.NeedDucking = false;
        Voice?.Uninitialize();
    }

    private static void RequestPermission() =>
        ICustomSdk.RequestMicrophonePermission(askedNow =>
        {
            if (!askedNow)
                ICustomSdk.ShowMicrophonePermissionBox();
        });
}
