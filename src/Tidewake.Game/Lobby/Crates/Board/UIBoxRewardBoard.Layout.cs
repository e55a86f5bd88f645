/*
 * Builds the reward board's node tree and binds its nodes to the fields that the rest of the class
 * drives. Both crates, the scroll list and the row of buttons start hidden: Show turns on the
 * crate of its mode, BringRewardsIn turns on the list when the rewards take more than RowLimit
 * rows, and SetBuyButtons turns on the row. The backdrop, the close button and the back action
 * share OnCloseClick, which hurries the rewards in while they are still coming and leaves the
 * board afterwards.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBoxRewardBoard
{
    /// <summary>
    /// Shared by the closed picture, the opened picture and the stack that holds them, so the crate
    /// keeps its place when PlayGameItemEffect swaps one for the other.
    /// </summary>
    private const float CrateSize = 200;
    private const float CrateTop = 96;
    private const float ButtonHeight = 80;

    // The rewards stand far enough apart, across and down, for a name wider than its box to take two lines under it.
    private const int Columns = 5;
    /// <summary>
    /// Distance between the centres of neighbouring rewards. BoxOffset.X starts from it and the
    /// scroll grid's spacing is derived from it, so the columns stay equally far apart when the
    /// rewards move into the list.
    /// </summary>
    private const float Pitch = 264;
    private const float NameLineHeight = 28;
    /// <summary>
    /// Two lines of a name and a little air: 2 * 28 + 8 = 64, used as the vertical gap between the
    /// grid's rows.
    /// </summary>
    private const float NameRoom = 2 * NameLineHeight + 8;

    /// <summary>
    /// RewardsParent has no size and sits at the centre, so the positions from CalPosition are
    /// offsets from the middle of the board. ScrollTrans and RewardGrid are the same grid node:
    /// CellSize and ItemNumPerRow read it even while the list is hidden. The list is as wide as
    /// five pitches less one gap, as no gap follows the last column.
    /// </summary>
    [Template(PrefabPath)]
    private Node Layout() =>
        Hud(
                Backdrop(OnCloseClick),
                Crate(BoxType.RESOURCE_BOX),
                Crate(BoxType.SHOP_BOX),
                Area(Prototype(Embed<UIGameItemBox>()).Bind(out GameItemTemplate))
                    .Size(0, 0)
                    .At(Edge.Centre)
                    .Bind(out RewardsParent),
                Scroll(
                        Grid(Cell.Item, Columns)
                            .With<GridLayoutGroup>(grid => grid.Spacing = new Vector2(Pitch - Cell.Item.X, NameRoom))
                            .Bind(out ScrollTrans)
                            .Bind(out RewardGrid)
                    )
                    .Size(Columns * Pitch - (Pitch - Cell.Item.X), 640)
                    .At(Edge.Centre)
                    .Bind(out ScrollGameObject)
                    .Hidden(),
                Row(
                        Button(
                                Column(
                                    Label().Bold().Centred().Bind(out ButtonText),
                                    Row(
                                            Label().Bind(out Price),
                                            Row(Caption("LOC_STORE_CRATE_OWNED"), Caption().Bind(out CouponCount))
                                                .Gap(4)
                                                .Bind(out CouponGameObject)
                                                .Hidden()
                                        )
                                        .Gap(12)
                                        .Centred()
                                ),
                                OnClickBuy,
                                Emphasis.Primary
                            )
                            .Named("CrateDrawAgain")
                            .Size(360, ButtonHeight)
                            .Bind(out BuyBtn),
                        MultiButton(
                            out MultiBuyBtn,
                            out MultiBtnText,
                            out MultiPrice,
                            out MultiPriceOld,
                            OnMultiBuy,
                            "CrateDrawAgainMulti"
                        ),
                        MultiButton(
                                out GrayMultiBtn,
                                out GrayMultiBtnText,
                                out GrayMultiBtnPrice,
                                out GrayMultiBtnPriceOld,
                                OnGrayMultiBuy,
                                "CrateDrawAgainMultiGrey"
                            )
                            .Grey()
                    )
                    .Gap(24)
                    .At(Edge.Bottom, 0, 72)
                    .Bind(out BuyButtonGroup)
                    .Hidden(),
                CloseButton(OnCloseClick).At(Edge.TopRight, 48, 48)
            )
            .Named("BoxRewardBoard")
            .Overlay(SortOrder.Question)
            .OnBack(OnCloseClick);

    /// <summary>
    /// Fills the slots of one mode in BoxIcon, OpenedBoxIcon and FXObjects, so those arrays must
    /// exist and hold a slot for the mode before the layout runs. The shop crate has pictures of
    /// its own, which stay when Show gets no pair of textures; the other mode starts without one
    /// and gets it from Show.
    /// </summary>
    private Node Crate(BoxType mode)
    {
        // The enum's value is the array index, RESOURCE_BOX 0 and SHOP_BOX 1, so a new mode needs
        // longer arrays as well.
        var index = (int)mode;
        return Stack(
                Picture(mode == BoxType.SHOP_BOX ? (Symbol)"ShopCrate/closed" : default)
                    .Size(CrateSize, CrateSize)
                    .Bind(out BoxIcon[index]),
                Picture(mode == BoxType.SHOP_BOX ? (Symbol)"ShopCrate/opened" : default)
                    .Size(CrateSize, CrateSize)
                    .Bind(out OpenedBoxIcon[index])
                    .Hidden()
            )
            .Size(CrateSize, CrateSize)
            // Above the first row of rewards, with the sky of the board about it rather than the screen's edge.
            .At(Edge.Top, 0, CrateTop)
            .Bind(out FXObjects[index])
            .Hidden();
    }

    /// <summary>
    /// Hands the button and its three texts back through out parameters, so that a caller can bind
    /// them to its own fields. The button and the old price both start hidden, and the caller must
    /// show them. Layout calls it twice, for the normal and the grey button, and greys the second
    /// one itself.
    /// </summary>
    internal static Node MultiButton(
        out Button button,
        out Text caption,
        out Text price,
        out Text oldPrice,
        Action onClick,
        string name
    )
    {
        var node = Button(
                Column(
                    Label().Bold().Centred().Bind(out caption),
                    Row(Caption().Tint(Theme.Quiet).Bind(out oldPrice).Hidden(), Label().Bind(out price))
                        .Gap(12)
                        .Centred()
                ),
                onClick
            )
            .Named(name)
            .Size(360, ButtonHeight)
            .Bind(out button)
            .Hidden();
        return node;
    }
}
