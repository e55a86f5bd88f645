namespace Tidewake.Game.Lobby;

/// <summary>The levels and points of the personal challenge that the player last saw.</summary>
public class PersonalChallengeLocalDataManager
{
    public List<PersonalChallengeLocallData> DataList = [];
    public int ActivityId;
    public int TotalPoint;
}

public class SaveType_PersonalChallengeLocalDataManager()
    : RecordCodec<PersonalChallengeLocalDataManager>("PersonalChallengeLocalDataManager", saved => new
    {
        saved.DataList,
        saved.ActivityId,
        saved.TotalPoint,
    });
