namespace Tidewake.Game.Lobby;

/// <summary>
/// The voice chat service that every voice control goes through, held by <see cref="ICustomSdk.voiceChat"/>.
/// A user is named "server_user" in decimal; the base keeps only whom the player hears.
/// </summary>
public abstract class VoiceChatBase : Component
{
    public enum VoiceListenStatus
    {
        NONE = 0,
        TEAM = 1,
        WHOLE = 2,
    }

    public delegate void AfterKeyAddedDelegate(string userName);

    public delegate void BeforeKeyRemovedDelegate(string userName);

    public delegate void AfterBoolValueUpdatedDelegate(string userName, string propertyName, bool value);

    public delegate void AfterFloatValueUpdatedDelegate(string userName, string propertyName, float value);

    /// <summary>The participant is talking (true) or has stopped (false).</summary>
    public const string SPEAKING = "Speaking";

    protected VoiceListenStatus currentVoiceListenStatus = VoiceListenStatus.NONE;

    public event AfterKeyAddedDelegate? OnAfterKeyAdded;
    public event BeforeKeyRemovedDelegate? OnBeforeKeyRemoved;
    public event AfterBoolValueUpdatedDelegate? OnAfterBoolValueUpdated;
    public event AfterFloatValueUpdatedDelegate? OnAfterFloatValueUpdated;

    public VoiceListenStatus CurrentVoiceListenStatus => currentVoiceListenStatus;

    /// <summary>The voice name of the signed-in player on the selected server.</summary>
    public static string OwnUserName =>
        $"{NetworkManager.sInstance?.CurrentServerInfo?.Id ?? 0}_{PlayerDataManager.sInstance.CurrentPlayerData?.UserId ?? 0}";

    /// <summary>
    /// Whether <paramref name="name"/> stands inside <paramref name="text"/> as a whole name: "7_90" is found in
    /// "7_90" and "p7_90", never in "7_901" or "17_90".
    /// </summary>
    public static bool ContainsName(string? text, string? name)
    {
        if (string.IsNullOrEmpty(text) || string.IsNullOrEmpty(name))
            return false;
        for (
            var at = text.IndexOf(name, StringComparison.Ordinal);
            at >= 0;
            at = text.IndexOf(name, at + 1, StringComparison.Ordinal)
        )
        {
            var end = at + name.Length;
            if ((at == 0 || !char.IsAsciiDigit(text[at - 1])) && (end == text.Length || !char.IsAsciiDigit(text[end])))
                return true;
        }
        return false;
    }

    /// <summary>The participant is the player himself.</summary>
    public static bool IsOwnParticipant(string? participantName) => ContainsName(participantName, OwnUserName);

    public virtual void SetOnLogout(Action? onLogout) { }

    public virtual void Initialize() { }

    public virtual bool IsJoining() => false;

    public virtual void Uninitialize() { }

    public virtual void Login(string accountName) { }

    public virtual void Logout() { }

    /// <param name="callback">Callers pass none.</param>
    public virtual void JoinChannel(string channelName, Action<string>? callback) { }

    public virtual void LeaveChannel() { }

    public virtual void MuteSelf() { }

    public virtual void UnmuteSelf() { }

    /// <param name="userName">Empty for every participant.</param>
    public virtual void MuteOther(string? userName) { }

    /// <param name="userName">Empty for every participant.</param>
    public virtual void UnMuteOther(string? userName) { }

    public virtual void ChangeNoneTeamChannel() => currentVoiceListenStatus = VoiceListenStatus.NONE;

    public virtual void ChangeSmallTeamChannel(List<RosterItem> rosterList) =>
        currentVoiceListenStatus = VoiceListenStatus.TEAM;

    public virtual void ChangeBigTeamChannel(List<RosterItem>? rosterList) =>
        currentVoiceListenStatus = VoiceListenStatus.WHOLE;

    /// <param name="volume">0 to 1.</param>
    public virtual void SetVoiceVolume(float volume) { }

    public virtual void SetVoicePause() { }

    /// <param name="volume">0 to 1.</param>
    public virtual void SetVoiceResume(float volume) { }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            SetVoicePause();
        else
            SetVoiceResume(PlayerDataManager.sInstance.ChatData.ChatVolume);
    }

    protected virtual void OnParticipantAdded(string userName) => OnAfterKeyAdded?.Invoke(userName);

    protected virtual void OnParticipantRemoved(string userName) => OnBeforeKeyRemoved?.Invoke(userName);

    protected virtual void OnParticipantBoolValueChanged(string userName, string propertyName, bool value) =>
        OnAfterBoolValueUpdated?.Invoke(userName, propertyName, value);

    protected virtual void OnParticipantFloatValueChanged(string userName, string propertyName, float value) =>
        OnAfterFloatValueUpdated?.Invoke(userName, propertyName, value);
}
