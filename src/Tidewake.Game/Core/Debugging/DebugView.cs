/*
 * Puts two buttons over the game when the profile file sets ShowDebugView: one opens the log, the
 * other switches reflections. AddToScene, tied to the Login scene, reads the flag through
 * DebugInfo and creates the view. Awake checks the flag again, keeps the first view across scenes
 * and removes later ones.
 */
namespace Tidewake.Game.Core;

/// <summary>Buttons for the log and for the reflections, on every screen of a build whose profile asks for them.</summary>
public class DebugView : UIComponent
{
    private static DebugView? me;
    private static DebugInfo? mDebugInfo;

    public LogViewer mReporter = null!;
    public Button mReporterButton = null!;
    public Button mReflectionButton = null!;

    /// <summary>
    /// Holds a binary protobuf message despite its extension; ReadDebugInfo hands the raw bytes to
    /// the parser.
    /// </summary>
    public static string DebugFilePath => Path.Combine(Application.ContentPath, "profile.txt");

    public static DebugInfo? DebugInfo
    {
        get
        {
            // With no file the field stays null, so each read looks at the disk again; once
            // parsed, the result is reused.
            if (mDebugInfo is null)
                ReadDebugInfo();
            return mDebugInfo;
        }
    }

    public static void ReadDebugInfo()
    {
        if (File.Exists(DebugFilePath))
            mDebugInfo = DebugInfo.Parse(File.ReadAllBytes(DebugFilePath));
    }

    [Scene("Login")]
    public static void AddToScene()
    {
        if (DebugInfo is { ShowDebugView: true })
            UIRoot.Create<DebugView>();
    }

    public void OnReporterShow() => mReporter.Show();

    public void OnReflectionClick()
    {
        var reflections = ReflectionProbeManager.sInstance;
        if (reflections == null)
            return;
        if (reflections.IsReflectionEnable)
            reflections.DisableReflection();
        else
            reflections.UpdateProbe();
        // The state is read back after the call, so the caption follows what the manager ended up
        // with.
        mReflectionButton.GetComponentInChildren<Text>()!.Value = reflections.IsReflectionEnable
            ? "Disable反射"
            : "Enable反射";
    }

    protected override void Awake()
    {
        // Covers views that were created without going through AddToScene.
        if (DebugInfo is not { ShowDebugView: true })
            Destroy(SceneObject);
        else if (me != null)
            DestroyImmediate(SceneObject);
        else
        {
            me = this;
            KeepAcrossScenes(SceneObject);
        }
    }

    private Node Layout() =>
        Hud(
                Column(
                        Button("Log", OnReporterShow).Bind(out mReporterButton),
                        Button("Enable反射", OnReflectionClick).Bind(out mReflectionButton)
                    )
                    .At(Edge.Left, 8),
                Embed<LogViewer>().Bind(out mReporter)
            )
            .Overlay(SortOrder.Tip);
}
