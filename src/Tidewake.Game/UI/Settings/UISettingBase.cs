namespace Tidewake.Game.UI;

/// <summary>A tab of the settings window.</summary>
public class UISettingBase : UIComponent
{
    /// <summary>Raise it whenever the player changes something.</summary>
    public Action? OnSettingChangedListener;
}
