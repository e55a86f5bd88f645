namespace Tidewake.Game.Lobby;

/// <summary>What the shops' cards of one good share: the cover of a good sold out, and the question before a purchase.</summary>
public static class ShopGoodCard
{
    /// <summary>
    /// A glass over the whole card, and where the buy button was a stamp with the price that was asked, so that the
    /// goods and their counts still show through.
    /// </summary>
    public static Node SoldOutCover(out Text price) =>
        Area(
                // In the body's size, so that the word and a five-figure price fit the narrowest card's stamp.
                Row(Label("LOC_SOLD_OUT").Bold(), Number().Bind(out price))
                    .Gap(8)
                    .Centred()
                    .Skinned(Skin.Window)
                    .Dock(Edge.Bottom, StampMargin)
                    .Height(Theme.ControlHeight)
            )
            .Skinned(Skin.Glass)
            .Fill(0);

    // The card's own inset, in which its buy button sits.
    private const float StampMargin = 16;

    /// <summary>Asks whether to pay the price for so many of the good, or for the good alone when it counts none.</summary>
    public static void Confirm(string price, int count, string name, Action onBuy) =>
        UICommonMessageBox.ShowMessageBox(
            count < 1
                ? Loc.Format("LOC_SHOP_CONFIRM_ZERO", price, name)
                : Loc.Format("LOC_SHOP_CONFIRM", price, count, name),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_SHOP_CONFIRM_TITLE"),
            onBuy
        );
}
