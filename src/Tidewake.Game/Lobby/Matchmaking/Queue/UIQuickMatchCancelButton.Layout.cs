/*
 * Creates the waiting panel in the harbour scene and builds its window. The panel starts hidden,
 * while the component that owns it stays apart from it, so SetVisible can open and close the
 * window by switching Panel. The Cancel button calls OnCancelMatch directly.
 */
namespace Tidewake.Game.Lobby;

public partial class UIQuickMatchCancelButton
{
    [Scene(GlobalDefine.INDOOR_SCENE_NAME)]
    private static void AddToHarbour() => UIRoot.Create<UIQuickMatchCancelButton>(order: 90);

    /// <summary>
    /// Some nodes are bound twice. MatchHintText and PredictMatchTimeGameObject are the same
    /// caption, so hiding one hides the other, and the chat stack serves as both ChatObj and the
    /// parent of new chat windows.
    /// </summary>
    private Node Layout() =>
        Hud(
            Modal(
                    Window(
                            Heading().Bind(out MatchTitle),
                            Spinner(40),
                            Row(
                                Picture().Size(72, 72).Bind(out ModeIcon),
                                Column(
                                        Heading().Bind(out ModeText),
                                        Caption().Bind(out MatchHintText).Bind(out PredictMatchTimeGameObject)
                                    )
                                    .Gap(0)
                                    .Grow(),
                                Title().Bind(out MatchTimeText)
                            ),
                            Embed<MatchPlayersInfo>().Bind(out MatchDetailsPanel),
                            Stack(Prototype<UIChatWindow>().Bind(out ChatWindowTemplate))
                                .Bind(out ChatParentTrans)
                                .Bind(out ChatObj),
                            Caption().Centred().Bind(out CancelMatchRemindText),
                            Actions(Button("LOC_CANCEL", OnCancelMatch).Bind(out CancelButton))
                        )
                        .Width(1040),
                    null
                )
                .Bind(out Panel)
                .Hidden()
        );
}
