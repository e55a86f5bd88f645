/*
 * Reports that no Lua file exists; OnLuaFileLoaded may be null.
 */
namespace Tidewake.Game.Core;

public partial class LuaManager : Component
{
    public Action? OnLuaFileLoaded;

    public static bool ChechLuaFileExists() => false;
}
