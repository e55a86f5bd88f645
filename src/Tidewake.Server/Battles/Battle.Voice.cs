namespace Tidewake.Server.Battles;

internal sealed partial class Battle
{
    /// <summary>Each player's microphone and voice id, by the role id of his ship.</summary>
    private readonly Dictionary<uint, role_voice_status> mVoices = [];

    /// <summary>Keeps what the player said of his voice and tells every member the whole list.</summary>
    public void SetVoice(Warship ship, role_voice_req request)
    {
        if (!mVoices.TryGetValue(ship.Id, out var voice))
            mVoices[ship.Id] = voice = new role_voice_status { RoleId = ship.Id };
        if (request.IsSetSysId)
            voice.VoiceSysId = request.VoiceSysId;
        else
            voice.Opened = request.Opened;
        Broadcast(new role_voice_status_list { Status = { mVoices.Values.Select(status => status.Clone()) } });
    }

    /// <summary>What a player said of his voice; null before he said anything.</summary>
    public role_voice_status? VoiceOf(uint accountId) =>
        Seats.Find(seat => seat.AccountId == accountId) is { } seat ? mVoices.GetValueOrDefault(seat.Ship.Id) : null;
}
