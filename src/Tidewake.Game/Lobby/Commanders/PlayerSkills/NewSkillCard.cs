namespace Tidewake.Game.Lobby;

/// <summary>Whether each card seen on this device still counts as new; the two lists run in parallel.</summary>
public class NewSkillCard
{
    public List<int> SkillIdList = [];
    public List<bool> ValuesList = [];
}

public class SaveType_NewSkillCard()
    : RecordCodec<NewSkillCard>("NewSkillCard", saved => new { saved.SkillIdList, saved.ValuesList });
