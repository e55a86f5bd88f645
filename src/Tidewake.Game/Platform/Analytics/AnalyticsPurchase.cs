namespace Tidewake.Game.Platform;

/// <summary>A store purchase as the analytics service reports it.</summary>
/// <param name="Value">The gold bought, or for a bundle its recharge value.</param>
/// <param name="Bonus">The gold that a first purchase adds.</param>
/// <param name="Type">0 for a gold pack.</param>
public record AnalyticsPurchase(
    int Value,
    int Bonus,
    string? UsdCost,
    string? ProductId,
    int LocalPrice,
    string? CurrencyCode,
    bool IsValidated,
    int Type,
    string? OrderId,
    bool IsSandbox
);
