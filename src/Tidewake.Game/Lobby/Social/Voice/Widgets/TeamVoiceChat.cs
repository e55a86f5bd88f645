namespace Tidewake.Game.Lobby;

/// <summary>
/// The voice of a team in the harbour: hearing and speaking to the own team, with a waiting mask until the voice
/// chat reports the player in the team's channel. The chat panel mirrors it and forwards its own two buttons here.
/// </summary>
public partial class TeamVoiceChat : UIComponent
{
    public const float currentPlayerVoiceJoinTimeWaitLimit = 10;

    public TeamController? teamController;
    public Button VoiceChatButton = null!;
    public Button VoiceMicButton = null!;
    public SceneObject voiceOnObj = null!;
    public SceneObject voiceOffObj = null!;
    public SceneObject micOnObj = null!;
    public SceneObject micOffObj = null!;
    public SceneObject VoiceChatMask = null!;
    public SceneObject VoiceMicMask = null!;

    private bool isVoiceOn = true;
    private bool isMicOn = true;
    private bool canControlVoice;
    private float currentPlayerVoiceJoinTime;

    private static VoiceChatBase? Voice => ICustomSdk.voiceChat;
    private static float Now => UnScaledTime.time;

    /// <summary>False for a while after entering the channel, unless control came first.</summary>
    public bool CanQuitVoice =>
        canControlVoice || Now - currentPlayerVoiceJoinTime >= currentPlayerVoiceJoinTimeWaitLimit;

    public bool CanControlVoice() => !VoiceChatMask.ActiveSelf;

    protected override void Awake()
    {
        base.Awake();
        VoiceChatButton.SceneObject.SetActive(false);
        VoiceMicButton.SceneObject.SetActive(false);
    }

    public void SetChatOpen()
    {
        var shown = !PlayerDataManager.sInstance.VelmoraYouthProtectData.IsAntiBullyOpen;
        VoiceChatButton.SceneObject.SetActive(shown);
        VoiceMicButton.SceneObject.SetActive(shown);
    }

    public void EnterVoiceChatChannel()
    {
        Log.Info("EnterVoiceChatChannel");
        if (Voice is not { } voice)
            return;
        SetupVoiceButtonDisplay();
        var team = PlayerDataManager.sInstance.TeamDataMangaer.MyTeam?.Id ?? 0;
        voice.JoinChannel($"TeamChannel_{NetworkManager.sInstance.CurrentServerInfo?.Id ?? 0}_{team}", null);
        voice.OnAfterBoolValueUpdated -= OnAfterVoiceValueChange;
        voice.OnAfterFloatValueUpdated -= OnAfterFloatVoiceValueChange;
        voice.OnAfterKeyAdded -= OnAfterMemberJoin;
        voice.OnAfterBoolValueUpdated += OnAfterVoiceValueChange;
        voice.OnAfterFloatValueUpdated += OnAfterFloatVoiceValueChange;
        voice.OnAfterKeyAdded += OnAfterMemberJoin;
        voice.SetOnLogout(OnChatLogoutInMiddle);
        UIChat.sInstance?.SetTeamVoiceChat(this);
        currentPlayerVoiceJoinTime = Now;
    }

    public void SetupVoiceButtonDisplay()
    {
        UIChat.sInstance?.SetMicButton(isMicOn);
        UIChat.sInstance?.SetVoiceButton(isVoiceOn);
        voiceOnObj.SetActive(canControlVoice && isVoiceOn);
        voiceOffObj.SetActive(canControlVoice && !isVoiceOn);
        micOnObj.SetActive(canControlVoice && isMicOn);
        micOffObj.SetActive(canControlVoice && !isMicOn);
        VoiceChatMask.SetActive(!canControlVoice);
        VoiceMicMask.SetActive(!canControlVoice);
    }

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
        if (Voice is not { } voice)
            return;
        canControlVoice = false;
        if (AudioManager.sInstance != null)
            AudioManager.sInstance.NeedDucking = false;
        voice.Uninitialize();
        voice.OnAfterBoolValueUpdated -= OnAfterVoiceValueChange;
        voice.OnAfterFloatValueUpdated -= OnAfterFloatVoiceValueChange;
        voice.OnAfterKeyAdded -= OnAfterMemberJoin;
        UIChat.sInstance?.SetTeamVoiceChat(null);
        SetupVoiceButtonDisplay();
    }

    public void OnChatSettingChanged()
    {
        if (PlayerDataManager.sInstance.ChatData.IsChatVoiceMute == isVoiceOn)
            OnClickVoiceBtn();
    }

    public void OnAfterVoiceValueChange(string userName, string propertyName, bool value)
    {
        if (propertyName == VoiceChatBase.SPEAKING)
            teamController?.DisplaySpeakingChange(userName, value);
    }

    public void OnAfterFloatVoiceValueChange(string userName, string propertyName, float value) { }

    public void OnAfterMemberJoin(string userName)
    {
        if (!VoiceChatBase.IsOwnParticipant(userName))
            return;
        canControlVoice = true;
        AudioManager.sInstance.NeedDucking = true;
        SetupVoiceButtonDisplay();
        if (Voice is { } voice)
        {
            if (isMicOn)
                voice.UnmuteSelf();
            else
                voice.MuteSelf();
            if (isVoiceOn)
                voice.ChangeBigTeamChannel(null);
            else
                voice.ChangeNoneTeamChannel();
        }
        AudioManager.sInstance.SetVolumeDucking(isMicOn);
    }

    public void OnClickVoiceBtn()
    {
        if (!canControlVoice)
        {
            if (VoiceChatMask.ActiveSelf)
                return;
            isVoiceOn = true;
            PlayerDataManager.sInstance.ChatData.IsChatVoiceMute = false;
            EnterVoiceChatChannel();
            return;
        }
        var wasOn = isVoiceOn;
        isVoiceOn = !isVoiceOn;
        if (wasOn && isMicOn)
            OnClickMicBtn();
        SetupVoiceButtonDisplay();
        if (Voice is { } voice)
        {
            if (isVoiceOn)
                voice.ChangeBigTeamChannel(null);
            else
                voice.ChangeNoneTeamChannel();
        }
        PlayerDataManager.sInstance.ChatData.IsChatVoiceMute = !isVoiceOn;
    }

    public void OnClickMicBtn()
    {
        if (PlayerDataManager.sInstance.IsChatBan())
        {
            UITipMessageBox.ShowLocId("LOC_VOICE_CHAT_FORBIDDEN", LOC_TYPE.l_error_code);
            return;
        }
        if (!canControlVoice)
        {
            if (VoiceChatMask.ActiveSelf)
                return;
            (isVoiceOn, isMicOn) = (true, true);
            if (ICustomSdk.IsMicrophonePermission())
                EnterVoiceChatChannel();
            else
                RequestPermission();
            return;
        }
        isMicOn = !isMicOn;
        if (isMicOn && !isVoiceOn)
            OnClickVoiceBtn();
        if (isMicOn && !ICustomSdk.IsMicrophonePermission())
        {
            RequestPermission();
            return;
        }
        SetupVoiceButtonDisplay();
        if (Voice is { } voice)
        {
            if (isMicOn)
                voice.UnmuteSelf();
            else
                voice.MuteSelf();
        }
        PlayerDataManager.sInstance.TeamDataMangaer.TeamMicStatus = isMicOn ? 1 : 0;
        AudioManager.sInstance.SetVolumeDucking(isMicOn);
    }

    private static void RequestPermission() =>
        ICustomSdk.RequestMicrophonePermission(askedNow =>
        {
            if (!askedNow)
                ICustomSdk.ShowMicrophonePermissionBox();
        });
}
