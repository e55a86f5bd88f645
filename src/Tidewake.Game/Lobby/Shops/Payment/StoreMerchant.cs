using System.Globalization;
using System.Text.Json;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Sells the recharge table's products in the device's store at their dollar prices, and reports each order that the
/// store takes to the game server, which pays it. The store keeps an order open until the server has acknowledged it.
/// </summary>
[NoPatch]
public sealed class StoreMerchant : IMerchant
{
    public const string OrderService = "store_order.php";

    private const int CentsADollar = 100;
    private const int Acknowledged = 0;

    private static readonly HttpClient sClient = new(WebTrust.CreateHandler()) { Timeout = TimeSpan.FromSeconds(30) };

    public int? PriceInCents(string productId) =>
        RechargeRewardDataManager.sInstance.FirstOrDefault(product => product.GoogleMoney == productId) is { } product
        && decimal.TryParse(product.XYMoney, NumberStyles.Number, CultureInfo.InvariantCulture, out var dollars)
            ? (int)Math.Round(dollars * CentsADollar)
            : null;

    // The account and the address are read before the first wait, on the thread that hands over the order.
    public async Task<bool> Deliver(Purchase purchase)
    {
        if (AccountProof.Header() is not { } proof || PlayerDataManager.sInstance.CurrentPlayerData is not { } player)
            return false;
        var url = new WebQuery(NetworkManager.httpBaseUrl + OrderService)
            .With("player_id", player.EncryptedUserId)
            .ToString();
        var message = new HttpRequestMessage(HttpMethod.Post, url)
        {
            Content = new FormUrlEncodedContent([
                new("order_id", purchase.OrderId),
                new("product_id", purchase.ProductId),
                new("buyer", purchase.Buyer),
            ]),
        };
        message.Headers.Authorization = proof;
        using var answer = await sClient.SendAsync(message);
        if (!answer.IsSuccessStatusCode)
            return false;
        using var body = JsonDocument.Parse(await answer.Content.ReadAsByteArrayAsync());
        return body.RootElement.TryGetProperty("code", out var code)
            && code.ValueKind == JsonValueKind.Number
            && code.GetInt32() == Acknowledged;
    }
}
