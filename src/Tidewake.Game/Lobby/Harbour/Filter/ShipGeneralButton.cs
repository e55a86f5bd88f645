namespace Tidewake.Game.Lobby;

/// <summary>The look of a filter that is either on or off. Its panel handles the click.</summary>
public class ShipGeneralButton : UIComponent
{
    public SceneObject ChoseLight = null!;
    public SceneObject? UnChoseLight;

    public void SetLight(bool isSelect)
    {
        ChoseLight.SetActive(isSelect);
        UnChoseLight?.SetActive(!isSelect);
    }

    public void ClearClick() => SetLight(false);

    public Node Of(Node icon, string text, Action onClick) =>
        Row(Area().Skinned(Skin.Chosen).Fill().Hidden().Bind(out ChoseLight), icon, Label(text))
            .Gap(8)
            .Centred()
            .Skinned(Skin.Card)
            .Size(212, Theme.ControlHeight)
            .OnClick(onClick);
}
