namespace Tidewake.Art.Ships;

/// <summary>What carries the main director above the wheelhouse.</summary>
internal enum TowerShape
{
    Tripod,
    Terraces,
    Keep,
    Column,
}
