/*
 * Names the kinds of camera shake; Count, last, equals their number, 2.
 */
namespace Tidewake.Game.Battle;

public enum CAMERA_SHAKE_TYPE
{
    ON_HIT,
    FIRE,
    Count,
}
