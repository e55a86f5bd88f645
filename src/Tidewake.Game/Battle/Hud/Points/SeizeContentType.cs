/*
 * Selects which look a capture marker takes: plain, ring or buff.
 */
namespace Tidewake.Game.Battle;

public enum SeizeContentType
{
    Default,
    Ring,
    Buff,
}
