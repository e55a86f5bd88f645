/*
 * Turns a toggle into one day of the sale: Init sets its index, lock and default selection, and a
 * later switch-on by the player reports the index through the stored callback. A selection made in
 * code sets the toggle silently and invokes the callback itself, so it is reported once.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One day's toggle of a day-by-day sale; days to come are locked.</summary>
public partial class UINewPlayerPurchaseDayButton : UIComponent
{
    public Text Day = null!;
    public Toggle DayToggle = null!;
    public UIDailyOpenDayHint DailyOpenHint = null!;

    private int mIndex;
    private Action<int>? mOnButtonClick;

    public int Index => mIndex;

    public void Init(int index, int today, int lastDay, Action<int>? onClick)
    {
        DayToggle.SetIsOnWithoutNotify(false);
        mIndex = index;
        DayToggle.Interactable = true;
        // Must be stored, like mIndex, before the default selection below, which invokes it at
        // once.
        mOnButtonClick = onClick;
        if (index == today)
            OnDefaultToggleOn();
        else if (index > today)
            DayToggle.Interactable = false;
        // After the sale's end its last day is selected instead of today: with lastDay 6 and today
        // 9, button 6 is switched on.
        if (lastDay < today && index == lastDay)
            OnDefaultToggleOn();
        // The index counts from 0, so index 0 reads as day 1.
        Day.Value = Loc.Format("LOC_EVENT_DAY", index + 1);
    }

    public void OnDefaultToggleOn()
    {
        DayToggle.SetIsOnWithoutNotify(true);
        mOnButtonClick?.Invoke(mIndex);
    }

    public void OnDayClick(bool isOn)
    {
        // Switching off raises the event too, but only the day that was switched on is reported.
        if (isOn)
            mOnButtonClick?.Invoke(mIndex);
    }

    protected override void Start() => DayToggle.OnValueChanged.AddListener(OnDayClick);

    protected override void OnDestroy() => DayToggle.OnValueChanged.RemoveListener(OnDayClick);
}
