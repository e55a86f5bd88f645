/*
 * Shows the number of living-ship threats that the sixth sense reveals: enemies whose AI has the
 * player's ship as its target. Observe follows the ship under observation and listens to its
 * attributes, and the sixth sense attribute sets Enabled. Enabled starts or stops a repeating
 * count, whose result Show writes to the label, hiding the hint at zero.
 */
namespace Tidewake.Game.Battle;

/// <summary>How many enemies have the player's ship as their target, for a captain with the sixth sense.</summary>
public class UIAimedHint : UIComponent
{
    /// <summary>
    /// The attribute has to be above this, not equal to it, for counting to run.
    /// </summary>
    private const float SenseThreshold = 0.1f;
    private const float CountInterval = 1;

    public SceneObject UIObject = null!;
    public Text Count = null!;

    private ShipController? mObservingShip;
    private int mCurrentCount;
    private bool mEnabled;

    /// <summary>Whether it counts.</summary>
    public new bool Enabled
    {
        get => mEnabled;
        set
        {
            // The timer is touched only when the value changes, so repeated attribute events with
            // the same outcome do not restart the interval. The first count comes one interval
            // after switching on.
            if (Change(ref mEnabled, value))
            {
                CancelInvoke(CountEnemies);
                if (value)
                    InvokeRepeating(CountEnemies, CountInterval, CountInterval);
            }
            UIObject.SetActive(mCurrentCount > 0);
        }
    }

    protected override void Start()
    {
        // The ship already observed is taken by hand, as the listener reports only later changes.
        Observe(CurrentBattle.Observed);
        BattleManager.sInstance?.OnObservingShipChangedListener += Observe;
    }

    protected override void OnDestroy()
    {
        // Both subscriptions are dropped, or the manager and the ship would go on calling a
        // destroyed component.
        BattleManager.sInstance?.OnObservingShipChangedListener -= Observe;
        mObservingShip?.Attribute.OnAttributeChangedListener -= OnAttributeChanged;
    }

    /// <summary>
    /// One kind of detection is enough.
    /// </summary>
    private static bool IsSeen(role_status status) =>
        status.IsObservation()
        || status.IsObservationRadar()
        || status.IsObservationHydrophone()
        || status.IsObservationWarplane();

    private void Observe(ShipController? ship)
    {
        // Clears the former ship's count at once instead of leaving it up until the next timed
        // count.
        Show(0);
        // Has to come before the field is overwritten, while the former ship can still be reached.
        mObservingShip?.Attribute.OnAttributeChangedListener -= OnAttributeChanged;
        mObservingShip = ship;
        if (ship == null)
            return;
        Enabled = ship.ShipProperty.GetProperty(ROLE_ATTR_E.AttrSixthSense, false) > SenseThreshold;
        ship.Attribute.OnAttributeChangedListener += OnAttributeChanged;
    }

    private void OnAttributeChanged(ROLE_ATTR_E attribute, float value)
    {
        if (attribute == ROLE_ATTR_E.AttrSixthSense)
            Enabled = value > SenseThreshold;
    }

    private void CountEnemies()
    {
        var ship = mObservingShip;
        // An observed ship other than the player's own counts as zero, as does one that is sunk or
        // undetected.
        var isExposed = CurrentBattle.IsAvatar(ship) && ship!.IsAlive() && IsSeen(ship.Attribute.Status);
        Show(
            isExposed
                ? BattleManager.sInstance.EnemyShipList.Count(enemy =>
                    enemy != null && enemy.AIController?.DesiredTarget == ship
                )
                : 0
        );
    }

    private void Show(int count)
    {
        mCurrentCount = count;
        Count.Value = count > 0 ? $"{count}" : "";
        UIObject.SetActive(count > 0);
    }

    private Node Layout() =>
        Stack(
                Row(
                        Icon(Glyph.CrosshairsGps, 40).With<GradientTint>().With<UIAimedHintColor>(),
                        Heading().Shadowed().Bind(out Count)
                    )
                    .Gap(4)
                    .Bind(out UIObject)
                    .Hidden()
            )
            .Size(80, 48);
}
