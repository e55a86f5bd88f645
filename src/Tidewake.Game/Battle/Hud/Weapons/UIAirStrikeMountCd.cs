namespace Tidewake.Game.Battle;

/// <summary>One charge of an air strike.</summary>
public class UIAirStrikeMountCd : UIComponent
{
    public Image SliderImage = null!;
    public Text CdTimeText = null!;

    private Node Layout() => UIMountCdController.Strip(out SliderImage, out CdTimeText);
}
