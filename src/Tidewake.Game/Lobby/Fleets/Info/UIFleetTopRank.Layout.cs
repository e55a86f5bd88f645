namespace Tidewake.Game.Lobby;

public partial class UIFleetTopRank
{
    private Node Layout() =>
        Well(
                Caption().Bold().Bind(out Title),
                Column().Gap(4).Bind(out ItemParent),
                Prototype<UIFleetTopRankItem>().Bind(out RankItem)
            )
            .Gap(8)
            .Grow();
}
