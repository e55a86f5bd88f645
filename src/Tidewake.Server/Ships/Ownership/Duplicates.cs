namespace Tidewake.Server.Ships;

/// <summary>Pays silver for a reward that the account has already.</summary>
public sealed class Duplicates(GameServer server) : Feature(server)
{
    /// <summary>Numbered as the client's notice is.</summary>
    public enum Kind
    {
        Ship = 0,
        Paint = 1,
    }

    public void Compensate(Account account, Kind kind, int id, int silver)
    {
        Use<Wallet>().Grant(account, MONEY_TYPE.Silver, silver);
        Push(
            account,
            new limit_ship_fuse_notify
            {
                ItemType = (uint)kind,
                ShipId = (uint)id,
                Money = (uint)silver,
                MoneyType = (uint)MONEY_TYPE.Silver,
            }
        );
    }
}
