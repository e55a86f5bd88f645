/*
 * Checks that a captured key and a stored binding both survive a save and reload, while an action
 * in neither falls back to its default.
 */
namespace Tidewake.Game.Tests;

public class HotKeyTests : DataTest
{
    [Fact]
    public void Captured_key_is_kept_and_an_action_missing_from_the_stored_table_has_its_default()
    {
        SaveStore.Save(new KeyMapping { keyMapping = new() { [HotKey.HOTKEY_FIRE] = Key.Space } }, "__KeyMapping__");
        var keys = KeyboardMapManager.sInstance;
        (keys.currentHotkeyFind, keys.isFindingHotKey) = ((int)HotKey.HOTKEY_VOICE, true);
        // The click comes first in the same frame, yet Keypad1 is expected, so a mouse press must
        // not end the capture.
        Input.Feed(InputEvent.Down(Key.MouseLeft));
        Input.Feed(InputEvent.Down(Key.Keypad1));
        Step();
        keys.SaveData();
        keys.LoadData();
        Assert.Equal(
            [Key.Space, Key.Keypad1, Key.Tab],
            new[] { HotKey.HOTKEY_FIRE, HotKey.HOTKEY_VOICE, HotKey.HOTKEY_PLAYER_LIST }.Select(
                keys.GetKeyCodeForHotKey
            )
        );
    }
}
