/*
 * Adds up sideways drags until they amount to whole steps, then moves CurrentDirectIndex through
 * HelmDirectConfig. UpdateHelm reports the rudder found there and turns the wheel to match.
 * Letting go discards only the unfinished drag, so the setting stays.
 */
namespace Tidewake.Game.Battle;

/// <summary>A wheel that sideways drags turn in steps.</summary>
public class HelmControl : UIComponent
{
    private const float DegreesPerSetting = -90;
    private const float TurnSeconds = 0.5f;

    public Action<int>? OnHelmChangeListerner;
    public int CurrentDirectIndex = 1;
    public int[] HelmDirectConfig = [-1, 0, 1];

    /// <summary>The drag of one step, as a share of the HUD's width.</summary>
    public float MoveStepX = 0.02f;

    private float mMoveLengthX;

    public void RefreshData(SceneObject wheel) => mMoveLengthX = 0;

    public void HelmImageRotation(SceneObject wheel, Vector2 delta)
    {
        mMoveLengthX += delta.X;
        // The cast drops fractions: on a HUD 1000 wide a step is 20 units, so a drag of 15 gives 0
        // and one of 45 gives 2.
        var steps = (int)(mMoveLengthX / CurrentHud.Resolution.X / MoveStepX);
        if (steps == 0)
            return;
        if (Change(ref CurrentDirectIndex, Maths.Clamp(CurrentDirectIndex + steps, 0, HelmDirectConfig.Length - 1)))
            UpdateHelm();
        // The remainder is dropped, also at either end of the range, so a drag back does not first
        // have to undo the overshoot.
        mMoveLengthX = 0;
    }

    /// <summary>
    /// CurrentDirectIndex must lie within HelmDirectConfig. A rudder of -1 turns the wheel to 90
    /// degrees, and 1 to -90.
    /// </summary>
    public void UpdateHelm()
    {
        var rudder = HelmDirectConfig[CurrentDirectIndex];
        OnHelmChangeListerner?.Invoke(rudder);
        Transform.TweenLocalRotation(Quaternion.Euler(0, 0, DegreesPerSetting * rudder), TurnSeconds);
    }

    protected override void OnEnable()
    {
        var listener = EventTriggerListener.Get(SceneObject);
        listener.onDrag += HelmImageRotation;
        listener.onUp += RefreshData;
    }

    protected override void OnDisable()
    {
        var listener = GetComponent<EventTriggerListener>();
        listener?.onDrag -= HelmImageRotation;
        listener?.onUp -= RefreshData;
    }

    private Node Layout() =>
        Area(Icon(Glyph.ShipWheel, 160), Disc(Theme.Amber, 14).At(Edge.Top, 0, 6)).Skinned(Skin.Dial);
}
