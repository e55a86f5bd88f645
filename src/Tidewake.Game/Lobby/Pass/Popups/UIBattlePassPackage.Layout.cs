/*
 * Builds the card of one pass offer and binds its nodes to the fields that UpdateUI and
 * UpdatePrice fill. The price area stacks three things in one place: a plain price, a regular
 * price struck through beside the current one, and a spinner. UpdateUI shows one of the two price
 * forms, and UpdatePrice shows the spinner until the texts are there.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBattlePassPackage
{
    /// <summary>
    /// The badge is bound twice, as text for the percentage and as an object to hide at a zero
    /// discount. It, the price pair and the spinner start hidden.
    /// </summary>
    private Node Layout() =>
        Card(
                Row(
                        Heading().Bind(out TitleText),
                        Spacer(),
                        Badge("", Theme.Enemy).Bind(out DiscountNumText).Bind(out DiscountObject).Hidden()
                    )
                    .Gap(12),
                Stack(
                        Label().Bind(out PurchaseText),
                        Row(
                                Stack(
                                    Label().Tint(Theme.Quiet).Bind(out OriginalText),
                                    // Out of the stack's flow, across the regular price alone.
                                    Swatch(Theme.Quiet)
                                        .Fill()
                                        .With<RectTransform>(line =>
                                            line.Place(new(0, 0.5f), new(1, 0.5f), Vector2.Zero, new(0, 2))
                                        )
                                        .Untouchable()
                                        .Bind(out OriginalStrike)
                                ),
                                Label().Bold().Bind(out CurrentText)
                            )
                            .Gap(12)
                            .Bind(out PriceObject)
                            .Hidden(),
                        Spinner().Centred().Bind(out PriceLoading).Hidden()
                    )
                    .Height(48),
                Button("LOC_BATTLE_PASS_BUY", OnPurchaseClick, Emphasis.Primary).Wide().Bind(out PurchaseButton)
            )
            .Gap(16)
            .Pad(24);
}
