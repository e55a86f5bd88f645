/*
 * Seize content kinds with a gap: Default is 0 and Buff is 2, so 1 names no member.
 */
namespace Tidewake.Game.Battle;

public enum SeizeContentType
{
    Default,
    Buff = 2,
}
