/*
 * Tracks the enabled toggles that name it as their group and switches off the rest when one comes
 * on. Each toggle's own setter calls back into AnyOn and AllowSwitchOff to decide whether it may
 * go off.
 */
namespace Tidewake.Engine.UI;

/// <summary>Keeps at most one of its enabled toggles on.</summary>
public class ToggleGroup : Component
{
    /// <summary>Whether the last toggle that is on may be switched off.</summary>
    public bool AllowSwitchOff;

    private readonly List<Toggle> mToggles = [];

    public bool AnyOn => Current != null;
    public Toggle? Current => mToggles.Find(toggle => toggle.IsOn);

    public void SetAllOff()
    {
        var allowed = AllowSwitchOff;
        // Without this, the last toggle would find none on and switch itself back on.
        AllowSwitchOff = true;
        SwitchOffOthers(null, notifies: true);
        AllowSwitchOff = allowed;
    }

    internal void Join(Toggle toggle)
    {
        mToggles.Add(toggle);
        // A newcomer that is on wins over the one that was.
        if (toggle.IsOn)
            SwitchOffOthers(toggle, notifies: true);
    }

    internal void Leave(Toggle toggle) => mToggles.Remove(toggle);

    internal void SwitchOffOthers(Toggle? kept, bool notifies)
    {
        // Listeners may enable or disable toggles, which changes mToggles during the loop.
        using var toggles = new Snapshot<Toggle>(mToggles);
        foreach (var toggle in toggles)
        {
            if (toggle == kept)
                continue;
            if (notifies)
                toggle.IsOn = false;
            else
                toggle.SetIsOnWithoutNotify(false);
        }
    }
}
