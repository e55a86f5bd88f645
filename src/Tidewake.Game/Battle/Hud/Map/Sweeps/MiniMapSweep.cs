namespace Tidewake.Game.Battle;

/// <summary>Shows the reach of a detection skill round a ship's point, for as long as the skill's buff lasts.</summary>
public abstract class MiniMapSweep : Component
{
    private const float EndTime = 0.3f;
    private const int PulsesOfLongestSkill = 60;

    private ShipController? mShip;
    private float mRate;
    private int mSkillId;

    protected abstract ROLE_ATTR_E RangeAttribute { get; }

    /// <summary>One on each ring. The first waits for the end of the buff.</summary>
    protected abstract TweenMain[] Endings { get; }

    /// <summary>Nothing shows until the server changes the ship's range.</summary>
    /// <param name="rate">Map units for a world unit.</param>
    /// <param name="duration">Unused: the buff decides.</param>
    public void StartEffect(int skillType, ShipController ship, float rate, float duration)
    {
        StopListening();
        (mSkillId, mShip, mRate) = (skillType, ship, rate);
        ship.OnObjectAttributeChangedListener += OnShipAttributeChange;
    }

    public void OnShipAttributeChange(GameUnit ship, ROLE_ATTR_E attribute, float value)
    {
        if (attribute != RangeAttribute)
            return;
        SetSize(value);
        if (ship.Attribute.BuffersTime.TryGetValue((uint)mSkillId, out var secondsLeft))
            Endings[0].delay = secondsLeft;
        SceneObject.SetActive(true);
    }

    public void SetSize(float range)
    {
        foreach (var ending in Endings)
            ((RectTransform)ending.Transform).SizeDelta = new(2 * range * mRate);
    }

    public void OnEffectEnd()
    {
        StopListening();
        Endings[0].Enabled = true;
        foreach (var ending in Endings)
        {
            ending.ResetToBeginning();
            ending.Transform.LocalScale = Vector3.One;
        }
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => StopListening();

    /// <summary>A circle with a pulse inside it, which shrinks away at the end.</summary>
    protected static Node PulsingRing(Color colour, float pulseSeconds, bool waitsForBuff) =>
        Ring(colour.WithAlpha(0.8f), 1.5f)
            .Size(0)
            .Add(
                Ring(colour, 2)
                    .With<MiniMapEffectController>(pulse =>
                        (pulse.SingleTime, pulse.LoopCount) = (pulseSeconds, PulsesOfLongestSkill)
                    )
            )
            .With<TweenScale>(end =>
                (end.from, end.to, end.duration, end.Enabled) = (Vector3.One, Vector3.Zero, EndTime, waitsForBuff)
            );

    private void StopListening() => mShip?.OnObjectAttributeChangedListener -= OnShipAttributeChange;
}
