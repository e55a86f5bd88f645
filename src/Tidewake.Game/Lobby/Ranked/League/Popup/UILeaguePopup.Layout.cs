/*
 * Builds the node tree of the league pop-up: one clipped panel in the centre that holds all the
 * pages, each of them hidden at first. Bind stores the nodes in fields of the class, and the Show
 * methods fill those fields and open the page that is due. PageOf gives a page its title, body and
 * single button, whose handler leads on to the next step. The season intro stands apart: it has no
 * button, and a timed routine moves it out of the way.
 */
namespace Tidewake.Game.Lobby;

public partial class UILeaguePopup
{
    /// <summary>
    /// The panel, the season intro and the marker the intro slides to share this size, so the intro
    /// covers the whole panel and the slide carries it exactly one panel height. Changing one of
    /// the three alone would leave part of the intro in view or the page beneath uncovered.
    /// </summary>
    private const float PanelWidth = 1100;
    private const float PanelHeight = 640;
    /// <summary>
    /// Sizes the score bar only. PlaceGlow reads the width from the bar itself, so a new value
    /// needs no change there.
    /// </summary>
    private const float BarWidth = 640;

    /// <summary>
    /// The unnamed Area among the pages is only a marker: SlideIntroAway copies its anchored
    /// position to the intro. Both hang from the top edge, so the same coordinates mean the same
    /// place for each; moving one to another edge would break the slide. Clipping the panel is what
    /// makes the intro vanish as it leaves. The panel starts hidden as well as its pages, so
    /// nothing shows until a Show method opens one.
    /// </summary>
    [Template(PrefabPath)]
    private Node Layout() =>
        Hud(
                Backdrop(),
                Area(
                        ScorePage(),
                        LevelRewardPage(),
                        CycleRewardPage(),
                        SeasonRewardPage(),
                        PreSeasonRewardPage(),
                        Area().Size(PanelWidth, PanelHeight).At(Edge.Top, 0, -PanelHeight).Bind(out PreSeasonTargetPos),
                        LegendRewardPage(),
                        SeasonChangePage(),
                        LevelChangePage()
                    )
                    .Skinned(Skin.Window)
                    .Clipped()
                    .Size(PanelWidth, PanelHeight)
                    .At(Edge.Centre)
                    .Named("LeaguePanel")
                    .Bind(out PopupPanelObj)
                    .Hidden(),
                Prototype<UIGameItemBox>().Bind(out GameItemPrefab)
            )
            .Named("UILeaguePopup")
            // Beneath the dialogs, for the reward pop-up shows over it.
            .Overlay(Theme.DialogOrder - 1);

    /// <summary>
    /// A page of the panel: a title, what it shows, and the button that moves on. What it shows stands in the middle of
    /// the room between the two, rather than under the title over an empty foot.
    /// </summary>
    private static Node PageOf(Node title, Node body, string button, Action onClick, out Button bound, string name) =>
        Column(
                title.Centred(),
                Column(Spacer(), body, Spacer()).Grow(),
                Actions(Button(button, onClick, Emphasis.Primary).Named(name).Width(320).Bind(out bound))
            )
            .Gap(24)
            .Pad(40, 32)
            .Fill();

    /// <summary>
    /// For titles whose text is fixed by a key. Pages that put a season number in the title bind an
    /// empty Title instead and have it formatted when they open.
    /// </summary>
    private static Node Heading(string key) => Title(key).Bold();

    /// <summary>
    /// The two chevrons lie over the badge and stay hidden until Promote or Demote plays them. The
    /// glow is anchored to the left edge of the bar because PlaceGlow sets its X as a distance from
    /// there; another anchor would shift it away from the end of the fill. ScoreBarBackground is
    /// the whole column, bar and caption together, so switching it off for a legend player also
    /// removes the progress text.
    /// </summary>
    private Node ScorePage() =>
        PageOf(
                Heading("LOC_LEAGUE_RATING_CHANGE"),
                Column(
                        Stack(
                                Embed<UINewLeagueIcon>(badge => badge.Large()).Size(200).Bind(out ScorePageLeagueIcon),
                                Icon(Glyph.ChevronDoubleUp, 240).Tint(Theme.Gold).Bind(out PromotionEffect).Hidden(),
                                Icon(Glyph.ChevronDoubleDown, 240).Tint(Theme.Enemy).Bind(out DemotionEffect).Hidden()
                            )
                            .Size(240)
                            .Centred(),
                        // The place and the cups won read together under the badge, not from the panel's two edges.
                        Row(
                                Row(
                                        Label("LOC_LEAGUE_POPUP_PLACE").Tint(Theme.Quiet),
                                        Number().Bind(out ResultRankText)
                                    )
                                    .Gap(12)
                                    .Snug(),
                                Number().FontSize(36).Snug().Bind(out ChangeScoreText)
                            )
                            .Gap(48)
                            .Centred(),
                        Column(
                                Stack(
                                        Bar(Theme.Line).Height(20).Fill(),
                                        BarFill(Theme.Gold).Height(20).Fill().Bind(out ScoreBar),
                                        Icon(Glyph.Circle, 36).Tint(Theme.Bright).At(Edge.Left).Bind(out ScoreBarEffect)
                                    )
                                    .Size(BarWidth, 20),
                                Caption().Centred().Bind(out ScoreProgressText)
                            )
                            .Gap(8)
                            .Centred()
                            .Bind(out ScoreBarBackground)
                    )
                    .Gap(24),
                "LOC_OK",
                OnClickScoreChange,
                out ScoreChangeBtn,
                "LeagueScoreOk"
            )
            .Bind(out ScoreChangePanelObj)
            .Hidden();

    /// <summary>
    /// Only the season label changes here; ShowLevelReward sets it. The page lists no rewards,
    /// because the items are known from the answer to the claim and appear in the reward box
    /// afterwards.
    /// </summary>
    private Node LevelRewardPage() =>
        PageOf(
                Heading("LOC_LEAGUE_POPUP_PROMOTIONS"),
                Column(
                        Icon(Glyph.Gift, 160).Tint(Theme.Gold).Centred(),
                        Label().Centred().Bind(out LevelRewardSeasonText),
                        Paragraph("LOC_LEAGUE_POPUP_PROMOTIONS_DESC").Centred()
                    )
                    .Gap(16),
                "LOC_LEAGUE_POPUP_CLAIM",
                OnClickGetLevelReward,
                out LevelRewardBtn,
                "LeagueClaimPromotions"
            )
            .Bind(out LevelRewardPanelObj)
            .Hidden();

    /// <summary>
    /// Plain pictures rather than league badges, because ShowCycleReward loads both textures from
    /// paths that LeagueRewardRsp has prepared: the level's icon on the left and its weekly box on
    /// the right.
    /// </summary>
    private Node CycleRewardPage() =>
        PageOf(
                Heading("LOC_LEAGUE_POPUP_WEEK"),
                Column(
                        Row(Picture().Size(220).Bind(out CycleLevelIcon), Picture().Size(220).Bind(out CycleBoxIcon))
                            .Gap(48)
                            .Centred(),
                        Label().Bold().FontSize(30).Centred().Bind(out CycleLevelName),
                        Paragraph().Centred().Bind(out CycleDes)
                    )
                    .Gap(16),
                "LOC_LEAGUE_POPUP_CLAIM",
                OnClickGetCycleReward,
                out CycleRewardBtn,
                "LeagueClaimWeek"
            )
            .Bind(out CycleRewardPanelObj)
            .Hidden();

    /// <summary>
    /// Built without PageOf because it needs no button: SlideIntroAway takes it away after a fixed
    /// time. It has a window skin of its own and the full panel size, so it looks like a complete
    /// panel sliding off. Its top anchor must match that of the marker it slides to.
    /// </summary>
    private Node PreSeasonRewardPage() =>
        Column(
                Title().Bold().Centred().Bind(out PreSeasonTitle),
                Embed<UINewLeagueIcon>(badge => badge.Large()).Size(260).Centred().Bind(out PreNewSeasonLevelIcon),
                Label().FontSize(30).Centred().Bind(out PreSeasonLevel)
            )
            .Gap(32)
            .Pad(40, 80)
            .Skinned(Skin.Window)
            .Size(PanelWidth, PanelHeight)
            .At(Edge.Top)
            .Bind(out PreSeasonRewardPanelObj)
            .Hidden();

    /// <summary>
    /// Filled by ShowSeasonReward while still switched off, then turned on once the intro has slid
    /// away. The grid is empty here; SetItems fills it from the season's reward ids. The badge and
    /// the level name show the same values as the intro, so the player sees one continuous
    /// announcement.
    /// </summary>
    private Node SeasonRewardPage() =>
        PageOf(
                Title().Bold().Bind(out SeasonTitle),
                Column(
                        Row(
                                Embed<UINewLeagueIcon>(badge => badge.Large()).Size(140).Bind(out NewSeasonLevelIcon),
                                Label().FontSize(30).Bind(out SeasonLevel)
                            )
                            .Gap(24)
                            .Centred(),
                        Flow().Gap(16).Centred().Bind(out SeasonItemGridTrans)
                    )
                    .Gap(24),
                "LOC_LEAGUE_POPUP_CLAIM",
                OnClickGetSeasonReward,
                out SeasonRewardBtn,
                "LeagueClaimSeason"
            )
            .Bind(out SeasonRewardPanelObj)
            .Hidden();

    /// <summary>
    /// Place and score share one row, kept apart by a fixed 48 wide spacer, as the row's own gap of
    /// 12 only separates a label from its number. The item grid is empty until SetItems receives
    /// the legend reward ids.
    /// </summary>
    private Node LegendRewardPage() =>
        PageOf(
                Title().Bold().Bind(out LegendTitle),
                Column(
                        Icon(Glyph.Crown, 140).Tint(Theme.Gold).Centred(),
                        Row(
                                Label("LOC_LEAGUE_POPUP_FINAL_PLACE").Tint(Theme.Quiet),
                                Number().FontSize(36).Bind(out LegendRank),
                                Spacer().Width(48),
                                Number().FontSize(30).Bind(out LegendScore)
                            )
                            .Gap(12)
                            .Centred(),
                        Flow().Gap(16).Centred().Bind(out LegendItemGridTrans)
                    )
                    .Gap(24),
                "LOC_LEAGUE_POPUP_CLAIM",
                OnClickGetLegendReward,
                out LegendRewardBtn,
                "LeagueClaimLegend"
            )
            .Bind(out LegendRewardPanelObj)
            .Hidden();

    /// <summary>
    /// Has an OK button rather than a claim, because nothing is requested here: OnClickSeasonChange
    /// only clears the flag and goes on to the level change. The badge and the number both come
    /// from the inherited score, so they agree with each other.
    /// </summary>
    private Node SeasonChangePage() =>
        PageOf(
                Title().Bold().Bind(out SeasonChangeTitle),
                Column(
                        Embed<UINewLeagueIcon>(badge => badge.Large())
                            .Size(220)
                            .Centred()
                            .Bind(out NewSeasonChangeLevelIcon),
                        Paragraph("LOC_LEAGUE_POPUP_CARRIED").Centred(),
                        Number().FontSize(36).Centred().Bind(out SeasonChangeScore)
                    )
                    .Gap(20),
                "LOC_OK",
                OnClickSeasonChange,
                out SeasonChangeBtn,
                "LeagueSeasonChangeOk"
            )
            .Bind(out SeasonChangePanelObj)
            .Hidden();

    /// <summary>
    /// The chevrons share the top right corner of the stack, which at 300 is wider than the 240
    /// picture, so they cover little of the icon. Both start hidden, and ShowLevelChange turns on
    /// just the one that fits the direction.
    /// </summary>
    private Node LevelChangePage() =>
        PageOf(
                Heading("LOC_LEAGUE_POPUP_LEVEL_CHANGED"),
                Stack(
                        Picture().Size(240).Bind(out LevelChangeIcon),
                        Icon(Glyph.ChevronDoubleUp, 96).Tint(Theme.Gold).At(Edge.TopRight).Bind(out UpEffect).Hidden(),
                        Icon(Glyph.ChevronDoubleDown, 96)
                            .Tint(Theme.Enemy)
                            .At(Edge.TopRight)
                            .Bind(out DownEffect)
                            .Hidden()
                    )
                    .Size(300)
                    .Centred(),
                "LOC_OK",
                OnClickLevelChange,
                out LevelChangeBtn,
                "LeagueLevelChangeOk"
            )
            .Bind(out LevelChangePanelObj)
            .Hidden();
}
