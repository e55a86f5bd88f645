namespace Tidewake.Game.Lobby;

/// <summary>One column title of a fleet list: clicking it selects it, clicking it again turns its order.</summary>
public partial class UIFleetListTitleItem : UIComponent
{
    private const float TightMargin = 50;
    private const float ArrowRoom = 25;

    public FLEET_TITLE_TYPE TitleType;
    public bool IsOn;
    public bool IsDescendingOrder = true;
    public RectTransform? ContentRect;
    public Image? Arrow;
    public Button? ToggleButton;
    public Action<UIFleetListTitleItem>? OnTitleItemChanged;

    // Lays out the title's text: the room the text gives up is kept as the row's padding, which outlasts a new layout.
    public LayoutGroup? TitleRoom;

    protected override void Awake()
    {
        base.Awake();
        SetOrderArrow();
        SetToggle(IsOn);
        ToggleButton ??= GetComponent<Button>();
        ToggleButton?.OnClick.AddListener(OnClick);
    }

    public void OnClick()
    {
        if (IsOn)
            IsDescendingOrder = !IsDescendingOrder;
        IsOn = true;
        SetOrderArrow();
        SetToggle(true);
        OnTitleItemChanged?.Invoke(this);
    }

    /// <summary>Tells the strip only of a change.</summary>
    public void SetToggle(bool isOn)
    {
        if (isOn != IsOn)
        {
            IsOn = isOn;
            OnTitleItemChanged?.Invoke(this);
        }
        Arrow?.SceneObject.SetActive(IsOn);
        if (ContentRect == null)
            return;
        var text = ContentRect.GetComponent<Text>();
        // A title of one word, as the languages written without spaces have, shrinks rather than break the word.
        text?.Wraps = text.Value.Trim().Contains(' ');
        if (TitleRoom == null)
            return;
        // The title's right edge comes in by the arrow's room, measured against the room it has when nothing is given up.
        var width = ContentRect.Size.X + TitleRoom.Padding.Right;
        var isTight = IsOn && text != null && text.PreferredWidth > width - TightMargin;
        TitleRoom.Padding = TitleRoom.Padding with { Right = isTight ? ArrowRoom : 0 };
    }

    public void SetOrderArrow() =>
        Arrow?.RectTransform.LocalScale = IsDescendingOrder ? Vector3.One : new Vector3(1, -1, 1);
}
