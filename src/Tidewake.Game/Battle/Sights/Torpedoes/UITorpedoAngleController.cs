namespace Tidewake.Game.Battle;

/// <summary>Switches the launchers between their wide and their narrow spread. Its face shows what a click gives.</summary>
public class UITorpedoAngleController : UIComponent
{
    public SceneObject MaxAngleObject = null!;
    public SceneObject MinAngleObject = null!;

    private bool mIsMinAngle;
    private ShipController? mHost;

    public void Initialize(ShipController host)
    {
        mHost = host;
        SetTorpedoAngle(mIsMinAngle);
    }

    public void OnAngleButtonClick()
    {
        if (mHost != null)
            SetTorpedoAngle(mIsMinAngle = !mIsMinAngle);
    }

    public void SetTorpedoAngle(bool isMinAngle)
    {
        if (mHost == null)
            return;
        MaxAngleObject.SetActive(isMinAngle);
        MinAngleObject.SetActive(!isMinAngle);
        mHost.SetTorpedoAngle(isMinAngle);
    }

    // It takes the place, and the key, of the guns' choice of shell.
    private Node Layout() =>
        RoundButton(
                72,
                KeyNames.Of(HotKey.HOTKEY_SHELL_1),
                OnAngleButtonClick,
                Icon(Glyph.ArrowExpandHorizontal, 36).Bind(out MaxAngleObject).Hidden(),
                Icon(Glyph.ArrowCollapseHorizontal, 36).Bind(out MinAngleObject)
            )
            .OnHotKey(HotKey.HOTKEY_SHELL_1);
}
