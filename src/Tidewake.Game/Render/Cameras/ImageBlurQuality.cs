/*
 * Orders the blur levels from none to high, so that COUNT equals 4, the number of levels before
 * it.
 */
namespace Tidewake.Game.Render;

public enum ImageBlurQuality
{
    NONE,
    LOW,
    MID,
    HIGH,
    COUNT,
}
