namespace Tidewake.Game.Lobby;

public partial class UIBattlePassPackage
{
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
                        Row(Label().Tint(Theme.Quiet).Bind(out OriginalText), Label().Bold().Bind(out CurrentText))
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
