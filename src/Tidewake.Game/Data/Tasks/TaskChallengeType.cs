/*
 * Names the kinds of challenge cell, cast from the sheet's type number.
 */
namespace Tidewake.Game.Data;

public enum TaskChallengeType
{
    Daily = 3,
    Weekly = 4,
}
