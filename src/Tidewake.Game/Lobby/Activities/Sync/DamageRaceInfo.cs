namespace Tidewake.Game.Lobby;

/// <summary>One ship's battles and damage in a damage race.</summary>
public class DamageRaceInfo
{
    public int ActiveId;
    public int ShipId;
    public int BattleCount;
    public int DamageValue;
}
