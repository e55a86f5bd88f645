/*
 * Turns a key, or the key now bound to an action, into the text for its cap: digits, letters and
 * function keys as they are, localized words for the rest.
 */
namespace Tidewake.Game.Battle;

/// <summary>What is printed on a key's cap.</summary>
public static class KeyNames
{
    public static string Of(HotKey action) => Of(KeyboardMapManager.sInstance.GetKeyCodeForHotKey(action));

    /// <summary>
    /// The digit arms subtract the first key of their run, so Digit7 gives 7. Left and right
    /// modifiers share one word.
    /// </summary>
    public static string Of(Key key) =>
        key switch
        {
            Key.None => "",
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            >= Key.A and <= Key.Z or >= Key.F1 and <= Key.F12 => key.ToString(),
            >= Key.Keypad0 and <= Key.Keypad9 => Loc.Format("LOC_KEY_KEYPAD", key - Key.Keypad0),
            Key.LeftShift or Key.RightShift => Loc.Text("LOC_KEY_SHIFT"),
            Key.LeftControl or Key.RightControl => Loc.Text("LOC_KEY_CONTROL"),
            Key.LeftAlt or Key.RightAlt => Loc.Text("LOC_KEY_ALT"),
            Key.LeftCommand or Key.RightCommand => Loc.Text("LOC_KEY_COMMAND"),
            _ => Loc.Text("LOC_KEY_" + key.ToString().ToUpperInvariant()),
        };
}
