namespace Tidewake.Game.Lobby;

/// <summary>Whether the current ship may enter an event mode; each reason's name is also the key of its tip.</summary>
public enum ShipSelectErrorCode
{
    None = 0,
    LOC_TS_SHIP_LEVEL_ERROR = 1,
    LOC_TS_SHIP_TYPE_ERROR = 2,
    LOC_SHIP_INUSE_TIPS_2 = 3,
}

public static class ShipSelectErrorCodes
{
    /// <summary>The sheet of the reason's tip: a ship in battle is told from the error codes.</summary>
    public static LOC_TYPE Sheet(this ShipSelectErrorCode code) =>
        code == ShipSelectErrorCode.LOC_SHIP_INUSE_TIPS_2 ? LOC_TYPE.l_error_code : LOC_TYPE.l_common;

    /// <summary>The first rule that matches decides: the tier, then the class, then a running battle.</summary>
    public static ShipSelectErrorCode Of(int tier, int classLimit, bool isInBattle, int minTier, int maxTier) =>
        tier < minTier || tier > maxTier ? ShipSelectErrorCode.LOC_TS_SHIP_LEVEL_ERROR
        : classLimit == 0 ? ShipSelectErrorCode.LOC_TS_SHIP_TYPE_ERROR
        : isInBattle ? ShipSelectErrorCode.LOC_SHIP_INUSE_TIPS_2
        : ShipSelectErrorCode.None;
}
