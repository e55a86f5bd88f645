/*
 * Takes the draws of an activity configuration into the tables that the rest of the class reads,
 * and words prices for display. ConverToGashaData turns each pool into a GashaponData and sorts it
 * by type, so a step draw is found through GetDataByStep and not through GetGashaponData. A later
 * load of the sheet puts the sheet's draws back in the plain table but leaves the step table as it
 * was.
 */
namespace Tidewake.Game.Data;

// The server's draws replace the sheet's whenever an activity configuration is set: step draws by id and step,
// the others by id, the first of an id winning.
public partial class GashaponDataManager
{
    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color White = new(1, 1, 1, 1);

    /// <summary>
    /// Draw id, then step. Null until the first configuration, which the lookups below treat as
    /// having no step draws.
    /// </summary>
    private Dictionary<int, Dictionary<int, GashaponData>>? mStepGashaDic;

    public void ConverToGashaData(List<ActivityConfigGasha>? pools)
    {
        // No configuration leaves the present draws alone, whereas an empty list goes on and
        // clears them.
        if (pools == null)
            return;
        // Both tables are replaced before filling, so draws that the new configuration lacks
        // disappear.
        mGashaponDic = [];
        mStepGashaDic = [];
        foreach (var pool in pools)
        {
            var row = FromActivity(pool);
            if (row.GashaType == GashaponType.STEP)
            {
                if (!mStepGashaDic.TryGetValue(row.Id, out var steps))
                    mStepGashaDic[row.Id] = steps = [];
                // A repeated step replaces the earlier one, unlike the plain draws below, where a
                // repeat is logged and dropped.
                steps[row.Step] = row;
            }
            else if (!mGashaponDic.TryAdd(row.Id, row))
                Log.Info(
                    "GashaData Dic has the same id( id = "
                        + Util.WrapColor(row.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), Red)
                        + " ),please check the data."
                );
        }
    }

    /// <summary>
    /// Null when the table, the draw or the step is missing.
    /// </summary>
    public GashaponData? GetDataByStep(int id, int step) =>
        mStepGashaDic?.GetValueOrDefault(id)?.GetValueOrDefault(step);

    /// <summary>
    /// Counts the steps received, which is not the highest step number if some are absent.
    /// </summary>
    public int GetStepGashaCounts(int id) => mStepGashaDic?.GetValueOrDefault(id)?.Count ?? 0;

    /// <summary>The first step of every step draw.</summary>
    public List<GashaponData> GetStepGashadataList() =>
        mStepGashaDic == null
            ? []
            : [.. mStepGashaDic.Values.Select(steps => steps.GetValueOrDefault(1)).OfType<GashaponData>()];

    /// <summary>The amount with its currency's icon, red when the player holds less.</summary>
    public string GetMoneyString(int type, int num)
    {
        var player = PlayerDataManager.sInstance.CurrentPlayerData;
        // Pairs each currency's icon class with what the player holds. An unknown type gets no
        // class and a boundless holding, so its amount is not shown red.
        var (style, held) = type switch
        {
            0 => ("silver", player.SliverNum),
            1 => ("gold", player.Gold),
            2 => ("honor", player.Honor),
            3 => ("fleetmoney", player.FleetMoney),
            4 => ("ladder", player.LadderMoney),
            5 => ("friendship", player.FriendshipMoney),
            _ => ("", int.MaxValue),
        };
        // Holding exactly the amount is enough: 100 held against 100 is white, 99 is red.
        var amount = Util.WrapColor(Util.ToThousand(num), held >= num ? White : Red);
        // The arguments are swapped in the format: the amount comes first and the icon after it.
        return string.Format("{1} <quad class=\"{0}\">", style, amount);
    }

    /// <summary>
    /// Copies a pool field by field; one added to the pool must be added here too or it is lost.
    /// Missing texts become empty, so the fields that are not nullable stay so.
    /// </summary>
    private static GashaponData FromActivity(ActivityConfigGasha pool) =>
        new()
        {
            Id = pool.BaseConfig.ActivityId,
            Order = pool.BaseConfig.SortValue,
            ActivityType = pool.BaseConfig.ActivityType,
            TabName = pool.BaseConfig.Label ?? "",
            Title = pool.BaseConfig.Title ?? "",
            Desc = pool.BaseConfig.Content ?? "",
            Icon = pool.BaseConfig.IconUrl ?? "",
            StartTime = pool.BaseConfig.BegainTime,
            EndTime = pool.BaseConfig.EndTime,
            Type = pool.DrawType,
            IsActivty = pool.IsActivity == 1,
            SubType = pool.SubType,
            MaxTimes = pool.MaxTimes,
            MoneyType = pool.MoneyType,
            Price = pool.Price,
            MoneyType2 = pool.MoneyType2,
            Price2 = pool.Price2,
            MaxTimes2 = pool.MaxTimes2,
            RestoreTime2 = pool.RestoreTime2,
            Times = pool.Times,
            PriceRate = pool.PriceRate,
            Library = pool.Library,
            ActiveRate = pool.ActiveRate ?? "",
            Score = pool.Score,
            MaxScore = pool.MaxScore,
            ScoreLevelReward = pool.ScoreLevelReward ?? "",
            Discount = pool.Discount,
            DiscountTimes = pool.DiscountTimes,
            UsePaper = pool.UsePaper,
            FxAnimation = pool.FxAnimation,
            MutiDrawPrice = pool.MutiDrawPrice,
            GuaranteeRarity0 = pool.GuaranteeRarity0,
            GuaranteeRarity0Value = pool.GuaranteeRarity0Value,
            GuaranteeRarity1 = pool.GuaranteeRarity1,
            GuaranteeRarity1Value = pool.GuaranteeRarity1Value,
            Step = pool.Step,
            Rewards = pool.Rewards,
        };
}
