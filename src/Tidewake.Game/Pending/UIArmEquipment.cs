/*
 * Lays out a hidden area with a ground-coloured swatch and an embedded countdown; the battle,
 * visibility and time calls leave both unchanged.
 */
namespace Tidewake.Game.Battle;

public partial class UIArmEquipment : UIComponent
{
    public UITimeCountDown TimerCountDown = null!;

    public Image BackgroundImage = null!;

    public void StartBattle() { }

    public void SetVisible(bool isVisible) { }

    public void SetLeftTime(float elapsed, Action? onTimeOut) { }

    /// <summary>
    /// Bind fills both public fields while the tree is built, so neither is usable before Layout
    /// has run.
    /// </summary>
    private Node Layout() =>
        Area(Swatch(Theme.Ground).Bind(out BackgroundImage), Embed<UITimeCountDown>().Bind(out TimerCountDown))
            .Hidden();
}
