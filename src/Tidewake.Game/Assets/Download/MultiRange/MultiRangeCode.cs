/*
 * Says how a multi-range request ended; UnFinished also covers exceptions without a code.
 */
namespace Tidewake.Game.Assets;

public enum MultiRangeCode
{
    InvalidPackageData = 100,
    InvalidHeader = 101,
    InvalidRange = 102,
    HttpRangeTooLarge = 200,
    HttpUnsupportdRange = 201,
    OK = 300,
    UnFinished = 400,
}
