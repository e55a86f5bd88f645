/*
 * Runs once, in Awake: where there is a notch it insets the wanted edges, and whatever the device
 * it sets AdditionalUI and then removes itself. Each inset comes from the component's own field
 * or, where that is 0, from Util.
 */
namespace Tidewake.Game.UI;

/// <summary>Moves the chosen edges of its rectangle clear of a notch, once.</summary>
public class AutoFitIPhoneX : UIComponent
{
    public bool LeftSideOffset;
    public bool RightSideOffset;
    public bool TopOffset;
    public bool BottomOffset;

    // 0 takes the device's own inset.
    public float Left;
    public float Right;
    public float Top;
    public float Bottom;
    public Vector2 PositionOffset;

    /// <summary>Shown only where there is a notch.</summary>
    public SceneObject? AdditionalUI;

    protected override void Awake()
    {
        if (Util.IsNotchPhone())
            ApplyInsets();
        if (AdditionalUI != null)
            AdditionalUI.SetActive(Util.IsNotchPhone());
        Destroy(this);
    }

    private static float Inset(bool isWanted, float own, float device) =>
        !isWanted ? 0
        : own != 0 ? own
        : device;

    private void ApplyInsets()
    {
        var (rect, side, end) = (RectTransform, Util.GetNotchPhoneXLeftOffset(), Util.GetIPhoneXBottomOffset());
        // A device inset of 60 becomes 60 on the left but -60 on the right, as the far edges move
        // inwards by negative offsets. Right and Top are used with the sign they were given.
        rect.SetOffsets(
            new Vector2(Inset(LeftSideOffset, Left, side), Inset(BottomOffset, Bottom, end)),
            new Vector2(Inset(RightSideOffset, Right, -side), Inset(TopOffset, Top, -end))
        );
        // Zero keeps the position that the new offsets gave.
        if (!Vector3.Approximately(PositionOffset.WithZ(0), Vector3.Zero))
            rect.AnchoredPosition = PositionOffset;
        Log.Info($"{Name} keeps clear of the notch: {rect.OffsetMin} to {rect.OffsetMax}, at {rect.AnchoredPosition}");
    }
}
