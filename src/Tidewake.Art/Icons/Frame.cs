namespace Tidewake.Art.Icons;

/// <summary>What an icon's glyph is set in, or the kind of picture painted in its stead.</summary>
public enum Frame
{
    /// <summary>The flat glyph alone, for tinting.</summary>
    Plain,

    /// <summary>The glyph alone, shaded as an object.</summary>
    Relief,
    Tile,
    Round,
    Hexagon,
    Shield,
    Diamond,
    Rosette,
    Coin,
    Medal,
    Wings,
    Ticket,
    Crate,

    /// <summary>The crate with its lid thrown back and its light spilling out.</summary>
    OpenCrate,
    Hoard,
    Rank,
    Border,
    Flag,
    Portrait,
    Camouflage,
    Scenery,

    /// <summary>Scenery that fills the screen.</summary>
    Backdrop,
}
