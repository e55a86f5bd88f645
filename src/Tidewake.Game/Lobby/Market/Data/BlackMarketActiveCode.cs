namespace Tidewake.Game.Lobby;

/// <summary>The result of a live-data reply.</summary>
public enum BlackMarketActiveCode
{
    Ok = 1,
    Fail = 2,
}
