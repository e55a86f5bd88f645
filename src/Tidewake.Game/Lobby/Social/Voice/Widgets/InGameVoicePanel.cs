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
        if (Voice is not { } voice || Match is not { } match)
            return;
        mRosterManager.Clear();
        mRosterManager.SetupTeamRoster(
            match.GetSelfMemberList(),
            PlayerDataManager.sInstance.TeamDataMangaer.GetTeammateList()
        );
        voice.JoinChannel($"MatchChannel_{ServerId}_{match.GameId}_{match.RoomId}_{match.Side}", null);
        voice.SetOnLogout(OnChatLogoutInMiddle);
        ICustomSdk.sInstance?.onMicPermissionGranted = OnChatLogoutInMiddle;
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
        voiceMask.SetActive(true);
        var hidden = micModeImage.Color with { A = 0 };
        (micModeImage.Color, voiceModeImage.Color) = (hidden, hidden);
    }

    public void OnAfterMemberJoin(string userName)
    {
        if (!VoiceChatBase.IsOwnParticipant(userName))
            return;
        canControlVoice = true;
        AudioManager.sInstance.NeedDucking = true;
        voiceMask.SetActive(false);
        var shown = micModeImage.Color with { A = 1 };
        (micModeImage.Color, voiceModeImage.Color) = (shown, shown);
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

    public void OnClickVoiceMute()
    {
        if (!canControlVoice || IsJoining)
        {
            CloseVoiceModePannels(null);
            return;
        }
        PlayerDataManager.sInstance.ChatData.IsChatVoiceMute = true;
        MuteVoice();
        OnClickMicMute();
    }

    public void OnClickVoiceTeam() => OnListeningEntry(VoiceSelect.TEAM, TeamVoice);

    public void OnClickVoiceWhole()
    {
        if (!canControlVoice && !IsJoining)
            Log.Info("start in game enter voice whole");
        OnListeningEntry(VoiceSelect.WHOLE, WholeVoice);
    }

    private void OnListeningEntry(VoiceSelect mode, Action apply)
    {
        if (canControlVoice && !IsJoining)
        {
            PlayerDataManager.sInstance.ChatData.IsChatVoiceMute = false;
            apply();
            return;
        }
        if (!canControlVoice && !IsJoining)
        {
            EnterVoiceChatChannel();
            voiceSelect = mode;
        }
        CloseVoiceModePannels(null);
    }

    public void OnClickMicMute()
    {
        if (!canControlVoice || IsJoining)
        {
            CloseVoiceModePannels(null);
            return;
        }
        MuteMic();
    }

    public void OnClickMicTeam() => OnMicEntry(VoiceSelect.TEAM, TeamMic, OnClickVoiceTeam);

    public void OnClickMicWhole() => OnMicEntry(VoiceSelect.WHOLE, WholeMic, OnClickVoiceWhole);

    private void OnMicEntry(VoiceSelect mode, Action apply, Action listen)
    {
        if (IsJoining)
        {
            CloseVoiceModePannels(null);
            return;
        }
        if (!ICustomSdk.IsMicrophonePermission())
        {
            RequestPermission();
            return;
        }
        if (canControlVoice)
        {
            apply();
            if (voiceSelect == VoiceSelect.MUTE)
                listen();
            return;
        }
        micSelect = mode;
        listen();
    }

    public void MuteVoice() => SetListening(VoiceSelect.MUTE, voiceMuteButton, voice => voice.ChangeNoneTeamChannel());

    public void TeamVoice() =>
        SetListening(VoiceSelect.TEAM, voiceTeamButton, voice =>
            voice.ChangeSmallTeamChannel(mRosterManager.RosterList)
        );

    public void WholeVoice() =>
        SetListening(VoiceSelect.WHOLE, voiceWholeButton, voice =>
            voice.ChangeBigTeamChannel(mRosterManager.RosterList)
        );

    private void SetListening(VoiceSelect mode, SceneObject chosen, Action<VoiceChatBase> change)
    {
        CloseVoiceModePannels(null);
        Tint(chosen, [voiceMuteButton, voiceTeamButton, voiceWholeButton]);
        voiceModeImage.Sprite = IconOf(chosen);
        voiceSelect = mode;
        if (Voice is { } voice)
            change(voice);
    }

    public void MuteMic() => SetMicrophone(VoiceSelect.MUTE, micMuteButton);

    public void TeamMic() => SetMicrophone(VoiceSelect.TEAM, micTeamButton);

    public void WholeMic() => SetMicrophone(VoiceSelect.WHOLE, micWholeButton);

    private void SetMicrophone(VoiceSelect mode, SceneObject chosen)
    {
        CloseVoiceModePannels(null);
        Tint(chosen, [micMuteButton, micTeamButton, micWholeButton]);
        micModeImage.Sprite = IconOf(chosen);
        micSelect = mode;
        if (Voice is { } voice)
        {
            if (mode == VoiceSelect.MUTE)
                voice.MuteSelf();
            else
                voice.UnmuteSelf();
        }
        SendMicStatus((uint)mode);
        var teams = PlayerDataManager.sInstance.TeamDataMangaer;
        if (teams.IsInTeam && !GameMatchManager.IsRoomMode())
            teams.TeamMicStatus = mode == VoiceSelect.MUTE ? 0 : 1;
        AudioManager.sInstance.SetVolumeDucking(mode != VoiceSelect.MUTE);
    }

    public void SendMicStatus(uint status) => NetworkManager.sInstance.Send(new role_voice_req { Opened = status });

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
        if (AudioManager.sInstance != null)
            AudioManager.sInstance.NeedDucking = false;
        Voice?.Uninitialize();
    }

    /// <summary>Mutes a player by hand, or lets him be heard again; his own choice of hearers still holds.</summary>
    public void ManualMuteUser(string userName)
    {
        var isMuted = !mRosterManager.IsUserMuted(userName);
        mRosterManager.ManualMute(userName, isMuted);
        if (Voice is not { } voice)
            return;
        if (
            isMuted
            || (
                !mRosterManager.IsUserInTeam(userName)
                && voice.CurrentVoiceListenStatus == VoiceChatBase.VoiceListenStatus.TEAM
            )
        )
            voice.MuteOther(userName);
        else
            voice.UnMuteOther(userName);
        if (InGameHudManager.sInstance?.BattleRankInfo is { } result)
        {
            result.BattleMembersP?.UpdateVoiceState(userName, isMuted);
            result.RoyaleBattleMembersPanel?.UpdateVoiceState(userName, isMuted);
        }
    }

    public void OnUpdateVoiceStatus(role_voice_status_list list)
    {
        var ownId = PlayerDataManager.sInstance.CurrentPlayerData?.UserId ?? 0;
        foreach (var status in list.Status)
        {
            var userId = Match?.GetUserIdByRoleId(status.RoleId) ?? 0;
            if (userId == 0 || userId == ownId)
                continue;
            var name = $"{ServerId}_{userId}";
            mRosterManager.SetupEid(name, (int)status.VoiceSysId);
            mRosterManager.OutTeamMute(name, status.Opened == 1);
            if (mRosterManager.IsUserInTeam(name) || Voice is not { } voice)
                continue;
            if (status.Opened == 1)
            {
                Log.Info("this guy is not in our team, and he set to team speak only. mute him. " + name);
                voice.MuteOther(name);
            }
            else if (
                status.Opened != 0
                && voice.CurrentVoiceListenStatus == VoiceChatBase.VoiceListenStatus.WHOLE
                && !mRosterManager.IsUserMuted(name)
            )
            {
                Log.Info(
                    "this guy is not in our team && he set to whole speak && I'm listening to whole, then unmute him. "
                        + name
                );
                voice.UnMuteOther(name);
            }
        }
    }

    public void AppendVoiceDisplay(string userName, string displayName)
    {
        foreach (var slot in voiceDisplayItems)
        {
            if (slot.SceneObject.ActiveSelf && slot.userName == userName)
                return;
            if (!slot.SceneObject.ActiveSelf)
            {
                slot.SetupNames(userName, displayName);
                slot.SceneObject.SetActive(true);
                return;
            }
        }
        if (voiceDisplayItems.Count == 0)
            return;
        RemoveVoiceDisplayItemAt(0);
        var last = voiceDisplayItems[^1];
        last.SetupNames(userName, displayName);
        last.SceneObject.SetActive(true);
    }

    public void RemoveVoiceDisplayItemAt(int index)
    {
        if (index < 0 || index >= voiceDisplayItems.Count)
            return;
        var lastShown = voiceDisplayItems.FindLastIndex(slot => slot.SceneObject.ActiveSelf);
        for (var i = index; i < lastShown; i++)
            voiceDisplayItems[i]
                .SetupNames(voiceDisplayItems[i + 1].userName, voiceDisplayItems[i + 1].displayName.Value);
        (lastShown >= index ? voiceDisplayItems[lastShown] : voiceDisplayItems[index]).SceneObject.SetActive(false);
    }

    private static void Tint(SceneObject chosen, SceneObject[] entries)
    {
        foreach (var entry in entries)
        {
            var colour = entry == chosen ? ChosenTint : Color.White;
            entry.Transform.Find("Image")?.SceneObject.GetComponent<Image>()?.Color = colour;
            entry.GetComponentInChildren<Text>(includeInactive: true)?.Color = colour;
        }
    }

    private static Sprite? IconOf(SceneObject entry) =>
        entry.Transform.Find("Image")?.SceneObject.GetComponent<Image>()?.Sprite;

    private static void RequestPermission() =>
        ICustomSdk.RequestMicrophonePermission(askedNow =>
        {
            if (!askedNow)
                ICustomSdk.ShowMicrophonePermissionBox();
        });
}
