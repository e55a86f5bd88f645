namespace Tidewake.Game.Lobby;

/// <summary>The nations, by the ids that the design tables use.</summary>
public enum TechTreePageType
{
    JPN = 0,
    USA = 1,
    ENG = 2,
    GER = 3,
    RUS = 4,
    CHN = 5,
    FRA = 6,
    ITA = 7,
    EU = 8,
    CW = 9,
    PA = 10,
    NL = 21,
    SP = 25,
}
