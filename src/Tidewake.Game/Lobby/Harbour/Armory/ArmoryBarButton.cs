namespace Tidewake.Game.Lobby;

public class ArmoryBarButton : UIComponent
{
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
        if (PageType == ArmoryPageType.UPGRADE)
            IsChose = true;
    }

    public void Click()
    {
        IsChose = true;
        ButtonClick?.Invoke(PageType);
    }

    protected override void OnEnable() => RedPoint.Refresh();

    private Node Layout() =>
        Stack(
                Area().Skinned(Skin.Well).Fill().Bind(out NormalImage),
                Area().Skinned(Skin.Chosen).Fill().Bind(out ChoseImage),
                Number().Centred().Bind(out ButtonNameText)
            )
            .Size(160, Theme.ControlHeight)
            .OnClick(Click)
            .Hinted<ArmoryButtonRedPoint>()
            .Bind(out RedPoint);
}
