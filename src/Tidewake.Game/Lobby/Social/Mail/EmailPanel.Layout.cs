/*
 * Builds the mailbox page as one tree holding two states: the list beside the mail's content, and
 * a centred panel for an empty box. The Bind calls fill the fields that UpdateEmailItem later
 * works on; it shows the first state for a count above zero and the second for zero.
 */
namespace Tidewake.Game.Lobby;

public partial class EmailPanel
{
    private const float EmptyPanelWidth = 720;
    private const float EmptyPanelHeight = 400;
    /// <summary>
    /// Sizes both the disc and the stack around it; the 80-unit icon leaves 64 units of it
    /// uncovered across.
    /// </summary>
    private const float EmptyDiscSize = 144;
    private const float EmptyIconSize = 80;

    [Template("UI/Prefab/Page/EmailPanel")]
    private Node Layout()
    {
        var list = Panel(
                Row(Label("LOC_MAIL_COUNT").Tint(Theme.Quiet), Number().Bind(out EmailNumText)).Gap(8),
                ListOf<UIEmailListView>(Prototype<EmailItem>()).Bind(out EmailListView).Grow(),
                Button("LOC_MAIL_GET_ALL", OnClickGetAllEmailBtn).Bind(out GetAllEmailBtn).Wide()
            )
            .Width(620)
            .Bind(out EmailBoxPrompt);
        // The empty panel starts hidden, so it does not show over the list before UpdateEmailItem
        // has read the count.
        var page = Page(
            Stack(
                    Split(list, Embed<EmailContentPanel>().Grow().Bind(out EmailContent)),
                    // An empty box is a panel of its own in the page's middle, its envelope lit on a disc.
                    Panel(
                            Column(
                                    Stack(
                                            Disc(Theme.Line, EmptyDiscSize),
                                            Icon(Glyph.EmailOpenOutline, EmptyIconSize).Tint(Theme.Sky)
                                        )
                                        .Size(EmptyDiscSize, EmptyDiscSize),
                                    Paragraph("LOC_MAIL_EMPTY").Centred()
                                )
                                .Gap(Theme.PanelPadding)
                                .Centred()
                                .Grow()
                        )
                        .Size(EmptyPanelWidth, EmptyPanelHeight)
                        .At(Edge.Centre)
                        .Bind(out NoEmailPrompt)
                        .Hidden()
                )
                .Grow()
        );
        // Takes the list panel alone, so the content pane and the empty panel are in no group made
        // here.
        AnimationGroups = Groups(list);
        return page;
    }
}
