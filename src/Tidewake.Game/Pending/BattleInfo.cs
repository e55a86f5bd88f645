namespace Tidewake.Game.Battle;

public partial class BattleInfo
{
    public List<uint> TeamScores = [];
    public float LeftTime;

    public void InitFromProto(battle_info info) { }

    public BattleUserData? GetUserDataByRoleId(long roleId) => null;
}
