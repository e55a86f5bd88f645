/*
 * Builds the node tree of one message card and, through Bind, fills the fields that the rest of
 * FleetMessageItem reads and writes. The card holds two columns: the message with its header row
 * and text, and below it the replies. They are bound as MessageRectTrans and CommentRectTrans, and
 * the card as ItemRectTrans, so that each height can be set or tweened by itself. The bound fields
 * start out null, so the tree has to be built before InitItem runs, and a Bind that is removed
 * leaves its field null for the methods that use it.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetMessageItem
{
    /// <summary>
    /// The avatar, its frame and the clickable stack around them share this size, so the frame lies
    /// exactly over the picture.
    /// </summary>
    private const float HeadSize = 72;

    /// <summary>
    /// Icons that stand for two states come in pairs, SupportObj with HadSupporObj and ToIconObj
    /// with UnTopIconObj. The second of each pair starts hidden, and SetSpportNum and SetTopState
    /// switch them. EditButtonsTrans isn't hidden here; InitItem folds it by scaling its width to
    /// 0. CommentItem is the prototype for the pool in OnCommentsUpdate, which places its rows in
    /// CommentsTrans. The gap of 10 there has to match CommentGap, from which the height of the
    /// replies is calculated. The replies column is clipped, so rows taller than its current height
    /// don't spill out during a tween.
    /// </summary>
    private Node Layout() =>
        Card(
                Column(
                        Row(
                                Stack(
                                        Picture().Size(HeadSize, HeadSize).Bind(out PlayerHeadRawImage),
                                        Picture().Size(HeadSize, HeadSize).Bind(out PlayerHeadFrame).Hidden()
                                    )
                                    .Size(HeadSize, HeadSize)
                                    .OnClick(OnClickPlayerHeadBtn)
                                    .Named("AuthorHead")
                                    .Bind(out PlayerInfoBnt),
                                Column(
                                        Row(
                                                Label().Bind(out PlayerNameText).Grow(),
                                                Embed<UINewLeagueIcon>().Size(40, 40).Bind(out NewLeagueIcon)
                                            )
                                            .Gap(8),
                                        Caption().Bind(out TimeText)
                                    )
                                    .Gap(4)
                                    .Grow(),
                                Icon(Glyph.Pin, 32).Tint(Theme.Amber).Named("Pinned").Bind(out HadTopIconObj).Hidden(),
                                Button(
                                        Row(
                                                Icon(Glyph.ThumbUpOutline, 28).Bind(out SupportObj),
                                                Icon(Glyph.ThumbUp, 28).Tint(Theme.Sky).Bind(out HadSupporObj).Hidden(),
                                                Number().Bind(out SupportNumText)
                                            )
                                            .Gap(8),
                                        OnClickSupportBtn,
                                        Emphasis.Quiet
                                    )
                                    .Named("Like")
                                    .Bind(out SupportBtn),
                                Button(
                                        Row(Icon(Glyph.CommentOutline, 28), Number().Bind(out CommentNumText)).Gap(8),
                                        OnClickCommentBtn,
                                        Emphasis.Quiet
                                    )
                                    .Named("Comments")
                                    .Bind(out CommentBtn),
                                Stack(
                                        Scrim().Bind(out EditShadeObj).Hidden(),
                                        Row(
                                                Button(
                                                        Stack(
                                                            Icon(Glyph.PinOutline, 28).Bind(out ToIconObj),
                                                            Icon(Glyph.PinOff, 28).Bind(out UnTopIconObj).Hidden()
                                                        ),
                                                        OnClickTopBtn,
                                                        Emphasis.Quiet
                                                    )
                                                    .Named("Pin")
                                                    .Bind(out TopBtn),
                                                IconButton(Glyph.DeleteOutline, OnClickDeleteBtn)
                                                    .Named("Delete")
                                                    .Bind(out DeleteBtn)
                                            )
                                            .Gap(8)
                                            .Bind(out EditButtonsTrans)
                                    )
                                    .Snug(),
                                IconButton(Glyph.DotsVertical, OnClickEditBtn).Named("Edit").Bind(out EditBtn)
                            )
                            .Gap(12),
                        LinkedText().Typed().Bind(out MessageText)
                    )
                    .Gap(8)
                    .Bind(out MessageRectTrans),
                Column(
                        Divider().Bind(out CommentLineObj).Hidden(),
                        Stack(
                            Scrim().Bind(out CommentShadeObj).Hidden(),
                            Column(Prototype<FleetCommentItem>().Bind(out CommentItem)).Gap(10).Bind(out CommentsTrans)
                        )
                    )
                    .Named("Replies")
                    .Clipped()
                    .Bind(out CommentRectTrans)
            )
            .Gap(8)
            .Bind(out ItemRectTrans);
}
