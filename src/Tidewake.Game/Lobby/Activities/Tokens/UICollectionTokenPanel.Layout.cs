namespace Tidewake.Game.Lobby;

public partial class UICollectionTokenPanel
{
    private Node Layout() =>
        Column(
                Row(
                        Label<HyperText>().Bold().Named("TokensHeld").Bind(out TextTokenGot).Hidden(),
                        // The tokens held in a well of their own, as the top bar holds its money.
                        Pieces(2).Skinned(Skin.Well).Pad(Theme.Gap, 8).Bind(out PlayerTokenGot),
                        Spacer().Grow(),
                        Row(
                                Icon(Glyph.ClockOutline, 24).Tint(Theme.Quiet),
                                Caption().Tint(Theme.Quiet).Bind(out TextLeftTime)
                            )
                            .Gap(8),
                        IconButton(Glyph.HelpCircleOutline, OnHelpButtonClick, Emphasis.Quiet).Named("TokenBoardHelp")
                    )
                    .Gap(16),
                Stack(
                        Cover("CollectionToken/Harbour/BottomBg").Faded(0.45f).Bind(out BottomBgRawImage),
                        // A short chain stands in the middle of a wide board rather than at its left.
                        CentredSideScroll(Area().Named("TokenNodes")).Bind(out ScrollView)
                    )
                    .Clipped()
                    .Grow(),
                // The price stands beside the button that pays it, the chain's tip at the other end.
                Row(
                        Caption("LOC_SHOP_COLLECTION_EVENT_CHAIN_TIP").Tint(Theme.Amber).Bind(out ChainTipText),
                        Spacer().Grow(),
                        Row(
                                Label("LOC_SHOP_COLLECTION_EVENT_PRICE").Tint(Theme.Quiet),
                                Pieces(1).Bind(out TokenTextImage1),
                                Pieces(1).Bind(out TokenTextImage2)
                            )
                            .Gap(16)
                            .Bind(out TokenBGObject),
                        Badge("LOC_ALREADY_GET", Theme.Ally).Bind(out TextAcquired),
                        Badge("LOC_STORE_CRATE_OWNED", Theme.Sky).Bind(out TextAlreadyGot),
                        Button("LOC_BUY", OnPurchaseClick, Emphasis.Primary)
                            .Named("TokenPurchase")
                            .Bind(out PurchaseButton)
                    )
                    .Gap(24)
                    .Height(72),
                Prototype<UICollectionTokenItem>().Bind(out ItemPrefab),
                Prototype<UIGameItemBox>().Bind(out TemplateItemBox),
                Prototype<UIShipPackageShipButton>().Bind(out TemplateShipButton),
                // The frame lies off the node's centre by its offset; the ring it draws is drawn back round the
                // node, since the nodes are round.
                Stack(Ring(Theme.Sky, 4).Fill(new Padding(-SelectionOffsetX, SelectionOffsetX, 0, 0)))
                    .Named("TokenSelection")
                    .Untouchable()
                    .Bind(out SelectTransform),
                Embed<UICollectionTokenCost>().Overlay(SortOrder.Question).Bind(out CostPopup)
            )
            .Gap(16)
            .Pad(24);

    // Texts and icons in turn, for a row that the logic fills.
    private static Node Pieces(int pairs)
    {
        List<Text> texts = [];
        List<Image> images = [];
        var nodes = new List<Node>();
        for (var i = 0; i < pairs; i++)
        {
            var (text, icon) = (Number(), Icon("Money/gold", 32));
            texts.Add(text.Get<Text>());
            images.Add(icon.Get<Image>());
            // Each count beside its own icon, the pairs apart.
            nodes.Add(Row(text, icon).Gap(6));
        }
        return Row([.. nodes]).Gap(20).With<UITextImage>(row => (row.Texts, row.Images) = (texts, images));
    }
}
