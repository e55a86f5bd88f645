namespace Tidewake.Game.Lobby;

public partial class FriendItem
{
    public const float HeadSize = 88;
    public const float FigureWidth = 160;
    public const float LoginWidth = 200;
    public const float OriginWidth = 120;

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
                                Embed<UINewLeagueIcon>().Size(56).Bind(out NormalNewLeagueIcon),
                                Number().Width(FigureWidth).Bind(out NormalTotalBattleAmountText),
                                Number().Width(FigureWidth).Bind(out NormalWinRateText),
                                Caption().Width(LoginWidth).Bind(out NormalLastLoginTimeText),
                                Origin(out NormalGameIconObj, out NormalFaceBookIconObj, out NormalFaceBookName)
                            )
                            .Gap(16)
                            .Bind(out NormalRoot),
                        Row(
                                Head(out ApplyPlayerHeadImage, out ApplyPlayerHeadFrame, out ApplyOfflineFrameMark),
                                Who(out ApplyFriendName, out ApplyLevelText, out ApplyOfflineMark)
                                    .OnClick(OnClickFriendNameBtn)
                                    .Grow(),
                                Embed<UINewLeagueIcon>().Size(56).Bind(out ApplyNewLeagueIcon),
                                Number().Width(FigureWidth).Bind(out ApplyTotalBattleAmountText),
                                Number().Width(FigureWidth).Bind(out ApplyWinRateText),
                                Caption().Width(LoginWidth).Bind(out ApplyLastLoginTimeText),
                                Origin(out ApplyGameIconObj, out ApplyFaceBookIconObj, out ApplyFaceBookName),
                                Button(Glyph.Close, "LOC_REFUSE", null, Emphasis.Danger).Bind(out RefuseApplyBtn),
                                Button(Glyph.Check, "LOC_AGREE", null, Emphasis.Primary).Bind(out AgreeApplyBtn)
                            )
                            .Gap(16)
                            .Bind(out ApplyRoot)
                            .Hidden()
                    )
                    .Grow()
            )
            .Height(112);

    private Node Head(out RawImage head, out RawImage frame, out SceneObject offline)
    {
        var node = Stack(Picture().Fill().Bind(out head), Picture().Fill().Bind(out frame), Scrim().Bind(out offline))
            .Size(HeadSize, HeadSize);
        return node;
    }

    private Node Who(out Text title, out Text name, out SceneObject offline) =>
        Column(
                Caption().Tint(Theme.Gold).Bind(out title),
                Row(Label().Bold().Grow().Bind(out name), Caption("LOC_OFFLINE").Tint(Theme.Quiet).Bind(out offline))
                    .Gap(8)
            )
            .Gap(4)
            .Touchable();

    private static Node Origin(out SceneObject game, out SceneObject facebook, out Text facebookName) =>
        Stack(
                Icon(Glyph.Anchor, 40).Tint(Theme.Sky).Bind(out game),
                Row(Icon(Glyph.AccountGroup, 40).Tint(Theme.Sky), Caption().Bind(out facebookName))
                    .Gap(4)
                    .Bind(out facebook)
            )
            .Width(OriginWidth);
}
