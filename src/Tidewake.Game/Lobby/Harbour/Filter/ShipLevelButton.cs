/*
 * Shows a tier on a filter button and colours it for the lit, unlit and refused states that
 * ShipFilterButton switches between; accepted clicks go to LevelButtonClickListner.
 */
namespace Tidewake.Game.Lobby;

public class ShipLevelButton : ShipFilterButton
{
    public Text LevelText = null!;
    public SceneObject ChoseLight = null!;
    public SceneObject? UnChoseLight;
    public Color LevelTextChoseColor = Dimmed;
    public Color UnableClickColor = Dimmed;
    public Action<ShipLevelButton>? LevelButtonClickListner;

    public int Level
    {
        get;
        // Stores the number and writes its converted text together; Value returns the number,
        // which is what the filter keeps.
        set => LevelText.Value = Util.ConvertShipLevelToStr(field = value);
    }

    public override int Value => Level;

    protected override SceneObject SelectedMark => ChoseLight;

    protected override SceneObject? UnselectedMark => UnChoseLight;

    public void Click() => ButtonClick();

    /// <summary>
    /// The background returns to white in both cases, to undo the tint that ShowUnable may have
    /// left.
    /// </summary>
    protected override void ShowLight(bool isSelect) =>
        (LevelText.Color, BGImage.Color) = (isSelect ? LevelTextChoseColor : Color.White, Color.White);

    protected override void ShowUnable() => (LevelText.Color, BGImage.Color) = (Dimmed, UnableClickColor);

    protected override void Report() => LevelButtonClickListner?.Invoke(this);

    private Node Layout()
    {
        LevelTextChoseColor = Theme.Bright;
        return Face(TierLabel().Centred().Bind(out LevelText), 80, out ChoseLight);
    }
}
