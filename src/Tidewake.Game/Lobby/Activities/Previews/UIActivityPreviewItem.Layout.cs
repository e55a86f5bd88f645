/*
 * Lays out a preview card: a faded cover fills the back, with the texts and the jump button in a
 * row above it. The time-left and coming-soon lines are both built here, and SetItemInfo shows one
 * of them at most. The height of 200 matches the least height of the list, whose LateUpdate then
 * sets the card's layout heights between 200 and 400 to share the pane.
 */
namespace Tidewake.Game.Lobby;

public partial class UIActivityPreviewItem
{
    private Node Layout() =>
        Card(
                Cover().Faded(0.55f).Bind(out Bg).Fill(),
                Row(
                        Column(
                                Heading().Shadowed().Bind(out Title),
                                Paragraph().Shadowed().Bind(out Desc),
                                Row(Icon(Glyph.TimerSandComplete, 24).Tint(Theme.Amber), Caption().Bind(out RemainTime))
                                    .Gap(8)
                                    .Bind(out RemainObject),
                                Row(Icon(Glyph.CalendarClock, 24).Tint(Theme.Sky), Caption().Bind(out PreviewTime))
                                    .Gap(8)
                                    .Bind(out PreviewObject)
                            )
                            .Gap(8)
                            .Grow(),
                        // A card of what is coming keeps this caption; the logic writes the others'.
                        Button(Label("LOC_ANNOUNCE_PREVIEW_GO").Bind(out JumpToBtnText)).Bind(out JumpToBtn)
                    )
                    .Gap(Theme.Gap)
            )
            .Clipped()
            .Pad(Theme.PanelPadding)
            .Height(200);
}
