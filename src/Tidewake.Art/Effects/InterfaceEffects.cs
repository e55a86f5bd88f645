using static Tidewake.Game.UI.Kit;

namespace Tidewake.Art.Effects;

/// <summary>The effects that are spawned on a canvas. Sizes are in canvas units.</summary>
public static class InterfaceEffects
{
    /// <summary>Water thrown across the view.</summary>
    public const string ScreenSplash = WeaponEffects.Folder + "ScreenSplash";

    private const string Unlock = "Effect_Ui_SystemUnlock_";

    private static readonly Dictionary<string, Func<SceneObject>> sEffects = new()
    {
        ["Effect_Ui_Dianji"] = () => Passing(Ripple(Theme.Sky, 150, 0.45f), Glitter(Theme.Sky, 6, 150)),
        ["Effect_Ui_Dianji_S"] = () => Passing(Ripple(Theme.Sky, 84, 0.35f)),
        ["Effect_Ui_Ship_Hit"] = () => Passing(Ripple(Theme.Enemy, 130, 0.3f), Glitter(Theme.Amber, 8, 260)),
        ["Effect_Ui_Huoqu"] = () => Passing(Ripple(Theme.Gold, 300, 0.7f), Glitter(Theme.Gold, 22, 420)),
        [Unlock + "Button"] = () => Beckoning(96, 96),
        [Unlock + "Button_Left"] = () => Beckoning(96, 96),
        [Unlock + "Button_Right"] = () => Beckoning(96, 96),
        [Unlock + "Button_Activity"] = () => Beckoning(110, 110),
        [Unlock + "PVE"] = () => Beckoning(280, 110),
        [Unlock + "PVP"] = () => Beckoning(280, 110),
        [Unlock + "Task"] = () => Beckoning(200, 80),
        [Unlock + "Development"] = () => Beckoning(200, 80),
        ["BattleStartEffect"] = () => Banner("LOC_BANNER_BATTLE_START"),
        ["effect_ui_getit"] = () => Banner("LOC_BANNER_CAPTURE_START"),
        ["Effect_Screen_Onfire"] = OnFire,
    };

    public static IEnumerable<string> Names => sEffects.Keys;

    [BuiltIn(IngameEffectPool.NamedEffectFolder + "*")]
    private static SceneObject? Find(string name)
    {
        var effect = sEffects.GetValueOrDefault(name)?.Invoke();
        effect?.Name = name;
        return effect;
    }

    [BuiltIn(ScreenSplash)]
    private static SceneObject Splash()
    {
        var root = Root("ScreenSplash");
        var overlay = root.AddComponent<RandomSplashEffect>();
        overlay.Effect = Sheet(root, Textures.Drops(), Color.Hex(0xDDF2FF));
        ((RectTransform)overlay.Effect.Transform).SizeDelta = new(1100);
        (overlay.Positions, overlay.XFlip) = ([new(-620, -240), new(620, -200), new(-520, 260), new(560, 280)], true);
        (overlay.ScaleRange, overlay.AlphaRange) = (new(0.9f, 1.25f), new(0.6f, 0.8f));
        return Effect.EndAfter(root, 3.1f);
    }

    private static Spray Ripple(Color color, float size, float life) =>
        new(Look.Ring, color, size, life)
        {
            Count = 1,
            Birth = 0.2f,
            Variety = 0,
            Fade = (0, 0.3f),
        };

    private static Spray Glitter(Color color, int count, float speed) =>
        new(Look.Star, color, 44, 0.7f)
        {
            Count = count,
            Shape = EmitterShape.Circle(8),
            Speed = (speed / 2, speed),
            Drag = 3,
            Variety = 0.6f,
            Turn = 0,
        };

    private static SceneObject Passing(params Spray[] sprays) =>
        Effect.EndAfter(Sparkling(sprays), sprays.Max(spray => spray.Life) + 0.1f);

    // Draws the eye to a control that has just been unlocked.
    private static SceneObject Beckoning(float width, float height) =>
        Sparkling(
            Ripple(Theme.Gold, height * 1.7f, 1.3f).Steady(0.9f),
            Glitter(Theme.Gold, 0, 0).Steady(width / 14) with
            {
                Shape = EmitterShape.Box(new(width, height, 0)),
                Lift = 70,
                Life = 1.1f,
                Fade = (0.3f, 0.5f),
            }
        );

    private static SceneObject Sparkling(params Spray[] sprays)
    {
        var root = Root();
        foreach (var spray in sprays)
        {
            var host = RectTransform.Create("Particles", root.Transform).SceneObject;
            (spray with { Follows = true }).Emit(host, 1, 1);
            host.AddComponent<ParticleGraphic>().Material = new("UI/Additive") { MainTexture = spray.Look.Texture };
        }
        return root;
    }

    private static SceneObject Banner(string key)
    {
        const float Seconds = 2.8f;
        var root = Root();
        var band = Sheet(root, Textures.Sash(), Theme.Ground.WithAlpha(0.78f));
        var title = Title(key).FontSize(72).Bold().Centred().Shadowed();
        title.Rect.SetParent(band.Transform, keepWorldPose: false);
        title.Rect.Stretch();
        ((RectTransform)band.Transform).Place(RectTransform.Middle, RectTransform.Middle, new(0, 220), new(1500, 128));
        root.AddComponent<AnimationPlayer>().Clip = new AnimationClip("Sweep", Seconds)
            .Float<CanvasGroup>(
                "",
                Curve.Linear((0, 0), (0.2f, 1), (Seconds - 0.5f, 1), (Seconds, 0)),
                static (group, alpha) => group.Alpha = alpha
            )
            .Scale(band.Name, (0, new(1.5f, 1.5f, 1)), (0.25f, Vector3.One), (Seconds, new(1.05f, 1.05f, 1)));
        return Effect.EndAfter(root, Seconds);
    }

    private static SceneObject OnFire()
    {
        var root = Root();
        var glow = Sheet(root, Textures.Vignette(), Color.Hex(0xFF5A14));
        ((RectTransform)root.Transform).Stretch();
        ((RectTransform)glow.Transform).Stretch();
        root.AddComponent<AnimationPlayer>().Clip = new AnimationClip("Flicker", 1.6f, WrapMode.Loop).Float<RawImage>(
            glow.Name,
            Curve.Smooth((0, 0.45f), (0.4f, 0.75f), (0.7f, 0.55f), (1.1f, 0.7f), (1.6f, 0.45f)),
            static (image, alpha) => image.Alpha = alpha
        );
        return root;
    }

    private static SceneObject Root(string name = "")
    {
        var root = RectTransform.Create(name).SceneObject;
        root.AddComponent<LayoutElement>().IgnoreLayout = true;
        root.AddComponent<CanvasGroup>();
        return root;
    }

    private static RawImage Sheet(SceneObject root, Texture texture, Color color)
    {
        var image = RectTransform.Create("Picture", root.Transform).SceneObject.AddComponent<RawImage>();
        (image.Texture, image.Color, image.RaycastTarget) = (texture, color, false);
        return image;
    }
}
