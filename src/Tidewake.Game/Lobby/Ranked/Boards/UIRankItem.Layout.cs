namespace Tidewake.Game.Lobby;

public partial class UIRankItem
{
    internal const float RowHeight = 96;
    private const float PlayerWidth = 300;

    // An event row's ship summary, and the most that its player's block may take.
    private const float EventPlayerWidth = PlayerWidth + 300;

    // A fleet's emblem, its tagged name and the line of its language and joining under it.
    private const float FleetWidth = PlayerWidth + 150;

    // What the player block leaves before the value column that follows it.
    private const float ValueGap = 24;

    /// <summary>
    /// The player's own row under a board, as wide as the list's rows so that its columns stand under theirs.
    /// </summary>
    internal static Node OwnRow(out RectTransform row) =>
        Well(Stack().Height(RowHeight).Bind(out row)).Pad(0, Theme.Gap);

    // The groups lie over one another; the row shows those of its kind, and places its value by it.
    private Node Layout()
    {
        TopRankSprites = Sprites("Leaderboard/top_1", "Leaderboard/top_2", "Leaderboard/top_3");
        // The ladder's score stands where the other boards' values do: nearer, it cut most tagged captains' names
        // short while the rest of the row stood empty.
        LadderRankValuePos = RightRankValuePos;
        return Entry(
                Stack(
                        Icon("Leaderboard/top_1", 64).Bind(out TopRankImage),
                        Number().FontSize(30).Bold().Centred().Bind(out RankIdx),
                        Caption("LOC_LEADBOARD_OUTOFRANK").Tint(Theme.Quiet).Centred().Wrapped().Bind(out UnEnterRank)
                    )
                    .Width(120),
                Area(
                        Area(
                                Stack(PlayerBlock())
                                    .Width(PlayerWidth)
                                    .At(Edge.Left, 0, 0)
                                    .Bind(out PlayerIconDefaultParent),
                                Column(
                                        Caption().Tint(Theme.Quiet).Bind(out RankValueTitle),
                                        Number().FontSize(30).Bind(out Value)
                                    )
                                    .Gap(2)
                                    .At(Edge.Left, RightRankValuePos, 0)
                            )
                            .Fill()
                            .Bind(out DefaultGroup),
                        Area(
                                Stack().Width(PlayerWidth).At(Edge.Left, 0, 0).Bind(out PlayerIconLeagueParent),
                                Caption()
                                    .Tint(Theme.Quiet)
                                    .At(Edge.Left, PlayerWidth + 24, 0)
                                    .Bind(out PlayerLeagueFleetName),
                                // The cups the board ranks by stand beside the badge they earn.
                                Embed<UINewLeagueIcon>(badge => badge.ScoredBeside())
                                    .At(Edge.Right, 48, 0)
                                    .Bind(out NewLeagueLevelIcon)
                            )
                            .Fill()
                            .Bind(out PlayerLeagueGroup)
                            .Hidden()
                    )
                    .Grow()
                    .Bind(out mGroups)
            )
            .Height(RowHeight)
            .Bind(out ItemBackground);
    }

    // The parts of the kinds of rows that few boards show (a ladder row's level, a fleet row's emblem and columns, an
    // event row's ship summary and counts, the badge beside a player on the boards that are not the league's) are
    // made as the row first shows each, in its place: made with every row,
    // they took a good share of the objects that a board's first page made.
    [Copied]
    private RectTransform mGroups = null!;

    // The line under the name: its level, its fleet and its league's badge.
    [Copied]
    private RectTransform mPlayerLine = null!;

    private static void Show(ref SceneObject? part, bool shown, Func<SceneObject> make)
    {
        if (part == null && !shown)
            return;
        part ??= make();
        part.SetActive(shown);
    }

    // The league's badge after the player's fleet, which the league's own board, the one that the page opens on,
    // does not show: it stands in its group's column there.
    private UINewLeagueIcon MakePlayerBadge()
    {
        new Node(mPlayerLine).Add(Embed<UINewLeagueIcon>().Size(32).Bind(out PlayerInfoNewLeagueIcon));
        return PlayerInfoNewLeagueIcon!;
    }

    private UILadderLevel MakeLadderLevel()
    {
        var level = Embed<UILadderLevel>().Size(72, 90).At(Edge.Right, 24, 0).Bind(out LadderLevel);
        new Node((RectTransform)DefaultGroup!.Transform).Add(level);
        return LadderLevel!;
    }

    // The groups lie over one another in this order: the default, the player league's, the fleet league's, the ship
    // summary and the event counts.
    private SceneObject MakeFleetLeagueGroup() =>
        InGroups(
            Area(
                    Row(
                            Stack(Prototype<UIFleetIcon>().Bind(out FleetIcon)).Size(72, 72).Bind(out FleetIconParent),
                            Column(
                                    Label().Bold().Bind(out FleetName),
                                    Row(
                                            Caption().Tint(Theme.Quiet).Bind(out FleetLanguage),
                                            Caption().Tint(Theme.Quiet).Bind(out FleetJoinType),
                                            Caption().Bind(out FleetMemberCount)
                                        )
                                        .Gap(12)
                                )
                                .Gap(4)
                        )
                        .Gap(12)
                        .Width(FleetWidth)
                        .At(Edge.Left, 0, 0),
                    Label().At(Edge.Left, FleetWidth + 24, 0).Bind(out FleetLevel),
                    Label().At(Edge.Right, 400, 0).Bind(out FleetBattleCount),
                    Number().FontSize(30).At(Edge.Right, 48, 0).Bind(out FleetLeagueScore)
                )
                .Fill()
                .Hidden(),
            [ShipInfoGroup, BefallGroup]
        );

    private SceneObject MakeShipInfoGroup() =>
        InGroups(
            Area(Embed<UIShipRank>().Width(EventPlayerWidth).At(Edge.Left, 0, 0).Bind(out ShipInfo)).Fill().Hidden(),
            [BefallGroup]
        );

    // The caption of an event row's count: the board's own value caption.
    [Copied]
    private Text? mBefallBattleCountTitle;

    private SceneObject MakeBefallGroup() =>
        InGroups(
            Area(
                    // Each count stands under the caption that says what it counts, as a board's value does.
                    Column(
                            Caption().Tint(Theme.Quiet).Bind(out mBefallBattleCountTitle),
                            Number().FontSize(30).Bind(out BefallBattleCount)
                        )
                        .Gap(2)
                        .Centred()
                        .At(Edge.Right, 600, 0)
                        .Bind(out BefallBattleCountTrans),
                    Column(
                            Caption("LOC_WIN_RATE").Tint(Theme.Quiet),
                            Number().FontSize(30).Tint(Theme.Gold).Bind(out BefallWinRate)
                        )
                        .Gap(2)
                        .Align(Edge.Right)
                        .At(Edge.Right, 48, 0)
                )
                .Fill()
                .Hidden(),
            []
        );

    // Before the first of those after it that is made.
    private SceneObject InGroups(Node group, ReadOnlySpan<SceneObject?> later)
    {
        new Node(mGroups).Add(group);
        foreach (var next in later)
        {
            if (next == null)
                continue;
            group.Rect.SiblingIndex = next.Transform.SiblingIndex;
            break;
        }
        return group.SceneObject;
    }

    private Node PlayerBlock() =>
        Row(
                Stack(
                        Cover("Character/portrait_0").Size(64, 64).Bind(out PlayerIcon),
                        Cover("Character/frame_0").Size(72, 72).Bind(out PlayerIconFrame)
                    )
                    .Size(72, 72),
                Column(
                        Row(Label().Bold().Grow().Bind(out Name), Caption().Tint(Theme.Gold).Bind(out Title)).Gap(8),
                        Row(Caption().Bind(out PlayerLevelText), Caption().Tint(Theme.Quiet).Bind(out Fleet))
                            .Gap(8)
                            .Bind(out mPlayerLine)
                    )
                    .Gap(4)
                    .Grow()
            )
            .Gap(12)
            .Fill()
            .Bind(out PlayerInfo);
}
