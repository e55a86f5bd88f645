namespace Tidewake.Game.Lobby;

public partial class TeamController
{
    public const float SlotWidthOf = SlotWidth;

    // Three slots as wide as the news strip above them, which keeps clear of the harbour's cards and event column.
    private const float SlotWidth = (UIAnnounce.HomeStripWidth - (ShownSlots - 1) * SlotGap) / ShownSlots;
    private const float SlotGap = 16;
    private const int ShownSlots = 3;
    private const float LineWidth = ShownSlots * SlotWidth + (ShownSlots - 1) * SlotGap;

    // Room under the cards for the bonus's two lines, which stand a little above the buttons' line.
    private const float LineGap = 16;

    // Two lines of a bonus and its icon.
    private const float BonusWidth = 100;

    // The holder stands in the middle of its line, as high above it as below, and a box as tall as two lines reaches
    // from its top to the line's foot.
    private const float BonusOverhang = TallRewardHeight - Theme.ControlHeight;
    private const float BonusHolderHeight = Theme.ControlHeight + 2 * BonusOverhang;

    private Node Layout() =>
        Column(
                Column(
                        Caption()
                            .Wrapped()
                            .Tint(Theme.Amber)
                            .Bind(out ShipLevelRemindText)
                            .Bind(out ShipLevelRemindObj),
                        Caption("LOC_TEAM_CV_LIMITE_CONFIRM").Wrapped().Tint(Theme.Amber).Bind(out AircraftRemindObj),
                        Caption()
                            .Wrapped()
                            .Tint(Theme.Amber)
                            .Bind(out RespawnShipLevelRemindText)
                            .Bind(out RespawnShipLevelRemindObj),
                        Caption().Wrapped().Tint(Theme.Amber).Bind(out ChijiTeamFullRemindText)
                    )
                    .Gap(4)
                    .Skinned(Skin.Glass)
                    .Pad(12, 8)
                    .Bind(out TeamRemindObj)
                    .Hidden(),
                // The slots, and under them one line: the ready button under the own slot, and in the two slots' widths
                // that it leaves the bonus beside the voice switches, and the team's buttons. Without a team the
                // buttons and the bonus stand in the first line.
                Area(
                        Column(
                                SideScroll(
                                        Row(Prototype<TeamMember>().Bind(out MemberItem))
                                            .Gap(SlotGap)
                                            .Bind(out GridTrans)
                                    )
                                    .Size(LineWidth, TeamMember.Height)
                                    .Bind(out ScrRect),
                                Area(
                                        Button("LOC_READY", null)
                                            .Add(
                                                Stack(Label("LOC_CANCEL_READY").Centred())
                                                    .Skinned(Skin.Chosen)
                                                    .Fill(0)
                                                    .Bind(out CancelReadyObj)
                                                    .Hidden()
                                            )
                                            .Size(SlotWidth, Theme.ControlHeight)
                                            .At(Edge.TopLeft, 0, 0)
                                            .Bind(out ReadyBtn)
                                    )
                                    .Height(Theme.ControlHeight)
                            )
                            .Gap(LineGap)
                            .At(Edge.TopLeft)
                            .Bind(out TeamInfObj)
                            .Hidden(),
                        Row(
                                Stack(Embed<TeamVoiceChat>().With<TeamVoiceChat>(voice => voice.teamController = this))
                                    .Bind(out TeamVoiceObj),
                                // Both bonuses, one a line, with their icons. The box stands out of the line's flow,
                                // from the top of its holder, so that the heights and offsets that the refresh gives
                                // it keep: two lines fill it from the top, one line or the time left sits lower, and
                                // either ends level with the foot of the buttons beside it. Two lines stand a little
                                // above the line, clear of the cards over it. It is a chip of glass, as the harbour's
                                // other counts are, not a line afloat on the sky.
                                Area(
                                        Stack(
                                                Caption()
                                                    .Tint(Theme.Bright)
                                                    .Centred()
                                                    .Bind(out TeamRewardText)
                                                    .OnClick(OnRewardTextClick)
                                            )
                                            .Skinned(Skin.Glass)
                                            .Size(BonusWidth, ShortRewardHeight)
                                            .At(Edge.TopLeft, 0, -ShortRewardY)
                                            .Bind(out TeamRewardRect)
                                    )
                                    .Size(BonusWidth, BonusHolderHeight)
                            )
                            .Gap(8)
                            .Size(SlotWidth, Theme.ControlHeight)
                            .At(Edge.TopLeft)
                            .Bind(out TeamBonusLine),
                        Row(
                                Button(Glyph.AccountMultiplePlus, "LOC_FORM_TEAM", null).Bind(out FormTeamBtn),
                                Button(Glyph.ExitRun, "LOC_QUIT_TEAM", null).Bind(out QuitTeamBtn)
                            )
                            .Gap(8)
                            .Size(SlotWidth, Theme.ControlHeight)
                            .At(Edge.TopLeft)
                            .Bind(out TeamButtonLine)
                    )
                    .Size(LineWidth, TeamMember.Height + LineGap + Theme.ControlHeight),
                // A box over a veil, as the harbour's other boxes are, not a panel afloat over its controls.
                Stack(
                        ScreenBackdrop(OnClickCloseInvite),
                        Stack().Bind(out InviteParentTrans),
                        CloseButton(null)
                            .At(Edge.TopRight, InvitePlayersForTeam.CrossInset, InvitePlayersForTeam.CrossInset)
                            .Bind(out CloseInviteBtn),
                        Prototype<InvitePlayersForTeam>(board => board.Boxed()).Bind(out InviteBoard)
                    )
                    .At(Edge.Centre)
                    .Overlay()
                    .Bind(out InviteObj)
                    .Bind(out InvitePanalCaster)
                    .Hidden()
            )
            .Gap(8)
            .Width(LineWidth);
}
