namespace Tidewake.Game.Lobby;

public partial class UIFleetTopRank
{
    // The boards are put in their row at run time: each takes an equal share of its width.
    private Node Layout() =>
        Well(
                Caption().Bold().Bind(out Title),
                Column().Gap(8).Grow().Bind(out ItemParent),
                Prototype<UIFleetTopRankItem>().Bind(out RankItem)
            )
            .Gap(8)
            .With<LayoutElement>(board => (board.MinWidth, board.PreferredWidth, board.FlexibleWidth) = (0, 0, 1));
}
