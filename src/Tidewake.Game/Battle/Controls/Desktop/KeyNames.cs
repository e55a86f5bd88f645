namespace Tidewake.Game.Battle;

/// <summary>What is printed on a key's cap.</summary>
public static class KeyNames
{
    public static string Of(HotKey action) => Of(KeyboardMapManager.sInstance.GetKeyCodeForHotKey(action));

    public static string Of(Key key) =>
        key switch
        {
            Key.None => "",
            Key.MouseLeft => "LMB",
            Key.MouseRight => "RMB",
            Key.MouseMiddle => "MMB",
            Key.LeftShift or Key.RightShift => "Shift",
            Key.LeftControl or Key.RightControl => "Ctrl",
            Key.LeftAlt or Key.RightAlt => "Alt",
            Key.Escape => "Esc",
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            >= Key.Keypad0 and <= Key.Keypad9 => $"Num {key - Key.Keypad0}",
            _ => key.ToString(),
        };
}
