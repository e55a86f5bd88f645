using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

// What the key log says of a hot key's press: the control that it reached, and the control's own word for turning it down.
public class KeyLogTests : EngineTest
{
    private readonly StringWriter mLog = new();

    public KeyLogTests() => KeyLog.WriteTo(mLog);

    public override void Dispose()
    {
        KeyLog.WriteTo(null);
        base.Dispose();
    }

    [Fact]
    public void A_press_is_logged_with_the_control_that_it_reached_and_the_reason_that_control_gave_for_refusing_it()
    {
        UIPropItem item = null!;
        Show(Area(Embed<UIPropItem>().Bind(out item), Embed<DesktopControls>()));
        HotKeySlot.Assign(item, 0, HotKey.HOTKEY_ITEM_1, HotKey.HOTKEY_ITEM_1);
        Step();
        var items = KeyboardMapManager.sInstance;

        Tap(items.GetKeyCodeForHotKey(HotKey.HOTKEY_ITEM_1));
        Tap(items.GetKeyCodeForHotKey(HotKey.HOTKEY_ITEM_2));

        var presses = Lines().Where(line => line.Contains("hotkey=")).ToArray();
        Assert.Equal(2, presses.Length);
        Assert.Contains($"hotkey=HOTKEY_ITEM_1 control=\"{item.SceneObject.Name}\"", presses[0]);
        Assert.EndsWith("refused why=\"the button has no item\"", presses[0]);
        Assert.Contains("hotkey=HOTKEY_ITEM_2 control=none", presses[1]);
        Assert.EndsWith("unrouted why=\"none of its controls is on the screen\"", presses[1]);
    }

    [Fact]
    public void A_control_s_refusal_outside_a_key_s_press_is_not_logged()
    {
        KeyLog.Refused("the item is in its cool-down");
        KeyLog.Pressed();

        Assert.Empty(Lines());
    }

    private void Show(Node node)
    {
        using (Dormancy.UntilBuilt())
            Area(node).Overlay();
        Step(2);
    }

    // Down and up inside one frame, as a quick tap on a slow machine comes.
    private void Tap(Key key)
    {
        Input.Feed(InputEvent.Down(key));
        Input.Feed(InputEvent.Up(key));
        Step();
    }

    private string[] Lines() => mLog.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
