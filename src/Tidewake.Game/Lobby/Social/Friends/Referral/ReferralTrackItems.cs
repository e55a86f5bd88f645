namespace Tidewake.Game.Lobby;

/// <summary>A point stage: its threshold, reward and the line to the next, lit once reached.</summary>
public class UIFriendLvUpTrackItem : ListItem
{
    public Text LevelNumber = null!;
    public SceneObject Light = null!;
    public SceneObject Gray = null!;
    public SceneObject LightLine = null!;
    public SceneObject GrayLine = null!;
    public UIMultipleRewardItem RewardItem = null!;

    private Node Layout() =>
        Column(
                Embed<UIMultipleRewardItem>().Bind(out RewardItem),
                Stack(
                        Row(
                                Disc(Theme.Gold, 20),
                                Bar(Theme.Gold).Height(6).Grow().Named("RightLineBg").Bind(out LightLine)
                            )
                            .Bind(out Light),
                        Row(
                                Disc(Theme.Line, 20),
                                Bar(Theme.Line).Height(6).Grow().Named("RightLineBg").Bind(out GrayLine)
                            )
                            .Bind(out Gray)
                    )
                    .Height(24),
                Number().Bold().Bind(out LevelNumber)
            )
            .Gap(8)
            // A spread track widens its stages: each reward stays over its own mark, the first clear of the list's edge.
            .With<VerticalLayoutGroup>(column => column.ChildAlignment = Alignment.UpperLeft)
            .Pad(new Padding(Theme.Gap / 2, 0, 0, 0))
            .Size(180, 200);
}

/// <summary>Two invitee-count stages in a row.</summary>
public class UIFriendDoubleInviteeCountTrackItem : ListItem
{
    public UIFriendInviteeCountTrackItem ItemL = null!;
    public UIFriendInviteeCountTrackItem ItemR = null!;

    private Node Layout() =>
        // Each stage takes half the row, the left one also when it stands alone.
        Row(
                Stack(Embed<UIFriendInviteeCountTrackItem>().Bind(out ItemL)).Grow(),
                Stack(Embed<UIFriendInviteeCountTrackItem>().Bind(out ItemR)).Grow()
            )
            .Gap(24)
            .Height(160);
}

public class UIFriendInviteeCountTrackItem : UIComponent
{
    public CanvasGroup CanvasGroupL = null!;
    public Text PointTextL = null!;
    public UIMultipleRewardItem RewardItemL = null!;

    private Node Layout() =>
        Entry(
                Icon(Glyph.AccountMultiple, 48).Tint(Theme.Sky),
                Number().Bold().Bind(out PointTextL),
                Spacer(),
                Embed<UIMultipleRewardItem>().Bind(out RewardItemL)
            )
            .Grow()
            .Bind(out CanvasGroupL);
}

/// <summary>A newcomer stage: the level to reach and its reward.</summary>
public class UIFriendNewcomerTrackItem : ListItem
{
    public Color Light = Theme.Gold;
    public Color Gray = Theme.Quiet;
    public Text LvTxt = null!;
    public Image Line = null!;
    public UIMultipleRewardItem RewardItem = null!;
    public SceneObject RightLineBg = null!;

    private Node Layout() =>
        Column(
                Embed<UIMultipleRewardItem>().Bind(out RewardItem),
                Row(
                        Disc(Theme.Line, 20).Bind(out Line),
                        Bar(Theme.Line).Height(6).Grow().Named("RightLineBg").Bind(out RightLineBg)
                    )
                    .Height(24),
                Label().Bold().Bind(out LvTxt)
            )
            .Gap(8)
            // A spread track widens its stages: each reward stays over its own mark, the first clear of the list's edge.
            .With<VerticalLayoutGroup>(column => column.ChildAlignment = Alignment.UpperLeft)
            .Pad(new Padding(Theme.Gap / 2, 0, 0, 0))
            .Size(180, 200);
}
