namespace Tidewake.Game.Platform;

public partial class AdButton : UIComponent
{
    public void SetIsCanDisplay(bool isCanDisplay, int adsExtraData) { }
}
