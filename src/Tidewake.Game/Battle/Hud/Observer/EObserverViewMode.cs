/*
 * Orders the observer's views for stepping, with NUM as their count.
 */
namespace Tidewake.Game.Battle;

public enum EObserverViewMode
{
    SHIP_VIEW,
    FREE_VIEW,
    TOP_VIEW,
    NUM,
}
