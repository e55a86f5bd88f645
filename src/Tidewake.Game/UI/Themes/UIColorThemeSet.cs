/*
 * Shows the stored theme as one of two tabs and passes the player's choice to ColorThemeManager,
 * which saves it and tells the followers.
 */
namespace Tidewake.Game.UI;

/// <summary>The choice of theme in the settings.</summary>
public class UIColorThemeSet : UIComponent
{
    /// <summary>
    /// These are positions in ColorThemeDatabase.Themes and must keep to its order.
    /// </summary>
    private const int Modern = 0;
    private const int Classic = 1;

    public Toggle ToggleModern = null!;
    public Toggle ToggleClassic = null!;

    public void OnModernSelected(bool isOn)
    {
        // The tab being switched off reports as well and is ignored.
        if (isOn)
            OnColorThemeChanged(Modern);
    }

    public void OnClassicSelected(bool isOn)
    {
        if (isOn)
            OnColorThemeChanged(Classic);
    }

    public void OnColorThemeChanged(int theme) => ColorThemeManager.sInstance.SelectedTheme = theme;

    protected override void Start()
    {
        (ColorThemeManager.sInstance.SelectedTheme == Modern ? ToggleModern : ToggleClassic).IsOn = true;
        // Listening starts after the stored choice is shown, so showing it does not count as
        // choosing.
        ToggleModern.OnValueChanged.AddListener(OnModernSelected);
        ToggleClassic.OnValueChanged.AddListener(OnClassicSelected);
    }

    private Node Layout() =>
        Field(
            "LOC_COLOR_THEME",
            Tabs(
                    Tab("LOC_COLOR_THEME_MODERN").Bind(out ToggleModern),
                    Tab("LOC_COLOR_THEME_CLASSIC").Bind(out ToggleClassic)
                )
                .Snug()
        );
}
