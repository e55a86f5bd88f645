namespace Tidewake.Game.Lobby;

public partial class TeamMember
{
    // Room for a name of two lines above the portrait and the ship.
    public const float Height = 192;

    private Node Layout() =>
        Card(
                Column(
                        Spacer(),
                        Button(Glyph.Plus, "LOC_INVITE", OnClickInviteBtn).Bind(out InviteBtn),
                        Caption().Centred().Wrapped().Tint(Theme.Quiet).Bind(out InviteNumText),
                        Spacer()
                    )
                    .Gap(8)
                    .Bind(out InviteObj),
                // The name has the card's whole width and two lines, for a fleet's tag and a long name to read whole.
                Column(
                        Label().Bold().Wrapped().Bind(out PlayerNameText),
                        Row(
                                Stack(
                                        Picture().Size(56, 56).Bind(out HeadIcon),
                                        Picture().Size(64, 64).Bind(out HeadIconFrame)
                                    )
                                    .Size(64, 64),
                                Column(
                                        Row(
                                                Embed<UIShipTypeImageManager>().Size(24, 24).Bind(out ShipType),
                                                Caption().Bind(out ShipLevelText).Grow(),
                                                Embed<UINewLeagueIcon>().Size(32, 32).Bind(out NewLeagueIcon)
                                            )
                                            .Gap(4),
                                        Caption().Tint(Theme.Quiet).Bind(out ShipNameText)
                                    )
                                    .Gap(0)
                                    .Grow()
                            )
                            .Gap(8),
                        Row(
                                Badge("LOC_LEADER", Theme.Gold).Bind(out LeaderIconObj),
                                Badge("LOC_READY", Theme.Ally).Bind(out ReadyIconObj),
                                Badge("LOC_IN_BATTLE", Theme.Enemy).Bind(out InBattleHintObj),
                                Icon(Glyph.Microphone, 20).Tint(Theme.Ally).Bind(out voiceChatObj).Hidden()
                            )
                            .Gap(4)
                    )
                    .Gap(4)
                    .OnClick(OnClickDetailBtn)
                    .Bind(out MemberDetailBtn)
                    .Bind(out MemberInfObj)
            )
            .Size(TeamController.SlotWidthOf, Height);
}
