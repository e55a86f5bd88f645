/*
 * Turns held keys into gear shifts and rudder input once per frame. OnUpdate first runs
 * ReadGearKeys, which moves the gear one rank on a press and to the end of the range once a key
 * has been down for more than LongPressSeconds, and then sends the rudder before the base update.
 * Each gear key has its own pressed flag, long-press flag and start time, which its Up method
 * clears together.
 */
namespace Tidewake.Game.Battle;

/// <summary>Gears and rudder read straight from the keyboard. Its panel only shows them.</summary>
public class OnlyJoystickMode7 : GearControlMode
{
    private const float LongPressSeconds = 1;

    private bool isAccBtnPress;
    private bool isAccBtnLongPress;
    private float accBtnTime;
    private bool isDeaccBtnPress;
    private bool isDeaccBtnLongPress;
    private float deaccBtnTime;

    public void OnAccBtnDown()
    {
        // The press is recorded only if ShiftTo returns true, so a refused shift up never grows
        // into a long press.
        if (ShiftTo(mCurrentRank + 1))
            (isAccBtnPress, accBtnTime) = (true, Time.Now);
    }

    public void OnDeaccBtnDown()
    {
        ShiftTo(mCurrentRank - 1);
        (isDeaccBtnPress, deaccBtnTime) = (true, Time.Now);
    }

    public void OnAccBtnUp() => (isAccBtnPress, isAccBtnLongPress, accBtnTime) = (false, false, 0);

    public void OnDeaccBtnUp() => (isDeaccBtnPress, isDeaccBtnLongPress, deaccBtnTime) = (false, false, 0);

    public void OnLongPressAcc()
    {
        // Stays set until OnAccBtnUp, so that ReadGearKeys jumps to the top rank once per hold and
        // not on every frame.
        isAccBtnLongPress = true;
        ShiftTo(SpeedRank.Length - 1);
    }

    public void OnLongPressDeacc()
    {
        isDeaccBtnLongPress = true;
        ShiftTo(0);
    }

    protected override void OnUpdate()
    {
        ReadGearKeys();
        // Left is tested first, so holding both turn keys gives -1.
        var rudder =
            KeyboardMapManager.IsHeld(HotKey.HOTKEY_LEFT_TURN) ? -1
            : KeyboardMapManager.IsHeld(HotKey.HOTKEY_RIGHT_TURN) ? 1
            : 0;
        OnDpadInput(new Vector2(rudder, 0));
        base.OnUpdate();
    }

    // A key that is let go while the panel is hidden must not count as still held.
    protected override void OnModeDisabled()
    {
        OnAccBtnUp();
        OnDeaccBtnUp();
    }

    private void ReadGearKeys()
    {
        // The timers are checked before this frame's key states are read, so a press noted below
        // is first measured on the next frame.
        if (isAccBtnPress && !isAccBtnLongPress && Time.Now - accBtnTime > LongPressSeconds)
            OnLongPressAcc();
        if (isDeaccBtnPress && !isDeaccBtnLongPress && Time.Now - deaccBtnTime > LongPressSeconds)
            OnLongPressDeacc();

        if (KeyboardMapManager.WasPressed(HotKey.HOTKEY_ACCERLATE))
            OnAccBtnDown();
        // Runs on every frame in which the key is up, so OnAccBtnUp must stay harmless when
        // repeated.
        if (!KeyboardMapManager.IsHeld(HotKey.HOTKEY_ACCERLATE))
            OnAccBtnUp();
        if (KeyboardMapManager.WasPressed(HotKey.HOTKEY_DECERATION))
            OnDeaccBtnDown();
        if (!KeyboardMapManager.IsHeld(HotKey.HOTKEY_DECERATION))
            OnDeaccBtnUp();
    }

    private Node Layout() =>
        Area(
            Telegraph(Swatch(GlobalDefine.COLOR_JOYSTICK_NORMAL), Needle(Glyph.MenuRight, Theme.Amber)),
            Cluster(
                Ring(GlobalDefine.COLOR_JOYSTICK_NORMAL, 4),
                Needle(Glyph.MenuUp, Theme.Amber),
                HotKeyCap(HotKey.HOTKEY_ACCERLATE).At(Edge.Bottom, 0, 104),
                HotKeyCap(HotKey.HOTKEY_LEFT_TURN).At(Edge.Bottom, -40, 64),
                HotKeyCap(HotKey.HOTKEY_DECERATION).At(Edge.Bottom, 0, 64),
                HotKeyCap(HotKey.HOTKEY_RIGHT_TURN).At(Edge.Bottom, 40, 64)
            )
        );
}
