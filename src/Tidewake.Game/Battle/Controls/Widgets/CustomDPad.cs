/*
 * Turns two held buttons into a rudder of -1, 0 or 1, sent to OnDpadInputListener on every frame.
 * The button events only set flags, and UpdateAxis combines them with the enabled properties.
 * OnEnable and OnDisable add and remove the same handlers, so showing the pad again does not
 * double them.
 */
namespace Tidewake.Game.Battle;

/// <summary>A left and a right button, which report a rudder every frame.</summary>
public class CustomDPad : UIComponent
{
    public EventTriggerListener LeftButton = null!;
    public EventTriggerListener RightButton = null!;
    public Action<Vector2>? OnDpadInputListener;
    public Action<int>? OnDpadInputButtonDownListener;

    private bool mIsLeftDown;
    private bool mIsRightDown;
    /// <summary>
    /// Blocks the right button's current hold only; both a release and a new press clear it.
    /// </summary>
    private bool mIsRightHeldOff;

    /// <summary>
    /// The setter stores the value and switches the button's highlight. The initial true goes
    /// directly to the backing field, so the setter does not run before LeftButton is bound.
    /// Disabling leaves the pressed flag alone, so a button still held steers again once enabled.
    /// </summary>
    public bool IsLeftEnabled
    {
        get;
        set => SetHighlighting(LeftButton, field = value);
    } = true;

    public bool IsRightEnabled
    {
        get;
        set => SetHighlighting(RightButton, field = value);
    } = true;

    /// <summary>The right button steers no more while it stays held; pressed anew, it takes the rudder again.</summary>
    public void CentreRightUntilLetGo() => mIsRightHeldOff = mIsRightDown;

    /// <summary>
    /// Sends the centred rudder at once, without waiting for the next Update, which does not come
    /// while the pad is disabled.
    /// </summary>
    public void Reset()
    {
        mIsLeftDown = mIsRightDown = mIsRightHeldOff = false;
        OnDpadInputListener?.Invoke(Vector2.Zero);
    }

    public void UpdateAxis()
    {
        // Left wins when both are held: the result is -1, and becomes 1 when left is let go while
        // right stays down.
        var rudder =
            mIsLeftDown && IsLeftEnabled ? -1
            : mIsRightDown && IsRightEnabled && !mIsRightHeldOff ? 1
            : 0;
        OnDpadInputListener?.Invoke(new Vector2(rudder, 0));
    }

    protected override void OnEnable()
    {
        Reset();
        LeftButton.onDown += OnLeftButtonDown;
        LeftButton.onUp += OnLeftButtonUp;
        // Sliding off the button counts as letting go.
        LeftButton.onExit += OnLeftButtonUp;
        RightButton.onDown += OnRightButtonDown;
        RightButton.onUp += OnRightButtonUp;
        RightButton.onExit += OnRightButtonUp;
    }

    protected override void OnDisable()
    {
        // A hidden button never hears that it was let go.
        if (mIsLeftDown || mIsRightDown)
            Reset();
        LeftButton.onDown -= OnLeftButtonDown;
        LeftButton.onUp -= OnLeftButtonUp;
        LeftButton.onExit -= OnLeftButtonUp;
        RightButton.onDown -= OnRightButtonDown;
        RightButton.onUp -= OnRightButtonUp;
        RightButton.onExit -= OnRightButtonUp;
    }

    protected override void Update() => UpdateAxis();

    private static void SetHighlighting(Component button, bool isOn) =>
        button.GetComponent<ButtonPressedHighlight>()?.Enabled = isOn;

    /// <summary>
    /// The button listener hears each press once, even while IsLeftEnabled is false; only the
    /// rudder in UpdateAxis respects that property.
    /// </summary>
    private void OnLeftButtonDown(SceneObject button)
    {
        mIsLeftDown = true;
        OnDpadInputButtonDownListener?.Invoke(-1);
    }

    private void OnRightButtonDown(SceneObject button)
    {
        (mIsRightDown, mIsRightHeldOff) = (true, false);
        OnDpadInputButtonDownListener?.Invoke(1);
    }

    private void OnLeftButtonUp(SceneObject button) => mIsLeftDown = false;

    private void OnRightButtonUp(SceneObject button) => mIsRightDown = mIsRightHeldOff = false;

    private Node Layout() =>
        Area(
                Half(HotKey.HOTKEY_LEFT_TURN, Glyph.ChevronLeft, -88).Named("Left").Bind(out LeftButton),
                Half(HotKey.HOTKEY_RIGHT_TURN, Glyph.ChevronRight, 88).Named("Right").Bind(out RightButton)
            )
            .Size(248, 72);

    private static Node Half(HotKey key, Glyph glyph, float x) =>
        RoundButton(72, KeyNames.Of(key), null, Icon(glyph, 44))
            .OnHotKey(key)
            .With<ButtonPressedHighlight>()
            .At(Edge.Centre, x);
}
