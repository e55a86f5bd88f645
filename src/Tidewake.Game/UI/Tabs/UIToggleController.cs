/*
 * Passes each change of the Toggle on its object, on or off, to OnValueChangedListener.
 */
namespace Tidewake.Game.UI;

public class UIToggleController : UIComponent
{
    public Text? Desc;
    public Action<UIToggleController>? OnValueChangedListener;

    private Toggle? mToggle;

    public int Index { get; set; }
    public Toggle? UIToggle => mToggle ??= GetComponent<Toggle>();

    public bool IsOn
    {
        get => UIToggle is { IsOn: true };
        set => UIToggle?.IsOn = value;
    }

    /// <summary>
    /// The listener is read at each change, so handlers added after Awake are heard too.
    /// </summary>
    protected override void Awake() => UIToggle?.OnValueChanged.AddListener(_ => OnValueChangedListener?.Invoke(this));

    private Node Layout() => Tab(Label().Bind(out Desc));
}
