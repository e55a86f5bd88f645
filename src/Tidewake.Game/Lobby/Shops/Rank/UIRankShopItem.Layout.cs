/*
 * Builds the node tree of one rank shop card and binds its parts to the fields that the card's
 * logic fills. The buy button and a disabled grey one share a stack, the grey one hidden until
 * RefreshShipData shows it. The reward box is a prototype for the pool.
 */
namespace Tidewake.Game.Lobby;

public partial class UIRankShopItem
{
    private Node Layout() =>
        Column(
                Label().Bold().Centred().Bind(out Name),
                Row().Gap(8).Centred().Height(Cell.Small.Y).Bind(out Grid),
                Caption().Tint(Theme.Quiet).Wrapped().Centred().Bind(out Desc),
                Spacer(),
                Stack(
                    Button(Number().Bind(out Price), OnClickBuy)
                        .Wide()
                        .Named("RankBuyButton")
                        .Bind(out BuyButton)
                        .Bind(out BuyButtonImage),
                    Button(Number().Bind(out GrayButtonPrice), null).Wide().Grey().Disabled().Bind(out GrayBtn).Hidden()
                ),
                Prototype(Embed<UIGameItemBox>(box => box.Small())).Bind(out RewardItemPrefab)
            )
            .Gap(8)
            .Pad(16)
            .Skinned(Skin.Card)
            .Size(Cell.Card);
}
