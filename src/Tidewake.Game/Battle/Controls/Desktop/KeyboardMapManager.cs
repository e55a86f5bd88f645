namespace Tidewake.Game.Battle;

/// <summary>Which key does what in battle.</summary>
public class KeyboardMapManager : MonoSingleton<KeyboardMapManager>
{
    private const string SaveKey = "__KeyMapping__";

    /// <summary>While set, the next key that is pressed is bound to <see cref="currentHotkeyFind"/>.</summary>
    public bool isFindingHotKey;
    public int currentHotkeyFind = -1;
    public Action? OnHotkeySet;

    private KeyMapping mKeyMapping = null!;

    /// <summary>Makes itself on first use.</summary>
    public static new KeyboardMapManager sInstance
    {
        get
        {
            if (MonoSingleton<KeyboardMapManager>.sInstance == null)
                Dormancy.Outside(() => new SceneObject(nameof(KeyboardMapManager)).AddComponent<KeyboardMapManager>());
            return MonoSingleton<KeyboardMapManager>.sInstance!;
        }
    }

    public static bool IsHeld(HotKey action) =>
        !Input.IsTyping && (Input.IsHeld(sInstance.GetKeyCodeForHotKey(action)) || Input.IsHeld(ArrowOf(action)));

    public static bool WasPressed(HotKey action) =>
        !Input.IsTyping
        && (Input.WasPressed(sInstance.GetKeyCodeForHotKey(action)) || Input.WasPressed(ArrowOf(action)));

    /// <summary>
    /// The arrow key that also gives the speed or the rudder, beside the key that the table binds: a player reaches for
    /// the arrows as readily as for the letters. An arrow that the table binds to an action of its own is that action's
    /// alone. <see cref="Key.None"/> for every other action.
    /// </summary>
    public static Key ArrowOf(HotKey action)
    {
        var arrow = action switch
        {
            HotKey.HOTKEY_ACCERLATE => Key.Up,
            HotKey.HOTKEY_DECERATION => Key.Down,
            HotKey.HOTKEY_LEFT_TURN => Key.Left,
            HotKey.HOTKEY_RIGHT_TURN => Key.Right,
            _ => Key.None,
        };
        return arrow != Key.None && sInstance.mKeyMapping.Binds(arrow) ? Key.None : arrow;
    }

    public void LoadData()
    {
        var stored = SaveStore.TryLoad<KeyMapping>(SaveKey);
        mKeyMapping = stored ?? new();
        if (stored is null)
            SaveData();
    }

    public void SaveData() => SaveStore.Save(mKeyMapping, SaveKey);

    public Key GetKeyCodeForHotKey(HotKey hotKey) => mKeyMapping[hotKey];

    /// <summary>Does not save. Another action on the same key keeps it.</summary>
    public void SetHotKey(HotKey hotKey, Key keyCode) => mKeyMapping.keyMapping[hotKey] = keyCode;

    public void TryFindHotKey()
    {
        var key = getKeyDownCode();
        if (key == Key.None || currentHotkeyFind < 0)
            return;
        SetHotKey((HotKey)currentHotkeyFind, key);
        (isFindingHotKey, currentHotkeyFind) = (false, -1);
        OnHotkeySet?.Invoke();
    }

    /// <summary>The lowest key that went down in this frame.</summary>
    public Key getKeyDownCode() => Input.AnyPressed ? Array.Find(Enum.GetValues<Key>(), Input.WasPressed) : Key.None;

    protected override void InitOnAwake()
    {
        LoadData();
        KeepAcrossScenes(SceneObject);
    }

    protected override void Update()
    {
        if (isFindingHotKey)
            TryFindHotKey();
    }
}
