namespace Tidewake.Game.Lobby;

public partial class UICollectionContent
{
    private const int TierSlots = 5;
    private const float SceneryInset = 2;
    private const float SceneryAlpha = 0.4f;

    /// <summary>The picture under a collection's cells.</summary>
    public const string Scenery = "UI/Texture/Scenery/collection_register";

    private Node Layout()
    {
        RewardItems = new CollectionRewardItem[TierSlots];
        // In a panel as the tabs beside it are, with the tier rewards under the count that they reward rather than at
        // the page's foot.
        return Stack(
                Panel(
                        // The register's squadron under its cells, faint enough that they read over it, so that a
                        // short register stands on a picture rather than over an empty panel.
                        Cover(Scenery).Fill(SceneryInset).Faded(SceneryAlpha),
                        Column(
                                Row(
                                        Title().Bind(out SerialName),
                                        IconButton(Glyph.InformationOutline, OnInfoButtonClicked, Emphasis.Quiet)
                                            .Named("CollectionInfo")
                                            .Bind(out InfoButton),
                                        Spacer(),
                                        Number().FontSize(30).Bind(out SerialProgress)
                                    )
                                    .Gap(8),
                                Row([
                                        .. Enumerable
                                            .Range(0, TierSlots)
                                            .Select(i => Embed<CollectionRewardItem>().Bind(out RewardItems[i])),
                                    ])
                                    .Gap(16)
                                    .Pad(16, 8)
                                    .Skinned(Skin.Well)
                                    .Bind(out RewardPage),
                                Scroll(
                                        Column(Prototype<CollectionGroupItem>().Bind(out GroupItemTemplate))
                                            .Gap(24)
                                            .Bind(out GroupItemParent)
                                    )
                                    .Bind(out GroupItemScrollRect)
                                    .Grow()
                            )
                            .Gap(16)
                            .Bind(out CollectionPage)
                            .Grow()
                    )
                    .Fill(),
                EmptyState("LOC_SHIP_COLLECTION_NONE", Glyph.BookOpenVariant).Bind(out NoticeObject).Hidden()
            )
            .Fill();
    }
}
