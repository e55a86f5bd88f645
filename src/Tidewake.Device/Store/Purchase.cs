namespace Tidewake.Device;

/// <param name="Buyer">The server's id, an underscore and the account name.</param>
public record Purchase(string OrderId, string ProductId, bool IsSubscription, string Buyer);
