/*
 * Lays out the team page: slots, rules, chat and buttons in one column, the invite list beside it,
 * and the ship picker in an area over the whole page. The prototypes are bound for UITeamPage to
 * instantiate under the parents bound next to them.
 */
namespace Tidewake.Game.Lobby;

public partial class UITeamPage
{
    /// <summary>
    /// All five action buttons share one row, and UpdateButtonStatus leaves one of them visible.
    /// The two grey ones keep a click handler, which tells the player why the battle or the
    /// readying is barred.
    /// </summary>
    [Template("UI/Prefab/Page/TeamPanel")]
    private Node Layout() =>
        Page(
            Split(
                Column(
                        Row(Prototype<UITeamMember>().Bind(out TeamMember)).Gap(16).Bind(out TeamMemberListParent),
                        Stack(Prototype<UITeamEncounterCondition>().Bind(out TeamEncounterCondition))
                            .Bind(out TeamTypeParent),
                        Row(
                                Stack(Prototype<UIChatWindow>().Bind(out ChatWindow)).Bind(out ChatWindowParent).Grow(),
                                Embed<UIChatVoiceWindow>().Bind(out ChatVoiceWindow)
                            )
                            .Gap(8)
                            .Grow(),
                        Actions(
                            Button("LOC_BATTLE_BUTTON", OnStartBattleClick, Emphasis.Primary)
                                .Bind(out BattleBtnGameObject),
                            Button("LOC_BATTLE_BUTTON", OnDisBattleClick).Grey().Bind(out DisBattleBtnGameObject),
                            Button("LOC_READY", OnReadyClick, Emphasis.Primary).Bind(out ReadyBtnGameObject),
                            Button("LOC_CANCEL_READY", OnCancelReadyClick).Bind(out CancelBtnGameObject),
                            Button("LOC_READY", OnDisReadyClick).Grey().Bind(out DisReadyBtnGameObject)
                        )
                    )
                    .Gap(16)
                    .Grow(),
                Stack(Prototype<InvitePlayersForTeam>().Bind(out InviteMember)).Bind(out InviteMemberParent)
            ),
            Area(Prototype<UIShipSelect>().Bind(out ShipSelect)).Fill(0).Bind(out ShipSelectParent)
        );
}
