/*
 * Keeps the current draws by id and works out their prices. The table comes from the sheet at load
 * and is replaced by the server's draws in the activities part of the class, so lookups and
 * enumeration show whichever came last.
 */
namespace Tidewake.Game.Data;

public partial class GashaponDataManager : IDataManager<GashaponDataManager, GashaponDatabase>, IRows<GashaponData>
{
    private Dictionary<int, GashaponData> mGashaponDic = [];

    public GashaponData? GetGashaponData(int id) => mGashaponDic.GetValueOrDefault(id);

    public List<GashaponData> GetGashaponDataList() => [.. this];

    /// <summary>
    /// Step draws have their own price rule and ignore the discount count. For others the fraction
    /// is cut off: 0.5 of 95 gives 47.
    /// </summary>
    public int GetDrawOnePrice(int curDiscountTimes, GashaponData data)
    {
        if (data.GashaType == GashaponType.STEP)
            return GetStepDrawPrice(data);
        return curDiscountTimes < data.DiscountTimes ? (int)(data.Discount * data.Price) : data.Price;
    }

    /// <summary>
    /// A single draw costs the plain price; from 2 times on, the rate applies to the price of the
    /// whole set.
    /// </summary>
    public int GetStepDrawPrice(GashaponData data) =>
        data.Times < 2 ? data.Price : (int)(data.PriceRate * data.MutiDrawPrice);

    public int GetDrawOneExPrice(GashaponData data) => data.Price2;

    /// <summary>
    /// The discount count does not affect this price.
    /// </summary>
    public int GetDrawTenPrice(int curDiscountTimes, GashaponData data) => data.MutiDrawPrice;

    public IEnumerator<GashaponData> GetEnumerator() => mGashaponDic.Values.GetEnumerator();

    protected override void OnLoaded(GashaponDatabase asset) =>
        mGashaponDic = asset.SerializableGashaponData.ToDictionary();
}
