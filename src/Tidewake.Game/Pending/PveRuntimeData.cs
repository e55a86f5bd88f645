namespace Tidewake.Game.Battle;

public partial class PveRuntimeData : RuntimeDataManager
{
    public StageData? LastStage;

    public object? CurrentPveBattleResult;

    public bool TryPlayCinematic(CinematicData.TYPE type, int npcId, int sceneId) => false;

    public void OnRaidBasttleResult(raid_battle_result result) { }

    public void OnPveBattleResult(pve_battle_result result) { }
}
