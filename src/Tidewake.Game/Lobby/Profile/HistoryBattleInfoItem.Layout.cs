/*
 * Builds one row of the battle history and binds its labels, marks and button to the fields that
 * SetItem fills. The three result icons share one square in a stack, since SetItem leaves one of
 * them visible; from left to right the row gives mode, result, time, figures and the button.
 */
namespace Tidewake.Game.Lobby;

public partial class HistoryBattleInfoItem
{
    private Node Layout() =>
        Entry(
                Picture().Size(96, 64).Bind(out ModeIcon),
                Stack(
                        Icon(Glyph.Trophy, 40).Tint(Theme.Ally).Bind(out vicImage),
                        Icon(Glyph.ScaleBalance, 40).Tint(Theme.Quiet).Bind(out drawImage),
                        Icon(Glyph.Anchor, 40).Tint(Theme.Enemy).Bind(out loseImage)
                    )
                    .Size(48),
                Column(
                        Row(Label().Bold().Bind(out BattleResultText), Label().Bind(out GameModeText)).Gap(12),
                        Caption().Tint(Theme.Quiet).Bind(out BattleTimeText)
                    )
                    .Width(360),
                Figure("LOC_HISTORY_KILLS", out KillAmountText),
                Figure("LOC_HISTORY_SUNK", out DeadNumText),
                Figure("LOC_HISTORY_PLANES", out KillPlaneNumText),
                Figure("LOC_HISTORY_DAMAGE", out DamageText),
                Figure("LOC_HISTORY_TEAMPLAY", out TeamplayText),
                Caption().Width(180).Bind(out ScoreText),
                Spacer(),
                Button("LOC_HISTORY_CHECK").Bind(out CheckBtn)
            )
            .Gap(16)
            .Height(96);

    /// <summary>
    /// The fixed width keeps the same figure in one column from row to row.
    /// </summary>
    private static Node Figure(string name, out Text value) =>
        Column(Caption(name).Tint(Theme.Quiet), Number().Bind(out value)).Width(110);
}
