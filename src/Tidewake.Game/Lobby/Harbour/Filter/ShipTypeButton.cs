/*
 * Shows a ship class on a filter button as an icon with a label, and recolours both as
 * ShipFilterButton changes its state. Setting Type passes the class to the badge, and accepted
 * clicks go to TypeButtonClickListner.
 */
namespace Tidewake.Game.Lobby;

public class ShipTypeButton : ShipFilterButton
{
    public SceneObject ClickLight = null!;
    public SceneObject? UnLight;
    public Image IconImage = null!;
    public Text ShipTypeText = null!;
    public UIShipTypeImageManager TypeBadge = null!;
    public Color UnClickColor = Dimmed;
    public Color IconNormalColor = Theme.Silver;
    public Color TextNormalColor = Color.White;
    public Color IconSelectColor = Theme.Sky;
    public Color TextSelectColor = Theme.Bright;
    public Action<ShipTypeButton>? TypeButtonClickListner;

    public int Type
    {
        get;
        set => TypeBadge.Type = field = value;
    }

    public override int Value => Type;

    protected override SceneObject SelectedMark => ClickLight;

    protected override SceneObject? UnselectedMark => UnLight;

    protected override void ShowLight(bool isSelect)
    {
        (ShipTypeText.Color, BGImage.Color) = (isSelect ? TextSelectColor : TextNormalColor, TextNormalColor);
        // SetLight also reaches buttons that refuse clicks, as when the panel redraws its lights
        // after a refresh, so this test comes first and keeps their icons dim.
        IconImage.Color =
            !IsCouldClick ? Dimmed
            : isSelect ? IconSelectColor
            : IconNormalColor;
    }

    protected override void ShowUnable() =>
        (BGImage.Color, IconImage.Color, ShipTypeText.Color) = (UnClickColor, UnClickColor, Dimmed);

    protected override void Report() => TypeButtonClickListner?.Invoke(this);

    private Node Layout()
    {
        var content = Row(
                Embed<UIShipTypeImageManager>().Bind(out TypeBadge).Bind(out IconImage),
                Label().Bind(out ShipTypeText)
            )
            .Gap(8)
            .Centred();
        // The badge is handed the label because this class only colours the text and does not
        // write it.
        TypeBadge.ShipTypeText = ShipTypeText;
        return Face(content, 212, out ClickLight);
    }
}
