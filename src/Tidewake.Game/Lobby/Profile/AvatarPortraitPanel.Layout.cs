namespace Tidewake.Game.Lobby;

public partial class AvatarPortraitPanel
{
    private const float PreviewWidth = 480;
    private const float PreviewSize = PreviewWidth - 2 * Theme.PanelPadding;

    [Template("UI/Prefab/Page/AvatarPortraitPanel")]
    private Node Layout()
    {
        var tabs = Stack().Bind(out TabGrid);
        // The chosen portrait as large as the panel's width allows, with its name, how it is won and what it costs
        // or wearing it under it, in the middle of the panel's height.
        var preview = Panel(
                Spacer(),
                Stack().Size(PreviewSize).Centred().Bind(out PreviewPortraitGrid),
                Heading().Centred().Bind(out PortraitNameText),
                Paragraph().Tint(Theme.Quiet).Centred().Hidden().Bind(out UnlockDesText),
                Stack(
                        Button(Label().Bind(out UnlockBtnText), null, Emphasis.Primary).Hidden().Bind(out UnlockButton),
                        Button("LOC_AVATAR_APPLY", null, Emphasis.Primary).Hidden().Bind(out ApplyButton),
                        Badge("LOC_AVATAR_APPLIED", Theme.Ally).Hidden().Bind(out ApplyText)
                    )
                    .Centred(),
                Spacer()
            )
            .Gap(24)
            .Width(PreviewWidth);
        var page = Page(
            Split(
                tabs,
                Panel(
                        // The portraits share the panel's width, as large as its four columns let them be. A tab's
                        // few lines stand in the middle of the panel's height, level with the preview beside it.
                        CentredScroll(
                                Grid(new Vector2(200, 200), CellsPerLine)
                                    .Gap(Theme.PanelPadding)
                                    .With<GridLayoutGroup>(grid => (grid.Widens, grid.KeepsShape) = (true, true))
                                    .Align(Edge.Top)
                                    .Bind(out PortraidItemGrid)
                            )
                            .Bind(out GridScrollRect),
                        Prototype<PortraitItem>().Bind(out PortraitItemTemplate)
                    )
                    .Grow(),
                // As tall as the grid's panel beside it.
                preview
            )
        );
        AnimationGroups = Groups(tabs);
        return page;
    }
}
