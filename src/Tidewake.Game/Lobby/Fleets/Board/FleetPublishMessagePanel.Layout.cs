/*
 * Builds the node tree of the board's editor: a window inside a modal that fills its area, with
 * heading, text box, emoji picker and a bottom row of buttons. Each Bind stores a built node in a
 * field, so the panel's other methods can use those fields only after this has run.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetPublishMessagePanel
{
    private Node Layout() =>
        Area(
                Modal(
                    Window(
                        Heading().Bind(out TitleText),
                        CloseButton(OnClickCloseBtn).Bind(out CloseBtn),
                        TextBox("LOC_FLEET_BBS_HINT", null, 0, InputKind.Paragraph)
                            .Sheet(LOC_TYPE.l_fleet)
                            .Height(200)
                            .Named("BoardText")
                            .With<InputField>(field =>
                            {
                                // Each edit goes through OnValueChanged, which may write a masked
                                // or shortened text back into this same field.
                                field.OnValueChanged.Bind(OnValueChanged);
                                EmojiCode.ShowIn(field);
                            })
                            .Bind(out InputFieldText),
                        Embed<UIEmojiContainer>().Bind(out FaceContainer),
                        Row(
                                IconButton(Glyph.EmoticonOutline, OnClickFaceBtn).Named("Faces").Bind(out FaceBtn),
                                Spacer(),
                                Button("LOC_FLEET_BBS_PUBLISH", OnClickPublishBnt, Emphasis.Primary)
                                    .Sheet(LOC_TYPE.l_fleet)
                                    .Named("Publish")
                                    .Bind(out PublishBtn)
                            )
                            .Gap(Theme.PanelPadding)
                    )
                )
            )
            .Fill();
}
