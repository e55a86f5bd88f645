namespace Tidewake.Game.Lobby;

/// <summary>The market that this edition is sold through, as the gateway is told at sign-in.</summary>
public sealed class MarketManager : Singleton<MarketManager>
{
    public static string CHANNEL_ID_STR = "android";
}
