/*
 * Builds the observer's HUD tree and binds its nodes to the fields that the rest of the class
 * switches and fills. Layout places the guide, ship details, side switches, view selector,
 * direction pad and two player lists, and leaves the larger pieces to helper methods. What shows
 * at a given moment is decided later, by view mode and observing range.
 */
namespace Tidewake.Game.Battle;

public partial class UIObserverView
{
    /// <summary>
    /// Height shared by the side switches and the ship details. When the switches show, Initialize
    /// moves the details to the first mark, 104 + 72 = 176, to clear them; otherwise it uses the
    /// second, at 104.
    /// </summary>
    private const float InfoLine = 104;

    /// <summary>
    /// The outer node starts hidden until ShowObserverView, while the inner one is UIObject, which
    /// ShowHud and HideHud toggle. The side switches must stay friendly first, enemy second,
    /// because OnSelectObservingTeam goes by their index. Each list column is bound twice, as the
    /// object to show or hide and as the parent for its entries. The two prototypes are the
    /// templates for the entry pools.
    /// </summary>
    private Node Layout() =>
        Hud(
                Hud(
                        Guide(),
                        Area().Size(0).At(Edge.Bottom, 0, InfoLine + 72).Bind(out ShipInfoPositionMark_1),
                        Area().Size(0).At(Edge.Bottom, 0, InfoLine).Bind(out ShipInfoPositionMark_2),
                        ShipInfo().At(Edge.Bottom, 0, InfoLine).Bind(out ShipInfoPanel),
                        Row(
                                SideSwitch(RoomTeams.FirstKey, OnClickTeamABtn),
                                SideSwitch(RoomTeams.SecondKey, OnClickTeamBBtn)
                            )
                            .Bind(out TeamSwitchControllers)
                            .At(Edge.Bottom, 0, InfoLine),
                        Row(
                                IconButton(Glyph.MenuLeft, OnViewModePrevButtonClick, Emphasis.Quiet)
                                    .Named("PreviousView"),
                                Number().Centred().Width(168).Bind(out ViewModeText),
                                IconButton(Glyph.MenuRight, OnViewModeNextButtonClick, Emphasis.Quiet).Named("NextView")
                            )
                            .Gap(0)
                            .Skinned(Skin.Glass)
                            .At(Edge.BottomRight, 24, 96),
                        DirectionPad().At(Edge.BottomLeft, 48, 48).Hidden().Bind(out FreeViewControlObj),
                        Column()
                            .Gap(4)
                            .At(Edge.TopLeft, 24, 368)
                            .Hidden()
                            .Bind(out FriendPlayerListRoot)
                            .Bind(out FriendPlayerGrid),
                        Column()
                            .Gap(4)
                            .At(Edge.TopRight, 24, 112)
                            .Hidden()
                            .Bind(out EnemyPlayerListRoot)
                            .Bind(out EnemyPlayerGrid),
                        Prototype<UIObserverShipStats>().Bind(out FriendPlayerStatsTemplete),
                        Prototype<UIObserverShipStats>(entry => entry.Rival()).Bind(out EnemyPlayerStatsTemplete)
                    )
                    .FreesPointer()
                    .Bind(out UIObject)
            )
            .Hidden();

    /// <summary>
    /// Rank text and rank object are the same node, hidden until CheckBattleRoyaleRank has a rank
    /// to show. The spectator box is separate because it also appears without a rank, while the
    /// player's own ship is observed.
    /// </summary>
    private Node Guide() =>
        Column(
                Title()
                    .FontSize(64)
                    .Tint(Theme.Gold)
                    .Outlined()
                    .Hidden()
                    .Bind(out BattleRoyalRankText)
                    .Bind(out BattleRoyaleRankObj),
                Column(Heading("LOC_SPECTATOR_TITLE"), Label("LOC_SPECTATOR_HINT").Tint(Theme.Silver))
                    .Skinned(Skin.Glass)
                    .Pad(40, 16)
                    .Gap(4)
                    .Centred()
                    .Bind(out SpectatorModePopBox)
            )
            .Centred()
            .Untouchable()
            .At(Edge.Top, 0, 256);

    /// <summary>
    /// The arrows share one area, so ViewModeChanged can switch both through ShipViewControlObj;
    /// negative offsets put them beyond its sides.
    /// </summary>
    private Node ShipInfo() =>
        Column(
                Number().Centred().Bind(out PlayerName),
                Row(
                        Icon(default, 28).Bind(out ShipTypeImage),
                        ShipMarks.EliteMark().Bind(out EliteShipObj),
                        TierLabel().FontSize(Theme.CaptionSize).Bind(out ShipLevel),
                        Caption().Tint(Theme.Silver).Bind(out ShipName)
                    )
                    .Gap(8)
                    .Centred(),
                Area(
                        RoundButton(72, null, OnChangeToPreviousObserver, Icon(Glyph.ChevronLeft, 48))
                            .Named("PreviousShip")
                            .At(Edge.Left, -88),
                        RoundButton(72, null, OnChangeToNextObserver, Icon(Glyph.ChevronRight, 48))
                            .Named("NextShip")
                            .At(Edge.Right, -88)
                    )
                    .Fill()
                    .Bind(out ShipViewControlObj)
            )
            .Skinned(Skin.Glass)
            .Gap(0)
            .Pad(16, 8)
            .Width(360);

    /// <summary>
    /// The buttons get no click action because they act while held: Awake hooks their down and up
    /// events.
    /// </summary>
    private Node DirectionPad() =>
        Area(
                RoundButton(88, null, null, Icon(Glyph.ChevronUp, 56)).At(Edge.Top).Bind(out ForwardButton),
                RoundButton(88, null, null, Icon(Glyph.ChevronDown, 56)).At(Edge.Bottom).Bind(out BackwardButton),
                RoundButton(88, null, null, Icon(Glyph.ChevronLeft, 56)).At(Edge.Left).Bind(out LeftButton),
                RoundButton(88, null, null, Icon(Glyph.ChevronRight, 56)).At(Edge.Right).Bind(out RightButton)
            )
            .Size(256);

    private static Node SideSwitch(string key, Action<bool> onChanged)
    {
        // Created first because the button takes it as a child and the switch needs the same
        // object to show its on state.
        var frame = Highlight();
        return Button(key)
            .Add(frame)
            .With<UISwitchController>(side => side.OnObj = frame.SceneObject)
            .With<UISwitchController>(side => side.OnSwitchChangedListener.Bind(onChanged));
    }
}
