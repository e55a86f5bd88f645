/*
 * Lays out the dead screen, the scoreboard's frame and the area that holds the player list. All
 * three start hidden, and Show and HideScoreboard switch them. The two panel prototypes are only
 * templates, of which Awake instantiates the one that suits the mode.
 */
namespace Tidewake.Game.Battle;

public partial class UIBattleResultPanel
{
    /// <summary>
    /// ReviveTimeObj lies inside DeadShow, so the scoreboard can cover the dead screen's contents
    /// while DeadShow stays active. BattleInfoListObj and TeamBattleInfoPTrans are the same node:
    /// switching it enables or disables the panel created in it, and so runs that panel's
    /// subscriptions.
    /// </summary>
    private Node Layout() =>
        Hud(
            Hud(DeadScreen().Bind(out ReviveTimeObj)).FreesPointer().Hidden().Bind(out DeadShow),
            Hud(
                    Backdrop(CloseBattleInfoList),
                    Title("LOC_SCOREBOARD").At(Edge.Top, 0, 40),
                    CloseButton(CloseBattleInfoList).OnHotKey(HotKey.HOTKEY_PLAYER_LIST).At(Edge.TopRight, 24, 24)
                )
                .Hidden()
                .Bind(out ResultShow),
            Area().Hidden().Bind(out BattleInfoListObj).Bind(out TeamBattleInfoPTrans),
            Prototype<BattleMembersPanel>().Bind(out BattleMembers),
            Prototype<RoyaleBattleMembersPanel>().Bind(out RoyaleBattleMembers)
        );

    /// <summary>
    /// ReviveValueText and GoldReviveBtn share a node, so hiding the gold variant takes the price
    /// with it. The texts about gold and free revivals stay hidden until SetReviveBtn picks between
    /// them.
    /// </summary>
    private Node DeadScreen() =>
        Hud(
            Column(Heading("LOC_REVIVE_IN").Outlined(), Embed<UITimeCountDown>().Bind(out TimerCountDown))
                .Gap(0)
                .Centred()
                .At(Edge.Centre, 0, 160)
                .Hidden()
                .Bind(out ReviveTimerObj),
            Column(
                    Label().Outlined().Hidden().Bind(out HaveGoldText),
                    Label().Outlined().Hidden().Bind(out FreeReviveNumText),
                    Label("LOC_REVIVE_GOLD_SHORT").Tint(Theme.Enemy).Outlined().Hidden().Bind(out GoldLess),
                    Button(
                            Row(
                                Label("LOC_REVIVE_NOW"),
                                Amount("Money/gold").Bind(out ReviveValueText).Bind(out GoldReviveBtn),
                                Icon(Glyph.Autorenew).Hidden().Bind(out FreeReviveBtn)
                            ),
                            OnReviveNowBtn
                        )
                        .Bind(out ReviveNowBtn)
                        .Add(Highlight().Tint(Theme.Gold).Bind(out ReviveBtnEffect)),
                    Button(Glyph.Anchor, "LOC_RETURN_TO_PORT", ReturnPort, Emphasis.Primary).Bind(out ReturnPortBtn)
                )
                .At(Edge.BottomRight, 24, 24)
        );
}
