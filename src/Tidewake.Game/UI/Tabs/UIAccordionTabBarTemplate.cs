/*
 * Builds a column of headers, each with a pooled tab bar of its own, and passes what happens to
 * both into one event of name and state. Callers add headers, then their items, and then call
 * Refresh, which brings each header into its open or closed state and connects the clicks. A click
 * runs through ToggleItem to Open or Close, which raise OnToggleItem; Announce, added in Awake,
 * turns that into the shared event. Items and the two dictionaries describe the same headers and
 * must change together.
 */
namespace Tidewake.Game.UI;

/// <summary>
/// Headers that each unfold tabs of their own. One event reports the tabs, a header without tabs opening, and any header closing.
/// </summary>
public partial class UIAccordionTabBarTemplate : UIComponent
{
    private const float SettleSeconds = 0.55f;

    public float AnimationTime = 0.25f;
    public bool OnlyOneOpen = true;
    public bool Animate = true;
    public UITabBarTemplate HeaderTemplate = null!;
    public UITabBarTemplate ContentPrefab = null!;

    /// <summary>
    /// Keyed by header name, like mAccordionList. Announce looks the content up by the name of the
    /// header's toggle, so that name must equal the key.
    /// </summary>
    private readonly Dictionary<string, UITabBarTemplate> mHeaderContent = [];
    private readonly Dictionary<string, AccordionItem> mAccordionList = [];
    private readonly TabBarEvent mTabBarEvent = new();
    private ObjectPool<UITabBarTemplate>? mContentPool;

    public List<AccordionItem> Items { get; } = [];
    public AccordionEvent OnToggleItem { get; } = new();

    /// <summary>Called as a header opens, before its tabs are laid out and announced: a page may add them only then.</summary>
    public Action<AccordionItem>? Opening { get; set; }

    /// <summary>
    /// A bar from the common template below the parent, drawn above the parent's other children; none without the
    /// template.
    /// </summary>
    public static UIAccordionTabBarTemplate? InstantiateOn(Transform? parent)
    {
        var bar = UIManager.sInstance.InstantiateCommonTemplate<UIAccordionTabBarTemplate>(
            UI_TEAMPLATE_TYPE.ACCORDION_TAB_BAR,
            parent
        );
        bar?.Transform.SetAsLastSibling();
        return bar;
    }

    public AccordionItem AddHeader(string headerName, bool isLocId = true)
    {
        // A name that is already there gives back its existing header, and isLocId is then
        // ignored.
        if (mAccordionList.TryGetValue(headerName, out var item))
            return item;
        var header = HeaderTemplate.AddToggle(headerName, isLocId);
        // A header is lit while it is open, whatever the others are.
        header.toggle.Group = null;
        var content = (mContentPool ??= new(ContentPrefab)).Allocate(HeaderTemplate.Transform);
        content.RegisterValueChangedCallback(OnContentChanged);
        mHeaderContent[headerName] = content;
        Items.Add(mAccordionList[headerName] = item = new AccordionItem(header, content));
        return item;
    }

    /// <summary>
    /// Gives null when no header of that name has been added.
    /// </summary>
    public UITabBarTemplate.ToggleItem? AddHeaderItem(string headerName, string itemName, bool isLocId = true) =>
        mHeaderContent.GetValueOrDefault(headerName)?.AddToggle(itemName, isLocId);

    /// <summary>Call it after adding headers and items.</summary>
    public void Refresh()
    {
        // Walks a copy, because Open and Close call listeners that may add or clear headers. Each
        // header is announced here too, without animation.
        foreach (var item in Items.ToArray())
        {
            if (item.Open)
                Open(item);
            else
                Close(item);
            // Assigned and not added, so that a second Refresh replaces the handler and one click
            // still toggles once.
            EventTriggerListener.Get(item.ToggleObject).onClick = _ => ToggleItem(item);
        }
        Tween.DelayedCall(SettleSeconds, ScrollToTop).WithTarget(this);
    }

    /// <summary>
    /// With OnlyOneOpen, a click on B while A is open closes A and opens B; another click on B
    /// leaves it open and only sets Open again, which keeps its header lit. Without OnlyOneOpen
    /// each header opens and closes by itself.
    /// </summary>
    public void ToggleItem(AccordionItem item)
    {
        if (!item.Open)
        {
            foreach (var other in Items.FindAll(other => OnlyOneOpen && other.Open))
                Close(other, Animate);
            Open(item, Animate);
        }
        else if (OnlyOneOpen)
            item.Open = true;
        else
            Close(item, Animate);
    }

    public void Open(AccordionItem item, bool animate = false)
    {
        // Ends a folding or unfolding that is still under way, which also frees the content from
        // its forced height before it is measured again.
        item.StopAnimation();
        Opening?.Invoke(item);
        item.ContentObject.SetActive(true);
        item.Open = true;
        // Open is true from here on, but with animation the listeners hear of it only when the
        // content has fully unfolded.
        if (animate)
            item.Animate(0, 1, AnimationTime, () => OnToggleItem.Invoke(item));
        else
            OnToggleItem.Invoke(item);
    }

    public void Close(AccordionItem item, bool animate = false)
    {
        item.StopAnimation();
        if (animate)
        {
            // The content stays active and Open stays true while it folds. At the end Close is
            // called again without animation, and that call does the closing and raises the event
            // once.
            item.Animate(1, 0, AnimationTime, () => Close(item));
            return;
        }
        item.Open = false;
        item.ContentObject.SetActive(false);
        OnToggleItem.Invoke(item);
    }

    public void RegisterValueChangedCallback(Action<string, bool> callback) => mTabBarEvent.AddListener(callback);

    public void UnregisterValueChangedCallback(Action<string, bool> callback) => mTabBarEvent.RemoveListener(callback);

    public void SetLayoutVertical() => Layouts.MarkDirty(HeaderTemplate.RectTransform);

    /// <summary>
    /// Empties the bar for reuse. Callers' callbacks on the tab event go too, so they must register
    /// again, while OnToggleItem keeps its listeners, Announce among them. The animations are
    /// stopped while Items still lists them, and the tab bars are emptied before the pool is
    /// cleared.
    /// </summary>
    public void Clear()
    {
        mTabBarEvent.RemoveAllListeners();
        Items.ForEach(item => item.StopAnimation());
        Items.Clear();
        mAccordionList.Clear();
        HeaderTemplate.Clear();
        foreach (var content in mHeaderContent.Values)
            content.Clear();
        mContentPool?.Clear();
        mHeaderContent.Clear();
    }

    protected override void Awake() => OnToggleItem.AddListener(Announce);

    private void ScrollToTop() => GetComponentInChildren<ScrollView>()?.VerticalNormalizedPosition = 1;

    private void OnContentChanged(string name, bool on) => mTabBarEvent.Invoke(name, on);

    private void Announce(AccordionItem item)
    {
        var content = mHeaderContent[item.ToggleItem.name];
        // A closing header reports its name with false, and an opening one without tabs its name
        // with true. An opening header with tabs is not reported itself: its default tab is
        // announced again, or chosen now if there is none, and reaches the event through
        // OnContentChanged.
        if (!item.Open || content.ToggleCount == 0)
            mTabBarEvent.Invoke(item.ToggleItem.name, item.Open);
        else if (content.HasDefaultToggle())
            content.InvokeToggleOnEvent();
        else
            content.SetDefaultToggle();
    }

    private Node Layout() =>
        Panel(
                Scroll(Embed<UITabBarTemplate>(bar => bar.Plain(Skin.Card)).Bind(out HeaderTemplate)),
                Prototype<UITabBarTemplate>(bar => bar.Plain(Skin.Ghost, Theme.Gap).Clipped()).Bind(out ContentPrefab)
            )
            .Pad(8)
            .Width(UITabBarTemplate.SideWidth);
}
