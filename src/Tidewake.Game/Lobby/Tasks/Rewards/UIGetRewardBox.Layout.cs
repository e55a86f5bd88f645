namespace Tidewake.Game.Lobby;

public partial class UIGetRewardBox
{
    private const int GridColumns = 5;
    private static readonly float TwoRows = Cell.Item.Y * 2 + Theme.Gap;

    public Text TitleText = null!;

    [Template("UI/Prefab/UIGetRewardBox")]
    private Node Layout() =>
        Area(
                Modal(
                        Window(
                            Heading().Bind(out TitleText),
                            CloseButton(OnClickCancel),
                            Paragraph().Centred().Bind(out RewardContent),
                            Row(Icon(Glyph.CrownOutline, 32).Tint(Theme.Gold), Label().Bind(out VIPLevel))
                                .Centred()
                                .Bind(out VIPGroup)
                                .Hidden(),
                            Stack(
                                Panel(GetRewardBoxType.GotReward, ReceivedItems()),
                                Panel(
                                    GetRewardBoxType.StarRewardShow,
                                    Requirement(
                                        Glyph.Star,
                                        "LOC_REWARD_BOX_STARS_SHORT",
                                        out StarNum,
                                        out NoEnoughStar
                                    ),
                                    PreviewItems(GetRewardBoxType.StarRewardShow)
                                ),
                                Panel(
                                    GetRewardBoxType.NormalRewardShow,
                                    PreviewItems(GetRewardBoxType.NormalRewardShow)
                                ),
                                Panel(
                                    GetRewardBoxType.PveCoopRewardShow,
                                    Requirement(
                                        Glyph.ShieldStar,
                                        "LOC_REWARD_BOX_SCORE_SHORT",
                                        out PveCoopScoreNum,
                                        out NoEnoughScore
                                    ),
                                    PreviewItems(GetRewardBoxType.PveCoopRewardShow)
                                )
                            )
                        )
                    )
                    .Bind(out BoxPanel)
                    // The modal's own canvas is what draws; it would stand at the dialogs' order, under a dialog
                    // opened after this box was made.
                    .Overlay(SortOrder.Description),
                Prototype(Embed<UIGameItemBox>()).Bind(out RewardItemPrefab)
            )
            .Overlay(SortOrder.Description);

    // Every panel ends in its own OK button, which the button type shows or hides.
    private Node Panel(GetRewardBoxType type, params Node[] content)
    {
        var ok = Button("LOC_OK", OnClickOk, Emphasis.Primary).Bind(out OkButtons[(int)type]);
        return Column([.. content, Actions(ok)]).Bind(out RewardPanels[(int)type]).Hidden();
    }

    private Node ReceivedItems() =>
        // As tall as one or two rows of items; a third row scrolls into the two.
        Scroll(Grid(Cell.Item, GridColumns).Centred().Bind(out RewardParents[0]).Bind(out rewardLayout))
            .With<ScrollSize>(size => size.MaxHeight = TwoRows)
            .Bind(out RewardScrollRect)
            .Bind(out RewardScrollBar);

    private Node PreviewItems(GetRewardBoxType type) =>
        Reading(Grid(Cell.Item, GridColumns).Centred().Bind(out RewardParents[(int)type]), TwoRows);

    private static Node Requirement(Glyph glyph, string shortKey, out Text number, out SceneObject shortMark) =>
        Row(
                Icon(glyph, 32).Tint(Theme.Gold),
                Heading().Bind(out number),
                Caption(shortKey).Tint(Theme.Enemy).Bind(out shortMark).Hidden()
            )
            .Centred();
}
