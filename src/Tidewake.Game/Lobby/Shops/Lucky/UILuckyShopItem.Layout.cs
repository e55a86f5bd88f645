/*
 * Builds the card of one lucky-shop goods and binds the parts that SetGoods fills.
 */
namespace Tidewake.Game.Lobby;

public partial class UILuckyShopItem
{
    private const float CardHeight = 264;

    /// <summary>
    /// The star row is built once with MostStars icons. SetGoods switches them by child index, so
    /// anything else put into that row would be counted as a star.
    /// </summary>
    private Node Layout() =>
        Area(
                Column(
                        Label().Bold().Centred().Bind(out Name),
                        Row().Gap(8).Centred().Height(Cell.Small.Y).Bind(out Grid),
                        Row(Repeat(MostStars, _ => Icon(Glyph.Star, 24).Tint(Theme.Gold))).Centred().Bind(out Stars),
                        Spacer(),
                        Number().Centred().Bind(out LeftText)
                    )
                    .Gap(8)
                    .Fill(16),
                Stack(Heading("LOC_SOLD_OUT").Centred()).Skinned(Skin.Glass).Fill(0).Bind(out SoldOut).Hidden(),
                Prototype(Embed<UIGameItemBox>(box => box.Small())).Bind(out RewardItemPrefab)
            )
            .Skinned(Skin.Card)
            .Size(Cell.Card.X, CardHeight);
}
