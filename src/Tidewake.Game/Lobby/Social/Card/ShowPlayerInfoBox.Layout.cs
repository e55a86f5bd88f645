/*
 * Declares the card's node tree and binds its parts to the fields that the rest of the class fills
 * and switches. The figures of the battle record go first into locals, then into the WarInfoPanel
 * component placed on their grid. The tree holds every action button at once; SetShowType decides
 * which of them are seen. Some buttons get their handler here, the others in BindOnce.
 */
namespace Tidewake.Game.Lobby;

public partial class ShowPlayerInfoBox
{
    /// <summary>
    /// Five figures at three a line make two lines, of three and two.
    /// </summary>
    private const int RecordColumns = 3;
    /// <summary>
    /// Three cells of 300 with two gaps of 48 take 996 of the window's width of 1120.
    /// </summary>
    private static readonly Vector2 RecordCell = new(300, 48);

    [Template("UI/Prefab/ShowPlayerInfoBox")]
    private Node Layout()
    {
        // Portrait and frame fill the same square of 200, and the frame has its own node so that
        // it can be hidden alone.
        var portrait = Stack(Picture().Fill().Bind(out HeadIcon), Picture().Fill().Bind(out HeadIconFrame)).Size(200);
        // The fleet row holds both the name with its icon and the "none" label; SetInfoBoard and
        // OnFleet switch between them. The ID row has no gap, so that "#" stands right against the
        // number.
        var about = Column(
                Title().Bind(out UserName),
                Row(Caption("#").Tint(Theme.Quiet), Caption().Tint(Theme.Quiet).Bind(out UserID)).Gap(0),
                Row(Label("LOC_PLAYER_TITLE").Tint(Theme.Quiet), Label().Bind(out PlayerTitleText)).Gap(8),
                Label().Tint(Theme.Sky).Bind(out LevelText),
                Row(
                        Label("LOC_FLEET").Tint(Theme.Quiet),
                        Embed<UIFleetIcon>().Size(40).Bind(out fleetIcon),
                        Label().Bind(out FleetName),
                        Label("LOC_NONE").Bind(out FleetNone),
                        Button(Glyph.ShieldSearch, "LOC_FLEET_INFO", OnCheckFleetInfoClick, Emphasis.Quiet)
                            .Bind(out ShowFleetInfoBtn)
                    )
                    .Gap(8),
                Label().Bind(out GameStatus)
            )
            .Gap(8)
            .Grow();
        // Three figures a line, so that each keeps its name whole in every language.
        var record = Grid(
                RecordCell,
                RecordColumns,
                Field("LOC_BATTLE_AMOUNT", Number().Bind(out Text battles)),
                Field("LOC_WIN_RATE", Number().Bind(out Text winRate)),
                Field("LOC_KILL_AMOUNT", Number().Bind(out Text kills)),
                Field(
                    "LOC_LADDER",
                    Embed<UILadderLevel>().Size(40).Bind(out UILadderLevel ladder),
                    Label().Bind(out Text ladderText)
                ),
                Field(
                    "LOC_LEAGUE",
                    Embed<UINewLeagueIcon>().Size(40).Bind(out UINewLeagueIcon league),
                    Label().Bind(out Text leagueText)
                )
            )
            .With<GridLayoutGroup>(grid => (grid.Widens, grid.Spacing) = (true, new Vector2(48, 8)))
            .With<WarInfoPanel>(panel =>
                (
                    panel.BattleAmount,
                    panel.WinRate,
                    panel.KillAmount,
                    panel.ladderIcon,
                    panel.LadderLevel,
                    panel.NewLeagueIcon,
                    panel.LeagueLevel
                ) = (battles, winRate, kills, ladder, ladderText, league, leagueText)
            )
            .Bind(out WarInfoPanel);
        // A button with a handler here must not get the same one in BindOnce, or one click would
        // run it twice. The team invitation is wrapped in a Stack: TeamInviteBtn is the wrapper
        // that is shown or hidden, while InviteForTeamBtn is the button inside, which takes the
        // click and the grey material.
        var buttons = Flow(
                Button(Glyph.AccountPlus, "LOC_ADD_FRIEND").Bind(out AddFriendBtn),
                Button(Glyph.AccountRemove, "LOC_DELETE_FRIEND").Bind(out RemoveFriendBtn),
                Button(Glyph.Chat, "LOC_PRIVATE_CHAT").Bind(out ChatPrivateBtn),
                Button(Glyph.AccountCancel, "LOC_SHIELD").Bind(out ShiedBtn),
                Button(Glyph.AccountArrowRight, "LOC_KICK_OUT_BTN").Bind(out KickOutBtn),
                Button(Glyph.SwapHorizontal, "LOC_CHANGE_POSITION").Bind(out ChangePostionBtn),
                Stack(Button(Glyph.AccountMultiplePlus, "LOC_TEAM_INVITE").Bind(out InviteForTeamBtn))
                    .Bind(out TeamInviteBtn),
                Button(Glyph.AccountMultiplePlus, "LOC_TEAM_INVITE", OnTeamInvite)
                    .Disabled()
                    .Bind(out DisTeamInviteBtn),
                Button(Glyph.Sword, "LOC_DUEL", OnDuelInvite).Bind(out DuelButton),
                Button(Glyph.Sword, "LOC_DUEL", OnDisVsClick).Disabled().Bind(out DisDuelButton),
                Button(Glyph.Flag, "LOC_REPORT", OnReportClick, Emphasis.Danger).Bind(out ReportBtn),
                Button(Glyph.CardAccountDetails, "LOC_PLAYER_DETAIL", null, Emphasis.Primary).Bind(out PlayerDetailBtn)
            )
            .Gap(16)
            .Bind(out ButtonPanel);
        // RootPanel is the whole modal, so switching it off hides the card and leaves its object
        // loaded for the next opening. Going back runs the same CloseBoard as the close button,
        // whose handler BindOnce adds.
        return Modal(
                Window(
                        Heading("LOC_PLAYER_INFO"),
                        CloseButton(null).Bind(out CloseBtn),
                        Row(portrait, about).Gap(32),
                        Divider(),
                        record,
                        Divider(),
                        buttons
                    )
                    .Width(1120)
                    .Bind(out BGImage)
            )
            .OnBack(CloseBoard)
            .Overlay(SortOrder.Question)
            .Bind(out RootPanel);
    }
}
