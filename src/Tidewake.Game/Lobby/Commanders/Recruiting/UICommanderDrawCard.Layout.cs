/*
 * Builds the recruitment card's tree and binds its nodes to the fields that Init and
 * UpdateDrawTime write to. Elements that replace each other share a stack, so the card keeps its
 * shape when one gives way to the other: the countdown and the free draw's note, and the two draw
 * buttons. Which one shows is decided in the other half of the class, from the draws left and the
 * time of the next free draw.
 */
namespace Tidewake.Game.Lobby;

public partial class UICommanderDrawCard
{
    /// <summary>
    /// The padding of 12 leaves the column 300 by 276. Four gaps of 4 take 16 of that height, the
    /// picture at least 96 and the note 50, so the title, the draws left and the button share 114;
    /// a taller row has to fit in that.
    /// </summary>
    public const float CardWidth = 324;
    public const float CardHeight = 300;

    // The picture leaves the card's height to the title, the draws left, two lines of the free draw's note and the
    // button, each at its own size, and takes what a grown card gains.
    private const float PictureHeight = 96;

    /// <summary>
    /// The nodes hidden here stay so until Init has run. PriceText lies inside the draw button, so
    /// hiding it for a free draw leaves the button with its label alone. The grey button still
    /// takes clicks, which OnDisDrawCardClick answers with a tip.
    /// </summary>
    private Node Layout() =>
        Stack(
                Column(
                        Stack(
                                Cover().Fill().Bind(out IconImage),
                                Scrim(),
                                Icon(Glyph.AccountMultiplePlus, 56).Tint(Theme.Gold).Centred(),
                                Spinner().Centred().Bind(out DownloadPicLoadingProgressObject)
                            )
                            .Clipped()
                            .Height(PictureHeight)
                            .Grow(),
                        Label().Bold().Bind(out Title),
                        Caption().Tint(Theme.Quiet).Bind(out LeftDrawCountText),
                        Stack(
                                Row(Icon(Glyph.TimerSand, 20).Tint(Theme.Quiet), Caption().Bind(out LeftTimeText))
                                    .Gap(6)
                                    .Bind(out FreeObject),
                                Caption("LOC_COMMANDER_RECRUIT_FREE")
                                    .Tint(Theme.Ally)
                                    .Wrapped()
                                    .Bind(out FreeTipTextObject)
                                    .Hidden()
                            )
                            // Two lines of a long language's word that a free draw is ready.
                            .Height(50),
                        Stack(
                            Button(
                                    Row(Label("LOC_COMMANDER_RECRUIT_DRAW"), Label().Bind(out PriceText)).Gap(8),
                                    OnDrawCardClick,
                                    Emphasis.Primary
                                )
                                .Named("RecruitDraw")
                                .Wide()
                                .Bind(out DrawBtnObject),
                            Button(
                                    Row(Label("LOC_COMMANDER_RECRUIT_DRAW"), Label().Bind(out GreyPriceText)).Gap(8),
                                    OnDisDrawCardClick
                                )
                                .Grey()
                                .Named("RecruitDrawSpent")
                                .Wide()
                                .Bind(out GreyDrawBtnObject)
                                .Hidden()
                        )
                    )
                    .Gap(4)
                    .Pad(12),
                Badge("LOC_SHOP_SHIP_NEW", Theme.Amber).At(Edge.TopLeft, 8, 8).Bind(out NewHint).Hidden(),
                RedDot().Bind(out FreeDrawHintObject).Hidden(),
                IconButton(Glyph.InformationOutline, OnCommentClick, Emphasis.Quiet)
                    .At(Edge.TopRight, 8, 8)
                    .Named("RecruitPreview")
            )
            .Skinned(Skin.Card)
            .Size(CardWidth, CardHeight)
            .Named("CommanderRecruitment")
            .OnToggle(OnSelectedClick);
}
