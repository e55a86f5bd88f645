/*
 * Maps each HotKey to a Key, starting from defaults whose position in the array is the action's
 * number. Lookups try the table first and then the defaults, and the codec below stores only the
 * table.
 */
namespace Tidewake.Game.Battle;

public class KeyMapping
{
    // In the order of HotKey.
    // csharpier-ignore
    private static readonly Key[] Defaults =
    [
        Key.W, Key.S, Key.A, Key.D, Key.MouseLeft, Key.MouseRight, Key.LeftShift, Key.F, Key.Digit1, Key.Digit2,
        Key.Keypad1, Key.Keypad2, Key.Keypad3, Key.Keypad4, Key.Keypad5, Key.Keypad6, Key.Keypad7, Key.Keypad8, Key.Keypad9,
        Key.G, Key.Q, Key.E, Key.R, Key.T, Key.Z, Key.F1, Key.F2, Key.F3, Key.F4, Key.F5, Key.F6,
        Key.LeftControl, Key.C, Key.V, Key.Tab,
    ];

    /// <summary>
    /// Index 4, for example, gives (HotKey)4 the left mouse button.
    /// </summary>
    public Dictionary<HotKey, Key> keyMapping = Defaults
        .Index()
        .ToDictionary(entry => (HotKey)entry.Index, entry => entry.Item);

    /// <summary>An action that a stored table lacks has its default key.</summary>
    public Key this[HotKey action] =>
        keyMapping.TryGetValue(action, out var key) ? key : Defaults.ElementAtOrDefault((int)action);

    /// <summary>Whether some action has the key.</summary>
    public bool Binds(Key key)
    {
        // Goes through the indexer, so an action missing from the table still counts with its
        // default key.
        for (var action = 0; action < Defaults.Length; action++)
            if (this[(HotKey)action] == key)
                return true;
        // Catches table entries whose action number lies outside Defaults, which the loop above
        // does not reach.
        foreach (var bound in keyMapping.Values)
            if (bound == key)
                return true;
        return false;
    }
}

public class SaveType_KeyMapping() : RecordCodec<KeyMapping>("KeyMapping", table => new { table.keyMapping });
