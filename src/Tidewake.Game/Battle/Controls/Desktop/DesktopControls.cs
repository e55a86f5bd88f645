namespace Tidewake.Game.Battle;

/// <summary>
/// Stands in for the fingers that one mouse lacks: keys press the controls on the screen, and the captured mouse drags the
/// camera's pad. The mouse is taken only once a key has been used, or a button of the mouse has been clicked on the sea
/// (a drag there still swings the view), or something shown asks for the view to be swung with it, so the battle can also
/// be played by pointer alone; Left Control frees it.
/// </summary>
public class DesktopControls : UIComponent
{
    /// <summary>
    /// How long the mouse may rest before its drag counts as lifted, and the lock stays with its target; and the drag
    /// lasts besides until the sight's rays have swept the view once since the last move, one a frame, so that a ship
    /// that the hand left under the sight is locked as one it put the sight on, on slow frames as on quick ones.
    /// </summary>
    private const float RestSeconds = 0.25f;
    private static readonly Vector2 OffScreen = new(-1);

    // A finger drags the sea under the view from above by as much as it moves, which for the mouse is a pixel of sea a
    // count: half of what a count swings the view at sea level, which the hand has got used to.
    private const float OverheadSpeed = 2;

    public SceneObject TakeHint = null!;
    public SceneObject FireHint = null!;
    public SceneObject ClickHint = null!;
    public SceneObject FreeHint = null!;

    private readonly HotKeyControl?[] mPressed = new HotKeyControl?[(int)HotKey.HOTKEY_COUNT];

    // When each action's key was last let go: a control that clicks as its key is let go clicks at that time.
    private readonly float[] mLetGoAt = [.. Enumerable.Repeat(float.NaN, (int)HotKey.HOTKEY_COUNT)];
    private bool mUsesKeys;
    private bool mIsDragging;
    private bool mIsLookingRound;
    private float mLastMoveTime;
    private int mLastMoveFrame;

    // Where a free pointer's button went down on the sea, the action that the button is bound to, and the ship then
    // framed as locked, with which the press is made once the button is let go and the press is known to be no drag;
    // and when and where it was let go, once it has been.
    private SeaPress? mSeaPress;

    private readonly record struct SeaPress(
        HotKey Action,
        Vector2 Position,
        float At,
        ShipController? Framed,
        (float At, Vector2 Position)? LetGo = null
    );

    // Where the free pointer's drag of the sea began, once the drag holds the pointer.
    private Vector2? mHeldDragFrom;

    // Whether the mouse was taken to aim in the last frame.
    private bool mWasAiming;

    private static CustomTouchPad Pad => CustomTouchPad.sInstance;

    protected override void Update()
    {
        var isCovered = IsScreenCovered();
        for (var action = (HotKey)0; action < HotKey.HOTKEY_COUNT; action++)
            FollowKey(action, isCovered);

        var canAim = !isCovered && CanAimWithMouse();
        mUsesKeys |= canAim && PointerTaker.Any;
        var isCaptured = canAim && mUsesKeys;
        if (isCaptured && Input.IsPointerCaptured)
            FollowMouse();
        else
            EndDrag();
        if (mWasAiming && !isCaptured)
            LetGoOfAim();
        mWasAiming = isCaptured;
        Input.PointerFreeingKey = KeyboardMapManager.sInstance.GetKeyCodeForHotKey(HotKey.HOTKEY_SHOW_MOUSE);
        Input.IsPointerCaptured = HoldsSeaDrag(isCaptured) || isCaptured;
        // Where the ship cannot be steered, the key that gets her under way is not the one to offer: a school that
        // keeps her still may leave the steering on show, switched off.
        var isOffered = canAim && !isCaptured;
        var canSteer = CanSteer();
        // A ship already under way is not asked to get under way: a click on the sea takes the mouse as well, and fires
        // where the fire button is shown.
        var isUnderWay = CurrentBattle.Avatar is { } own && own.Engine.PlayerSpeedGears != 0;
        var canFire = ControlFor(HotKey.HOTKEY_FIRE, isCovered) != null;
        TakeHint.SetActive(isOffered && canSteer && !isUnderWay);
        FireHint.SetActive(isOffered && (!canSteer || (isUnderWay && canFire)));
        ClickHint.SetActive(isOffered && canSteer && isUnderWay && !canFire);
        FreeHint.SetActive(isCaptured);
    }

    protected override void OnDisable()
    {
        if (mWasAiming)
            LetGoOfAim();
        mWasAiming = Input.IsPointerCaptured = false;
    }

    /// <summary>
    /// The taken mouse stood still where it went in, which may be anywhere, a button that only a sinking or a dialog
    /// shows among them: a click still meant to fire would press it. Where the battle takes the aim away, the pointer
    /// comes out where the sight was, in the middle of the screen, on the sea or a dialog's words; freed by the key
    /// that frees it, it comes out where it went in, for the hand that asked for it.
    /// </summary>
    private static void LetGoOfAim()
    {
        if (!KeyboardMapManager.IsHeld(HotKey.HOTKEY_SHOW_MOUSE))
            Input.PlacePointer(Screen.Size / 2);
    }

    /// <summary>Whether a dialog's backdrop lies over the battle.</summary>
    private static bool IsScreenCovered() =>
        EventSystem.HitTest(Vector2.One) is { } top
        && top != Pad?.TouchPad
        && top.RectTransform.ScreenRect.Contains(Screen.Size - Vector2.One);

    // Above a carrier the steering pad is put away, and the mouse moves the view, and the sight with it. A school that
    // teaches the guns hides the steering too, and still wants them aimed.
    private static bool CanAimWithMouse() =>
        InputManager.sInstance is { IsEnabled: true, CurrentMoveControlMode: { TakesKeys: true } mode }
        && (mode.IsActiveAndEnabled || IsOverhead || CanOnlyAim)
        && CanClickTheSea();

    // A click on the sea stands for a tap on the control that its button names, which a finger could tap also while
    // the steering and the camera's pad are put away, as a school's step does while the sight is to stay on its mark.
    private static bool CanClickTheSea() =>
        !(CurrentHud.Exists && InGameHudManager.sInstance.IsUsingMouse) && !PointerUser.Any && !Input.IsTyping;

    private static bool CanSteer() =>
        InputManager.sInstance?.CurrentMoveControlMode is { IsActiveAndEnabled: true, IsEnabled: true } || IsOverhead;

    private static int SweepFrames => GunSightController.sInstance is { } sight ? sight.SightRays.Count : 0;

    private static bool IsOverhead => BattleCameraController.sInstance is { CurrentHawkeyType: HAWKEYE_TYPE.AC_MODE };

    private static bool CanOnlyAim =>
        Pad is { IsActiveAndEnabled: true }
        && CurrentBattle.Avatar is { } own
        && own.IsAlive()
        && !CurrentHud.IsObserverMode;

    private static HotKeyControl? ControlFor(HotKey action, bool isCovered)
    {
        var shown = HotKeyControl.Shown;
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Action == action && (!isCovered || IsOnTop(shown[i])))
                return shown[i];
        }
        return null;
    }

    private static bool IsOnTop(HotKeyControl control) =>
        EventSystem.HitTest(control.RectTransform.ScreenRect.Center)?.Transform.IsChildOf(control.Transform) == true;

    private void FollowKey(HotKey action, bool isCovered)
    {
        ref var pressed = ref mPressed[(int)action];
        if (KeyboardMapManager.WasPressed(action))
        {
            // A free pointer's buttons already press whatever is under it. What the press went down on is what the
            // pointer was over as the press was routed, before this frame's clicks: a click that shut a dialog, or hid
            // a button, leaves the sea under the pointer, and is still no click on the sea.
            var button = KeyboardMapManager.sInstance.GetKeyCodeForHotKey(action);
            // A tap that passes or closes a speech box is the box's: neither it nor its release, which may come once
            // the box has shut and left the sea under the pointer, fires, launches or takes the mouse. A click after
            // the one that shut it, in the same slow frame too, is the sea's.
            if (button == Key.MouseLeft && Lobby.DialogBase.TakesThisTap)
            {
                if (mSeaPress is { LetGo: (_, var letGo) } done && done.Action == action)
                    ClickOnSea(ref pressed, done, isCovered, letGo);
                mSeaPress = null;
                return;
            }
            // The presses of a slow frame after the one that shut a box went down over its shade, which the box
            // took away as it began to shut.
            var taken = button == Key.MouseLeft ? Lobby.DialogBase.TapsTakenNow : 0;
            if (button >= Key.MouseLeft && !Input.IsPointerCaptured)
            {
                var isOnSea = !isCovered && (taken > 0 || IsSea(EventSystem.PressedOver(button))) && IsOverSea();
                FollowSeaPresses(ref pressed, action, button, isCovered, taken, isOnSea);
                return;
            }
            PressEach(ref pressed, action, isCovered, taken);
        }
        // The button that its control names, clicked on the sea, does what it does on the control, and takes the mouse;
        // while the ship can be steered it takes the mouse also where no control of that button is shown, as in the first
        // battle before it shows the fire button. A school's step that keeps her still is tapped on to go on.
        else if (mSeaPress is { } press && press.Action == action && !KeyboardMapManager.IsHeld(action))
        {
            var button = KeyboardMapManager.sInstance.GetKeyCodeForHotKey(action);
            ClickOnSea(
                ref pressed,
                press.LetGo is null ? WithLetGo(press, button) : press,
                isCovered,
                Input.PointerPosition
            );
        }
        // A tap shorter than a frame is held until the next, so that whoever polls the control sees it.
        else if (pressed is not null && !KeyboardMapManager.IsHeld(action))
        {
            NoteLetGo(action);
            LetGo(pressed, action);
            pressed = null;
        }
    }

    /// <summary>
    /// A slow frame may hold the release of one click on the sea and the press of the next, or a whole double click: the
    /// click that was let go is made before the next is pressed, at the time it was let go, so that none of a double
    /// click is lost and it counts as one on every machine.
    /// </summary>
    private void FollowSeaPresses(
        ref HotKeyControl? pressed,
        HotKey action,
        Key button,
        bool isCovered,
        int taken,
        bool isOnSea
    )
    {
        foreach (var input in Input.Events)
        {
            if (input.Key != button)
                continue;
            if (input.Kind == InputEventKind.KeyUp && mSeaPress is { LetGo: null } pending && pending.Action == action)
                mSeaPress = pending with { LetGo = (input.At, input.Position) };
            if (input.Kind != InputEventKind.KeyDown || taken-- > 0)
                continue;
            if (mSeaPress is { LetGo: (_, var letGo) } done && done.Action == action)
                ClickOnSea(ref pressed, done, isCovered, letGo);
            mSeaPress = isOnSea ? new SeaPress(action, input.Position, input.At, CurrentHud.Framed) : null;
        }
    }

    private void ClickOnSea(ref HotKeyControl? pressed, SeaPress press, bool isCovered, Vector2 letGoPosition)
    {
        mSeaPress = null;
        var isClick = Vector2.Distance(press.Position, letGoPosition) < EventSystem.DragThreshold;
        var isTaken = ControlFor(press.Action, isCovered) != null || CanSteer();
        if (!isClick || !isTaken || !IsOverSea() || isCovered || !CanClickTheSea())
            return;
        Press(ref pressed, press.Action, isCovered);
        if (press.Action == HotKey.HOTKEY_FIRE && CurrentHud.Exists)
            InGameHudManager.sInstance.MountGroupController?.TakeLockAtPress(press.Framed);
        mLetGoAt[(int)press.Action] = press.LetGo?.At ?? float.NaN;
    }

    // The press with the time and place at which this frame's events let it go, if they do.
    private static SeaPress WithLetGo(SeaPress press, Key button)
    {
        foreach (var input in Input.Events)
        {
            if (input is { Kind: InputEventKind.KeyUp } && input.Key == button && !(input.At < press.At))
                return press with { LetGo = (input.At, input.Position) };
        }
        return press;
    }

    private void NoteLetGo(HotKey action)
    {
        var key = KeyboardMapManager.sInstance.GetKeyCodeForHotKey(action);
        foreach (var input in Input.Events)
        {
            if (input is { Kind: InputEventKind.KeyUp } && input.Key == key)
                mLetGoAt[(int)action] = input.At;
        }
    }

    // Let go when its key was let go, not when the frame handles it: a control that clicks then, as the fire button
    // does, tells two quick taps in one slow frame as a double tap on every machine.
    private void LetGo(HotKeyControl? pressed, HotKey action)
    {
        if (pressed == null)
            return;
        using var happening = Input.Handling(InputEvent.Up(Key.None) with { At = mLetGoAt[(int)action] });
        pressed.Release();
    }

    // A slow frame may hold two quick presses of a key: each is a tap of its own, made when the player made it, so that
    // a double click on the fire button means the same on every machine.
    /// <param name="taken">How many of the frame's first presses a speech box has taken, which press nothing.</param>
    private void PressEach(ref HotKeyControl? pressed, HotKey action, bool isCovered, int taken)
    {
        var key = KeyboardMapManager.sInstance.GetKeyCodeForHotKey(action);
        var presses = 0;
        foreach (var input in Input.Events)
        {
            if (input.Key != key)
                continue;
            if (input is { Kind: InputEventKind.KeyUp })
                mLetGoAt[(int)action] = input.At;
            if (input is not { Kind: InputEventKind.KeyDown } || taken-- > 0)
                continue;
            // Each press lets go of the one before it.
            presses++;
            using var happening = Input.Handling(input);
            Press(ref pressed, action, isCovered);
        }
        // The arrow that stands beside a letter.
        if (presses == 0)
            Press(ref pressed, action, isCovered);
    }

    private void Press(ref HotKeyControl? pressed, HotKey action, bool isCovered)
    {
        mUsesKeys |= !isCovered;
        LetGo(pressed, action);
        mLetGoAt[(int)action] = float.NaN;
        pressed = ControlFor(action, isCovered);
        if (KeyLog.IsOn)
        {
            KeyLog.Pressing(action.ToString(), pressed != null ? pressed.SceneObject.Name : null);
            if (pressed == null && isCovered && ControlFor(action, isCovered: false) != null)
                KeyLog.Refused("a box or a lesson's page lies over its control");
        }
        pressed?.Press();
        KeyLog.Pressed();
    }

    // Nothing of the HUD lies under the free pointer but the pads that the camera is dragged by.
    private static bool IsOverSea() => IsSea(EventSystem.HitTest(Input.PointerPosition)?.SceneObject);

    // A graphic that is gone was a dialog's or a button's, never the pads'.
    private static bool IsSea(SceneObject? hit) =>
        hit is null || (!hit.IsDestroyed && hit.GetComponentInParent<CustomTouchPad>() != null);

    private void FollowMouse()
    {
        var freeLook = BattleCameraController.sInstance.FreedomCameraController;
        if (
            KeyboardMapManager.WasPressed(HotKey.HOTKEY_FREECAM)
            && freeLook is { IsActiveAndEnabled: true, IsInFreedomCamera: false }
        )
        {
            EndDrag();
            Pad.StartTouch(freeLook.RectTransform.ScreenRect.Center);
            mIsDragging = mIsLookingRound = true;
        }
        else if (
            mIsLookingRound
                ? !KeyboardMapManager.IsHeld(HotKey.HOTKEY_FREECAM)
                : Time.UnscaledNow - mLastMoveTime > RestSeconds && Time.FrameCount - mLastMoveFrame > SweepFrames
        )
            EndDrag();

        if (Input.PointerDelta == Vector2.Zero || freeLook is { IsSwingingBack: true })
            return;
        if (!mIsDragging || !Pad.IsTouched)
            Pad.StartTouch(OffScreen);
        (mIsDragging, mLastMoveTime, mLastMoveFrame) = (true, Time.UnscaledNow, Time.FrameCount);
        // A count of the mouse is a pixel of a drag, brought to HUD units as the pad brings a finger's: the sea on the
        // screen then goes as many pixels for a push of the hand in a small window as in a large one. A finger drags the
        // sea under the view from above, and the mouse carries the sight over it.
        var move = Input.PointerDelta * CurrentHud.Resolution / Screen.Size;
        Pad.Drag(IsOverhead ? -OverheadSpeed * move : move);
    }

    /// <summary>
    /// A drag of the sea by the free pointer keeps the pointer in the window for as long as it lasts, as the taken mouse
    /// is kept: hidden, it stands still while its motion drags the pad, so that a long sweep of the hand goes on turning
    /// the view where the pointer would have left the window or met the screen's edge. It comes back where the drag began.
    /// </summary>
    /// <returns>Whether the pointer is held for the drag.</returns>
    private bool HoldsSeaDrag(bool isCaptured)
    {
        var isUsingMouse = CurrentHud.Exists && InGameHudManager.sInstance.IsUsingMouse;
        if (isCaptured || isUsingMouse || Pad is not { IsDraggedByMouse: true } pad)
        {
            if (mHeldDragFrom is { } from && !isCaptured)
                Input.PlacePointer(from);
            mHeldDragFrom = null;
            return false;
        }
        if (mHeldDragFrom is null)
        {
            // Short of a drag it may still be a click, which the pointer makes where it is.
            if (pad.MouseDragDistance < EventSystem.DragThreshold)
                return false;
            mHeldDragFrom = pad.PressPosition;
        }
        // Held since the last frame, the pointer stands still for the pad, and the mouse's motion is the drag, by the
        // pad's own rule: a jump of a frame is no drag.
        else if (Input.IsPointerCaptured)
            pad.DragBy(Input.PointerDelta);
        return true;
    }

    private void EndDrag()
    {
        if (mIsDragging && Pad != null)
            Pad.StopTouch();
        mIsDragging = mIsLookingRound = false;
    }

    private Node Layout() =>
        Column(
            Hint(HotKey.HOTKEY_ACCERLATE, "LOC_CONTROL_HINT_TAKE_MOUSE").Bind(out TakeHint),
            Hint(HotKey.HOTKEY_FIRE, "LOC_CONTROL_HINT_TAKE_MOUSE_FIRE").Bind(out FireHint),
            Hint(HotKey.HOTKEY_FIRE, "LOC_CONTROL_HINT_TAKE_MOUSE_CLICK").Bind(out ClickHint),
            Hint(HotKey.HOTKEY_SHOW_MOUSE, "LOC_CONTROL_HINT_FREE_MOUSE").Bind(out FreeHint)
        );

    private static Node Hint(HotKey key, string text) =>
        Row(HotKeyCap(key), Caption(text).Tint(Theme.Bright).Shadowed()).Gap(8).Hidden();
}
