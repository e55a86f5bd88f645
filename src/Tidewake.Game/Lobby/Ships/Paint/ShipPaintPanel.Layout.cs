/*
 * Builds the page's node tree and binds its controls to the fields that the rest of the class
 * reads and writes. The tree has three movable groups, the paint list, the side panel and the
 * buying row, plus a set of ship tools outside them. The groups are registered in AnimationGroups,
 * where ShowPreview finds two of them by index. Controls that depend on the chosen paint are only
 * placed here; selection and preview code decides when they appear.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipPaintPanel
{
    // A paint's name of ten Japanese letters fits its cell at caption size.
    private const float CellWidth = 264;
    /// <summary>
    /// Also sets the heights around the list: the scroll area is 168 + 16 = 184 high, and the
    /// button rows sit 168 + 32 = 200 above the page margin, which leaves 16 between them.
    /// </summary>
    private const float CellHeight = 168;

    /// <summary>
    /// Must have run before a ship is assigned, because CurrentShipData touches the bound buttons
    /// at once.
    /// </summary>
    [Template("UI/Prefab/Page/ShipPaintPanel")]
    private Node Layout()
    {
        // The preview keeps the armory's places: there is no list to make room for.
        (ToPaintLeftPos, ToPaintLeftOffset, ToPaintReghtOffset) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
        // One fixed row makes the grid grow sideways with the scroll. The embedded cell is a
        // hidden template: UpdateShipPaintList passes it to the pool to obtain the cells that are
        // shown.
        var list = Area(
                SideScroll(
                        Grid(new Vector2(CellWidth, CellHeight), Embed<ShipPaintItem>().Bind(out ItemOfPaint).Hidden())
                            .With<GridLayoutGroup>(grid => grid.FixedRows = 1)
                            .Bind(out GridTrans)
                    )
                    .Bind(out PaintItemScrollRect)
                    .Bind(out PaintScroll)
                    .Height(CellHeight + 16)
                    .Dock(Edge.Bottom, Theme.PageMargin)
            )
            .Fill();
        // The two hidden-kind rows look alike but have different owners: OnSelectShipPaint
        // switches the first for a chosen cell, SetAddAttrPanel the second for a preview.
        // BuyLeftTime starts hidden and is shown by ShowPreviewTime for a rented paint.
        var side = Area(
                Panel(
                        Heading().Bind(out PaintNameText),
                        Caption().Tint(Theme.Quiet).Wrapped().Bind(out PaintTypeHint),
                        Divider(),
                        Bonus(out Attr1NameText, out Attr1ValueText),
                        Bonus(out Attr2NameText, out Attr2ValueText),
                        Bonus(out Attr3NameText, out Attr3ValueText),
                        Bonus(out Attr4NameText, out Attr4ValueText),
                        Bonus(out HonorNameText, out HonorValueText),
                        Bonus(out SilverNameText, out SilverValueText),
                        Caption("LOC_PAINT_NO_BONUS").Tint(Theme.Quiet).Bind(out EmptyPaintDesText),
                        HiddenKind().Bind(out HideRemindObj),
                        HiddenKind().Bind(out HideRemindOnPreview),
                        Caption("LOC_PAINT_PREVIEW_HINT").Tint(Theme.Sky).Wrapped().Bind(out PaintGoHint),
                        Number().Tint(Theme.Sky).Bind(out BuyLeftTime).Hidden()
                    )
                    .Gap(8)
                    .Width(460)
                    .At(Edge.TopLeft, Theme.PageMargin, Theme.TopBarHeight + Theme.PanelPadding)
            )
            .Fill();
        // The two checkbox buttons take no handler here because InitOnAwake adds their listeners;
        // buying and applying are wired in place. The shell button stays hidden until
        // SetSpecialBullet meets a paint with a BulletType above 0.
        var right = Area(
                Row(
                        Button(
                                Row(
                                        Icon(Glyph.CheckboxBlankOutline, 24),
                                        Icon(Glyph.Check, 24).Bind(out AutoBuySelectIcon),
                                        Caption("LOC_PAINT_AUTO_BUY")
                                    )
                                    .Gap(4),
                                null,
                                Emphasis.Quiet
                            )
                            .Bind(out AutoBuyBtn),
                        Button(
                                Row(
                                        Icon(Glyph.CheckboxBlankOutline, 24),
                                        Icon(Glyph.Check, 24).Bind(out SpecialBulletSelectIcon),
                                        Caption("LOC_PAINT_SPECIAL_SHELL")
                                    )
                                    .Gap(4),
                                null,
                                Emphasis.Quiet
                            )
                            .Bind(out SpecialBulletBtn)
                            .Hidden(),
                        Label().Bind(out Price),
                        Button(Label().Bind(out BuyTypeText), OnClickBuyPaintBtn, Emphasis.Primary).Bind(out BuyBtnObj),
                        Button("LOC_PAINT_APPLY", OnClickApplyPaintBtn).Bind(out ApplyBtnObj),
                        Badge("LOC_PAINT_IN_USE", Theme.Ally).Bind(out UsedBtn)
                    )
                    .Gap(Theme.Gap)
                    .At(Edge.BottomRight, Theme.PageMargin, Theme.PageMargin + CellHeight + 32)
            )
            .Fill();
        // The order is a contract: LeftGroup is 1 and RightGroup is 2, so moving an entry would
        // make ShowPreview shift the wrong group.
        AnimationGroups = Groups(list, side, right);
        return Area(
                list,
                side,
                right,
                ShipTools(out ComparisonAddShip, out CommonShipSellBtn, out mFullScreen)
                    .At(Edge.BottomLeft, Theme.PageMargin, Theme.PageMargin + CellHeight + 32)
            )
            .Fill();
    }

    // The warning runs on to a second line where it is longer than the panel is wide.
    private static Node HiddenKind() =>
        Row(Icon(Glyph.EyeOff, 20).Tint(Theme.Quiet), Caption("LOC_PAINT_HIDDEN_KIND").Wrapped().Grow()).Gap(8);

    /// <summary>
    /// Name and value share one parent row, which SetAddAttrPanel reaches through the name to show
    /// or hide the pair.
    /// </summary>
    private static Node Bonus(out Text name, out Text value) =>
        Row(Label().Tint(Theme.Quiet).Grow().Bind(out name), Number().Tint(Theme.Ally).Bind(out value)).Gap(8);
}
