/*
 * Lays out one reply: the author's picture, a column with name, league, time and text, and the
 * delete button. The nodes are bound to the fields that InitItem and its callbacks fill.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetCommentItem
{
    private const float HeadSize = 56;

    /// <summary>
    /// RectTrans is bound to the outermost node, so setting or animating its height resizes the
    /// whole reply, not just the text. The click handler sits on the stack around the picture,
    /// which is bound separately as PlayerInfoBtn.
    /// </summary>
    private Node Layout() =>
        Well(
                Row(
                        Stack(Picture().Size(HeadSize, HeadSize).Bind(out PlayerHeadRawImage))
                            .Size(HeadSize, HeadSize)
                            .OnClick(OnClickPlayerInfoBtn)
                            .Named("ReplyAuthorHead")
                            .Bind(out PlayerInfoBtn),
                        Column(
                                Row(
                                        Label().Bind(out PlayerNameText).Grow(),
                                        Embed<UINewLeagueIcon>().Size(40, 40).Bind(out NewLeagueIcon),
                                        Caption().Bind(out TimeText)
                                    )
                                    .Gap(8),
                                LinkedText().Typed().Bind(out CommentText)
                            )
                            .Gap(4)
                            .Grow(),
                        IconButton(Glyph.DeleteOutline, OnClickDeleteBtn).Named("DeleteReply").Bind(out DeleteBtn)
                    )
                    .Gap(12)
            )
            .Bind(out RectTrans);
}
