/*
 * Numbers the quality levels from 0 to 6; QUALITY_COUNT, being last, equals 7.
 */
namespace Tidewake.Game.Render;

public enum QUALITY_LEVEL
{
    QUALITY_0,
    QUALITY_1,
    QUALITY_2,
    QUALITY_3,
    QUALITY_4,
    QUALITY_5,
    QUALITY_6,
    QUALITY_COUNT,
}
