/*
 * Builds the rename window as a modal, with the name box and random button in one row and the
 * price beneath. The buttons get no handlers here; InitOnAwake attaches them to the bound fields.
 * Going back acts like the close button. NewName is bound before the length controller is set up,
 * because that step hands NewName to it. The free notice and the price share one stack, as
 * InitOnAwake shows one of them at a time.
 */
namespace Tidewake.Game.Lobby;

public partial class UIModifyUserName
{
    private Node Layout() =>
        Modal(
                Window(
                        Heading("LOC_CHANGE_NAME"),
                        CloseButton(null).Bind(out CloseBtn),
                        Paragraph("LOC_CHANGE_NAME_RULES").Tint(Theme.Quiet),
                        Row(
                                TextBox("LOC_ROLE_NAME_PLACEHOLDER")
                                    .Grow()
                                    .Bind(out NewName)
                                    .Bind(out NameInputController)
                                    .With<InputLengthController>(judge => judge.InputTextField = NewName),
                                Button(Glyph.Dice5, "LOC_RANDOM_NAME").Bind(out RandomBtn)
                            )
                            .Gap(16)
                            .Wide(),
                        Label().Tint(Theme.Ally).Bind(out FreeModifyNameTimes),
                        Stack(
                            Label("LOC_CHANGE_NAME_FREE").Tint(Theme.Ally).Bind(out FreeRenameRemindObj),
                            Row(Label("LOC_CHANGE_NAME_COST").Tint(Theme.Quiet), Number().Bind(out costMoney))
                                .Gap(8)
                                .Bind(out RenameCostTextObj)
                        ),
                        Actions(Button("LOC_SAVE", null, Emphasis.Primary).Bind(out SaveBtn))
                    )
                    .Width(960)
            )
            .OnBack(OnCloseBtnClick)
            .Overlay(SortOrder.Question);
}
