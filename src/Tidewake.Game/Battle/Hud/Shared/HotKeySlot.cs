namespace Tidewake.Game.Battle;

/// <summary>A control whose key depends on where the logic puts it.</summary>
public class HotKeySlot : Component
{
    public HotKeyControl Control = null!;
    public SceneObject Cap = null!;
    public Text CapText = null!;

    public static Node On(Node control)
    {
        var cap = KeyCap().At(Edge.Bottom, 0, -14).Hidden();
        return control
            .Add(cap)
            .OnHotKey(HotKey.HOTKEY_COUNT)
            .With<HotKeySlot>(slot =>
            {
                (slot.Control, slot.Cap, slot.CapText) = (
                    control.Get<HotKeyControl>(),
                    cap.SceneObject,
                    cap.Get<Text>()
                );
                slot.Control.Enabled = false;
            });
    }

    /// <summary>Gives a control the key at its place in a run of keys; outside the run it has none.</summary>
    public static void Assign(Component control, int place, HotKey first, HotKey last)
    {
        if (control.GetComponent<HotKeySlot>() is not { } slot)
            return;
        var hasKey = place >= 0 && first + place <= last;
        slot.Control.Enabled = hasKey;
        slot.Cap.SetActive(hasKey);
        if (!hasKey)
            return;
        slot.Control.Action = first + place;
        slot.CapText.Value = KeyNames.Of(first + place);
    }
}
