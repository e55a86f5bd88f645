/*
 * Builds the advertisement window's tree of nodes and binds the fields that the rest of the class
 * fills. The picture lies in a clipped stack with the spinner, discount badge and arrows, and the
 * show period, text and buttons follow below it. Clicks and the back action go to the class's own
 * handlers. The spinner and arrows start hidden; after that Refresh, and the methods it calls,
 * decide what shows.
 */
namespace Tidewake.Game.Lobby;

public partial class UIKorvathAds
{
    /// <summary>
    /// Height of the stack that holds the picture. It is fixed, so the text and buttons below do
    /// not move when a downloaded picture replaces the default one.
    /// </summary>
    private const float PictureHeight = 480;

    // Beyond this a notice's body scrolls, so that the window stays inside a 1280 x 720 screen.
    private const float BodyMaxHeight = 200;

    /// <summary>
    /// Instance loads the window by this same path. The Bind calls fill the fields declared with
    /// null!, so a node taken out leaves its field null, and code such as ShowButton uses the
    /// buttons and labels without a check. DiscountText must keep a parent of its own, because
    /// SetButtonInfo hides the badge by switching that parent off.
    /// </summary>
    [Template(PrefabPath)]
    private Node Layout() =>
        Modal(
                Window(
                        Heading().Bind(out Title),
                        CloseButton(OnClickCloseBtn).Named("AdvertClose"),
                        // The picture across the window, as wide as it was photographed, so that its ship stands whole.
                        Column(
                                Stack(
                                        Cover("Activity/Advert/Default").Bind(out AdRawImage),
                                        Spinner().Centred().Bind(out Downloading).Hidden(),
                                        Badge("", Theme.Enemy).At(Edge.TopRight, 16, 16).Bind(out DiscountText),
                                        IconButton(Glyph.ChevronLeft, OnClickLeftBtn, Emphasis.Quiet)
                                            .At(Edge.Left, 8, 0)
                                            .Bind(out LeftBtn)
                                            .Hidden(),
                                        IconButton(Glyph.ChevronRight, OnClickRightBtn, Emphasis.Quiet)
                                            .At(Edge.Right, 8, 0)
                                            .Bind(out RightBtn)
                                            .Hidden()
                                    )
                                    .Clipped()
                                    .Height(PictureHeight),
                                Column(
                                        Row(
                                                Icon(Glyph.CalendarRange, 24).Tint(Theme.Quiet),
                                                Caption().Tint(Theme.Quiet).Bind(out ActivityTime)
                                            )
                                            .Gap(8)
                                            .Bind(out ActivityTimeGroup),
                                        // The window is as tall as its notice's body, up to a few lines.
                                        Reading(Paragraph().Wrapped().Bind(out Context), BodyMaxHeight)
                                            .Bind(out ContextContainer)
                                    )
                                    .Gap(8),
                                Actions(
                                        Button(Label().Bind(out SecondBtnText), OnClickSecondBtn)
                                            .Named("AdvertSecond")
                                            .Bind(out SecondBtn),
                                        Button(Label().Bind(out FirstBtnText), OnClickFirstBtn, Emphasis.Primary)
                                            .Named("AdvertFirst")
                                            .Bind(out FirstBtn)
                                    )
                                    .Pad(new Padding(0, 0, Theme.Gap, 0))
                            )
                            .Gap(16)
                    )
                    .Width(1480)
            )
            .OnBack(OnClickCloseBtn)
            .Overlay(SortOrder.Question);
}
