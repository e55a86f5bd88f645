/*
 * Lays out the friends page: a tab slot beside a panel with column titles, the list and a bottom
 * bar. The elements are bound to fields that the page's logic switches and fills, and several
 * start hidden until that logic finds them needed. Title widths come from FriendItem, so a column
 * is changed there for rows and titles alike. The invitations' view is left out and added to the
 * lists' stack by MakeInviteFriends on first use.
 */
namespace Tidewake.Game.Lobby;

public partial class FriendsPanel
{
    [Template("UI/Prefab/Page/FriendsPanel")]
    private Node Layout()
    {
        // Only the empty slot is made here; InitOnAwake creates the tab bar and its three toggles.
        var tabs = Stack().Bind(out TabBarSlot);
        // Follows a row's cells from left to right: 152 free for level icon and portrait, a name
        // title that grows as the name does, then the fixed columns. A column added, removed or
        // moved here needs the same change in both rows of FriendItem.
        var titles = Row(
                Area().Width(FriendItem.LeadWidth),
                Caption("LOC_NAME").Tint(Theme.Quiet).Grow().Bind(out SortNameTitle),
                Caption("LOC_APPLY_LIST").Tint(Theme.Quiet).Bind(out ApplyNameTitle).Hidden(),
                UIFleetListTitleItem.Of(FLEET_TITLE_TYPE.LOGIN_TIME, "LOC_LOGIN_TIME", LoginWidth),
                UIFleetListTitleItem.Of(FLEET_TITLE_TYPE.LEAGUE_SCORE, "LOC_LEAGUE", FriendItem.LeagueWidth),
                UIFleetListTitleItem.Of(FLEET_TITLE_TYPE.TOTAL_BATTLE_AMOUNT, "LOC_TOTAL_BATTLE_AMOUNT", FigureWidth),
                UIFleetListTitleItem.Of(FLEET_TITLE_TYPE.WIN_RATE, "LOC_WIN_RATE", FigureWidth),
                UIFleetListTitleItem.Of(FLEET_TITLE_TYPE.ADD_FROM, "LOC_ADD_FROM", OriginWidth),
                UIFleetListTitleItem
                    .Of(FLEET_TITLE_TYPE.NAME_AZ, "LOC_NAME_AZ", FriendItem.SortNameWidth)
                    .Bind(out LayoutElement byName)
            )
            .Gap(16)
            .Pad(16, 0)
            .With<UIFleetListTitle>()
            .Bind(out Title);
        // The last title stands over the friends' empty end cell, and over an application's answer buttons.
        TitleItemConfigs =
        [
            new TitleItemWidthConfig
            {
                // SetTitle applies one of these widths whenever it shows the titles: 88 for
                // friends and blocked players, or two buttons and a gap for applications.
                TitleItem = byName,
                NormalModeWidth = FriendItem.SortNameWidth,
                ApplyModeWidth = FriendItem.AnswerWidth,
            },
        ];
        // The list and its three empty messages share one stack, and SetFriendRemind shows at most
        // one message. In the bottom bar the referral group stays hidden until OnEnable finds the
        // referral open, and InitOnAwake switches both Facebook buttons off.
        var lists = Panel(
                titles,
                Stack(
                        ListOf<UIFriendListView>(Prototype<FriendItem>(), empty: Area()).Bind(out FriendListView),
                        EmptyState("LOC_ADD_FRIEND_REMIND", Glyph.AccountPlusOutline)
                            .Bind(out AddFriendRemindText)
                            .Hidden(),
                        EmptyState("LOC_NO_APPLY", Glyph.EmailOutline).Bind(out NoApplyPrompt).Hidden(),
                        EmptyState("LOC_NO_SHIELD", Glyph.AccountCancelOutline).Bind(out NoShieldPrompt).Hidden()
                    )
                    .Grow()
                    .Bind(out mListsStack),
                Row(
                        Label().Bind(out OnlineNumText),
                        Spacer(),
                        Row(
                                Caption().Tint(Theme.Quiet).Bind(out LeftTimeText),
                                Stack(
                                    Button(Glyph.Gift, "LOC_FRIEND_REFER").Bind(out ReferFriendBtn),
                                    RedDot().Bind(out ReferFriendRedPoint).Hidden(),
                                    // Raised over the button's top edge, clear of its words.
                                    Badge("LOC_NEW", Theme.Enemy)
                                        .At(Edge.TopRight, -8, -18)
                                        .Bind(out ReferFriendRedNewPoint)
                                        .Hidden()
                                )
                            )
                            .Gap(16)
                            .Bind(out ReferGo)
                            .Hidden(),
                        Button(Glyph.AccountGroup, "LOC_FACEBOOK_FRIENDS").Bind(out FacebookInfoBtn),
                        Row(
                            Button(Glyph.AccountSync, "LOC_FACEBOOK_AUTO").Bind(out AutoFacebookBtn),
                            Checkbox("").Bind(out AutoFacebookCheck).Hidden()
                        ),
                        Button(Glyph.AccountPlus, "LOC_ADD_FRIEND", null, Emphasis.Primary).Bind(out AddFriendBtn)
                    )
                    .Gap(16)
                    .Bind(out BottomBG)
            )
            .Grow();
        var page = Page(Split(tabs, lists));
        // Only the tabs are handed over as an animation group.
        AnimationGroups = Groups(tabs);
        return page;
    }

    // The invitations are made, over the lists, as their tab is first switched on: made with the page they were some
    // 140 of its objects.
    private InviteFriendsActivity MakeInviteFriends()
    {
        // Later calls return the same view, so the InviteFriends property can be read repeatedly
        // without adding a second one.
        if (mInviteFriends != null)
            return mInviteFriends;
        // Added hidden to the stack that holds the list; ShowInvitations switches it on and the
        // list off.
        new Node(mListsStack).Add(Embed<InviteFriendsActivity>().Bind(out InviteFriendsActivity invitations).Hidden());
        return mInviteFriends = invitations;
    }
}
