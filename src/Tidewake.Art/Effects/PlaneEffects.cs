using static Tidewake.Art.Effects.Sprays;

namespace Tidewake.Art.Effects;

/// <summary>The end of an aircraft.</summary>
internal static class PlaneEffects
{
    [BuiltIn(GlobalDefine.PLANE_EFFECT_PREFAB_PATH + "Effect_Plane_Fire")]
    private static SceneObject Fire() =>
        Effect.Lasting(
            "Effect_Plane_Fire",
            1,
            Smoke(Soot.WithAlpha(0.7f), 0.55f, 0, 1.1f) with
            {
                PerUnit = 7,
                Speed = (0, 0.15f),
                Fade = (0.03f, 0.15f),
            },
            Fireball(0.24f, 0) with
            {
                Rate = 10,
                PerUnit = 12,
                Life = 0.16f,
                Birth = 1.4f,
            }
        );

    [BuiltIn(GlobalDefine.PLANE_EFFECT_PREFAB_PATH + "Effect_Plane_Boom")]
    private static SceneObject Crash() =>
        Effect.Passing(
            "Effect_Plane_Boom",
            1,
            Smoke(Soot, 0.9f, 4, 2),
            Flash(1.6f),
            Fireball(0.55f, 5),
            Sparks(2.6f, 10)
        );
}
