/*
 * Holds the settings of one draw and parses its packed text columns. The constructor copies a
 * sheet row, while the server's draws start from an empty row and have their fields set by
 * GashaponDataManager. The pair lists are parsed again at each call, so they follow the current
 * text and may be changed freely by the caller.
 */
namespace Tidewake.Game.Data;

/// <summary>A lucky draw, from the sheet or from the server's activities.</summary>
public class GashaponData(gashapon_raw row)
{
    /// <summary>
    /// Both halves stay text; whoever reads a pair converts or compares it as text.
    /// </summary>
    public class StrData(string first, string second)
    {
        public string Str1 = first;
        public string Str2 = second;
    }

    public int Id = row.id;
    public int Order = row.order;
    public string TabName = row.tab_name;
    public string Title = row.title;
    public string Desc = row.desc;
    public string Icon = row.icon;
    public int Type = row.type;
    public int SubType = row.sub_type;
    public int MaxTimes = row.max_time;
    public int MoneyType = row.money_type;
    public int Price = row.price;
    public int MoneyType2 = row.money_type_2;
    public int Price2 = row.price_2;
    public int MaxTimes2 = row.draw_time_2;
    public int RestoreTime2 = row.restore_time2;
    public int Times = row.times;
    /// <summary>
    /// Applied to MutiDrawPrice, and only for a step draw of two times or more.
    /// </summary>
    public float PriceRate = row.price_rate;
    public int Library = row.library;
    public string ActiveRate = row.active_rate;
    public int Score = row.score;
    public int MaxScore = row.max_score;
    public string ScoreLevelReward = row.score_level_reward;
    /// <summary>
    /// A factor on the price, not an amount off: 0.8 leaves 80 of 100. It holds while fewer than
    /// DiscountTimes discounted draws are used.
    /// </summary>
    public float Discount = row.discount;
    public int DiscountTimes = row.discount_times;
    public int UsePaper = row.use_paper;
    public int FxAnimation = row.animation;
    public bool IsActivty = row.is_activity == 1;

    // Only the server's draws have these.
    public ActivityConfigReward? Rewards;
    /// <summary>
    /// Counted from 1, as the list of step draws looks for step 1 to stand for each.
    /// </summary>
    public int Step;
    public int ActivityType;
    public int StartTime;
    public int EndTime;
    public int GuaranteeRarity1;
    public int GuaranteeRarity1Value;
    public int GuaranteeRarity0;
    public int GuaranteeRarity0Value;
    public int MutiDrawPrice;

    /// <summary>
    /// Lets the server's draws be built by an initializer, without a sheet row.
    /// </summary>
    public GashaponData()
        : this(new gashapon_raw()) { }

    public GashaponType GashaType => (GashaponType)Type;
    public GashaponSubType GashaSubType => (GashaponSubType)SubType;

    /// <summary>Reads "a,b|c,d", passing over what is no pair. Null for an empty text.</summary>
    public List<StrData>? ConvertToList(string? text) =>
        string.IsNullOrEmpty(text)
            ? null
            :
            [
                .. text.Split('|')
                    .Select(pair => pair.Split(','))
                    .Where(parts => parts.Length >= 2)
                    .Select(parts => new StrData(parts[0], parts[1])),
            ];

    public List<StrData>? GetActiveRateList() => ConvertToList(ActiveRate);

    /// <summary>
    /// Each pair is a score and then a reward id: with "100,7|200,9", reward 7 is earned at "100".
    /// An unlisted reward, or an empty text, gives null.
    /// </summary>
    public List<StrData>? GetScoreLevelRewardList() => ConvertToList(ScoreLevelReward);

    /// <summary>The score that earns a reward.</summary>
    public string? GetPTValueByRewardId(int rewardId) =>
        GetScoreLevelRewardList()?.Find(pair => pair.Str2 == rewardId.ToString())?.Str1;
}
