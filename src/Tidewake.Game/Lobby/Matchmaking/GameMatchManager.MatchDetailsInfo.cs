/*
 * Turns one battle_match_details message into lists of ship type, level and number, keyed by game
 * mode, for callers to look up by mode.
 */
namespace Tidewake.Game.Lobby;

public partial class GameMatchManager
{
    /// <summary>Which ships are waiting in each queue.</summary>
    public class MatchDetailsInfo
    {
        private readonly Dictionary<int, List<MatchShipLevelInfo>> mDetailsDic = [];

        public MatchDetailsInfo(battle_match_details details)
        {
            // The indexer assigns rather than adds, so a later queue with the same mode replaces
            // the earlier one.
            foreach (var queue in details.Info)
                mDetailsDic[(int)queue.GameMode] =
                [
                    .. queue.Data.Select(ships => new MatchShipLevelInfo(
                        (int)ships.ShipType,
                        (int)ships.Level,
                        (int)ships.Num
                    )),
                ];
        }

        /// <summary>
        /// Null comes back both for mode 0 and for a mode that the message did not hold.
        /// </summary>
        public List<MatchShipLevelInfo>? GetMatchInfoList(GAME_MODE mode) =>
            mode == 0 ? null : mDetailsDic.GetValueOrDefault((int)mode);

        public void ClearData() => mDetailsDic.Clear();
    }
}
