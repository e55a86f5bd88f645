/*
 * Joins run in stages, because the engine answers later through events. JoinChannel notes the
 * wanted channel in mTargetChannelName and goes as far as the engine's state allows; DispatchJson
 * calls it again once the engine is ready or has stopped. With a session created, the join
 * information logs it in, and the connected event clears the wanted channel. LeaveChannel stops
 * the engine too, so the next join begins with an engine reset. mCurrentSession, -1 or 0, decides
 * whether capture, volume and speaker polling send anything.
 */
using System.Text.Json.Nodes;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The voice chat on a voice engine outside the game: every order is one JSON command to <see cref="ControlAudio"/>,
/// and the engine reports what follows through <see cref="DispatchJson"/>. One session (id 0) and one channel at a
/// time; a join that finds no join information is retried with a growing delay.
/// </summary>
public partial class VoiceChatStream : VoiceChatBase
{
    private const int EngineReady = -203;
    private const int EngineNeedsReset = -204;
    private const int EngineStopped = -207;
    private const int Connected = -100;
    private const float FirstRetryDelay = 0.1f;
    private const float RetryDelayGrowth = 3;
    private static readonly int[] RejoinResults = [-112, -109, -106, -105, -104, -103];

    public string mUserName = "";
    public int mCurrentEid = -1;
    public int mCurrentSession = -1;
    public int mCurrentVolume = 100;
    public bool mIsInitialized;
    public string? mTargetChannelName;
    public Action<string>? mJoinCallback;
    /// <summary>
    /// True from LeaveChannel until the engine reports EngineStopped; a join asked for meanwhile
    /// only sets needReset.
    /// </summary>
    public bool mIsWaitingStop;
    public bool needReset;
    /// <summary>
    /// Seconds before the next retry: 0.1 at first, then 3.1, 6.1 and so on, until LeaveChannel
    /// sets it back.
    /// </summary>
    public float waitSeconds = FirstRetryDelay;

    /// <summary>The attached engine: takes a command and gives its immediate reply, or none. None is attached in the game.</summary>
    public Func<string, string?>? Engine;

    /// <summary>Where the join information of a channel comes from; the game has no voice service to ask.</summary>
    public Action<string, Action<VoiceStreamAccessToken>>? JoinInfoSource;

    private Routine? mRetry;

    /// <summary>
    /// Null while there is no battle HUD; polling and muting a single player then do nothing, since
    /// both need the roster to turn names into engine ids and back.
    /// </summary>
    private static RosterManager? BattleRoster =>
        InGameHudManager.sInstance != null ? InGameHudManager.sInstance.GetRosterManager() : null;

    /// <summary>The command channel to the voice engine.</summary>
    public string? ControlAudio(string json) => Engine?.Invoke(json);

    /// <summary>One event of the engine.</summary>
    public void DispatchJson(string json)
    {
        if (Parse(json) is not { } message)
            return;
        var (type, result) = (message["type"]?.ToString(), IntOf(message["result"]));
        switch (type, result)
        {
            case ("engine-state", EngineReady):
                mIsInitialized = true;
                // Picks up a join that JoinChannel put off by asking for a reset. After a
                // connection the name is null, so a further ready report joins nothing.
                if (mTargetChannelName != null)
                    JoinChannel(mTargetChannelName, null);
                break;
            case ("engine-state", EngineNeedsReset):
                Command("reset-engine");
                break;
            case ("engine-state", EngineStopped):
                // Cleared before JoinChannel is called, which would otherwise only set needReset
                // again. As LeaveChannel also cleared mIsInitialized, that call asks for a reset,
                // and the session follows at EngineReady.
                mIsWaitingStop = false;
                if (needReset)
                {
                    needReset = false;
                    if (mTargetChannelName != null)
                        JoinChannel(mTargetChannelName, null);
                }
                break;
            case ("connect-change", Connected):
                OnConnected();
                break;
            // A missing result counts as 0, which is not among the rejoin codes. The name is null
            // once connected, so these codes start a new join only while one is still pending.
            case ("connect-change", var code) when RejoinResults.Contains(code ?? 0):
                if (mTargetChannelName != null)
                    JoinChannel(mTargetChannelName, mJoinCallback);
                break;
        }
    }

    public override void Initialize() => Command("show-all-json", ("enable", 1));

    public override void Uninitialize() => LeaveChannel();

    public override void Login(string accountName) => mUserName = accountName;

    public override void Logout() { }

    /// <summary>
    /// Safe to repeat at each stage: the latest channel and callback replace the earlier ones, and
    /// the call stops at the first condition not yet met. Without an engine there is no reply, and
    /// mCurrentSession keeps its value.
    /// </summary>
    public override void JoinChannel(string channelName, Action<string>? callback)
    {
        (mTargetChannelName, mJoinCallback) = (channelName, callback);
        if (mIsWaitingStop)
        {
            needReset = true;
            return;
        }
        if (!mIsInitialized)
        {
            Command("reset-engine");
            return;
        }
        if (Command("create-session", ("session-id", 0)) is not { } reply)
            return;
        // Set before the result is checked, so that LeaveChannel still tears down after a refused
        // create-session.
        mCurrentSession = 0;
        // A reply without a readable result gives null, which is not 0 and ends the join as well.
        if (IntOf(reply["result"]) != 0)
            return;
        AskJoinChannelInfo(channelName, JoinChannelResponse);
    }

    /// <summary>The join information of a channel, handed to the callback; none where there is no voice service.</summary>
    public void AskJoinChannelInfo(string channelName, Action<VoiceStreamAccessToken> callback) =>
        JoinInfoSource?.Invoke(channelName, callback);

    // The join information is a credential of the voice service: it is sent on, never written to the log.
    public void JoinChannelResponse(VoiceStreamAccessToken token)
    {
        if (token.Info != null)
        {
            Log.Info("StreamVoice: Join info got.");
            Command("login-session", ("session-id", mCurrentSession), ("info", token.Info));
            mCurrentEid = token.eID;
            return;
        }
        // The retry creates a session again, so the present one is destroyed first. The wait
        // starts only while a channel is still wanted.
        Log.Info("Join channel exception, retry!");
        Command("destroy-session", ("session-id", 0));
        if (mTargetChannelName != null)
        {
            // Replaces a retry still waiting, so that two of them never join side by side.
            mRetry?.Stop();
            mRetry = StartRoutine(RetryJoinChannel(mTargetChannelName, mJoinCallback));
        }
    }

    public IEnumerator RetryJoinChannel(string channelName, Action<string>? callback)
    {
        yield return Wait.Seconds(waitSeconds);
        // Forgotten before joining, because the join information may arrive within JoinChannel
        // itself; JoinChannelResponse would then stop this very routine instead of an old one.
        mRetry = null;
        waitSeconds += RetryDelayGrowth;
        JoinChannel(channelName, callback);
    }

    public override void LeaveChannel()
    {
        if (mCurrentSession < 0)
            return;
        Log.Info("StreamVoice: leave channel");
        // These commands carry mCurrentSession, so they go out before it is set to -1 below.
        Command("logout-session", ("session-id", mCurrentSession));
        Command("destroy-session", ("session-id", mCurrentSession));
        Command("stop-engine");
        // A retry still waiting would join the channel that was just left.
        mRetry?.Stop();
        mRetry = null;
        (mTargetChannelName, mJoinCallback) = (null, null);
        (waitSeconds, mIsWaitingStop, mIsInitialized, mCurrentSession) = (FirstRetryDelay, true, false, -1);
    }

    public override void MuteSelf()
    {
        if (mCurrentSession >= 0)
            Command("stop-capture", ("session-id", mCurrentSession));
    }

    public override void UnmuteSelf()
    {
        if (mCurrentSession >= 0)
            Command("start-capture", ("session-id", mCurrentSession));
    }

    public override void MuteOther(string? userName) => SetOtherMuted(userName, 1);

    public override void UnMuteOther(string? userName) => SetOtherMuted(userName, 0);

    public override void ChangeNoneTeamChannel()
    {
        base.ChangeNoneTeamChannel();
        MuteOther(null);
    }

    public override void ChangeSmallTeamChannel(List<RosterItem> rosterList)
    {
        base.ChangeSmallTeamChannel(rosterList);
        // Lifts the mute of the whole session that ChangeNoneTeamChannel sets; the settings per
        // player below would not undo it.
        Command("mute-playback", ("session-id", mCurrentSession), ("mute", 0));
        foreach (var item in rosterList)
        {
            if (!item.isInTeam || item.isManualMuted)
                MuteOther(item.userName);
            else
                UnMuteOther(item.userName);
        }
    }

    public override void ChangeBigTeamChannel(List<RosterItem>? rosterList)
    {
        base.ChangeBigTeamChannel(rosterList);
        // Without a roster only the mute of the whole session is lifted; players ignored one by
        // one stay ignored.
        if (rosterList == null)
        {
            UnMuteOther(null);
            return;
        }
        Command("mute-playback", ("session-id", mCurrentSession), ("mute", 0));
        foreach (var item in rosterList)
        {
            if (item.isManualMuted)
                MuteOther(item.userName);
            else
                UnMuteOther(item.userName);
        }
    }

    public override void SetVoiceVolume(float volume)
    {
        // Turns 0 to 1 into whole percent, dropping the fraction: 0.555 becomes 55. The value is
        // kept even without a session.
        mCurrentVolume = (int)(volume * 100);
        SetupSessionVolume();
    }

    public void SetupSessionVolume()
    {
        if (mCurrentSession >= 0)
            Command("set-playback-vol", ("session-id", mCurrentSession), ("percent", mCurrentVolume));
    }

    protected override void Start() => Initialize();

    protected override void Update()
    {
        if (mCurrentSession >= 0 && BattleRoster is { } roster)
            PollSpeakers(roster);
    }

    protected override void OnDestroy() => Uninitialize();

    protected override void OnParticipantBoolValueChanged(string userName, string propertyName, bool value)
    {
        Log.Info(
            $"voice stream: OnParticipantBoolValueChanged username: {userName} property: {propertyName} value: {(value ? "True" : "False")}"
        );
        base.OnParticipantBoolValueChanged(userName, propertyName, value);
    }

    private void OnConnected()
    {
        // The server passes this id on to the other players, who need it to mute this one; it came
        // with the join information.
        NetworkManager.sInstance.Send(new role_voice_req { VoiceSysId = (uint)mCurrentEid, IsSetSysId = true });
        OnParticipantAdded(OwnUserName);
        // The join is complete; left set, the name would make a later engine report join the
        // channel again.
        mTargetChannelName = null;
        SetVoiceVolume(PlayerDataManager.sInstance.ChatData.ChatVolume);
    }

    /// <summary>
    /// Turns the engine's list of ids into a speaking state per roster name. With ids 3, 5 and 8 in
    /// the roster, and 5 listed with energy 40, 5 is reported as speaking and 3 and 8 as silent.
    /// </summary>
    private void PollSpeakers(RosterManager roster)
    {
        if (Command("get-speaking-list") is not { } reply)
            return;
        // A copy, since the ids found in the reply are removed from it and the roster must keep
        // its own.
        var silent = roster.EidList.ToList();
        if ((IntOf(reply["result"]) ?? 0) <= 0)
            return;
        // The two arrays belong together by index; an id without an energy entry counts as energy
        // 0, hence as not speaking.
        var (list, energy) = (reply["list"] as JsonArray ?? [], reply["energy"] as JsonArray ?? []);
        for (var i = 0; i < list.Count; i++)
        {
            if (IntOf(list[i]) is not { } eid)
                continue;
            silent.Remove(eid);
            if (roster.GetUserNameByEid(eid) is { } name)
                OnParticipantBoolValueChanged(name, SPEAKING, (IntOf(i < energy.Count ? energy[i] : null) ?? 0) > 0);
        }
        foreach (var eid in silent)
        {
            if (roster.GetUserNameByEid(eid) is { } name)
                OnParticipantBoolValueChanged(name, SPEAKING, false);
        }
    }

    /// <summary>
    /// An empty name means the whole session, through mute-playback; a given name means one player,
    /// through ignore-voice. The two are separate, so lifting one leaves the other in force.
    /// </summary>
    private void SetOtherMuted(string? userName, int value)
    {
        if (mCurrentSession < 0)
            return;
        if (string.IsNullOrEmpty(userName))
        {
            Command("mute-playback", ("session-id", mCurrentSession), ("mute", value));
            return;
        }
        // The var pattern matches whatever GetEid returns and only names it for the command below;
        // -1 means the player has no engine id yet, and nothing is sent.
        if (BattleRoster is not { } roster || roster.GetEid(userName) is var eid && eid == -1)
            return;
        Command("ignore-voice", ("session-id", mCurrentSession), ("ignore", value), ("eid", eid));
    }

    /// <summary>Sends one command, "type" first, and reads the reply when there is one.</summary>
    private JsonObject? Command(string type, params (string Key, object Value)[] keys)
    {
        var command = new JsonObject { ["type"] = type };
        // Only an int stays a JSON number; a value of another type, even uint or bool, is sent as
        // text. Muting id 7 gives {"type":"ignore-voice","session-id":0,"ignore":1,"eid":7}.
        foreach (var (key, value) in keys)
            command[key] = value switch
            {
                int number => JsonValue.Create(number),
                _ => JsonValue.Create(value.ToString()),
            };
        return ControlAudio(command.ToJsonString()) is { } reply ? Parse(reply) : null;
    }

    /// <summary>
    /// Gives null both for malformed text, which is logged, and for valid JSON that is not an
    /// object, which is not.
    /// </summary>
    private static JsonObject? Parse(string json)
    {
        try
        {
            return JsonNode.Parse(json) as JsonObject;
        }
        catch (System.Text.Json.JsonException exception)
        {
            Log.Warning($"The voice engine said what cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Null for a missing node, a fraction, a number beyond int or a number written as text; the
    /// callers choose what null means.
    /// </summary>
    private static int? IntOf(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue<int>(out var number) ? number : null;
}
