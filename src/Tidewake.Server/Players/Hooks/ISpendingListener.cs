namespace Tidewake.Server.Players;

/// <summary>A feature that counts what a role spends, such as the activities that reward spending.</summary>
public interface ISpendingListener
{
    void OnSpent(Account account, MONEY_TYPE money, long amount);
}
