namespace Tidewake.Game.Data;

/// <summary>The seven ratings that the harbour shows.</summary>
public enum SHIP_SHOW_ATTR_TYPE
{
    DP_MAX,
    SPEED_MAX,
    ARTILLERY_MAX,
    TORPEDO_MAX,
    FILGHT_MAX,
    AA_MAX,
    CONCEAL_MAX,
    NUM,
}
