namespace Tidewake.Game.Lobby;

public class ArmoryBarButton : UIComponent
{
    // A tab is this wide at least, and wider where its word asks for more, as German's "Schiffsaufgaben": the word
    // keeps its size with room on both sides, and the red dot on the corner stands clear of its last letter.
    private const float TabWidth = 160;
    private const float TabInset = 20;

    public Image NormalImage = null!;
    public SceneObject ChoseImage = null!;
    public Text ButtonNameText = null!;
    public Color DefaultTextColor = Theme.Quiet;
    public Color ChoseColor = Theme.Bright;
    public ButtonHintBase RedPoint = null!;
    public Action<ArmoryPageType>? ButtonClick;

    public bool IsChose
    {
        get;
        set
        {
            field = value;
            ChoseImage.SetActive(value);
            ButtonNameText.Color = value ? ChoseColor : DefaultTextColor;
            NormalImage.Enabled = !value;
        }
    }

    public ArmoryPageType PageType
    {
        get;
        set
        {
            field = value;
            SetInfo();
        }
    }

    public void SetInfo()
    {
        ButtonNameText.Value = Loc.Text("LOC_" + PageType);
        FitWord();
        if (PageType == ArmoryPageType.UPGRADE)
            IsChose = true;
    }

    public void Click()
    {
        IsChose = true;
        ButtonClick?.Invoke(PageType);
    }

    protected override void OnEnable() => RedPoint.Refresh();

    private void FitWord()
    {
        var width = MathF.Max(TabWidth, MathF.Ceiling(ButtonNameText.PreferredWidth) + 2 * TabInset);
        var rect = RectTransform;
        rect.SizeDelta = rect.SizeDelta with { X = width };
        if (SceneObject.GetComponent<LayoutElement>() is { } element)
            (element.MinWidth, element.PreferredWidth) = (width, width);
    }

    private Node Layout() =>
        Stack(
                Area().Skinned(Skin.Well).Fill().Bind(out NormalImage),
                Area().Skinned(Skin.Chosen).Fill().Bind(out ChoseImage),
                Number().Centred().Bind(out ButtonNameText)
            )
            .Size(TabWidth, Theme.ControlHeight)
            .OnClick(Click)
            .Hinted<ArmoryButtonRedPoint>()
            .Bind(out RedPoint);
}
