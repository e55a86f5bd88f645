/*
 * Reports a league that has not started: IsNotStart is true, the season is unavailable and its
 * config is null.
 */
namespace Tidewake.Game.Lobby;

public partial class LeagueInfoDataManager : RuntimeDataManager
{
    public int SeasonId => 0;

    public int Score => 0;

    public bool IsNotStart => true;

    public bool IsAvailableSeason => false;

    public bool IsShowLeaguePopup => false;

    public object? CurretnSeasonConfig => null;
}
