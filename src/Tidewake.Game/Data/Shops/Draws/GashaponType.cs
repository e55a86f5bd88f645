/*
 * Names the numbers in a draw's Type, counted from 1; 0 has no name.
 */
namespace Tidewake.Game.Data;

public enum GashaponType
{
    COMMON = 1,
    LUCKY,
    STEP,
}
