namespace Tidewake.Game.Data;

/// <summary>The day's first, second or further exchange of gold.</summary>
public class GoldExchangeData(gold_exchange_raw row)
{
    public int Num = row.num;
    public int Gold = row.gold;
    public int Honor = row.honor;
    public int Silver = row.silver;
}
