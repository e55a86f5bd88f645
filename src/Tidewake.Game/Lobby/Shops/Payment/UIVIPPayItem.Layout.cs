/*
 * Lays out one gold pack as a toggle card and binds the fields that UpdateUI fills. Both badges
 * start hidden, and UpdateUI shows each when the pack's gold equals that badge's configured
 * figure. Switching the card on runs OnPayItemToggle, which hands the pack to its OnSelected
 * listener.
 */
namespace Tidewake.Game.Lobby;

public partial class UIVIPPayItem
{
    private Node Layout() =>
        Stack(
                // In the middle of the pack however far the page lets it grow.
                Column(
                        Spacer(),
                        Picture("Money/gold").Size(140, 140).Centred().Bind(out GoldIcon),
                        Label().Centred().Bind(out Gold),
                        Caption().Centred().Wrapped().Tint(Theme.Amber).Bind(out FirstBuyAddtive),
                        Label().Bold().Centred().Bind(out Money),
                        Spacer()
                    )
                    .Gap(6)
                    .Pad(12),
                Badge("LOC_SHOP_HOT_SALE", Theme.Enemy).At(Edge.TopLeft, 8, 8).Bind(out ReMaiObj).Hidden(),
                Badge("LOC_SHOP_BEST_VALUE", Theme.Ally).At(Edge.TopRight, 8, 8).Bind(out ChaoZhiObj).Hidden(),
                Highlight().Tint(Theme.Sky).Named("Selected").Hidden()
            )
            .Skinned(Skin.Card)
            .Size(300, 300)
            .OnToggle(OnPayItemToggle)
            .Bind(out Toggle);
}
