/*
 * Builds the compensation table from its sheet at import. The key is iap_id, so that a caller who
 * holds that id finds the row without a search.
 */
namespace Tidewake.Game.Data;

public class BattlePassCompensationDatabase() : SheetData(typeof(battlepass_compensation_exceldata))
{
    public class BattlePassCompensationInfoDic : ScriptableDictionary<int, BattlePassCompensationInfo>;

    public BattlePassCompensationInfoDic SerializableDateDic;

    protected override void Import() =>
        SerializableDateDic = Rows<battlepass_compensation_raw>()
            .ToTable(
                new BattlePassCompensationInfoDic(),
                row => row.iap_id,
                row => new BattlePassCompensationInfo(row)
            );
}
