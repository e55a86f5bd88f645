/*
 * PvE battle state shared through writable fields; LastStage and CurrentPveBattleResult are null
 * until a caller assigns them, so readers must check both.
 */
namespace Tidewake.Game.Battle;

public partial class PveRuntimeData : RuntimeDataManager
{
    public StageData? LastStage;

    public StageBattleResult? CurrentPveBattleResult;

    /// <summary>
    /// Returns false without calling onStart, so a caller must continue its own flow rather than
    /// wait for the cinematic.
    /// </summary>
    public bool TryPlayCinematic(
        CinematicData.TYPE type,
        int npcId,
        int sceneId,
        Action<CinematicController>? onStart = null
    ) => false;

    public void OnRaidBasttleResult(raid_battle_result result) { }

    public void OnPveBattleResult(pve_battle_result result) { }

    public int PveActivitySilver;

    public int PveActivityHonor;
}
