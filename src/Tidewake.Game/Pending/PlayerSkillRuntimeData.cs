namespace Tidewake.Game.Lobby;

public partial class PlayerSkillRuntimeData : RuntimeDataManager
{
    public Dictionary<int, PlayerSkillData>? GetPlayerSkillList() => null;
}
