namespace Tidewake.Game.Lobby;

/// <summary>The cut scenes that scenes open with, and the cinematics that the scenes' rows name.</summary>
public static partial class CutScenes
{
    public const string CutscenePrefix = "Scene/Prefab/Cutscene/CutScene";

    private const float BarHeight = 75;
    private const int CutsceneOrder = 90;

    /// <summary>After the battle's managers: the battle manager holds the scene's cut scene, asleep until it plays.</summary>
    [Scene(GlobalDefine.OUTDOOR_SCENE_NAME, Order = 60)]
    public static void AddToScene()
    {
        var scene = SceneManager.sInstance?.CurrentSceneInfo?.SceneInfo;
        if (scene is not { CutsceneId: > 0 })
            return;
        if (LocalResources.Load(CutscenePrefix + scene.CutsceneId) is not SceneObject template)
            return;
        // Copied under a sleeping holder and put to sleep itself, it wakes only when it plays.
        var holder = new SceneObject("Cutscenes");
        holder.SetActive(false);
        var copy = EngineObject.Instantiate(template, holder.Transform);
        copy.SetActive(false);
        copy.Transform.SetParent(null);
        EngineObject.Destroy(holder);
        new SceneObject("CutsceneSlot").AddComponent<CutsceneSlot>().Cutscene = copy.GetComponent<CutsceneController>();
    }

    /// <summary>Hands the scene's cut scene to the battle manager once the scene has woken.</summary>
    private sealed class CutsceneSlot : Component
    {
        public CutsceneController? Cutscene;

        protected override void Awake()
        {
            if (BattleManager.sInstance is { } battle && battle != null)
                battle.CurrentCutscene = Cutscene;
        }
    }

    // Gull Rocks' convoy: over the rocks to the anchorage, then along the line of the own side's spawn.
    [BuiltIn(CutscenePrefix + "1")]
    private static SceneObject GullRocksConvoy() =>
        Cutscene(
            new CameraAnimation
            {
                Position = new(-95, 30, -30),
                LookAt = new(-42, 4, -34),
                AnimTime = 3,
                WaitTime = 0.2f,
            },
            new CameraAnimation
            {
                Position = new(-40, 18, -80),
                LookAt = new(0, 2, -112),
                AnimTime = 6,
                WaitTime = 0.5f,
                TargetFov = 45,
            },
            new CameraAnimation
            {
                Position = new(30, 10, -128),
                LookAt = new(0, 3, -104),
                AnimTime = 5,
                WaitTime = 1,
            }
        );

    /// <summary>Gull Rocks' convoy at the battle's start: up over the own line towards the raiders' side, and back.</summary>
    [BuiltIn("Prefab/Cinematic/001")]
    private static SceneObject GullRocksOpening()
    {
        using var asleep = Dormancy.ForTemplate();
        var top = Swatch(Color.Black).Dock(Edge.Top).Height(BarHeight);
        var bottom = Swatch(Color.Black).Dock(Edge.Bottom).Height(BarHeight);
        top.Rect.AnchoredPosition = new Vector2(0, BarHeight);
        bottom.Rect.AnchoredPosition = new Vector2(0, -BarHeight);
        var root = Area(top, bottom).Named("Cinematic001").Fill().Untouchable().Overlay(CutsceneOrder).SceneObject;
        var flight = root.AddComponent<CinematicController>();
        (flight.TopBorder, flight.BottomBorder, flight.BorderHeight) = (top.Rect, bottom.Rect, BarHeight);
        (flight.IsShowBorder, flight.AutoDestroy) = (true, true);
        flight.Animations =
        [
            new()
            {
                Position = new(24, 30, -150),
                LookAt = new(0, 0, -40),
                AnimTime = 2.5f,
                WaitTime = 0.5f,
            },
            new()
            {
                Position = new(0, 45, -60),
                LookAt = new(0, 0, 112),
                AnimTime = 3,
                WaitTime = 1,
                TargetFov = 40,
            },
        ];
        return root;
    }

    /// <summary>A cut scene's template: its camera, its flight and its subtitle layer, between letterbox bars.</summary>
    private static SceneObject Cutscene(params CameraAnimation[] shots)
    {
        using var asleep = Dormancy.ForTemplate();
        // The camera flies in the world; the bars and the subtitles lie on a canvas beside it.
        var root = new SceneObject("Cutscene");
        var subtitles = Embed<CutsceneDialogController>().Fill().Named("Subtitles");
        var screen = Area(
                Swatch(Color.Black).Dock(Edge.Top).Height(BarHeight),
                Swatch(Color.Black).Dock(Edge.Bottom).Height(BarHeight),
                subtitles
            )
            .Named("CutsceneScreen")
            .Fill()
            .Untouchable()
            .Overlay(CutsceneOrder)
            .SceneObject;
        screen.Transform.SetParent(root.Transform, keepWorldPose: false);
        var lens = SceneObject.Under(root.Transform, "CutsceneCamera").AddComponent<Camera>();
        // The flight starts where its first shot would have come from.
        lens.Transform.Position = shots[0].Position * 1.25f;
        lens.Transform.LookAt(shots[0].LookAt);
        (lens.FieldOfView, lens.NearClip, lens.FarClip, lens.Depth) = (55, 0.3f, 2000, 2);
        var cutscene = root.AddComponent<CutsceneController>();
        cutscene.DialogParent = subtitles.Get<Transform>();
        var timeline = root.AddComponent<CutsceneTimeline>();
        (timeline.Lens, timeline.Shots) = (lens, shots);
        return root;
    }
}
