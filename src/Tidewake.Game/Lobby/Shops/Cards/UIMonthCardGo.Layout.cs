/*
 * Builds the two forms of the month-card page: one with the plain month and week cards, one with
 * the store subscriptions and their terms. Either layout first fills CardItemList and then has
 * CardNode draw a card for each entry, binding the drawn controls into that entry.
 * InitCardItemList later hides the cards that do not fit the form on sale, so the template in use
 * has to match that form for a card to be seen.
 */
namespace Tidewake.Game.Lobby;

public partial class UIMonthCardGo
{
    private const float WordSpace = 6;

    [Template(ShopPanelManager.PanelFolder + nameof(UIMonthCardGo))]
    private Node Layout()
    {
        // The list is made before the tree, because CardNode is handed its entries by index and
        // writes the controls into them. Entry 0 is the month card and entry 1 the week card;
        // swapping them would put the wrong title and picture on a product.
        CardItemList =
        [
            new() { Type = (int)RechargeDataType.MonthCard },
            new() { Type = (int)RechargeDataType.WeekCard },
        ];
        return Column(
                Row(
                        CardNode(CardItemList[0], "LOC_MONTH_CARD", "Scenery/month_card"),
                        CardNode(CardItemList[1], "LOC_WEEK_CARD", "Scenery/week_card")
                    )
                    .Gap(Theme.Gap)
                    // The cards start at the top of the page, as the other tabs' contents do.
                    .Align(Edge.TopLeft)
                    .Grow()
            )
            .Pad(24);
    }

    /// <summary>
    /// Binds Title, permission, policy and service, which Layout leaves unbound, so code that uses
    /// them has to allow for null.
    /// </summary>
    [Template(ShopPanelManager.PanelFolder + ShopPanelManager.MonthCardSubscriptionTemplate)]
    private Node SubscriptionLayout()
    {
        // Month then week, as in Layout, but with the subscription types, for which
        // GetRewardDataByType looks up the region's row.
        CardItemList =
        [
            new() { Type = (int)RechargeDataType.MonthCardSub },
            new() { Type = (int)RechargeDataType.WeekCardSub },
        ];
        return Column(
                Row(
                        CardNode(CardItemList[0], "LOC_MONTH_CARD_SUB", "Scenery/month_card"),
                        CardNode(CardItemList[1], "LOC_WEEK_CARD_SUB", "Scenery/week_card")
                    )
                    .Gap(Theme.Gap),
                // The terms right under the cards that they are the terms of.
                Label().Bold().Bind(out Title),
                Caption().Wrapped().Bind(out permission),
                // One sentence in two links' texts: the second follows the first a word's space away.
                Row(LinkedText().Bind(out policy), LinkedText().Bind(out service)).Gap(WordSpace),
                Spacer()
            )
            .Gap(12)
            .Pad(24);
    }

    /// <summary>
    /// Draws a card in its state before any data: the buy button shows, while the running badge,
    /// the days left, the claim button, the claimed text and the effect start hidden until the
    /// card's bound fields are switched. Both buttons get null where a click handler could go, so
    /// the handlers have to be added through BuyCardButton and GetRewardButton.
    /// </summary>
    private static Node CardNode(CardItem card, string titleKey, Symbol picture) =>
        Card(
                Stack(
                        Cover(picture).Faded(0.8f),
                        Heading(titleKey).Shadowed().At(Edge.BottomLeft, 16, 12),
                        Badge("LOC_CARD_RUNNING", Theme.Ally)
                            .At(Edge.TopLeft, 12, 12)
                            .Bind(out card.LeftTimeGameObject)
                            .Hidden(),
                        Row(Icon(Glyph.CalendarClock, 24), Label().Bind(out card.LeftTimeText))
                            .Gap(8)
                            .Pad(12, 4)
                            .Skinned(Skin.Glass)
                            .At(Edge.TopRight, 12, 12)
                            .Bind(out card.leftTimeObj)
                            .Hidden()
                    )
                    .Height(220)
                    .Clipped(),
                // What the card pays, in a ruled well as other pages list their facts.
                Facts(
                    Row(
                            Label("LOC_CARD_GOLD_AT_ONCE").Tint(Theme.Quiet).Grow(),
                            Icon("Money/gold", 28),
                            Number().Tint(Theme.Gold).Bind(out card.GoldRewardText)
                        )
                        .Height(40),
                    Row(Label("LOC_CARD_EVERY_DAY").Tint(Theme.Quiet).Grow(), Number().Bind(out card.DailyRewardText))
                        .Height(40)
                ),
                Spacer(),
                Column(Button(Label().Bind(out card.Price), null).Wide().Bind(out card.BuyCardButton))
                    .Named("BuyCard")
                    .Bind(out card.BuyCardGroup),
                Column(Button("LOC_CARD_CLAIM", null, Emphasis.Primary).Wide().Bind(out card.GetRewardButton))
                    .Named("ClaimCard")
                    .Bind(out card.UnGetCardGroup)
                    .Hidden(),
                Column(Label().Tint(Theme.Quiet).Centred(), Label("LOC_CARD_CLAIMED").Centred())
                    .Gap(4)
                    .Bind(out card.GotCardGroup)
                    .Hidden(),
                Highlight().Tint(Theme.Gold).Bind(out card.Effect).Hidden()
            )
            .Gap(12)
            .Height(520)
            .Grow()
            .Bind(out card.Group);
}
