/*
 * Looks up an action's name in KeyNames and hands it to KeyCap.
 */
namespace Tidewake.Game.UI;

public static partial class Kit
{
    public static Node HotKeyCap(HotKey action) => KeyCap(KeyNames.Of(action));
}
