/*
 * Builds the row's visual tree and binds its parts to the fields that the row's other methods
 * write.
 */
namespace Tidewake.Game.Lobby;

public partial class EmailItem
{
    private Node Layout()
    {
        // The order of names must match the assignment by index below, because ShowEnvelope picks
        // among these four fields.
        var envelopes = Sprites("Mail/new", "Mail/opened", "Mail/new_attachment", "Mail/opened_attachment");
        (NewEmailImage, OpenedEmailImage, NewAttachmentEmailImage, OpenedAttachmentEmailImage) = (
            envelopes[0],
            envelopes[1],
            envelopes[2],
            envelopes[3]
        );
        // The opened marker is an empty spacer, so an opened mail simply loses its red dot.
        return Entry(
                Highlight().Bind(out SelectedFrameObj).Hidden(),
                Stack(
                        Icon("Mail/new", 64).Bind(out EmailImage),
                        RedDot().Bind(out MailCloseImage),
                        Spacer().Bind(out MailOpenImage).Hidden()
                    )
                    .Size(72, 72),
                Column(Caption().Bold().Bind(out EmailHeadText), Caption().Tint(Theme.Quiet).Bind(out EmailDateText))
                    .Gap(4)
                    .Grow()
            )
            .Height(104);
    }
}
