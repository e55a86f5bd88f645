using static Tidewake.Art.Effects.Sprays;

namespace Tidewake.Art.Effects;

/// <summary>Running skills, and the smoke screens that they lay.</summary>
public static class SkillEffects
{
    /// <summary>To be emitted; it covers <see cref="BattleSmokeEmitter.EffectRadius"/> and outlasts the emitter's interval.</summary>
    public const string SmokeScreen = GlobalDefine.SKILL_EFFECT_PATH + "SmokeScreen";

    /// <summary>Wisps that drift past the camera on which it is hung.</summary>
    public const string InsideSmoke = GlobalDefine.SKILL_EFFECT_PATH + "InsideSmoke";

    private static readonly Color sMist = Color.Hex(0xEEF0F0);

    /// <summary>The templates that the skill sheet names. Each runs its skill, and shows it to the ship's own captain.</summary>
    [BuiltIn(GlobalDefine.SKILL_EFFECT_PATH + "*")]
    private static SceneObject? Find(string name) =>
        name switch
        {
            "Smoke" => Skill<ShipSmokeSkillController>(name, Generator),
            "Sonar" => Skill<ShipHydroPhoneSkill>(name, Sweep(Theme.Sky, 26, 2.6f)),
            "Radar" => Skill<ShipRadarSkill>(name, Sweep(Theme.Ally, 44, 1.6f)),
            "EngineBoost" => Skill<EngineBoostSkill>(name),
            "AimBoost" => Skill<AimBoostSkill>(name),
            "TurretBoost" => Skill<TurretBoostEffectController>(name),
            _ => null,
        };

    private static Spray Generator =>
        Smoke(sMist.WithAlpha(0.8f), 2, 0, 2.6f).Steady(5) with
        {
            Offset = new(0, 0.3f, -1.4f),
            Speed = (0.3f, 1),
            Lift = 0.1f,
            Birth = 0.15f,
        };

    private static Spray Sweep(Color color, float size, float life) =>
        Pulse(color.WithAlpha(0.55f), size, life).Steady(1 / life) with
        {
            Growth = Curve.Linear((0, 0.05f), (1, 1)),
        };

    private static SceneObject Skill<T>(string name, params Spray[] sprays)
        where T : ShipSkillEffectController, new()
    {
        var root = new SceneObject(name);
        root.AddComponent<T>().OnSkillStartEffects = Array.ConvertAll(sprays, spray =>
            spray.AddTo(root.Transform).SceneObject
        );
        return root;
    }

    // A few large clouds: many small ones would cost far more pixels for the same cover.
    [BuiltIn(SmokeScreen)]
    private static SceneObject Screen()
    {
        var bank = new Spray(Look.Fog, sMist.WithAlpha(0.85f), 10, BattleSmokeEmitter.INTERVAL + 3)
        {
            Count = 9,
            Shape = (EmitterShape.Circle(4.4f) with { Hollow = 0.55f }).Upward,
            Offset = new(0, 0.7f, 0),
            Speed = (0.03f, 0.12f),
            Length = 0.62f,
            Turn = 10,
            Birth = 0.5f,
            Variety = 0.3f,
            Fade = (0.09f, 0.8f),
        };
        return Effect.Passing(
            "SmokeScreen",
            1,
            bank with
            {
                Count = 3,
                Size = 11,
                Shape = Up(0, 1.6f),
                Offset = new(0, 1.3f, 0),
            },
            bank
        );
    }

    [BuiltIn(InsideSmoke)]
    private static SceneObject Inside() =>
        Effect.Lasting(
            "InsideSmoke",
            1,
            new Spray(Look.Fog, sMist.WithAlpha(0.3f), 2.2f, 4)
            {
                Rate = 1.5f,
                Shape = EmitterShape.Box(new(4, 1.8f, 0)),
                Offset = new(0, 0, 2.6f),
                Speed = (-0.2f, -0.1f),
                Fade = (0.35f, 0.6f),
                Follows = true,
            }
        );
}
