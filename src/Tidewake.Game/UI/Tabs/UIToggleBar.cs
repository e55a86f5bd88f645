/*
 * Makes a toggle from the prefab for each key in LocList and keeps track of the one that is on. Of
 * supplies the keys, the prefab and the container, which must be in place before Init. From then
 * on each controller reports to OnToggleChanged, which tells the owner when another toggle becomes
 * current.
 */
namespace Tidewake.Game.UI;

/// <summary>One toggle for each of a list of keys, known by index. Its owner calls <see cref="Init"/>.</summary>
public class UIToggleBar : UIComponent
{
    public UIToggleController TogglePrefab = null!;
    public RectTransform Container = null!;
    public string[] LocList = [];
    public Action<UIToggleBar>? OnToggleValueChangedListener;

    protected UIToggleController[] mToggles = [];
    protected ToggleGroup? mGroup;
    protected UIToggleController? mCurrentActive;

    public UIToggleController? CurrentActive => mCurrentActive;

    public virtual void Init()
    {
        mGroup = GetComponent<ToggleGroup>();
        mToggles = new UIToggleController[LocList.Length];
        for (var i = 0; i < LocList.Length; i++)
        {
            var controller = mToggles[i] = Instantiate(TogglePrefab, Container);
            controller.Index = i;
            controller.UIToggle?.Group = mGroup;
            controller.OnValueChangedListener += OnToggleChanged;
            // An empty key leaves the prefab's label but still takes up an index.
            if (!string.IsNullOrEmpty(LocList[i]))
                controller.Desc?.Value = Loc.Text(LocList[i]);
        }
    }

    public virtual void OnToggleChanged(UIToggleController controller)
    {
        // Going from A to B tells the owner once in either order: A off clears the current one
        // silently and B on sets it, or B on replaces A and A off is then ignored.
        if (controller == mCurrentActive && !controller.IsOn)
            mCurrentActive = null;
        else if (controller != mCurrentActive && controller.IsOn)
        {
            mCurrentActive = controller;
            OnToggleValueChangedListener?.Invoke(this);
        }
    }

    /// <summary>
    /// An index outside the bar does nothing.
    /// </summary>
    public virtual void SetToggleOn(int index) => mToggles.ElementAtOrDefault(index)?.IsOn = true;

    /// <summary>The bar's layout: <c>Embed&lt;UIToggleBar&gt;(bar => bar.Of&lt;UIToggleController&gt;(keys))</c>.</summary>
    public Node Of<TController>(params string[] keys)
        where TController : UIToggleController, new()
    {
        LocList = keys;
        return Tabs(Prototype<TController>().Bind(out TogglePrefab)).Bind(out Container).Snug();
    }
}
