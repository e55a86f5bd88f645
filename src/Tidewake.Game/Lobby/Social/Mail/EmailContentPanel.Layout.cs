namespace Tidewake.Game.Lobby;

public partial class EmailContentPanel
{
    private const float BodyMaxHeight = 440;

    // As tall as the list beside it: the letter at the head, what it brings and its buttons at the foot.
    private Node Layout() =>
        Panel(
            Heading().Bind(out TitleText),
            Divider(),
            // As long as the letter, and scrolled once it is longer than the page has room for.
            Reading(LinkedText().Wrapped().Typed().Bind(out MailContentText), BodyMaxHeight),
            Spacer(),
            Well(
                    SideScroll(
                            Row(Prototype(Embed<UIGameItemBox>(box => box.Small())).Bind(out GameItemTemplate))
                                .Gap(12)
                                .Bind(out AttachmentContainer)
                        )
                        .Bind(out AttachmentScroll)
                        .Height(150)
                )
                .Bind(out AttachmentRoot),
            Actions(
                Button("LOC_MAIL_GET", OnClickGetAttachmentBtn, Emphasis.Primary).Bind(out GetAttachmentBtn),
                Button("LOC_MAIL_DELETE", OnClickDelEmail, Emphasis.Danger).Bind(out DelEmailBtn).Hidden()
            )
        );
}
