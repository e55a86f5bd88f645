/*
 * Turns the battle honour sheet into a table of BattleHonorInfoData keyed by honour id, from which
 * BattleHonorDataManager builds its lookup on load.
 */
namespace Tidewake.Game.Data;

public class BattleHonorDatabase() : SheetData(typeof(battle_honor_exceldata))
{
    public class BattleHonorDataDict : ScriptableDictionary<int, BattleHonorInfoData>;

    public BattleHonorDataDict SerializableHonorData;

    protected override void Import() =>
        SerializableHonorData = Rows<battle_honor_raw>()
            .ToTable(new BattleHonorDataDict(), row => row.id, row => new BattleHonorInfoData(row));
}
