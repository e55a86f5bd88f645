/*
 * Lays out one lot's card from top to bottom: picture with badges, name, ownership line, stock
 * left and price. The bought, owned and sold out badges share the top left corner, so the code
 * that shows them must light one at most; RefreshPurchaseState and MarkPurchased keep to that. The
 * buy button and the plain price share the bottom slot in the same way. The card starts with the
 * button hidden and the plain price showing, so it cannot be bought until RefreshPurchaseState
 * allows it.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBlackMarketPurchaseItem
{
    private const float CardWidth = 250;
    private const float CardPadding = 16;
    /// <summary>
    /// 250 less 16 of padding on both sides gives 218. The card below is padded with the same
    /// constant, so the picture keeps filling the inner width if either number changes.
    /// </summary>
    private const float PictureWidth = CardWidth - 2 * CardPadding;

    private Node Layout() =>
        Card(
                Stack(
                        // As wide as the card, for a ship's picture, which is wider than it is tall.
                        Picture().Size(PictureWidth, 170).Centred().Bind(out Icon),
                        Spinner().Centred().Bind(out Downloading).Hidden(),
                        IconButton(Glyph.InformationOutline, OnClickHelp)
                            .At(Edge.TopRight, 0, 0)
                            .Named("LotContents")
                            .Bind(out ButtonHelp),
                        Badge("LOC_BM_BOUGHT", Theme.Ally).At(Edge.TopLeft, 8, 8).Bind(out PurchasedMark).Hidden(),
                        // The line under the name says it in words.
                        Badge("", Theme.Sky)
                            .Add(Icon(Glyph.CheckBold, 20).Tint(Theme.Ground))
                            .At(Edge.TopLeft, 8, 8)
                            .Bind(out OwnedMark)
                            .Hidden(),
                        Badge("LOC_BM_SOLD_OUT", Theme.Enemy).At(Edge.TopLeft, 8, 8).Bind(out SoldOutMark).Hidden()
                    )
                    .Height(180),
                Label().Bold().Centred().Bind(out Name),
                Row(
                        Icon(Glyph.CheckDecagram, 20).Tint(Theme.Ally).Bind(out OwnedMask).Hidden(),
                        Icon(Glyph.CheckDecagramOutline, 20).Tint(Theme.Sky).Bind(out PartiallyOwnedMask).Hidden(),
                        Caption().Tint(Theme.Quiet).Bind(out OwnedText)
                    )
                    .Gap(8)
                    .Centred()
                    .Height(28),
                Row(Caption("LOC_BM_LEFT").Tint(Theme.Quiet), Number().Named("LotLeft").Bind(out RemainingAmount))
                    .Gap(8)
                    .Centred(),
                Stack(
                    Button(Label<HyperText>().Bind(out PurchasePrice), OnClickPurchase)
                        .Wide()
                        .Named("LotBuy")
                        .Bind(out ButtonPurchase)
                        .Hidden(),
                    Row(Label<HyperText>().Tint(Theme.Quiet).Bind(out DisablePrice))
                        .Centred()
                        .Skinned(Skin.Well)
                        .Height(Theme.ControlHeight)
                        .Bind(out DisablePurchase)
                )
            )
            .Gap(8)
            .Pad(CardPadding)
            .Size(CardWidth, 440);
}
