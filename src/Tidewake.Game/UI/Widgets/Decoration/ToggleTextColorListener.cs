namespace Tidewake.Game.UI;

/// <summary>Colours a toggle's label, and swaps its looks, by its state.</summary>
public class ToggleTextColorListener : Component
{
    public Color normalColor = Color.White;
    public Color selectColor = Color.White;
    public Text? text;
    public SceneObject? CheckGroup;
    public SceneObject? NormalGroup;

    /// <summary>Without a label of its own it takes the first one below it.</summary>
    public bool DefaultUseText = true;
    public Image? HideNormalImage;

    private Toggle toggle => field ??= GetComponent<Toggle>()!;

    public void UpdateTextColor() => OnValueChanged(toggle.IsOn);

    public void OnValueChanged(bool isOn)
    {
        text?.Color = isOn ? selectColor : normalColor;
        CheckGroup?.SetActive(isOn);
        NormalGroup?.SetActive(!isOn);
        HideNormalImage?.Enabled = !isOn;
    }

    protected override void Start()
    {
        if (text == null && DefaultUseText)
            text = GetComponentInChildren<Text>();
        UpdateTextColor();
        toggle.OnValueChanged.AddListener(OnValueChanged);
    }
}
