/*
 * Applies a battle frame rate picked on a toggle bar, where index 0, 1 or 2 stands for 30, 60 or
 * 120. OnFPSLimitChanged uses 0 at once and asks before 1 or 2. Use then sets, applies and saves
 * the level before it signals the change.
 */
namespace Tidewake.Game.Render;

/// <summary>Chooses the frame rate of battles. The higher ones are confirmed first.</summary>
public class UIFPSLimitSet : UIComponent
{
    public UIToggleBar FPSLimitToggleBar = null!;

    [field: Copied]
    public Signal OnFPSLimitChangedEvent { get; private set; } = new();

    private static QualitySaveData Live => QualityManager.sInstance.CurrentConfig;

    public void InitToggle()
    {
        FPSLimitToggleBar.SetToggleOn(Live.FpsLevel);
        // Removing first keeps a single subscription, as this runs on every enable.
        FPSLimitToggleBar.OnToggleValueChangedListener -= OnFPSLimitChanged;
        FPSLimitToggleBar.OnToggleValueChangedListener += OnFPSLimitChanged;
    }

    public void OnFPSLimitChanged(UIToggleBar bar)
    {
        var (level, old) = (bar.CurrentActive!.Index, Live.FpsLevel);
        // Also ends the call if putting the toggle back after a cancel raises this event again.
        if (level == old)
            return;
        // Live keeps the old level until the player confirms: from 0, picking 2 asks, and cancel
        // moves the toggle back to 0.
        if (level == 0)
            Use(level);
        else if (level is 1 or 2)
            UICommonMessageBox.ShowMessageBoxLocId(
                LOC_TYPE.l_common,
                level == 1 ? "LOC_GAME_FRAME_RATE_HINT" : "LOC_GAME_FRAME_RATE_HINT_120",
                CommonMessageBox.ConfirmOkAndCancel,
                "LOC_GAME_FRAME_RATE",
                () => Use(level),
                () => bar.SetToggleOn(old)
            );
    }

    public void ApplyChanges() => QualityManager.sInstance.SaveCurrentConfig();

    /// <summary>
    /// The bar is set up here, before OnEnable selects a level on it.
    /// </summary>
    protected override void Awake() => FPSLimitToggleBar.Init();

    protected override void OnEnable() => InitToggle();

    private void Use(int level)
    {
        Live.FpsLevel = level;
        QualityManager.sInstance.SetFPSLimit();
        ApplyChanges();
        OnFPSLimitChangedEvent.Invoke();
    }

    private Node Layout() =>
        Section(
            "LOC_GAME_FRAME_RATE",
            Row(
                Embed<UIToggleBar>(bar => bar.Of<UIFpsToggleController>("LOC_FPS_30", "LOC_FPS_60", "LOC_FPS_120"))
                    .Bind(out FPSLimitToggleBar),
                Spacer()
            )
        );
}
