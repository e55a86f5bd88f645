/*
 * Picks straight lines or rounded curves between the waypoints of PathTween.
 */
namespace Tidewake.Engine.Motion;

public enum PathShape
{
    Linear,
    CatmullRom,
}
