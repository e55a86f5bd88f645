/*
 * Gives the text of a ladder time slot, an empty string.
 */
namespace Tidewake.Game.Lobby;

public partial class LadderRankBattleTimeConfig
{
    public string GetTimeString() => "";
}
