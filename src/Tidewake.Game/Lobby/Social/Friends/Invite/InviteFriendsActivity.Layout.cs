namespace Tidewake.Game.Lobby;

public partial class InviteFriendsActivity
{
    private const float IdFormWidth = 880;

    private Node Layout() =>
        Panel(
                Row(
                        Tabs(
                            Tab("LOC_FRIEND_REFERRAL_TAB_1", OnInviteProgressToggle).Bind(out InviteProgressToggle),
                            Tab("LOC_FRIEND_REFERRAL_TAB_2", OnInviteIDToggle).Bind(out InviteIdToggle)
                        ),
                        Spacer(),
                        IconButton(Glyph.InformationOutline, OnClickDetailInfo)
                    )
                    .Gap(16),
                Stack(
                        // The stages and their tip stand in the middle of the panel's height, as the ID form does,
                        // rather than under the tabs over an empty foot.
                        Column(
                                Spacer(),
                                CentredSideScroll(
                                        Row(Prototype<InviteFriendsProgressItem>().Bind(out ItemPrefab))
                                            .Bind(out ProgressItemParent)
                                    )
                                    .Height(420),
                                Label("LOC_FRIEND_REFERRAL_PROGRESS_TIP")
                                    .Tint(Theme.Quiet)
                                    .Centred()
                                    .Bind(out ProgressTip),
                                Spacer()
                            )
                            .Gap(16)
                            .Bind(out InviteProgressObject),
                        // The form stands in the middle of the panel, as wide as a form is read, rather than under
                        // the tabs over an empty panel.
                        Column(
                                Spacer(),
                                Column(
                                        Paragraph().Bind(out InviteIDTip),
                                        Label("LOC_FRIEND_REFERRAL_REWARD_TIP").Bind(out InvitedRewardTip),
                                        Row(Prototype<UIGameItemBox>().Bind(out RewardItemPrefab))
                                            .Gap(8)
                                            .Bind(out RewardParent),
                                        Row(
                                                TextBox("LOC_INPUT_USER_ID", null, 7).Grow().Bind(out InputText),
                                                Button("LOC_FRIENDINVITE_ENTER", OnClickInvite, Emphasis.Primary)
                                                    .Bind(out EnterButton)
                                            )
                                            .Gap(16),
                                        Label("LOC_FRIENDINVITE_SUCCEED").Tint(Theme.Ally).Bind(out InputSucceedTip)
                                    )
                                    .Gap(16)
                                    .Width(IdFormWidth),
                                Spacer()
                            )
                            .Bind(out InviteIDObject)
                            .Hidden(),
                        Paragraph().Tint(Theme.Quiet).Bind(out OverLevelTip).Hidden()
                    )
                    .Grow(),
                Actions(Button(Glyph.ShareVariant, "LOC_SHARE", OnClickShare, Emphasis.Primary).Bind(out InviteBtn))
            )
            // It takes the place of the friends list, whose empty list would show through a panel of the usual glass.
            .Skinned(Solid);

    private static readonly Skin Solid = Skin.Panel with
    {
        Top = Skin.Panel.Top.WithAlpha(1),
        Bottom = Skin.Panel.Bottom.WithAlpha(1),
    };
}
