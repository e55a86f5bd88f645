namespace Tidewake.Game.Lobby;

/// <summary>
/// The speaker and microphone switches of a team's voice, as the harbour's team strip and the team pages share them:
/// a click before the player has arrived in the team's channel joins it (once), after that it switches hearing and
/// speaking, turning the microphone off with the speaker and the speaker on with the microphone, and lowers the
/// game's sound while the player speaks.
/// </summary>
public abstract class TeamVoiceSwitches : UIComponent
{
    protected bool isVoiceOn = true;
    protected bool isMicOn = true;
    protected bool canControlVoice;

    protected static VoiceChatBase? Voice => ICustomSdk.voiceChat;

    /// <summary>Shown while the player waits to arrive in the channel.</summary>
    protected abstract SceneObject WaitingMark { get; }

    public abstract void EnterVoiceChatChannel();

    public abstract void SetupVoiceButtonDisplay();

    public abstract void DestroyChat();

    protected abstract void RemoveHandlers(VoiceChatBase voice);

    public void OnClickVoiceBtn()
    {
        if (!canControlVoice)
        {
            if (WaitingMark.ActiveSelf)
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
            if (WaitingMark.ActiveSelf)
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

    /// <summary>Once the player is in the channel, his switches take effect.</summary>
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

    /// <summary>Leaves the voice chat and forgets the channel's handlers; false when there is no voice chat.</summary>
    protected bool LeaveVoiceChat()
    {
        if (Voice is not { } voice)
            return false;
        canControlVoice = false;
        if (AudioManager.sInstance != null)
            AudioManager.sInstance.NeedDucking = false;
        voice.Uninitialize();
        RemoveHandlers(voice);
        UIChat.sInstance?.SetTeamVoiceChat(null);
        return true;
    }

    private static void RequestPermission() =>
        ICustomSdk.RequestMicrophonePermission(askedNow =>
        {
            if (!askedNow)
                ICustomSdk.ShowMicrophonePermissionBox();
        });
}
