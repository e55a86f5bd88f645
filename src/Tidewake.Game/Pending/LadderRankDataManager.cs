namespace Tidewake.Game.Lobby;

public partial class LadderRankDataManager : RuntimeDataManager
{
    public object? GetCurrentData() => null;

    public bool IsInLadderSeasonTime() => false;
}
