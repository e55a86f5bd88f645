/*
 * Builds the visual tree of one chat message and binds its parts to the fields that the rest of
 * the class fills. An item always holds a time line, both bubbles and a reward card;
 * UpdateChatMessageUI later shows the ones that fit the message. Bubble runs once for each side
 * and stores its parts in the Player or Self fields, so both sides must bind the same set. The
 * sizes set here are read back in Awake as limits for measuring.
 */
namespace Tidewake.Game.Lobby;

public partial class UINewChatMessageItem
{
    private const float AvatarSize = 72;
    private const float BubbleWidth = 620;

    /// <summary>
    /// The two bubbles share one stack, so the hidden one takes no row of its own. The minimum
    /// height is 72 + 12 = 84, which FixedChatContent uses as the floor for an item.
    /// </summary>
    private Node Layout() =>
        Column(
                Row(Row(Caption().Tint(Theme.Quiet).Bind(out TimeDate)).Pad(12, 2).Skinned(Skin.Well).Bind(out TimeBG))
                    .Centred()
                    .Bind(out TimeRoot),
                Stack(Bubble(isSelf: false), Bubble(isSelf: true)).Bind(out ChatRootObj),
                RewardCard().Hidden()
            )
            .Gap(8)
            .Pad(8, 6)
            .With<LayoutElement>(element => element.MinHeight = AvatarSize + 12)
            .Bind(out ChatLayout)
            .Bind(out ItemRect);

    /// <summary>
    /// The parts are bound to locals first, because the fields they belong in depend on isSelf; the
    /// assignments below sort them. A part added here needs a line in both branches.
    /// </summary>
    private Node Bubble(bool isSelf)
    {
        var avatar = Stack(
                Picture().Size(AvatarSize, AvatarSize).Bind(out RawImage icon),
                Picture().Size(AvatarSize, AvatarSize).Bind(out RawImage frame),
                Icon(Glyph.Bullhorn, 48).Tint(Theme.Amber).Bind(out SceneObject system).Hidden(),
                Embed<UINewLeagueIcon>()
                    .Size(32, 32)
                    .At(Edge.BottomRight, -6, -6)
                    .Bind(out UINewLeagueIcon league)
                    .Hidden()
            )
            .Size(AvatarSize, AvatarSize)
            .OnClick(OnShowUserInfo);
        // The bubble's rectangle is the padded row around the text, so its size is the text plus
        // padding, as the sizing code reckons it.
        var text = Column(
                Caption().Tint(Theme.Quiet).Bind(out Text channelName),
                Row(
                        LinkedText()
                            .Typed()
                            .Width(BubbleWidth)
                            .With<HyperText>(text => text.LinkClicked.Bind(OnClickKeyWord))
                            .Bind(out HyperText content)
                    )
                    .Pad(16, 10)
                    .Skinned(isSelf ? Skin.Chosen : Skin.Card)
                    .Bind(out RectTransform bubble)
            )
            .Gap(4);
        // The player's own line is mirrored: the growing spacer comes first and pushes text and
        // avatar to the right. For others it comes last and keeps them on the left.
        var row = (isSelf ? Row(Spacer().Grow(), text, avatar) : Row(avatar, text, Spacer().Grow())).Gap(16);
        if (isSelf)
            (SelfSystemIcon, SelfPlayerIcon, SelfPlayerIconFrame, SelfLeagueIcon) = (system, icon, frame, league);
        else
            (PlayerSystemIcon, PlayerPlayerIcon, PlayerPlayerIconFrame, PlayerLeagueIcon) = (
                system,
                icon,
                frame,
                league
            );
        // Nothing else tells the two sides apart later; the Selected properties choose between
        // these fields by the sender.
        if (isSelf)
            (SelfChatChannelName, SelfContentText, SelfChatContentRect) = (channelName, content, bubble);
        else
            (PlayerChatChannelName, PlayerContentText, PlayerChatContentRect) = (channelName, content, bubble);
        var node = row.Bind(out SceneObject root);
        if (isSelf)
            SelfRootObj = root;
        else
            PlayerRootObj = root;
        return node;
    }

    /// <summary>
    /// Both buttons are made without a handler, since Start binds their clicks. The first crate
    /// picture is visible by default and the second hidden, until ShowReward sets both by the
    /// reward id.
    /// </summary>
    private Node RewardCard() =>
        Row(
                Picture().Size(AvatarSize, AvatarSize).Bind(out RewardPlayerIcon),
                Icon(Glyph.Bullhorn, 48).Bind(out RewardSystemIcon).Hidden(),
                Column(
                        Caption().Tint(Theme.Quiet).Bind(out RewardChatName),
                        Label("LOC_BP_FLEET_REWARD_MESSAGE"),
                        Caption().Tint(Theme.Gold).Bind(out ExpireTimeText)
                    )
                    .Grow(),
                Embed<UINewLeagueIcon>().Size(32, 32).Bind(out NewLeagueIcon).Hidden(),
                Stack(
                        Icon("Crate/fleet_pass_1", 96).Bind(out RewardContentImageObj1),
                        Icon("Crate/fleet_pass_2", 96).Bind(out RewardContentImageObj2).Hidden()
                    )
                    .Size(96, 96),
                IconButton(Glyph.InformationOutline, null).Bind(out RewardBoxInfoBtn),
                Button("LOC_TASK_CLAIM", null, Emphasis.Primary).Bind(out RewardClaimBtn)
            )
            .Gap(16)
            .Pad(16)
            .Skinned(Skin.Card)
            .Bind(out RewardContentRoot);
}
