namespace Tidewake.Game.Lobby;

/// <summary>A roulette slot: still drawable, its reward already owned, or already won.</summary>
public enum ROULETTE_AWARD_STATE
{
    NONE = 0,
    ALREAD_HAVE = 1,
    ALREAD_LUCKY = 2,
}
