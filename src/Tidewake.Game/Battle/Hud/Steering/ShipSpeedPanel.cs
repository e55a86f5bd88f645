/*
 * Turns vertical drags into gears and passes each gear's fraction of full speed to
 * OnSpeedPercentChangedListener. HandleImageMove gathers the drag and changes the gear;
 * UpdateSpeedHandle then moves the lever and tells the listener. Enabling and disabling both go
 * back to BasicIndex, so each also sends an order, by default 0. Layout must have filled
 * HandleImagePosList before then.
 */
namespace Tidewake.Game.Battle;

/// <summary>The engine telegraph: a lever that is dragged up and down through the gears.</summary>
public class ShipSpeedPanel : UIComponent
{
    private const float GearSpacing = 64;

    public Action<float>? OnSpeedPercentChangedListener;
    public RectTransform? HandleImage;
    public int BasicIndex = 1;

    /// <summary>The fraction of full speed that each gear orders, lowest first.</summary>
    public float[] SpeedGearConfig = [-1, 0, 0.5f, 1];
    /// <summary>
    /// Indexed by gear like SpeedGearConfig, so the two need the same length.
    /// </summary>
    public float[] HandleImagePosList = [];

    /// <summary>The drag for one gear, as a fraction of the screen's height.</summary>
    public float StepMoveY = 0.05f;
    public bool OnlyForward;

    private float mMoveLength;
    private int mCurrentConfigIndex;

    public void ResetValue()
    {
        mCurrentConfigIndex = BasicIndex;
        UpdateSpeedHandle();
    }

    public void UpdateSpeedHandle()
    {
        HandleImage?.AnchoredPosition = HandleImage.AnchoredPosition with
        {
            Y = HandleImagePosList[mCurrentConfigIndex],
        };
        OnSpeedPercentChangedListener?.Invoke(SpeedGearConfig[mCurrentConfigIndex]);
    }

    public void HandleImageMove(SceneObject target, Vector2 delta)
    {
        // Downward movement is dropped before it is added up, so a drag can only raise the gear.
        if (OnlyForward && delta.Y <= 0)
            return;
        mMoveLength += delta.Y;
        // On a screen 1000 high a gear takes 50: a drag of 120 makes 2.4, which the cast cuts to
        // 2. It cuts towards zero, so both directions need the same length.
        var steps = (int)(mMoveLength / CurrentHud.Resolution.Y / StepMoveY);
        if (HandleImage == null || steps == 0)
            return;
        // What is left over from the last step is dropped, and the next gear needs its full length
        // again.
        mMoveLength = 0;
        for (var i = 0; i < Math.Abs(steps); i++)
            Sounds.Play("UpShift");
        var gear = Math.Clamp(mCurrentConfigIndex + steps, 0, SpeedGearConfig.Length - 1);
        // At either end of the range the gear stays the same, and the listener is not told again.
        if (gear == mCurrentConfigIndex)
            return;
        mCurrentConfigIndex = gear;
        UpdateSpeedHandle();
    }

    /// <summary>
    /// Letting go drops an unfinished step, so that it does not count towards the next drag.
    /// </summary>
    public void RefrshData(SceneObject target) => mMoveLength = 0;

    protected override void OnEnable()
    {
        var pointer = EventTriggerListener.Get(SceneObject);
        pointer.onDrag += HandleImageMove;
        pointer.onUp += RefrshData;
        ResetValue();
    }

    protected override void OnDisable()
    {
        var pointer = EventTriggerListener.Get(SceneObject);
        pointer.onDrag -= HandleImageMove;
        pointer.onUp -= RefrshData;
        ResetValue();
    }

    private Node Layout()
    {
        string[] orders = ["LOC_GEAR_ASTERN", "LOC_GEAR_STOP", "LOC_GEAR_HALF", "LOC_GEAR_FULL"];
        // Gives -96, -32, 32 and 96, centred on the panel. The 1.5 is half the last index, so
        // another number of gears needs another offset.
        HandleImagePosList = [.. orders.Select((_, gear) => (gear - 1.5f) * GearSpacing)];
        return Area([
                Area().Skinned(Skin.Chosen).Size(104, 48).At(Edge.Right, 10).Bind(out HandleImage),
                .. orders.Select(
                    (order, gear) =>
                        Number(order)
                            .FontSize(Theme.CaptionSize)
                            .Centred()
                            .Size(104, 48)
                            .At(Edge.Right, 10, HandleImagePosList[gear])
                ),
                Embed<ShipSpeedBar>().Named("SpeedBar").Height(3 * GearSpacing).At(Edge.Left, 12),
            ])
            .Size(144, 4 * GearSpacing + 8)
            .Skinned(Skin.Glass)
            .With<EventTriggerListener>();
    }
}
