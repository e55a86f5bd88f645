/*
 * Runs the shared switches of TeamVoiceSwitches for a window whose caller brings the speaking
 * handler. InitVoiceWindow takes hearing and microphone from the stored settings and joins at once
 * if hearing is on; otherwise a later click joins. SetupVoiceButtonDisplay shows the spinner until
 * the inherited OnAfterMemberJoin sets canControlVoice. OnDestroy clears the callbacks and leaves
 * the channel.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The speaker and microphone of a team page or the custom room: joins the team's voice channel, waits for the
/// player's own arrival there, then switches hearing and speaking and lowers the game's sound while speaking.
/// </summary>
public partial class UIChatVoiceWindow : TeamVoiceSwitches
{
    public Button voiceButton = null!;
    public Button micButton = null!;
    public SceneObject voiceIcon = null!;
    public SceneObject voiceOffIcon = null!;
    public SceneObject micIcon = null!;
    public SceneObject micOffIcon = null!;
    public SceneObject voiceWaitObject = null!;
    public VoiceChatBase.AfterBoolValueUpdatedDelegate? OnAfterVoiceValueChange;

    private static bool IsAntiBully => PlayerDataManager.sInstance.VelmoraYouthProtectData.IsAntiBullyOpen;

    public void InitVoiceWindow(VoiceChatBase.AfterBoolValueUpdatedDelegate? onValueChange)
    {
        voiceButton.SceneObject.SetActive(false);
        micButton.SceneObject.SetActive(false);
        voiceWaitObject.SetActive(false);
        ICustomSdk.sInstance?.onMicPermissionGranted = OnChatLogoutInMiddle;
        // Anti-bully protection overrides both stored settings with off.
        isMicOn = PlayerDataManager.sInstance.TeamDataMangaer.TeamMicStatus != 0 && !IsAntiBully;
        isVoiceOn = !PlayerDataManager.sInstance.ChatData.IsChatVoiceMute && !IsAntiBully;
        Voice?.SetOnLogout(OnChatLogoutInMiddle);
        // Stored before joining, because EnterVoiceChatChannel subscribes what this field holds.
        OnAfterVoiceValueChange = onValueChange;
        if (isVoiceOn)
            EnterVoiceChatChannel();
        else
        {
            // Not joining, so the spinner stays down and the off icon shows: with WaitingMark
            // inactive, a click on the speaker goes on to join.
            voiceIcon.SetActive(false);
            voiceOffIcon.SetActive(true);
            micIcon.SetActive(isMicOn);
            micOffIcon.SetActive(!isMicOn);
            voiceWaitObject.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        // Both callbacks lead to OnChatLogoutInMiddle, which joins again, so they are cleared
        // before the channel is left.
        ICustomSdk.sInstance?.onMicPermissionGranted = null;
        Voice?.SetOnLogout(null);
        isMicOn = false;
        DestroyChat();
        base.OnDestroy();
    }

    protected override SceneObject WaitingMark => voiceWaitObject;

    public override void EnterVoiceChatChannel()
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

    protected override void RemoveHandlers(VoiceChatBase voice)
    {
        // A caller may pass null, and then there is no speaking handler to remove.
        if (OnAfterVoiceValueChange != null)
            voice.OnAfterBoolValueUpdated -= OnAfterVoiceValueChange;
        voice.OnAfterFloatValueUpdated -= OnAfterFloatVoiceValueChange;
        voice.OnAfterKeyAdded -= OnAfterMemberJoin;
    }

    /// <summary>
    /// While canControlVoice is false the four icons are hidden and the spinner stands for both
    /// switches.
    /// </summary>
    public override void SetupVoiceButtonDisplay()
    {
        voiceIcon.SetActive(canControlVoice && isVoiceOn);
        voiceOffIcon.SetActive(canControlVoice && !isVoiceOn);
        micIcon.SetActive(canControlVoice && isMicOn);
        micOffIcon.SetActive(canControlVoice && !isMicOn);
        voiceWaitObject.SetActive(!canControlVoice);
    }

    /// <summary>
    /// The result is not needed, as this window does not repaint after leaving.
    /// </summary>
    public override void DestroyChat() => LeaveVoiceChat();
}
