namespace Tidewake.Game.Battle;

/// <summary>A launch button of its own for a float plane, usable once the catapult is ready.</summary>
public abstract class FloatPlaneButton(Symbol symbol) : UIComponent
{
    public Button TriggerBtn = null!;
    public Image Cd = null!;

    private ShipPlaneListener? mListener;

    public void Initialize(ShipMount mount) => mListener = mount.MountListener as ShipPlaneListener;

    protected override void Update()
    {
        if (mListener == null)
            return;
        Cd.FillAmount = mListener.CurrentCoolDownRate;
        TriggerBtn.Interactable = Cd.FillAmount == 0;
    }

    protected Node Layout() =>
        RoundButton(UIMountGroupButton.Size, null, null, Icon(symbol, 44), HudParts.CoolDownPie().Bind(out Cd))
            .Bind(out TriggerBtn);
}
