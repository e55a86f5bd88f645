namespace Tidewake.Game.Battle;

public enum PlaneState
{
    /// <summary>Still taking off.</summary>
    FLYAWAY,
    BATTLING,
    STARTLEAVING,

    /// <summary>Flying off the map.</summary>
    LEAVING,
    DEAD,
    GO_BACK,
    LANDFALL,
}
