/*
 * Entry point for plane loading; LoadPlane returns at once without invoking callback, so nothing
 * may wait on it.
 */
namespace Tidewake.Game.Battle;

public partial class PlaneLoader
{
    public static void LoadPlane(int cellCount, string planeCellName, PlaneController host, Action? callback) { }
}
