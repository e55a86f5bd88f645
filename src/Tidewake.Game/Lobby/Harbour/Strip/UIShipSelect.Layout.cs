/*
 * Builds the strip docked to the screen's bottom edge: a filter button over a ship count, the row
 * of ship cards and the confirm button, with the filter panel above them. Each Bind fills a field
 * that the rest of the class drives, and the layers hidden here are switched on from there.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShipSelect
{
    /// <summary>
    /// Used as a negative left padding, so the row overhangs the strip by 126: 110 for the filter
    /// column and 16 more.
    /// </summary>
    private const float FilterButtonRoom = 126;
    /// <summary>
    /// Negative padding grows the click catcher 4000 past the strip on each side, so a click
    /// elsewhere on the screen cancels.
    /// </summary>
    private const float BeyondTheScreen = -4000;

    /// <summary>In the harbour it reaches out to the left, for the filter button to stand under the menu.</summary>
    public RectTransform Body = null!;

    private Node Layout()
    {
        // Built before the tree, since ChooseGroup must be set when its ChoseImage is bound below.
        // It starts transparent and inactive; FadeChoosePanel activates it and raises its alpha.
        var filter = Embed<ChoseShipPanel>()
            .Faded(0)
            .Hidden()
            .At(Edge.BottomLeft, 0, UIShipWarehouse.DockHeight + Theme.Gap)
            .Bind(out ChooseGroup);
        // The click catcher and the ground come first, to lie beneath the cards and the filter.
        return Area(
                Area().Fill(BeyondTheScreen).OnClick(HideCancel).Hidden().Bind(out CloseBG),
                Area().Skinned(Skin.Window).Fill(new Padding(-8, 4)).Hidden().Bind(out MainBG),
                Row(
                        Column(
                                Stack(
                                        Embed<ChoseShipButton>()
                                            .OnClick(ChooseShip)
                                            .Bind(out FilterShow)
                                            .Bind(out ChooseGroup.ChoseImage),
                                        Stack(Icon(Glyph.ChevronDown, 40))
                                            .Skinned(Skin.Chosen)
                                            .OnClick(ChooseShip)
                                            .Hidden()
                                            .Bind(out CloseFilter)
                                    )
                                    .Height(104),
                                Row(Icon(Glyph.Anchor, 20).Tint(Theme.Quiet), Number().Bind(out ShipCount))
                                    .Gap(8)
                                    .Centred()
                                    .Skinned(Skin.Well)
                                    .Height(40)
                            )
                            .Gap(8)
                            .Width(110),
                        Embed<UIShipPackageShipButtonsPanel>()
                            .Height(UIShipPackageShipButton.CardSize.Y)
                            .Grow()
                            .Bind(out ShipFactor),
                        Button("LOC_CONFIRM_SHIP", Hide, Emphasis.Primary).Bind(out ConfirmShip)
                    )
                    .Fill(new Padding(0) with { Left = -FilterButtonRoom })
                    .With<Mask>(mask => mask.Enabled = false)
                    .Bind(out MaskForIphoneX)
                    .Bind(out Body),
                Area(filter).Bind(out ExtendShow)
            )
            .Height(UIShipWarehouse.DockHeight)
            .Dock(Edge.Bottom);
    }

    /// <summary>
    /// Takes back the overhang of 126, so the filter button starts at the strip's own left edge.
    /// </summary>
    private void MakeRoomForFilterButton() => Body.OffsetMin = Body.OffsetMin with { X = 0 };
}
