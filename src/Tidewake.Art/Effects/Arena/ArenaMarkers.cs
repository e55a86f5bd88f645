using static Tidewake.Art.Effects.Sprays;

namespace Tidewake.Art.Effects;

/// <summary>What the rules draw on the sea: the map's border, the reach of smoke, and a royale's storm and drops.</summary>
public static class ArenaMarkers
{
    private const string RoyaleFolder = "Prefab/Chiji/";
    private const float StormHeight = 16;

    private static readonly Dictionary<string, Color> sDropColors = new()
    {
        [ChijiCircleController.EFFECT_HP_RECOVER_PREFAB] = Theme.Ally,
        ["pickup_reload"] = Theme.Amber,
        ["pickup_armour"] = Theme.Silver,
        ["pickup_speed"] = Theme.Sky,
        ["pickup_stealth"] = Theme.Violet,
    };

    [BuiltIn("Material/Border")]
    private static Material Border() => new("Arena/Border");

    [BuiltIn("Material/UnderWaterBorder")]
    private static Material ShimmeringBorder()
    {
        var material = Border();
        material.SetFloat("_Shimmer", 1);
        return material;
    }

    [BuiltIn(ChijiCircleController.CIRCLE_PREFAB_PATH)]
    private static SceneObject Storm()
    {
        var wall = Primitives.Surface("Storm", 128, 1, (around, up) =>
        {
            var (sin, cos) = MathF.SinCos(around * MathF.Tau);
            var outward = new Vector3(sin, 0, cos);
            return (outward * ChijiCircleController.CIRCLE_RADIUS + Vector3.Up * (up * StormHeight), outward);
        });
        return Unshadowed("RoyaleCircle", wall, new("Arena/Storm"), null);
    }

    [BuiltIn(RoyaleFolder + "*")]
    private static SceneObject? Drop(string name)
    {
        if (!sDropColors.TryGetValue(name, out var color))
            return null;
        var drop = new SceneObject(name);
        var picture = new Material("Arena/Badge")
        {
            MainTexture = BuiltInAssets.Load<Texture>($"{Symbol.TextureFolder}Royale/{name}"),
        };
        Unshadowed("Badge", Primitives.Quad, picture, drop.Transform).Transform.LocalScale = new(2);
        var sparks = (
            Motes(color, 0).Steady(5) with
            {
                Shape = Up(10, 0.8f),
                Offset = Vector3.Down * ChijiCircleController.Height,
            }
        ).AddTo(drop.Transform);
        drop.AddComponent(new ChijiHpItem { Ring = Reach(color, drop.Transform), NeedHides = [sparks.SceneObject] });
        return drop;
    }

    [BuiltIn(RoyaleFolder + "pickup_taken")]
    private static SceneObject BuffTaken() =>
        Effect.Lasting("pickup_taken", 1, [.. Pulse(Theme.Gold, 7.5f, 1.5f).Repeated(2, 0.45f), Motes(Theme.Gold, 24)]);

    [BuiltIn("Prefab/Smoke/Area")]
    private static SceneObject SmokeArea()
    {
        var cloud = new SceneObject("SmokeArea") { Layer = Layer.SMOKE };
        var volume = cloud.AddComponent(new CapsuleCollider { IsTrigger = true });
        var hint = Reach(Color.White.WithAlpha(0.8f), cloud.Transform);
        hint.Transform.LocalPosition = Vector3.Up * ChijiCircleController.HpRingHeight;
        cloud.AddComponent<BattleSmokeEmitter>();
        cloud.AddComponent(new InBattleSmokeArea { SmokeCollider = volume, HintCircle = hint });
        return cloud;
    }

    [BuiltIn("Prefab/Smoke/Following")]
    private static SceneObject FollowingSmoke()
    {
        var smoke = new SceneObject("FollowingSmoke");
        var puffs = new Spray(Look.Fog, Color.White.WithAlpha(0.85f), 10, BattleSmokeEmitter.INTERVAL)
        {
            Rate = 0.5f,
            Birth = 0.5f,
            Length = 0.62f,
        };
        smoke.AddComponent<InBattleSmokeController>().Smokes = [puffs.AddTo(smoke.Transform)];
        return smoke;
    }

    /// <summary>A circle one unit across, laid flat.</summary>
    private static SceneObject Reach(Color color, Transform parent)
    {
        var ring = Unshadowed("Ring", Primitives.Quad, new("Arena/Reach") { Color = color }, parent);
        ring.Transform.LocalEulerAngles = new(90, 0, 0);
        return ring;
    }

    private static SceneObject Unshadowed(string name, Mesh mesh, Material material, Transform? parent)
    {
        var renderer = MeshRenderer.Create(name, mesh, material, parent);
        renderer.CastsShadows = false;
        return renderer.SceneObject;
    }
}
