namespace Tidewake.Game.Lobby;

public partial class AvatarPortraitPanel
{
    [Template("UI/Prefab/Page/AvatarPortraitPanel")]
    private Node Layout()
    {
        var tabs = Stack().Bind(out TabGrid);
        var preview = Panel(
                Stack().Size(320).Centred().Bind(out PreviewPortraitGrid),
                Heading().Centred().Bind(out PortraitNameText),
                Paragraph().Tint(Theme.Quiet).Centred().Hidden().Bind(out UnlockDesText),
                Stack(
                        Button(Label().Bind(out UnlockBtnText), null, Emphasis.Primary).Hidden().Bind(out UnlockButton),
                        Button("LOC_AVATAR_APPLY", null, Emphasis.Primary).Hidden().Bind(out ApplyButton),
                        Badge("LOC_AVATAR_APPLIED", Theme.Ally).Hidden().Bind(out ApplyText)
                    )
                    .Centred()
            )
            .Gap(24)
            .Width(480);
        var page = Page(
            Split(
                tabs,
                Panel(
                        // The portraits share the panel's width, as large as its four columns let them be.
                        Scroll(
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
                // As tall as the grid's panel beside it, with the chosen portrait at its top.
                preview
            )
        );
        AnimationGroups = Groups(tabs);
        return page;
    }
}
