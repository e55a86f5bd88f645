namespace Tidewake.Game.Lobby;

/// <summary>What the server took back of one item, and what it paid for it.</summary>
public class ItemTokenInfo
{
    public int GoodId;
    public int Num;

    /// <summary>A value of <see cref="MONEY_TYPE"/>.</summary>
    public int MoneyType;
    public int Price;
}
