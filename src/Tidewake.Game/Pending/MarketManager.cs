/*
 * Fixes the market channel to a compile-time constant, "android".
 */
namespace Tidewake.Game.Lobby;

public partial class MarketManager
{
    public const string CHANNEL_ID_STR = "android";
}
