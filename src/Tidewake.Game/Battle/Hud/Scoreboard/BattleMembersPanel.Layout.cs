/*
 * Lays out the scoreboard's two columns, the capture hint and the two row prototypes. Side and
 * Rows build both columns alike, so SetRootPosition can measure the friends' title, padding and
 * spacing and use the result for the enemies too. The friends' prototype uses the row's default
 * layout and the enemies' uses Rival, which gives the other colour.
 */
namespace Tidewake.Game.Battle;

public partial class BattleMembersPanel
{
    private const float ColumnWidth = 760;

    private Node Layout() =>
        Hud(
            Side(
                    -1,
                    TitleRow("LOC_FRIEND_ARMY", nameof(ColorTheme.PlayerColor), out SelfTitleLoc, out SelfScoreIcon)
                        .Bind(out TitleBG),
                    Rows().Bind(out SelfTrans).Bind(out MemberLayout)
                )
                .Bind(out SelfRoot),
            Side(
                    1,
                    TitleRow("LOC_ENEMY_ARMY", nameof(ColorTheme.EnemyColor), out EnemyTitleLoc, out EnemyScoreIcon),
                    Rows().Bind(out EnemyTrans)
                )
                .Bind(out EnemyRoot),
            Row(Icon(Glyph.FlagVariant, 28).Tint(Theme.Quiet), Label("LOC_SCOREBOARD_CAPTURE_HINT").Tint(Theme.Quiet))
                .Gap(8)
                .At(Edge.Bottom, 0, 40)
                .Bind(out MultiObject),
            Prototype<BattleMemberItem>().Bind(out SelfInfoItem),
            Prototype<BattleMemberItem>(item => item.Rival()).Bind(out EnemyInfoItem)
        );

    private static Node Rows() => Column().Gap(4).Pad(0, 8);

    private static Node Side(int side, Node title, Node rows)
    {
        // With side -1 or 1 the centres lie 380 plus the gap to either side of the middle, which
        // leaves two gaps between the columns.
        var column = Column(title, rows)
            .Gap(0)
            .Width(ColumnWidth)
            .At(Edge.Centre, side * (ColumnWidth / 2 + Theme.Gap));
        // A pivot at the top makes the anchored Y the column's upper edge, as SetRootPosition
        // expects.
        column.Rect.Pivot = new Vector2(0.5f, 1);
        return column;
    }

    private static Node TitleRow(
        string key,
        string colour,
        out UILocalizationHelper? title,
        out SceneObject scoreIcon
    ) =>
        Row(
                Heading(key).Themed(colour).Bind(out title).Grow(),
                Icon(Glyph.Soccer).Bind(out scoreIcon),
                Divider().Themed(colour).Height(3).Dock(Edge.Bottom)
            )
            .Pad(Theme.Gap, 0)
            .Height(Theme.ControlHeight);
}
