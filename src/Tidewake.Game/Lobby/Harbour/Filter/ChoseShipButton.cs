namespace Tidewake.Game.Lobby;

/// <summary>The face of the button that opens a filter, which tells whether one is in force.</summary>
public class ChoseShipButton : UIComponent
{
    public SceneObject DefaultImage = null!;
    public SceneObject ChosenImage = null!;

    public bool IsChose
    {
        get;
        set
        {
            ChosenImage.SetActive(field = value);
            DefaultImage.SetActive(!value);
        }
    }

    private Node Layout() =>
        Column(
                Icon(Glyph.FilterOutline, 36).Bind(out DefaultImage),
                Icon(Glyph.Filter, 36).Tint(Theme.Sky).Hidden().Bind(out ChosenImage),
                Caption("LOC_FILTER_SHIPS").Tint(Theme.Bright)
            )
            .Gap(4)
            .Centred()
            .Skinned(Skin.Key);
}
