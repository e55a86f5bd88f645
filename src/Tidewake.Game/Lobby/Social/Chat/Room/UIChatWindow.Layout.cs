/*
 * Stacks the window's two forms, the second hidden at first, and binds one line template for each.
 * Both columns must keep the name "Preview": ChooseForm finds them by it and otherwise puts the
 * lines straight into the panel.
 */
namespace Tidewake.Game.Lobby;

public partial class UIChatWindow
{
    private Node Layout() =>
        Stack(
            Panel(Caption("LOC_CHAT_EMPTY").Bind(out EmptyHint), Column().Gap(4).Named("Preview"))
                .Skinned(Skin.Glass)
                .Bind(out MessagePanel),
            Panel(
                    Heading("LOC_ROOM"),
                    Caption("LOC_CHAT_EMPTY").Bind(out TrainingRoomEmptyHint),
                    Column().Gap(4).Named("Preview").Grow()
                )
                .Skinned(Skin.Well)
                .Bind(out TrainingRoomMessagePanel)
                .Hidden(),
            Prototype<UIChatMessageItem>().Bind(out ChatMessageTemplate),
            Prototype<UIChatMessageItem>(line => line.WithTime()).Bind(out TrainingRoomChatMessageTemplate)
        );
}
