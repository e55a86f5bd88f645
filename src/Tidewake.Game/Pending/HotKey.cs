/*
 * Names hot keys by fixed number; 0 has no name, so set values explicitly.
 */
namespace Tidewake.Game.Battle;

public enum HotKey
{
    HOTKEY_SHOW_MOUSE = 31,
}
