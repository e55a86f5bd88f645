/*
 * Gives the shared switches of TeamVoiceSwitches their harbour display and their channel.
 * EnterVoiceChatChannel shows the masks, joins, hooks the handlers and registers with the chat
 * panel; the inherited OnAfterMemberJoin then sets canControlVoice and repaints through
 * SetupVoiceButtonDisplay. Speaking changes go on to teamController. Whether the buttons are
 * visible is a separate matter, kept by SetChatOpen from the youth protection data while the
 * widget is enabled.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The voice of a team in the harbour: hearing and speaking to the own team, with a waiting mask until the voice
/// chat reports the player in the team's channel. The chat panel mirrors it and forwards its own two buttons here.
/// </summary>
public partial class TeamVoiceChat : TeamVoiceSwitches
{
    /// <summary>
    /// In seconds: entered at 100, the channel may be quit from 110 on, or sooner once
    /// canControlVoice is set.
    /// </summary>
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

    private float currentPlayerVoiceJoinTime;

    private static float Now => UnScaledTime.time;

    /// <summary>False for a while after entering the channel, unless control came first.</summary>
    public bool CanQuitVoice =>
        canControlVoice || Now - currentPlayerVoiceJoinTime >= currentPlayerVoiceJoinTimeWaitLimit;

    /// <summary>
    /// Goes by the mask, which is still hidden before the first attempt to join.
    /// </summary>
    public bool CanControlVoice() => !VoiceChatMask.ActiveSelf;

    protected override void Awake()
    {
        base.Awake();
        // OnEnable decides through SetChatOpen whether the buttons appear.
        VoiceChatButton.SceneObject.SetActive(false);
        VoiceMicButton.SceneObject.SetActive(false);
        // Without a voice chat the widget never joins a channel, so its switches stand at off.
        if (Voice != null)
            return;
        voiceOnObj.SetActive(false);
        voiceOffObj.SetActive(true);
        micOnObj.SetActive(false);
        micOffObj.SetActive(true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayerDataManager.sInstance.VelmoraYouthProtectData.OnYouthProtectDataChanged += SetChatOpen;
        SetChatOpen();
    }

    protected override void OnDisable()
    {
        // Without the manager there is nothing to detach from, and the base call still has to run.
        if (PlayerDataManager.sInstance?.VelmoraYouthProtectData is { } protection)
            protection.OnYouthProtectDataChanged -= SetChatOpen;
        base.OnDisable();
    }

    public void SetChatOpen()
    {
        var shown = !PlayerDataManager.sInstance.VelmoraYouthProtectData.IsAntiBullyOpen;
        VoiceChatButton.SceneObject.SetActive(shown);
        VoiceMicButton.SceneObject.SetActive(shown);
    }

    protected override SceneObject WaitingMark => VoiceChatMask;

    public override void EnterVoiceChatChannel()
    {
        Log.Info("EnterVoiceChatChannel");
        if (Voice is not { } voice)
        {
            UITipMessageBox.ShowLocId("LOC_VOICE_CHAT_UNAVAILABLE");
            return;
        }
        // Called before the join so that the masks are up while canControlVoice is false; a raised
        // mask also makes further clicks return instead of joining twice.
        SetupVoiceButtonDisplay();
        var team = PlayerDataManager.sInstance.TeamDataMangaer.MyTeam?.Id ?? 0;
        voice.JoinChannel($"TeamChannel_{NetworkManager.sInstance.CurrentServerInfo?.Id ?? 0}_{team}", null);
        // Detaches first, so that entering again leaves one subscription of each handler.
        RemoveHandlers(voice);
        voice.OnAfterBoolValueUpdated += OnAfterVoiceValueChange;
        voice.OnAfterFloatValueUpdated += OnAfterFloatVoiceValueChange;
        voice.OnAfterKeyAdded += OnAfterMemberJoin;
        voice.SetOnLogout(OnChatLogoutInMiddle);
        UIChat.sInstance?.SetTeamVoiceChat(this);
        currentPlayerVoiceJoinTime = Now;
    }

    public override void SetupVoiceButtonDisplay()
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

    public override void DestroyChat()
    {
        // Without a voice chat nothing was left, and the off icons set by Awake stay instead of a
        // mask.
        if (LeaveVoiceChat())
            SetupVoiceButtonDisplay();
    }

    protected override void RemoveHandlers(VoiceChatBase voice)
    {
        voice.OnAfterBoolValueUpdated -= OnAfterVoiceValueChange;
        voice.OnAfterFloatValueUpdated -= OnAfterFloatVoiceValueChange;
        voice.OnAfterKeyAdded -= OnAfterMemberJoin;
    }

    public void OnChatSettingChanged()
    {
        // Equal means at odds, since one says mute and the other says on. Muted with the speaker
        // on clicks it off; muted with it already off does nothing. The click flips isVoiceOn
        // before it writes the setting, so after that write the two agree.
        if (PlayerDataManager.sInstance.ChatData.IsChatVoiceMute == isVoiceOn)
            OnClickVoiceBtn();
    }

    public void OnAfterVoiceValueChange(string userName, string propertyName, bool value)
    {
        if (propertyName == VoiceChatBase.SPEAKING)
            teamController?.DisplaySpeakingChange(userName, value);
    }
}
