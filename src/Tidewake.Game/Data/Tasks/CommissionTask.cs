/*
 * Copies one row of the commission sheet into fields, without converting or checking the values.
 */
namespace Tidewake.Game.Data;

/// <summary>An errand on which ships are sent away for a time.</summary>
public class CommissionTask(commission_info_raw row)
{
    public int Id = row.id;
    public string Title = row.title;
    public int Quality = row.quality;
    public int NeedMinLevel = row.need_min_level;
    public int NeedMaxLevel = row.need_max_level;
    public int ShipAmount = row.ship_amount;
    public int ShipLevel = row.ship_levle;
    /// <summary>
    /// Nation and type are text here, whereas TaskInfoData holds them as numbers, so its checks
    /// don't fit these fields.
    /// </summary>
    public string ShipNation = row.ship_nation;
    public string ShipType = row.ship_type;
    public int Probability = row.probability;
    public int Reward = row.reward;
    public int CompletionTime = row.completion_time;
}
