namespace Tidewake.Server.Players;

/// <summary>A feature that hears of a battle pass bought: 1 the pass, 2 the pass with its bundle.</summary>
public interface IPassPurchaseListener
{
    void OnPassBought(Account account, uint kind);
}
