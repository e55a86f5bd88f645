namespace Tidewake.Game.Lobby;

public partial class TeamController
{
    public const float SlotWidthOf = SlotWidth;

    // Three slots as wide as the news strip above them, which keeps clear of the harbour's cards and event column.
    private const float SlotWidth = (UIAnnounce.HomeStripWidth - (ShownSlots - 1) * SlotGap) / ShownSlots;
    private const float SlotGap = 16;
    private const int ShownSlots = 3;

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
                Column(
                        SideScroll(Row(Prototype<TeamMember>().Bind(out MemberItem)).Gap(SlotGap).Bind(out GridTrans))
                            .Size(ShownSlots * SlotWidth + (ShownSlots - 1) * SlotGap, TeamMember.Height)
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
                                    .Bind(out ReadyBtn),
                                Embed<TeamVoiceChat>()
                                    .With<TeamVoiceChat>(voice => voice.teamController = this)
                                    .At(Edge.TopRight, 0, 0)
                            )
                            .Height(Theme.ControlHeight)
                    )
                    .Gap(8)
                    .Bind(out TeamInfObj)
                    .Hidden(),
                // The bonus stands against the button it is for, not out over the water.
                Row(
                        Spacer(),
                        // Both bonuses, one a line, with their icons, as high as the button beside them.
                        Stack(
                                Caption()
                                    .Tint(Theme.Bright)
                                    .Align(Edge.Right)
                                    .Shadowed()
                                    .Bind(out TeamRewardText)
                                    .OnClick(OnRewardTextClick)
                            )
                            .Size(260, Theme.ControlHeight)
                            .Bind(out TeamRewardRect),
                        Button(Glyph.AccountMultiplePlus, "LOC_FORM_TEAM", null).Bind(out FormTeamBtn),
                        Button(Glyph.ExitRun, "LOC_QUIT_TEAM", null).Bind(out QuitTeamBtn)
                    )
                    .Gap(8),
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
            .Width(ShownSlots * SlotWidth + (ShownSlots - 1) * SlotGap);
}
