/*
 * Keeps the player's idle time as a stored preference and turns it into minutes. Selecting an item
 * stores its Id and tells the listeners, who read the new time back through
 * CurrentPowerSavingTime.
 */
namespace Tidewake.Game.Render;

/// <summary>One choice of idle time before power saving, and which of them the player has made.</summary>
public sealed record UIViewPowerSavingItemData(POW_SAVING_ENUM Id, string content)
{
    public const string POWER_SAVING_INTERVAL = "POWER_SAVING_INTERVAL";

    /// <summary>Minutes for each <see cref="POW_SAVING_ENUM"/>.</summary>
    public static readonly int[] POW_SAVING_OPTION_LIST = [1, 2, 5, 10, 0];

    private static UIViewPowerSavingItemData? _currentSelected;

    public static event Action? sOnCurrentSelectedChangedListener;

    public static int CurrentPowerSavingIndex
    {
        get
        {
            // The first read stores the default, two minutes, so the key exists from then on.
            if (!Preferences.HasKey(POWER_SAVING_INTERVAL))
                Preferences.SetInt(POWER_SAVING_INTERVAL, (int)POW_SAVING_ENUM.MIN_2);
            return Preferences.GetInt(POWER_SAVING_INTERVAL);
        }
    }

    public static int CurrentPowerSavingTime => GetPowerSavingTime(CurrentPowerSavingIndex);

    public static UIViewPowerSavingItemData? sCurrentSelected
    {
        get => _currentSelected;
        set
        {
            // Null clears the selection but leaves the stored choice, and nobody is told.
            _currentSelected = value;
            if (value == null)
                return;
            // Stored before the event, because listeners read the preference and would otherwise
            // get the old time.
            Preferences.SetInt(POWER_SAVING_INTERVAL, (int)value.Id);
            sOnCurrentSelectedChangedListener?.Invoke();
        }
    }

    /// <summary>
    /// The argument is an enum value, not minutes: 2 is MIN_5 and gives 5. An undefined value such
    /// as 9 falls back to MIN_2, so the index stays within the list.
    /// </summary>
    public static int GetPowerSavingTime(int type) =>
        POW_SAVING_OPTION_LIST[Enum.IsDefined((POW_SAVING_ENUM)type) ? type : (int)POW_SAVING_ENUM.MIN_2];

    /// <summary>
    /// Equal records have equal content, so this agrees with equality; items that differ only in Id
    /// share a hash.
    /// </summary>
    public override int GetHashCode() => content.GetHashCode();
}
