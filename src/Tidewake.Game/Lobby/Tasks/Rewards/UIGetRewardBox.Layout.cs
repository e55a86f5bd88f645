namespace Tidewake.Game.Lobby;

public partial class UIGetRewardBox
{
    private const int GridColumns = 5;

    // The cells stand apart by a name's room down and a wide gap across, so that each reward's name reads under it.
    private const float ColumnGap = 2 * Theme.Gap;
    private const float NameOverhang = ColumnGap / 2;
    private static readonly Vector2 CellRoom = Cell.Item + new Vector2(ColumnGap, Theme.Gap + UIGameItemBox.NameRoom);

    private static readonly float TwoRows = 2 * CellRoom.Y - Theme.Gap;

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

    // Every panel ends in its own OK button, which the button type shows or hides with the row that holds it: a
    // preview without one ends under its items.
    private Node Panel(GetRewardBoxType type, params Node[] content)
    {
        var ok = Actions(Button("LOC_OK", OnClickOk, Emphasis.Primary)).Bind(out OkButtons[(int)type]);
        return Column([.. content, ok]).Bind(out RewardPanels[(int)type]).Hidden();
    }

    private Node ReceivedItems() =>
        // As tall as one or two rows of items; a third row scrolls into the two.
        Reading(Items().Bind(out RewardParents[0]).Bind(out rewardLayout), TwoRows)
            .Bind(out RewardScrollRect)
            .Bind(out RewardScrollBar);

    private Node PreviewItems(GetRewardBoxType type) => Reading(Items().Bind(out RewardParents[(int)type]), TwoRows);

    private static Node Items() =>
        Grid(Cell.Item, GridColumns)
            .With<GridLayoutGroup>(grid => grid.Spacing = CellRoom - Cell.Item)
            .Pad(new Padding(0, 0, 0, UIGameItemBox.NameRoom))
            .Centred();

    private static Node Requirement(Glyph glyph, string shortKey, out Text number, out SceneObject shortMark) =>
        Row(
                Icon(glyph, 32).Tint(Theme.Gold),
                Heading().Bind(out number),
                Caption(shortKey).Tint(Theme.Enemy).Bind(out shortMark).Hidden()
            )
            .Centred();
}
