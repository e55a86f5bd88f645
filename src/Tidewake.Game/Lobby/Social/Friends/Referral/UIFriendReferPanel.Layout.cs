namespace Tidewake.Game.Lobby;

public partial class UIFriendReferPanel
{
    private const float NewcomerFormWidth = 960;
    private const float StageTrackHeight = 200;

    [Template("UI/Prefab/Page/UIFriendReferPanel")]
    private Node Layout()
    {
        var header = Row(
                Stack(Cover("Scenery/harbour").Fill().Bind(out RawImage), Spinner().Bind(out Downloading).Hidden())
                    .Size(420, 200),
                Column(
                        Title().Bind(out TitleTxt),
                        Caption().Tint(Theme.Quiet).Bind(out TitleTxt2),
                        Row(Caption().Bind(out DayTxt), Caption().Tint(Theme.Amber).Bind(out TimeTxt)).Gap(24),
                        Row(
                                Label().Bold().Bind(out IdTxt),
                                Button(Glyph.ContentCopy, "LOC_COPY", CopyBtnClick).Bind(out BtnCopy),
                                Button(Glyph.ShareVariant, "LOC_SHARE", OnClickShare).Bind(out BtnRefer),
                                IconButton(Glyph.InformationOutline, OnClickDetailButton).Bind(out BtnDetail),
                                Button(Glyph.ArrowLeft, "LOC_BACK", Close, Emphasis.Quiet).Bind(out BtnBack).Hidden()
                            )
                            .Gap(16)
                    )
                    .Gap(8)
                    .Grow(),
                Column(
                        Row(
                                Label("LOC_FRIEND_REFER_POINTS").Tint(Theme.Quiet),
                                Number().Bold().Bind(out TypeProcessTxtLevel)
                            )
                            .Gap(8)
                            .Skinned(Skin.Well)
                            .Pad(Theme.PanelPadding, Theme.Gap)
                            .Named("levelupTitle"),
                        Row(
                                Label("LOC_FRIEND_REFER_INVITEES").Tint(Theme.Quiet),
                                Number().Bold().Bind(out TypeProcessTxtCount)
                            )
                            .Gap(8)
                            .Skinned(Skin.Well)
                            .Pad(Theme.PanelPadding, Theme.Gap)
                            .Named("InviteeCount")
                    )
                    .Width(320)
                    .Bind(out rightObj)
            )
            .Gap(32);
        var tabs = Tabs(
                Tab("LOC_FRIEND_LEVELUP_TRACK", OnLevelUpToggle)
                    .Add(RedDot().Bind(out redpoint_lv).Hidden())
                    .Named("LvupTrack")
                    .With<LayoutElement>()
                    .Bind(out LevelUpToggle),
                Tab("LOC_FRIEND_INVITEE_TRACK", OnInviteeCountToggle)
                    .Add(RedDot().Bind(out redpoint_count).Hidden())
                    .Named("InviteeTrack")
                    .With<LayoutElement>()
                    .Bind(out InviteeCountToggle),
                Tab("LOC_FRIEND_NEWCOMER_TRACK", OnNewcomerToggle)
                    .Add(RedDot().Bind(out redpoint_new).Hidden())
                    .Named("NewcomerTrack")
                    .Bind(out NewcomerToggle)
                    .Bind(out toggleNewcomer)
            )
            .Bind(out canvasGroup);
        // The invitees' panel and the empty one are the track's own children, which it shows in turn: the list then
        // takes all the room beside the points to collect.
        var levelUp = Column(
                // The stages lie on a plate of their own, as the invitees under them do.
                Well(
                        ListOf<UIFrienLevelUpTrackView>(Prototype<UIFriendLvUpTrackItem>(), Axis.Horizontal)
                            .Height(StageTrackHeight)
                            .Bind(out LevelUpTrackListView)
                    )
                    .Pad(Theme.Gap),
                Row(
                        // The invitees' list keeps a box of its own down to the foot of the page, so that a few
                        // invitees read as the head of a list rather than a row over an empty panel.
                        Column(
                                ListOf<UIFrienInfoProcessListView>(Prototype<FriendInfoProcessItem>())
                                    .Bind(out FriendUpInfoList)
                                    .Grow()
                            )
                            .Skinned(Skin.Well)
                            .Pad(Theme.Gap)
                            .Grow(),
                        Well(
                                Row(
                                        Label("LOC_FRIEND_REFER_READY").Tint(Theme.Quiet),
                                        Number().Bold().Bind(out PointTxt)
                                    )
                                    .Gap(8)
                                    .Centred(),
                                Stack(
                                    Button("LOC_CLAIM", OnClickClaim, Emphasis.Primary),
                                    Button("LOC_CLAIM", null).Disabled().Bind(out ClaimBtnGray)
                                )
                            )
                            .Gap(16)
                            .Pad(Theme.PanelPadding)
                            .Width(320)
                    )
                    .Gap(24)
                    // The points to collect stand level with the top of the invitees' list.
                    .Align(Edge.TopLeft)
                    .Named("FriendInfoPanel")
                    .Grow(),
                Column(EmptyState("LOC_FRIEND_REFER_EMPTY", Glyph.AccountMultipleOutline).Bind(out EmptyDes))
                    .Named("EmptyPanel")
                    .Grow()
            )
            .Gap(16)
            .Bind(out LevelUpGo);
        // The count stages keep a box down to the foot of the page, as the invitees' list does on the points track.
        var invitees = Column(
                ListOf<UIFriendInviteeCountTrackListView>(Prototype<UIFriendDoubleInviteeCountTrackItem>())
                    .Bind(out InviteeCountTrackListView)
                    .Grow()
            )
            .Skinned(Skin.Well)
            .Pad(Theme.Gap)
            .Bind(out InviteeCountGo);
        var newcomer = Stack(
                // The rewards and the inviter's ID in the middle of the room, rather than packed under the tabs.
                Column(
                        Spacer(),
                        Paragraph().Centred().Width(NewcomerFormWidth).Bind(out BindingTip),
                        Well(Row(Repeat(6, _ => Embed<UIMultipleRewardItem>())).Gap(24).Bind(out RewardItemShowing))
                            .Pad(Theme.PanelPadding)
                            .Width(NewcomerFormWidth)
                            .Centred(),
                        Row(
                                TextBox("LOC_INPUT_USER_ID", null, 7).Grow().Bind(out InputText),
                                Button("LOC_FRIENDINVITE_ENTER", OnClickInvite, Emphasis.Primary)
                            )
                            .Gap(16)
                            .Width(NewcomerFormWidth)
                            .Centred(),
                        Spacer()
                    )
                    .Gap(24)
                    .Bind(out state0),
                // The newcomer's stages stand on their plate in the middle of the room, as the code's form does.
                Column(
                        Spacer(),
                        Well(
                                ListOf<UIFriendNewcommerTrackListView>(
                                        Prototype<UIFriendNewcomerTrackItem>(),
                                        Axis.Horizontal
                                    )
                                    .Height(StageTrackHeight)
                                    .Bind(out NewcommerTrackListView)
                            )
                            .Pad(Theme.Gap),
                        Spacer()
                    )
                    .Bind(out state1)
                    .Hidden(),
                Column(Paragraph().Tint(Theme.Quiet).Bind(out OverLevelTip)).Bind(out state2).Hidden()
            )
            .Bind(out NewcomerGo);
        return Page(Panel(header, tabs, Stack(levelUp, invitees, newcomer).Grow()).Grow());
    }
}
