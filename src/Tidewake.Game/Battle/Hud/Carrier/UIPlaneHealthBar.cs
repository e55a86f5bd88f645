/*
 * Shows the summed health of a squadron's aircraft and an icon for its kind. Initialize adds up
 * the health and listens to the armour of each aircraft; OnHpChanged then keeps the running total
 * and hides the bar at zero. Update swaps the icon when the squadron comes under attack or is left
 * alone again.
 */
namespace Tidewake.Game.Battle;

/// <summary>A squadron's kind and health, over the squadron.</summary>
public class UIPlaneHealthBar : UIComponent
{
    public Transform PlaneNormalRoot = null!;
    public Transform PlaneAttackedRoot = null!;
    public Image HpImage = null!;

    private PlaneController? mPlane;
    /// <summary>
    /// Kept from the time of subscribing, so that the same armours can be let go later.
    /// </summary>
    private PlaneCellArmor[] mArmours = [];
    private float mMaxHp;
    private float mCurrentHp;
    private bool mLastIsAttacked;

    public RectTransform RectTrans => RectTransform;

    /// <summary>Shows a squadron, or none; a bar is used again for the squadrons that follow.</summary>
    public void Initialize(PlaneController? squadron)
    {
        // Must come first, or hits on the previous squadron would be taken off this one's health.
        Unsubscribe();
        (mPlane, mMaxHp, mCurrentHp) = (squadron, 0, 0);
        if (CurrentBattle.Avatar == null || squadron == null)
            return;
        SetIcon(squadron);
        mMaxHp = squadron.PlaneCells.Sum(plane => plane.CellProperty.Hp);
        mCurrentHp = squadron.PlaneCells.Sum(plane => plane.CellProperty.CurrentHp);
        mArmours = [.. squadron.PlaneCells.Select(plane => plane.CellArmor)];
        foreach (var armour in mArmours)
            armour.OnHpChangedListener += OnHpChanged;
        // A change of 0 leaves the total as it is and draws the bar, or hides it if no health is
        // left.
        OnHpChanged(squadron, 0, mCurrentHp);
    }

    /// <summary>
    /// Each call concerns one aircraft, so the change is applied to the total: with four of 100
    /// health, a change of -50 leaves 350 and fills 0.875 of the bar.
    /// </summary>
    public void OnHpChanged(GameUnit unit, float change, float final)
    {
        mCurrentHp = Maths.Clamp(mCurrentHp + change, 0, mMaxHp);
        HpImage.FillAmount = mMaxHp > 0 ? mCurrentHp / mMaxHp : 0;
        // Nothing in this class shows the object again, so a bar used anew has to be activated
        // from outside.
        if (mCurrentHp <= 0)
            SceneObject.SetActive(false);
    }

    protected override void Update()
    {
        if (mPlane != null && mPlane.IsAttacked != mLastIsAttacked)
            SetIcon(mPlane);
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        foreach (var armour in mArmours)
            armour.OnHpChangedListener -= OnHpChanged;
        // Emptied so that a second call has nothing to remove.
        mArmours = [];
    }

    private void SetIcon(PlaneController squadron)
    {
        mLastIsAttacked = squadron.IsAttacked;
        // The control type is the index into the icons, which are built in the order of
        // PlaneIcons.ByControl.
        HudParts.ShowIcon(PlaneNormalRoot, PlaneAttackedRoot, mLastIsAttacked, (int)squadron.AIController.ControlType);
    }

    public Node EnemyLayout() => InColour(ColorThemeManager.sInstance.EnemyColor);

    private Node Layout() => InColour(ColorThemeManager.sInstance.PlayerColor);

    /// <summary>
    /// Both icon sets lie in the same place; the one for a squadron under attack is the same colour
    /// at 0.45 opacity.
    /// </summary>
    private Node InColour(Color colour) =>
        Area(
                PlaneIcons.Set(PlaneIcons.ByControl(), 28, colour).At(Edge.Top).Bind(out PlaneNormalRoot),
                PlaneIcons
                    .Set(PlaneIcons.ByControl(), 28, colour.WithAlpha(0.45f))
                    .At(Edge.Top)
                    .Bind(out PlaneAttackedRoot),
                Bar(colour).Size(48, 7).At(Edge.Bottom).Bind(out HpImage)
            )
            .Size(48, 38)
            .At(Edge.Centre);
}
