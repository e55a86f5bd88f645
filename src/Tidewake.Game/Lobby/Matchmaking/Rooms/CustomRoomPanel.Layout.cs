/*
 * Builds the custom room's page and binds its parts to the fields that the rest of the class works
 * with. The left column holds the seats of both sides above the chat; the right one holds the map,
 * ship limits, observers and the room's buttons. The seat menu, the two edit panels and the
 * invitation board are siblings of that split, so they can open over the page without moving it.
 * The ship selector, chat window and member row are prototypes, meant to be copied and not shown
 * themselves.
 */
namespace Tidewake.Game.Lobby;

public partial class CustomRoomPanel
{
    /// <summary>
    /// ShipLimitItems must already have at least four slots when this runs, since its elements are
    /// bound in place. Their order is fixed here: destroyer 0, Cryiser 1, RodazeRiro 2, carrier 3,
    /// and code that indexes the array has to keep to it. The buttons get null handlers, so a press
    /// does nothing until a listener is added to the bound field. ReadyBtn and ReadyText come from
    /// one button, whose caption starts empty and has to be set at run time.
    /// </summary>
    [Template("UI/Prefab/Page/CustomRoomPanel")]
    private Node Layout() =>
        Page(
            Split(
                Column(
                        Split(
                                Side("LOC_TRAINING_ROOM_SIDE_1", out RoomMembersT1),
                                Side("LOC_TRAINING_ROOM_SIDE_2", out RoomMembersT2)
                            )
                            .Grow(),
                        Row(
                                Stack(Prototype<UIChatWindow>().Bind(out ChatWindowTemplate))
                                    .Bind(out ChatWindowParent)
                                    .Grow(),
                                Embed<UIChatVoiceWindow>().Bind(out ChatVoiceWindow)
                            )
                            .Gap(8)
                            .Height(ChatHeight)
                    )
                    .Gap(8)
                    .Grow(),
                Column(
                        Embed<MiniMapPanel>().Bind(out RoomMiniMapPanel),
                        Panel(
                            Row(
                                Caption("LOC_TRAINING_ROOM_SHIP_TIERS").Tint(Theme.Quiet),
                                Label().Bind(out ShipLimitLevelText).Grow(),
                                Icon(Glyph.AlertCircle, 24)
                                    .Tint(Theme.Amber)
                                    .Bind(out ShipLimitLevelWarningMark)
                                    .Hidden()
                            ),
                            Grid(
                                new Vector2(180, 40),
                                2,
                                RoomShipEditItem.Display(SHIPTYPE.Destroyer).Bind(out ShipLimitItems[0]),
                                RoomShipEditItem.Display(SHIPTYPE.Cryiser).Bind(out ShipLimitItems[1]),
                                RoomShipEditItem.Display(SHIPTYPE.RodazeRiro).Bind(out ShipLimitItems[2]),
                                RoomShipEditItem.Display(SHIPTYPE.AircraftCarrier).Bind(out ShipLimitItems[3])
                            )
                        ),
                        Section(
                            "LOC_TRAINING_ROOM_OBSERVERS",
                            Column(Prototype<RoomMemberItem>().Bind(out MemberItem)).Gap(8).Bind(out RoomObserver)
                        ),
                        Row(
                                IconButton(Glyph.HelpCircleOutline, null).Bind(out RoomInfoBtn),
                                Button(Glyph.AccountPlus, "LOC_INVITE", null).Bind(out InviteButton),
                                Caption().Tint(Theme.Quiet).Wrapped().Grow().Bind(out InviteFriendCountText)
                            )
                            .Gap(8),
                        Row(
                                Button(Glyph.Map, "LOC_TRAINING_ROOM_MAP", null).Bind(out LeaderEditMapBtn),
                                Button(Glyph.Ferry, "LOC_TRAINING_ROOM_SHIP_RULES", null)
                                    .Bind(out LeaderEditShipLimitBtn)
                            )
                            .Gap(8),
                        Button("", null).Bind(out ReadyBtn).Bind(out ReadyText),
                        Button("LOC_TRAINING_ROOM_START", null, Emphasis.Primary).Bind(out GameMatchBtn)
                    )
                    .Gap(8)
                    .Width(RightColumnWidth)
            ),
            Embed<RoomSeatClickMenu>().Fill(0).Bind(out RoomSeatClickMenuPanel),
            Embed<RoomMapEditPanel>().Fill(0).Bind(out RoomMapEditPanel).Hidden(),
            Embed<RoomShipEditPanel>().Fill(0).Bind(out RoomShipEditPanel).Hidden(),
            Stack(
                    Stack().Bind(out InviteParentTrans),
                    CloseButton(null)
                        .At(Edge.TopRight, InvitePlayersForTeam.CrossInset, InvitePlayersForTeam.CrossInset)
                        .Bind(out InviteCloseObj),
                    Prototype<InvitePlayersForTeam>(board => board.Boxed()).Bind(out InviteBoard)
                )
                .At(Edge.Centre)
                .Bind(out InviteObj)
                .Hidden(),
            Prototype<UIShipSelect>().Bind(out ShipSelect)
        );

    /// <summary>
    /// The ship limit grid sets the lower bound: two cells of 180 take 360, which leaves 80 for its
    /// gap and the padding around it.
    /// </summary>
    private const float RightColumnWidth = 440;

    // The room's title and its five newest lines, under the seats of a side, which keep their room at 1280 by 720.
    private const float ChatHeight = 216;

    /// <summary>
    /// Builds one side's titled panel. The transform handed back is the column inside the scroll
    /// area and not the panel, so seats added to it scroll and keep the gap of 8.
    /// </summary>
    private static Node Side(string title, out Transform seats)
    {
        var node = Panel(Heading(title), Scroll(Column().Gap(8).Bind(out Transform bound)).Grow()).Grow();
        seats = bound;
        return node;
    }
}
