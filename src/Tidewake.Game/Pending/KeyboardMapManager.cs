/*
 * Maps hot keys to keyboard keys; each action gives left Control.
 */
namespace Tidewake.Game.Battle;

public partial class KeyboardMapManager : Singleton<KeyboardMapManager>
{
    public Key GetKeyCodeForHotKey(HotKey action) => Key.LeftControl;
}
