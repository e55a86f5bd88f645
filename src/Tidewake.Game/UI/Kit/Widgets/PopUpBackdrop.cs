namespace Tidewake.Game.UI;

/// <summary>
/// Marks a pop-up's backdrop, which blurs and darkens all behind it, so that what runs on the screen beneath, as the
/// harbour's ticker, can wait while one stands over it rather than run unread behind it. A pop-up that comes up by
/// itself, and not under the press that asked for it, lets no press land on it until the captain can have seen it.
/// </summary>
[NoPatch]
public class PopUpBackdrop : Component
{
    /// <summary>
    /// How long after a pop-up that came up by itself is first seen a press still counts as one meant for what lay under
    /// it: about the quickest that a hand answers what the eye has just been shown.
    /// </summary>
    public const float UnseenSeconds = 0.35f;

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

    protected override void OnEnable()
    {
        sStanding.Add(this);
        // A backdrop that lets the pointer through, as the still picture behind the pages, takes no press to hold back.
        if (
            !Input.AnyPressed
            && !Input.AnyReleased
            && SceneObject.GetComponent<CanvasGroup>() is not { BlocksRaycasts: false }
        )
            EventSystem.HoldPresses(UnseenSeconds);
    }

    protected override void OnDisable() => sStanding.Remove(this);
}
