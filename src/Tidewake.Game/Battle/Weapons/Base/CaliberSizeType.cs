/*
 * Sorts projectile calibres into four classes; Count, numbered from 0, equals four.
 */
namespace Tidewake.Game.Battle;

public enum CaliberSizeType
{
    Caliber100,
    Caliber200,
    Caliber300,
    Caliber400,
    Count,
}
