namespace Tidewake.Game.Battle;

public class HistoryBattleData
{
    /// <summary>The newest first. Ranked battles are among them.</summary>
    public List<BattleData> NormalBattleDataList = [];
    public List<BattleData> LadderBattleDataList = [];
}

public class SaveType_HistoryBattleData()
    : RecordCodec<HistoryBattleData>("HistoryBattleData", h => new { h.NormalBattleDataList, h.LadderBattleDataList });
