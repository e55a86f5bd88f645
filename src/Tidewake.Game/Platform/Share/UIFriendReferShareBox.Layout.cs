/*
 * Builds the box's two node trees: a bare area for the screen, and the card that InitUi puts on
 * the photo stage. Building the card also binds HeadIcon, InviteIdText, FromID and the elements of
 * RewardS, so InitUi can fill those fields only after PhotographedCard has run.
 */
namespace Tidewake.Game.Platform;

public partial class UIFriendReferShareBox
{
    /// <summary>
    /// Upper limit of rewards on the card: InitUi loops over the slots, so of six reward rows the
    /// first four show.
    /// </summary>
    private const int RewardSlots = 4;

    // Nothing of the box shows on screen: it photographs its card and hands the picture on.
    [Template(BOX_BASE_PATH + nameof(UIFriendReferShareBox))]
    private Node Layout() => Area().Named("FriendReferShare").Overlay(0);

    private Node PhotographedCard()
    {
        // The array must have its full length before the tree is built, because each Bind below
        // writes into its own element.
        RewardS = new UIGameItemBox[RewardSlots];
        return SharePhotoStage.Enlarged(
            Card(
                    Row(
                            Picture().Size(112, 112).Bind(out HeadIcon),
                            Column(
                                    Heading("LOC_FRIEND_REFERRAL_TAB_1"),
                                    Label().Tint(Theme.Amber).Bind(out InviteIdText),
                                    Caption().Bind(out FromID)
                                )
                                .Gap(4)
                                .Grow()
                        )
                        .Gap(Theme.Gap),
                    Row([
                            .. Enumerable
                                .Range(0, RewardSlots)
                                .Select(i => Stack(Embed<UIGameItemBox>(box => box.Small()).Bind(out RewardS[i]))),
                        ])
                        .Gap(Theme.Gap)
                        .Centred(),
                    Row(Icon(Glyph.Anchor, 32).Tint(Theme.Amber), Heading("Tidewake")).Gap(8).Align(Edge.Right)
                )
                .Gap(Theme.Gap)
                .Pad(Theme.PanelPadding)
                .Width(760)
                .At(Edge.Left, 96, 0)
        );
    }
}
