/*
 * Describes a ladder season: room level, ship level limits, end date and daily slots.
 */
namespace Tidewake.Game.Lobby;

public partial class LadderSeasonConfig
{
    public uint RoomLevel;
    public int Index;
    public int ShipMinLevel;
    public int ShipMaxLevel;
    public DateTime EndDateTime;
    public List<LadderRankBattleTimeConfig> BattleTimeConfigs = [];

    /// <summary>
    /// Reads false without looking at EndDateTime.
    /// </summary>
    public bool IsInLadderSeasonTime => false;
    public bool IsInLadderTime => false;

    /// <summary>
    /// Null means no rank for the score.
    /// </summary>
    public RankLevel? GetDataAsScore(int score) => null;
}
