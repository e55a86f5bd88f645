namespace Tidewake.Server.Players;

/// <summary>A feature that counts the gold that a role buys with real money, such as the recharge ladders.</summary>
public interface IRechargeListener
{
    void OnRecharged(Account account, uint gold);
}
