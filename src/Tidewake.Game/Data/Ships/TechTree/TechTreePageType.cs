namespace Tidewake.Game.Data;

/// <summary>The nations, by the ids that ship rows use.</summary>
public enum TechTreePageType
{
    JPN,
    USA,
    ENG,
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
}
