/*
 * Builds the board's node tree and puts the board into the harbour scene. Layout binds the tabs,
 * the tag list and the pages to the fields that the rest of the class works through, so a node
 * left out here leaves its field unset. The board starts hidden, with one blank tag and a set of
 * page templates to copy from, beside the fixed pages that are shown as they are. Each tab carries
 * its page value, which is how a selected tab finds its way back to the board's page switch.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAnnouncement
{
    /// <summary>
    /// The tag list takes 380 of the 1680 across, which leaves the pages 1300 less the padding and
    /// the gap. The 88 of the header leaves 852 of the 940 down, less the divider and padding.
    /// </summary>
    private const float BoardWidth = 1680;
    private const float BoardHeight = 940;
    private const float TagListWidth = 380;

    // Over the harbour's pages and beneath the dialogs, so that the reward box opens over it.
    private const int BoardOrder = 50;

    // Before the harbour's interface, whose hints listen to it as they wake.
    [Scene(GlobalDefine.INDOOR_SCENE_NAME, Order = -51)]
    private static void AddToHarbour()
    {
        var board = UIRoot.Create<UIAnnouncement>(order: BoardOrder);
        // Gathers once while the board is still closed and leaves the four page lists empty;
        // InitData gathers afresh to fill them.
        board.AskAhead();
        HomePageTemplates.WarmUpWithThePages(board.SceneObject);
    }

    /// <summary>
    /// The tabs stand in the order of Pages, so the first listed page that the board falls back on
    /// is also the leftmost tab shown; change both together. The close button and the back action
    /// share one handler.
    /// </summary>
    private Node Layout() =>
        Hud(
            Area(
                    Backdrop().Bind(out Background),
                    Column(
                            Row(
                                    Swatch(Theme.Sky).Size(4, 28),
                                    Heading("LOC_ANNOUNCE_BOARD"),
                                    Tabs(
                                            PageTab("LOC_ANNOUNCE_TAB_NEWEST", AnnouncePage.Newest)
                                                .Bind(out NewestActivityTab),
                                            PageTab("LOC_ANNOUNCE_TAB_NOTICES", AnnouncePage.Announce)
                                                .Bind(out AnnounceTab),
                                            PageTab("LOC_ANNOUNCE_TAB_NEWS", AnnouncePage.Announce2)
                                                .Bind(out Announce2Tab),
                                            PageTab("LOC_ANNOUNCE_TAB_REENGAGE", AnnouncePage.Reengage)
                                                .Bind(out ReengageTab)
                                        )
                                        .Grow(),
                                    CloseButton(OnCloseAnnouncementClick)
                                        .Named("CloseAnnouncement")
                                        .OnBack(OnCloseAnnouncementClick)
                                )
                                .Gap(Theme.Gap)
                                .Pad(new Padding(Theme.PanelPadding, 12, 12, 12))
                                .Height(88),
                            Divider(),
                            Split(
                                    Scroll(
                                            Column(Prototype<UIAnnounceTag>().Bind(out TagPrefab))
                                                .Named("Tags")
                                                .Gap(8)
                                                .Grouped()
                                                .Bind(out TagParent)
                                        )
                                        .Width(TagListWidth)
                                        .Bind(out mTagScroll),
                                    Stack([
                                            Prototype<UITextAnnounce>().Bind(out TextAnnounce),
                                            Prototype<UIPictureAnnounce>().Bind(out PictureAnnounce),
                                            Prototype<UIPicture2Announce>().Bind(out Picture2Annouce),
                                            Prototype<UIActivityPreviewList>().Bind(out PreviewPrefab),
                                            .. ActivityPages(),
                                        ])
                                        .Named("Pages")
                                        .Bind(out TemplateParent)
                                        .Grow()
                                )
                                .Gap(Theme.PanelPadding)
                                .Pad(Theme.PanelPadding)
                                .Grow()
                        )
                        .Named("Board")
                        .Skinned(Skin.Window)
                        .Gap(0)
                        .Size(BoardWidth, BoardHeight)
                        .At(Edge.Centre)
                )
                .Named("AnnouncePrefab")
                // A canvas of its own lets a reward box hide the board by switching the canvas off, which leaves the
                // selected tab and tag on; deactivating the board would switch them off for good.
                .With<Canvas>()
                .Fill()
                .Bind(out AnnouncePrefab)
                .Hidden()
        );

    /// <summary>
    /// The dot is bound before the hint is set up, because the hint's setup captures it. The page
    /// must be one of the four: UIAnnounceTypeItem sends a value it does not name to the Reengage
    /// page.
    /// </summary>
    private static Node PageTab(string text, AnnouncePage page) =>
        Tab(text)
            .Add(RedDot().Bind(out Image redPoint))
            .With<UIAnnounceTypeItem>(tab => tab.Type = page)
            .With<UIAnnounceHint>(hint => (hint.IsPage, hint.RedPoint) = (true, redPoint));
}
