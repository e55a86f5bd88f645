/*
 * Keeps named tabs in an ordered dictionary, each with a Toggle from a pool and a place in one
 * ToggleGroup. A change runs from the Toggle to its ToggleItem, which recolours the label and
 * fires its own event; AddToggle has chained that event to mTabBarEvent, which tells the bar's
 * callbacks the name and the state. RemoveToggle returns one tab to the pool, while Clear empties
 * the bar and drops its callbacks too. The remaining methods pick a first tab, replay states, and
 * show, widen or move the bar.
 */
namespace Tidewake.Game.UI;

/// <summary>Tabs that are addressed by name and report every change as one event.</summary>
public partial class UITabBarTemplate : UIComponent
{
    private const string PremiumTabName = "LOC_EXACCOUNT";
    private const float ShownX = -600;
    private const float HiddenX = -775;

    public ToggleGroup TogglesGroup = null!;
    public RectTransform TogglesParent = null!;
    public Toggle ToggleTeamplate = null!;
    public GridLayoutGroup? GridLayout;
    public Color NormalTextColor = Theme.Quiet;
    public Color PressedTextColor = Theme.Bright;

    private readonly OrderedDictionary<string, ToggleItem> mToggles = [];
    private readonly TabBarEvent mTabBarEvent = new();
    /// <summary>
    /// Made by the first AddToggle, so ToggleTeamplate must be set by then.
    /// </summary>
    private ObjectPool<Toggle>? mTogglesPool;
    private Vector2 mOrigialCellSize;

    public bool AllowSwitchOff
    {
        get => TogglesGroup.AllowSwitchOff;
        set => TogglesGroup.AllowSwitchOff = value;
    }

    public int ToggleCount => mToggles.Count;

    /// <summary>A name that is there already answers its tab and adds no callback.</summary>
    /// <param name="callback">Hears this tab alone.</param>
    /// <param name="stringCallback">Hears every tab of the bar.</param>
    public ToggleItem AddToggle(
        string toggleName,
        bool isLocId = true,
        Action<bool>? callback = null,
        string? toggleObjectName = null,
        Action<string, bool>? stringCallback = null
    )
    {
        if (!mToggles.TryGetValue(toggleName, out var item))
        {
            var toggle = (mTogglesPool ??= new(ToggleTeamplate)).Allocate(TogglesParent);
            toggle.Name = string.IsNullOrEmpty(toggleObjectName) ? toggleName : toggleObjectName;
            toggle.Group = TogglesGroup;
            toggle.OnValueChanged.AddListener(callback);
            mTabBarEvent.AddListener(stringCallback);
            mToggles[toggleName] = item = new ToggleItem(toggleName, isLocId, toggle, this);
            item.OnToggleItemValueChanged.AddListener(mTabBarEvent.Invoke);
        }
        // Runs for a tab that was there already as well, and compares the name as given, before
        // any translation.
        item.SetTabToggle(toggleName == PremiumTabName);
        return item;
    }

    /// <returns>A slot for each name; that of a null name stays null.</returns>
    public ToggleItem[] AddToggles(
        string? isOnToggleName,
        IReadOnlyList<string?> toggleNames,
        bool isLocId = true,
        Action<string, bool>? callback = null,
        IReadOnlyList<string>? toggleObjectNames = null
    )
    {
        // Slots keep the indexes of toggleNames, so ["A", null, "B"] gives A, null, B;
        // toggleObjectNames is read by the same index.
        var items = new ToggleItem[toggleNames.Count];
        for (var i = 0; i < items.Length; i++)
        {
            if (toggleNames[i] is { } name)
                items[i] = AddToggle(name, isLocId, null, toggleObjectNames?[i]);
        }
        // Added once for the whole bar, and before a tab is switched on, so that the callback
        // hears the first choice.
        mTabBarEvent.AddListener(callback);
        Array.FindLast(items, item => item != null && item.name == isOnToggleName)?.toggle.IsOn = true;
        return items;
    }

    public ToggleItem? GetToggle(string name) => mToggles.GetValueOrDefault(name);

    public void RemoveToggle(string name)
    {
        if (!mToggles.Remove(name, out var item))
            return;
        // A tab found in mToggles came from AddToggle, so the pool exists by now.
        mTogglesPool!.Free(item.toggle);
        // It may come back as another tab.
        item.toggle.OnValueChanged.RemoveAllListeners();
        // No event is fired, and the next tab to use this Toggle starts off. Nothing here switches
        // on another tab in its place.
        item.toggle.SetIsOnWithoutNotify(false);
    }

    public void Clear()
    {
        foreach (var item in mToggles.Values)
            item.toggle.SceneObject.SetActive(false);
        mTogglesPool?.Clear();
        mToggles.Clear();
        // Callbacks for the whole bar must be registered again before new tabs can report to them.
        mTabBarEvent.RemoveAllListeners();
    }

    public void RegisterValueChangedCallback(Action<string, bool> callback) => mTabBarEvent.AddListener(callback);

    public void UnregisterValueChangedCallback(Action<string, bool> callback) => mTabBarEvent.RemoveListener(callback);

    public bool HasDefaultToggle()
    {
        foreach (var item in mToggles.Values)
        {
            if (item.toggle.IsOn)
                return true;
        }
        return false;
    }

    public void SetDefaultToggle()
    {
        if (!HasDefaultToggle() && mToggles.Count > 0)
            mToggles.GetAt(0).Value.toggle.IsOn = true;
    }

    public void InvokeToggleOnEvent()
    {
        // Replays the state of each tab, off as well as on, to the bar's callbacks but not to
        // those of single tabs. The copy lets a callback add or remove tabs during the loop.
        foreach (var item in mToggles.Values.ToArray())
            mTabBarEvent.Invoke(item.name, item.toggle.IsOn);
    }

    public void PlayVisibleAnim(bool visible, Action? callback = null)
    {
        if (visible)
            SceneObject.SetActive(true);
        RectTransform.KillTweens(complete: true);
        MoveTo(visible ? ShownX : HiddenX);
        // The bar has already jumped to its place; the timer of zero length only puts the last
        // steps into its completion.
        Tween
            .Timer(0, RectTransform)
            .OnComplete(() =>
            {
                // Set again for showing too, so that this call decides even if ending an earlier
                // hide has switched the object off.
                SceneObject.SetActive(visible);
                callback?.Invoke();
            });
    }

    /// <summary>Each call moves and widens the bar again.</summary>
    public void UseCellWidth(float width)
    {
        if (GridLayout == null)
        {
            // A side bar's tabs fill it inside its padding.
            Layouts.SetWidth(RectTransform, width + 2 * SidePadding);
            // The place stays the same; the call is made to mark the parent's layout as dirty.
            MoveTo(RectTransform.AnchoredPosition.X);
            return;
        }
        // Measured from the width kept by Awake, not the present one: from 200 to 240 the bar
        // widens by 40 and moves right by 20.
        var growth = width - mOrigialCellSize.X;
        GridLayout.CellSize = GridLayout.CellSize with { X = width };
        RectTransform.SizeDelta += new Vector2(growth, 0);
        MoveTo(RectTransform.AnchoredPosition.X + growth / 2);
    }

    public void SetAnchoredPosition(float posX, bool isLeft = false)
    {
        // Pins the bar to its parent's left edge over the full height. Without isLeft the anchors
        // stay as they are.
        if (isLeft)
            (RectTransform.AnchorMin, RectTransform.AnchorMax) = (Vector2.Zero, Vector2.UnitY);
        MoveTo(posX);
    }

    /// <summary>
    /// GridLayout must be set before this runs, or UseCellWidth would count the whole new width as
    /// growth.
    /// </summary>
    protected override void Awake() => mOrigialCellSize = GridLayout?.CellSize ?? default;

    // A bar in a row, column or stack stays where that puts it.
    private void MoveTo(float x)
    {
        RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { X = x };
        if (Transform.Parent is RectTransform parent)
            Layouts.MarkDirty(parent);
    }
}
