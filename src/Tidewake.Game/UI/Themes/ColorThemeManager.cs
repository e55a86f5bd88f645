/*
 * Holds the index of the selected theme, restores it in Initialize and saves it on each change.
 * Colours are looked up by field name in the theme that the loaded database gives for that index.
 */
namespace Tidewake.Game.UI;

/// <summary>The colour theme chosen on this device. Every colour is white until the themes have loaded.</summary>
public partial class ColorThemeManager : IDataManager<ColorThemeManager, ColorThemeDatabase>
{
    private int m_selectedTheme;
    private ColorThemeDatabase? m_colorThemeConfig;

    public event Action? ColorThemeChange;

    public string SaveIdentifier => GlobalDefine.COLOR_THEME_SETTING;
    public ColorTheme? CurrentTheme => m_colorThemeConfig?.GetColorTheme(m_selectedTheme);

    public int SelectedTheme
    {
        get => m_selectedTheme;
        set
        {
            if (value == m_selectedTheme)
                return;
            m_selectedTheme = value;
            // Raised after the field is set, because followers read SelectedTheme in their
            // handlers.
            ColorThemeChange?.Invoke();
            SaveConfig();
        }
    }

    protected override bool IsOptional => true;

    public override void Initialize()
    {
        base.Initialize();
        LoadConfig();
    }

    public void SaveConfig() => SaveStore.Save(m_selectedTheme, SaveIdentifier);

    public void LoadConfig()
    {
        // Stands when nothing has been saved. Loading sets the field directly, so ColorThemeChange
        // is not raised.
        m_selectedTheme = 0;
        if (SaveStore.Exists(SaveIdentifier))
            Log.Guard(() => m_selectedTheme = SaveStore.Load<int>(SaveIdentifier));
    }

    /// <summary>
    /// A null or unknown name, or a field that is no Color, gives white.
    /// </summary>
    public Color GetColorByType(string? colorType) =>
        CurrentTheme is { } theme && typeof(ColorTheme).GetField(colorType ?? "")?.GetValue(theme) is Color colour
            ? colour
            : Color.White;

    protected override void OnLoaded(ColorThemeDatabase asset) => m_colorThemeConfig = asset;
}
