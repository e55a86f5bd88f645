/*
 * Lays out one team place as a card that holds both of its states, a waiting notice and a member's
 * details. SetData shows one of the two columns and hides the other, and OnUserInfo fills in the
 * portrait, name and ship later. The card as a whole is the button, so a click anywhere on it
 * reaches OnMemberClick.
 */
namespace Tidewake.Game.Lobby;

public partial class UITeamMember
{
    public const float Width = 220;

    /// <summary>
    /// The microphone starts hidden because SetData doesn't touch it; SetVoiceIcon alone switches
    /// it. SlotButton is bound to the card itself, which lets SetData make an empty place
    /// unclickable. The frame is 108 wide against the portrait's 96, and the stack takes the larger
    /// size so that both fit.
    /// </summary>
    private Node Layout() =>
        Card(
                Column(
                        Spacer(),
                        Icon(Glyph.AccountPlusOutline, 48).Tint(Theme.Quiet),
                        Caption("LOC_TEAM_WAITING").Centred().Tint(Theme.Quiet),
                        Spacer()
                    )
                    .Bind(out EmptyGameObject),
                Column(
                        Row(
                            Badge("LOC_LEADER", Theme.Gold).Bind(out LeaderGameObject),
                            Spacer(),
                            Icon(Glyph.Microphone, 20).Tint(Theme.Ally).Bind(out voiceIcon).Hidden(),
                            Icon(Glyph.AccountCircle, 20).Tint(Theme.Amber).Bind(out SelfGameObject)
                        ),
                        Stack(
                                Picture().Size(96, 96).Bind(out PlayerIconImage),
                                Picture().Size(108, 108).Bind(out PlayerIconFrame)
                            )
                            .Size(108, 108)
                            .Centred(),
                        Label().Bold().Centred().Bind(out NameText),
                        Row(
                                Embed<UIShipTypeImageManager>().Size(24, 24).Bind(out ShipTypeIcon),
                                Caption().Bind(out ShipNameText)
                            )
                            .Gap(6)
                            .Centred()
                            .Bind(out ShipItemSample),
                        Badge("LOC_READY", Theme.Ally).Centred().Bind(out ReadyGameObject),
                        Caption().Centred().Tint(Theme.Quiet).Bind(out TipText)
                    )
                    .Gap(6)
                    .Bind(out MemberGameObject)
            )
            .Height(360)
            // The slots share the row, so that a name and the words of an empty slot have the room it gives.
            .Spread(Width)
            .OnClick(OnMemberClick)
            .Bind(out SlotButton);
}
