namespace Tidewake.Game.UI;

public sealed partial class Node
{
    /// <summary>In battle, the action's key presses this control: down and click at once, up when the key is let go.</summary>
    /// <param name="clicksOnRelease">For a control on which a long press means something else than a click.</param>
    public Node OnHotKey(HotKey action, bool clicksOnRelease = false) =>
        Attach(new HotKeyControl { Action = action, ClicksOnRelease = clicksOnRelease });

    /// <summary>In battle, the mouse is a pointer again while this is shown.</summary>
    public Node FreesPointer() => With<PointerUser>();

    /// <summary>In battle, the mouse swings the view while this is shown, without a key or a click on the sea first.</summary>
    public Node TakesPointer() => With<PointerTaker>();
}
