namespace Tidewake.Game.Battle;

/// <summary>Lets a key be the finger that presses the control on this object.</summary>
public class HotKeyControl : UIComponent
{
    public HotKey Action;

    /// <summary>For a control on which a long press means something else than a click.</summary>
    public bool ClicksOnRelease;

    private readonly PointerEvent mFinger = new()
    {
        PointerId = -1,
        ClickCount = 1,
        CanClick = true,
    };

    /// <summary>The controls on the screen, the one that appeared last at the end.</summary>
    internal static List<HotKeyControl> Shown { get; } = [];

    internal void Press()
    {
        if (KeyLog.IsOn && GetComponent<Selectable>() is { IsInteractable: false })
            KeyLog.Refused("the control is switched off");
        mFinger.Position = mFinger.PressPosition = RectTransform.ScreenRect.Center;
        mFinger.Hovered = mFinger.Pressed = SceneObject;
        EventSystem.Send<IPointerDownHandler>(SceneObject, mFinger, static (handler, finger) =>
            handler.OnPointerDown(finger)
        );
        if (!ClicksOnRelease)
            Click();
    }

    internal void Release()
    {
        EventSystem.Send<IPointerUpHandler>(SceneObject, mFinger, static (handler, finger) =>
            handler.OnPointerUp(finger)
        );
        if (ClicksOnRelease)
            Click();
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    private void Click() =>
        EventSystem.Send<IPointerClickHandler>(SceneObject, mFinger, static (handler, finger) =>
            handler.OnPointerClick(finger)
        );
}
