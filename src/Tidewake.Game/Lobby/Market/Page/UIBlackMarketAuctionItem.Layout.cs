/*
 * Builds the auctioned lot's card, a picture well above a centred name, and binds the fields that
 * SetData fills; the spinner and the ownership badge start hidden.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBlackMarketAuctionItem
{
    private Node Layout() =>
        Column(
                Stack(
                        Picture().Size(260, 260).Centred().Bind(out Icon),
                        Spinner().Centred().Bind(out Downloading).Hidden(),
                        Badge("", Theme.Ally).At(Edge.TopRight, 8, 8).Bind(out StateDetail).Bind(out StateRoot).Hidden()
                    )
                    .Size(280, 280)
                    .Skinned(Skin.Well),
                Heading().Centred().Bind(out Name)
            )
            .Gap(12)
            .Width(300);
}
