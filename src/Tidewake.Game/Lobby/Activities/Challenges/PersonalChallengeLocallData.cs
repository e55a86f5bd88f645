namespace Tidewake.Game.Lobby;

/// <summary>One grid of nation and ship type, at the level last seen.</summary>
public class PersonalChallengeLocallData
{
    public int MissionGridId;
    public int MissionLevel;
}

public class SaveType_PersonalChallengeLocallData()
    : RecordCodec<PersonalChallengeLocallData>("PersonalChallengeLocallData", saved => new
    {
        saved.MissionGridId,
        saved.MissionLevel,
    });
