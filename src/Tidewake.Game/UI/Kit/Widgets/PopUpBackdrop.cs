namespace Tidewake.Game.UI;

/// <summary>
/// Marks a pop-up's backdrop, which blurs and darkens all behind it, so that what runs on the screen beneath, as the
/// harbour's ticker, can wait while one stands over it rather than run unread behind it.
/// </summary>
[NoPatch]
public class PopUpBackdrop : Component
{
    private static readonly List<PopUpBackdrop> sStanding = [];

    /// <summary>Whether a pop-up's backdrop stands over the screen.</summary>
    public static bool IsUp
    {
        get
        {
            sStanding.RemoveAll(backdrop => backdrop == null || !backdrop.IsActiveAndEnabled);
            return sStanding.Count > 0;
        }
    }

    protected override void OnEnable() => sStanding.Add(this);

    protected override void OnDisable() => sStanding.Remove(this);
}
