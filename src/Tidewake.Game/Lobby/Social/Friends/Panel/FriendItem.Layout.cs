/*
 * Builds the elements of one friends page row and binds them to the fields that SetItem later
 * fills. Two rows lie in one stack, one for friends and blocked players, the other, hidden at
 * first, for applications, and SetItem shows the one that fits the list. The level icon and the
 * highlight stand outside that stack, so both modes share them. The public widths are also used by
 * the page's column titles, which keeps titles and cells in line.
 */
namespace Tidewake.Game.Lobby;

public partial class FriendItem
{
    /// <summary>
    /// With the 48 wide level icon and a gap of 16 this makes LeadWidth 152, the space the titles
    /// leave free before the name.
    /// </summary>
    public const float HeadSize = 88;
    public const float FigureWidth = 140;

    // Room for the longest title over it, "Zuletzt gesehen", beside its sorting arrow.
    public const float LoginWidth = 208;
    public const float OriginWidth = 100;
    public const float LeagueWidth = 112;
    /// <summary>
    /// Width of the empty cell that ends a normal row, under the name sorting title.
    /// </summary>
    public const float SortNameWidth = 88;

    /// <summary>The refuse and agree buttons that end an application's row.</summary>
    public const float AnswerWidth = 2 * Theme.ControlHeight + RowGap;

    /// <summary>
    /// The titles' row in FriendsPanel sets the same gap of 16 by hand; change both together or the
    /// columns drift apart.
    /// </summary>
    private const float RowGap = 16;

    /// <summary>The level icon and the portrait before the name.</summary>
    public const float LeadWidth = 48 + 16 + HeadSize;

    /// <summary>
    /// The answer buttons get no click handler here, because Start adds theirs, as it does for
    /// FriendNameBtn. The application's name block has no button field and takes its handler
    /// directly.
    /// </summary>
    private Node Layout() =>
        Entry(
                Highlight().Bind(out AvatarBg),
                Picture().Size(48, 48).Bind(out FriendLevel),
                Stack(
                        Row(
                                Head(out NormalPlayerHeadImage, out NormalPlayerHeadFrame, out NormalOfflineFrameMark),
                                Who(out NormalFriendName, out NormalLevelText, out NormalOfflineMark)
                                    .AsControl(new Button())
                                    .Bind(out FriendNameBtn)
                                    .Grow(),
                                Caption().Width(LoginWidth).Bind(out NormalLastLoginTimeText),
                                Stack(Embed<UINewLeagueIcon>().Size(56).Bind(out NormalNewLeagueIcon))
                                    .Width(LeagueWidth),
                                Number().Width(FigureWidth).Bind(out NormalTotalBattleAmountText),
                                Number().Width(FigureWidth).Bind(out NormalWinRateText),
                                Origin(out NormalGameIconObj, out NormalFaceBookIconObj, out NormalFaceBookName),
                                Area().Width(SortNameWidth)
                            )
                            .Gap(RowGap)
                            .Bind(out NormalRoot),
                        Row(
                                Head(out ApplyPlayerHeadImage, out ApplyPlayerHeadFrame, out ApplyOfflineFrameMark),
                                Who(out ApplyFriendName, out ApplyLevelText, out ApplyOfflineMark)
                                    .OnClick(OnClickFriendNameBtn)
                                    .Grow(),
                                Caption().Width(LoginWidth).Bind(out ApplyLastLoginTimeText),
                                Stack(Embed<UINewLeagueIcon>().Size(56).Bind(out ApplyNewLeagueIcon))
                                    .Width(LeagueWidth),
                                Number().Width(FigureWidth).Bind(out ApplyTotalBattleAmountText),
                                Number().Width(FigureWidth).Bind(out ApplyWinRateText),
                                Origin(out ApplyGameIconObj, out ApplyFaceBookIconObj, out ApplyFaceBookName),
                                IconButton(Glyph.Close, null).Named("RefuseApplyBtn").Bind(out RefuseApplyBtn),
                                IconButton(Glyph.Check, null).Named("AgreeApplyBtn").Bind(out AgreeApplyBtn)
                            )
                            .Gap(RowGap)
                            .Bind(out ApplyRoot)
                            .Hidden()
                    )
                    .Grow()
            )
            .Height(112);

    /// <summary>
    /// Stacks portrait, frame and offline scrim in one square, so that frame and scrim can be
    /// switched without moving the row.
    /// </summary>
    private Node Head(out RawImage head, out RawImage frame, out SceneObject offline)
    {
        var node = Stack(Picture().Fill().Bind(out head), Picture().Fill().Bind(out frame), Scrim().Bind(out offline))
            .Size(HeadSize, HeadSize);
        return node;
    }

    /// <summary>
    /// The upper line takes the player's title and the lower one the name, though they are bound to
    /// the fields called FriendName and LevelText. SetItem hides an empty title.
    /// </summary>
    private Node Who(out Text title, out Text name, out SceneObject offline) =>
        Column(
                Caption().Tint(Theme.Gold).Bind(out title),
                Row(Label().Bold().Grow().Bind(out name), Caption("LOC_OFFLINE").Tint(Theme.Quiet).Bind(out offline))
                    .Gap(8)
            )
            .Gap(4)
            .Touchable();

    /// <summary>
    /// Both marks share one cell of fixed width; SetItem shows one of them, or neither for an
    /// avatar entry.
    /// </summary>
    private static Node Origin(out SceneObject game, out SceneObject facebook, out Text facebookName) =>
        Stack(
                Icon(Glyph.Anchor, 40).Tint(Theme.Sky).Bind(out game),
                Row(Icon(Glyph.AccountGroup, 40).Tint(Theme.Sky), Caption().Bind(out facebookName))
                    .Gap(4)
                    .Bind(out facebook)
            )
            .Width(OriginWidth);
}
