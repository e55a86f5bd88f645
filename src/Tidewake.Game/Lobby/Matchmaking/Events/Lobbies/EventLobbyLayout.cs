namespace Tidewake.Game.Lobby;

/// <summary>
/// What the lobbies of the event modes show alike: the event's dates, windows and clock, and the bar along the foot
/// with the chosen ship, the reason she may not enter, and the buttons that make or find a team.
/// </summary>
public static class EventLobbyLayout
{
    private const float InfoWidth = 520;
    private const float QuickBattleWidth = 280;

    private static readonly SHIPTYPE[] AdmittedClasses =
    [
        SHIPTYPE.Destroyer,
        SHIPTYPE.Cryiser,
        SHIPTYPE.RodazeRiro,
        SHIPTYPE.AircraftCarrier,
    ];

    /// <summary>
    /// A lobby's page: the event's facts beside its class limits over the mode's own panel, and the ship's bar along
    /// the foot. A mode's panel that fills, as a score track, takes the room down to the bar.
    /// </summary>
    public static Node Page(
        Node info,
        Node side,
        Node shipBar,
        out ShipTypeLimit[] limits,
        out UIShipPackageShipButton shipPrefab,
        out UIShipSelect shipSelect,
        bool sideFills = false
    ) =>
        Column(
                Row(info, Column(Classes(out limits), side.Grow()).Gap(16).Grow())
                    .Gap(24)
                    // The dates stand level with the top of the column beside them, and their panel ends with it.
                    .Align(Edge.TopLeft)
                    .With<LinearLayoutGroup>(group => group.Stretches = true)
                    .Grow(sideFills ? 1 : 0),
                sideFills ? null : Spacer(),
                shipBar,
                Prototype<UIShipPackageShipButton>().Bind(out shipPrefab),
                Prototype<UIShipSelect>().Bind(out shipSelect)
            )
            .Gap(24)
            .Pad(24);

    /// <summary>The panel of the class limits: a card with the number allowed of each class an event may admit.</summary>
    private static Node Classes(out ShipTypeLimit[] limits)
    {
        var cards = AdmittedClasses.Select(ClassLimit).ToArray();
        limits = [.. cards.Select(card => card.Limit)];
        return Panel(Heading("LOC_EVENT_LOBBY_CLASSES"), Row([.. cards.Select(card => card.Node)]).Gap(12));
    }

    public static Node Info(
        Node?[] more,
        out Text activityTime,
        out Text dailyTime,
        out Text serverTime,
        out Text endTitle,
        out Text endTime
    ) =>
        // Ruled between the lines, and as tall as the column beside it.
        Panel(
                Facts([
                    Field("LOC_EVENT_DATES", Label().Bind(out activityTime)),
                    Field("LOC_EVENT_DAILY_WINDOWS", Label().Wrapped().Bind(out dailyTime)),
                    Field("LOC_SERVER_TIME", Number().Bind(out serverTime)),
                    Row(Label().Tint(Theme.Quiet).Grow().Bind(out endTitle), Number().Bind(out endTime)),
                    .. more,
                ])
            )
            .Width(InfoWidth);

    public static Node ShipBar(
        Action onComment,
        Action onChangeShip,
        Action onCreateTeam,
        Action onQuickBattle,
        Node?[] underTip,
        out Transform shipParent,
        out Text levelText,
        out Text tipText,
        out SceneObject tip,
        out SceneObject createTeam,
        out SceneObject enabled,
        out SceneObject createTeamDisabled,
        out SceneObject disabled
    ) =>
        Panel(
            // The tiers and the reason a ship may not enter head the bar: between the ship and four buttons a
            // language's longer words would leave them too narrow a column, and the tiers broken inside.
            Label().Wrapped().Bind(out levelText),
            Row(Label().Tint(Theme.Enemy).Wrapped().Bind(out tipText)).Bind(out tip),
            Row(
                    Stack().Size(UIShipPackageShipButton.CardSize).Bind(out shipParent),
                    Column(underTip).Grow(),
                    IconButton(Glyph.HelpCircleOutline, onComment),
                    Button(Glyph.Ferry, "LOC_CHANGE_SHIP", onChangeShip),
                    Stack(
                        Row(
                                Button("LOC_EVENT_LOBBY_CREATE_TEAM", onCreateTeam).Bind(out createTeam),
                                Button("LOC_EVENT_LOBBY_QUICK_BATTLE", onQuickBattle, Emphasis.Primary)
                                    .Width(QuickBattleWidth)
                            )
                            .Gap(16)
                            .Bind(out enabled),
                        Row(
                                Button("LOC_EVENT_LOBBY_CREATE_TEAM").Disabled().Bind(out createTeamDisabled),
                                Button("LOC_EVENT_LOBBY_QUICK_BATTLE", null, Emphasis.Primary)
                                    .Disabled()
                                    .Width(QuickBattleWidth)
                            )
                            .Gap(16)
                            .Bind(out disabled)
                            .Hidden()
                    )
                )
                .Gap(24)
        );

    private static (Node Node, ShipTypeLimit Limit) ClassLimit(SHIPTYPE type)
    {
        var node = Card(
                Caption(GlobalDefine.LOC_SHIP_TYPE + (int)type).Bind(out Text name),
                Number().Bind(out Text num)
            )
            .With<LayoutElement>(element => (element.MinWidth, element.FlexibleWidth) = (110, 0));
        return (
            node,
            new ShipTypeLimit
            {
                ShipType = type,
                Num = num,
                Graphics = [name, num],
            }
        );
    }
}
