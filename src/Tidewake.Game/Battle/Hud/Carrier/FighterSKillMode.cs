namespace Tidewake.Game.Battle;

/// <summary>The two families of a carrier's aircraft; the deck shows one at a time.</summary>
public enum FighterSKillMode
{
    COMMON,
    TAS,
}
