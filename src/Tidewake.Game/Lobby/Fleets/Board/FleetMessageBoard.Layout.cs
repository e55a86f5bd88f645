/*
 * Builds the message board: a top row with the page switcher and the two publish buttons, a
 * scrolling column of messages with an empty notice stacked on it, and the publish panel over
 * everything. Its nodes are bound to the fields the other half of the class works with.
 * FleetMessageItem is placed here as a prototype: the board's pool makes its rows from MessageItem
 * and puts them under MessageItemGrid.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetMessageBoard
{
    /// <summary>
    /// Four parts start hidden and wait for the board's state. The page switcher appears when there
    /// is more than one page, the comment button while a message is selected, and the empty notice
    /// when the first page brings no messages or the last shown one is deleted. The publish panel
    /// is opened by the two publish buttons. The button for a new message is visible from the
    /// start.
    /// </summary>
    private Node Layout() =>
        Area(
                Panel(
                        Row(
                                Spacer(),
                                Row(
                                        IconButton(Glyph.ChevronLeft, OnClickPageLeftBtn)
                                            .Named("PageLeft")
                                            .Bind(out PageLeftBtn),
                                        Label().Centred().Width(96).Bind(out CurrentPageText),
                                        IconButton(Glyph.ChevronRight, OnClickPageRightBtn)
                                            .Named("PageRight")
                                            .Bind(out PageRightBtn)
                                    )
                                    .Gap(8)
                                    .Snug()
                                    .Named("PageSwitch")
                                    .Bind(out PageSwitchObj)
                                    .Hidden(),
                                Button(
                                        Glyph.CommentTextOutline,
                                        "LOC_FLEET_BBS_BUTTON_COMMENT",
                                        OnClickPublishCommentBtn
                                    )
                                    .Sheet(LOC_TYPE.l_fleet)
                                    .Named("PublishComment")
                                    .Bind(out PublishCommentBtn)
                                    .Hidden(),
                                Button(
                                        Glyph.Pencil,
                                        "LOC_FLEET_BBS_BUTTON_SEND",
                                        OnClickPublishMessageBtn,
                                        Emphasis.Primary
                                    )
                                    .Sheet(LOC_TYPE.l_fleet)
                                    .Named("PublishMessage")
                                    .Bind(out PublishMessageBtn)
                            )
                            .Gap(Theme.PanelPadding),
                        Stack(
                                Scroll(
                                    Column(Prototype<FleetMessageItem>().Bind(out MessageItem))
                                        .Gap(12)
                                        .Bind(out MessageItemGrid)
                                ),
                                EmptyState("LOC_FLEET_BBS_EMPTY", Glyph.MessageTextOutline)
                                    .Sheet(LOC_TYPE.l_fleet)
                                    .Bind(out NoMessageRemindObj)
                                    .Hidden()
                            )
                            .Grow()
                    )
                    .Gap(Theme.PanelPadding)
                    .Fill(),
                Embed<FleetPublishMessagePanel>().Bind(out PublishPanel).Hidden()
            )
            .Fill();
}
