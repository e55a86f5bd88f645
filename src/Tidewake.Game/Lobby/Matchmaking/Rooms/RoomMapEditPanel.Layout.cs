/*
 * Lays out the window in which a room's map and battle time are chosen. Mode and Time bind their
 * controls into the panel's arrays by index, so the order here has to match RoomModes and
 * LimitTimeIds.
 */
namespace Tidewake.Game.Lobby;

public partial class RoomMapEditPanel
{
    /// <summary>
    /// Cancel and confirm get no handler here because Build adds their listeners.
    /// </summary>
    private Node Layout() =>
        Modal(
            Window(
                    Heading("LOC_TRAINING_ROOM_MAP"),
                    null,
                    Row(
                            Mode(0, "LOC_GAME_MODE_26", OnModeButton0),
                            Mode(1, "LOC_GAME_MODE_27", OnModeButton1),
                            Mode(2, "LOC_GAME_MODE_12", OnModeButton2),
                            Mode(3, "LOC_GAME_MODE_30", OnModeButton3),
                            Mode(4, "LOC_GAME_MODE_33", OnModeButton4)
                        )
                        .Gap(8),
                    SideScroll(Row(Prototype<MiniMapPanel>().Bind(out MapItemObj)).Gap(16).Bind(out MapScrollViewTrans))
                        .Height(MiniMapPanel.MapSide + 160),
                    Row(
                            Caption("LOC_TRAINING_ROOM_TIME").Tint(Theme.Quiet),
                            Time(0, OnTime0),
                            Time(1, OnTime1),
                            Time(2, OnTime2),
                            Time(3, OnTime3),
                            Time(4, OnTime4)
                        )
                        .Gap(16),
                    Actions(
                        Button("LOC_CANCEL", null).Bind(out CancelBtn),
                        Button("LOC_CONFIRM", null, Emphasis.Primary).Bind(out ConfirmBtn)
                    )
                )
                .Width(1480)
        );

    /// <summary>
    /// The index and the handler must belong together: index 2 goes with OnModeButton2, which shows
    /// the maps of RoomModes[2] and lights mark 2.
    /// </summary>
    private Node Mode(int index, string key, Action onClick) =>
        Button(key, onClick).Add(Highlight().Bind(out ModeSelectedMarks[index]).Hidden()).Bind(out ModeBtnList[index]);

    /// <summary>
    /// The radio's own text is empty; Build writes the time into the label beside it.
    /// </summary>
    private Node Time(int index, Action<bool> onToggle) =>
        Row(Radio("", onToggle).Bind(out LimitTimeToggles[index]), Label().Bind(out LimitTimeTexts[index])).Gap(8);
}
