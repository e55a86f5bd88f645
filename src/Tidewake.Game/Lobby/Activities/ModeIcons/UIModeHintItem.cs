namespace Tidewake.Game.Lobby;

/// <summary>One line of the mode box: the mode's icon and name.</summary>
public partial class UIModeHintItem : UIComponent
{
    public Text ModeNameText = null!;
    public RawImage ModeIcon = null!;

    public void SetItem(ModeHintData? mode)
    {
        if (mode is null)
            return;
        ModeNameText.Value = Loc.Text(mode.LocId);
        ResourceLoadHelper.LoadTexture(GlobalDefine.LOADINGSCREEN_BASE_PATH + mode.Icon, ModeIcon);
    }
}
