namespace Tidewake.Game.Data;

/// <summary>What a battle-pass token is worth in money, in each of the two editions.</summary>
public class BattlePassCompensationInfo(battlepass_compensation_raw row)
{
    public int IapId = row.iap_id;
    public int GoldKV = row.kv_gold;
    public int SilverKV = row.kv_silver;
    public int GoldVM = row.vm_gold;
    public int SilverVM = row.vm_silver;

    public int CompensationGold => GoldKV;
    public int CompensationSilver => SilverKV;
}
