namespace Tidewake.Game.Lobby;

/// <summary>
/// The speaker and microphone of a team page or the custom room: joins the team's voice channel, waits for the
/// player's own arrival there, then switches hearing and speaking and lowers the game's sound while speaking.
/// </summary>
public partial class UIChatVoiceWindow : UIComponent
{
    public Button voiceButton = null!;
    public Button micButton = null!;
    public SceneObject voiceIcon = null!;
    public SceneObject voiceOffIcon = null!;
    public SceneObject micIcon = null!;
    public SceneObject micOffIcon = null!;
    public SceneObject voiceWaitObject = null!;
    public VoiceChatBase.AfterBoolValueUpdatedDelegate? OnAfterVoiceValueChange;

    private bool isVoiceOn = true;
    private bool isMicOn = true;
    private bool canControlVoice;

    private static VoiceChatBase? Voice => ICustomSdk.voiceChat;
    private static bool IsAntiBully => PlayerDataManager.sInstance.VelmoraYouthProtectData.IsAntiBullyOpen;

    public void InitVoiceWindow(VoiceChatBase.AfterBoolValueUpdatedDelegate? onValueChange)
    {
        voiceButton.SceneObject.SetActive(false);
        micButton.SceneObject.SetActive(false);
        voiceWaitObject.SetActive(false);
        ICustomSdk.sInstance?.onMicPermissionGranted = OnChatLogoutInMiddle;
        isMicOn = PlayerDataManager.sInstance.TeamDataMangaer.TeamMicStatus != 0 && !IsAntiBully;
        isVoiceOn = !PlayerDataManager.sInstance.ChatData.IsChatVoiceMute && !IsAntiBully;
        Voice?.SetOnLogout(OnChatLogoutInMiddle);
        OnAfterVoiceValueChange = onValueChange;
        if (isVoiceOn)
            EnterVoiceChatChannel();
        else
        {
            voiceIcon.SetActive(false);
            voiceOffIcon.SetActive(true);
            micIcon.SetActive(isMicOn);
            micOffIcon.SetActive(!isMicOn);
            voiceWaitObject.SetActive(false);
        }
    }

    public void OnClickVoiceBtn()
    {
        if (!canControlVoice)
        {
            if (voiceWaitObject.ActiveSelf)
                return;
            isVoiceOn = true;
            PlayerDataManager.sInstance.ChatData.IsChatVoiceMute = false;
            EnterVoiceChatChannel();
            return;
        }
        isVoiceOn = !isVoiceOn;
        if (!isVoiceOn && isMicOn)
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
            if (voiceWaitObject.ActiveSelf)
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

    public void OnAfterFloatVoiceValueChange(string userName, string propertyName, float value) { }

    protected override void OnDestroy()
    {
        ICustomSdk.sInstance?.onMicPermissionGranted = null;
        Voice?.SetOnLogout(null);
        isMicOn = false;
        DestroyChat();
        base.OnDestroy();
    }

    private void EnterVoiceChatChannel()
    {
        if (Voice is not { } voice)
            return;
        SetupVoiceButtonDisplay();
        var team = PlayerDataManager.sInstance.TeamDataMangaer.MyTeam?.Id ?? 0;
        voice.JoinChannel($"TeamChannel_{NetworkManager.sInstance.CurrentServerInfo?.Id ?? 0}_{team}", null);
        RemoveHandlers(voice);
        if (OnAfterVoiceValueChange != null)
            voice.OnAfterBoolValueUpdated += OnAfterVoiceValueChange;
        voice.OnAfterFloatValueUpdated += OnAfterFloatVoiceValueChange;
        voice.OnAfterKeyAdded += OnAfterMemberJoin;
        voice.SetOnLogout(OnChatLogoutInMiddle);
    }

    private void RemoveHandlers(VoiceChatBase voice)
    {
        if (OnAfterVoiceValueChange != null)
            voice.OnAfterBoolValueUpdated -= OnAfterVoiceValueChange;
        voice.OnAfterFloatValueUpdated -= OnAfterFloatVoiceValueChange;
        voice.OnAfterKeyAdded -= OnAfterMemberJoin;
    }

    private void SetupVoiceButtonDisplay()
    {
        voiceIcon.SetActive(canControlVoice && isVoiceOn);
        voiceOffIcon.SetActive(canControlVoice && !isVoiceOn);
        micIcon.SetActive(canControlVoice && isMicOn);
        micOffIcon.SetActive(canControlVoice && !isMicOn);
        voiceWaitObject.SetActive(!canControlVoice);
    }

    private void DestroyChat()
    {
        if (Voice is not { } voice)
            return;
        canControlVoice = false;
        if (AudioManager.sInstance != null)
            AudioManager.sInstance.NeedDucking = false;
        voice.Uninitialize();
        RemoveHandlers(voice);
        UIChat.sInstance?.SetTeamVoiceChat(null);
    }

    private static void RequestPermission() =>
        ICustomSdk.RequestMicrophonePermission(askedNow =>
        {
            if (!askedNow)
                ICustomSdk.ShowMicrophonePermissionBox();
        });
}
