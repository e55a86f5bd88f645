namespace Tidewake.Art.Ships;

/// <summary>How a hull rides the sea, and the four ways in which it sinks.</summary>
internal static class ShipMotion
{
    private const float SinkingSeconds = 9;

    /// <summary>Degrees of heel at full speed and full helm.</summary>
    private const float Heel = 6;

    /// <summary>Every swing of the idle motion fits a whole number of times into this many seconds.</summary>
    private const float IdleSeconds = 36;

    public static AnimatorController For(ShipPlan plan)
    {
        var (length, height) = (plan.Design.Length, plan.Flag.Y);
        return new AnimatorController()
            .State(Idle(liveliness: 4 / length))
            .Variants(
                ShipAnimator.DieState,
                ShipAnimator.DieTypeParameter,
                Sinking("Capsize", new(4, 0, 165), plan.Design.Beam + length * 0.1f),
                Sinking("ByTheBow", new(34, 6, 18), length * 0.32f + height),
                Sinking("ByTheStern", new(-40, -8, -14), length * 0.36f + height),
                Sinking("OnHerSide", new(9, 0, -78), length * 0.14f + height * 0.6f)
            );
    }

    private static AnimationClip Idle(float liveliness) =>
        new AnimationClip(ShipAnimator.IdleState, IdleSeconds, WrapMode.Loop).Drive<Animator>("", (animator, time) =>
        {
            float Swing(int times) => MathF.Sin(time * times * MathF.Tau / IdleSeconds) * liveliness;
            var (speed, turn) = (
                animator.GetFloat(ShipAnimator.SPEED_HASH),
                animator.GetFloat(ShipAnimator.ROTATION_HASH)
            );
            var pitch = Swing(7) * (0.2f + 0.35f * speed) - 0.5f * speed * liveliness;
            var lean = Quaternion.Euler(pitch, 0, Swing(5) * 0.9f + turn * Heel);

            // The parameters arrive in steps, so the hull only eases towards what they ask for.
            var hull = animator.Transform;
            hull.LocalRotation = Quaternion.Slerp(hull.LocalRotation, lean, 1 - MathF.Exp(-2 * Time.Delta));
            hull.LocalPosition = Vector3.Up * Swing(8) * 0.006f;
        });

    /// <summary>She lists first and settles a little, hangs, and then goes quickly.</summary>
    private static AnimationClip Sinking(string name, Vector3 angles, float depth) =>
        new AnimationClip(name, SinkingSeconds)
            .Rotate("", time => angles * Maths.SmoothStep(0, 1, time / (SinkingSeconds * 0.8f)))
            .Move("", time =>
                Vector3.Down * depth * (0.1f * time / SinkingSeconds + 0.9f * MathF.Pow(time / SinkingSeconds, 3))
            );
}
