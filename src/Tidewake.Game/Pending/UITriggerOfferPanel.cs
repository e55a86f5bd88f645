/*
 * Shares one instance, created with the type, which accepts offers without storing or displaying
 * them.
 */
namespace Tidewake.Game.Lobby;

public partial class UITriggerOfferPanel : UIComponent
{
    public static UITriggerOfferPanel Instance { get; } = new();

    public void OnInitialized(List<ActivityConfigLimitPurchase> offers, string? source) { }
}
