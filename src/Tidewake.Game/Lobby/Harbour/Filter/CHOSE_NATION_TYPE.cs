namespace Tidewake.Game.Lobby;

/// <summary>The nations' numbers, in the order of the filter's buttons.</summary>
public enum CHOSE_NATION_TYPE
{
    USA = 1,
    JPN = 0,
    ENG = 2,
    GER,
    RUS,
    CHN,
    FRA,
    ITA,
    EU,
    CW,
    PA,
    NL = 21,
    SP = 25,

    /// <summary>Gold and limited ships of any nation.</summary>
    GOLD = FilterConfig.PremiumShips,
}
