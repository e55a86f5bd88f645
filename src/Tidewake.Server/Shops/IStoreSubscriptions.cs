namespace Tidewake.Server.Shops;

/// <summary>Whoever knows which of the store's subscriptions run for an account.</summary>
public interface IStoreSubscriptions
{
    role_subscription_status SubscriptionStatus(Account account);
}
