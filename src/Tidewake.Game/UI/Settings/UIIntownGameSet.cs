namespace Tidewake.Game.UI;

/// <summary>The settings window of the harbour. It is no page, and keeps its tabs between uses.</summary>
public partial class UIIntownGameSet : UIComponent
{
    private static UIIntownGameSet? _instance;

    public BlurImage Background = null!;
    public UIGameSettingPanel? SettingPagePrefab;
    public SceneObject Panel = null!;

    private UIGameSettingPanel? mPage;

    /// <summary>Answers null outside the harbour.</summary>
    public static UIIntownGameSet? Show(bool isJumpMigrateServer = false)
    {
        if (_instance == null)
            return null;
        Graphics.ShowSceneAsItStood();
        _instance.SettingPagePrefab ??= BuiltInAssets.Load<UIGameSettingPanel>(UIGameSettingPanel.TemplatePath)!;
        _instance.mPage ??= Instantiate(_instance.SettingPagePrefab, _instance.Panel.Transform);
        _instance.mPage.SetJumpInfo(isJumpMigrateServer);
        _instance.SceneObject.SetActive(true);
        return _instance;
    }

    public void JumpToDefaultToggle() => mPage?.SetAccountToDefaultToggleOn();

    public void Close()
    {
        SceneObject.SetActive(false);
        if (mPage is { IsSettingChanged: true })
            UIGameSettingPanel.ReportOptions();
    }

    protected override void Awake()
    {
        if (_instance != null)
        {
            DestroyImmediate(SceneObject);
            return;
        }
        _instance = this;
        SceneObject.SetActive(false);
    }

    protected override void Start() => Background.FadeIn(0);

    [Scene(GlobalDefine.INDOOR_SCENE_NAME)]
    private static void AddToHarbour() => UIRoot.Create<UIIntownGameSet>();

    // Just under the dialogs, which its tabs open. The tabs come from a template rather than a part of the window
    // kept to copy: a copy of a tree in the scene takes its prototypes along, and the tabs' panels, which the tabs
    // make as each is first chosen, were 3,127 of the 3,761 objects that the window's first opening made.
    private Node Layout() =>
        WideDialog("LOC_SETTINGS_TITLE", Close, Stack().Grow().Bind(out Panel))
            .Overlay(Theme.DialogOrder - 1)
            .Bind(out Background);
}
