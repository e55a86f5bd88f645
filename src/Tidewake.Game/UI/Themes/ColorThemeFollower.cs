namespace Tidewake.Game.UI;

/// <summary>Shows the picture of the selected theme, and changes it with the theme.</summary>
public abstract class ColorThemeFollower : Component
{
    public abstract void SetImage();

    public void OnColorThemeChanged() => SetImage();

    protected static T? Selected<T>(T[]? byTheme)
        where T : class => byTheme?.ElementAtOrDefault(ColorThemeManager.sInstance.SelectedTheme);

    protected override void Awake()
    {
        ColorThemeManager.sInstance.ColorThemeChange += OnColorThemeChanged;
        SetImage();
    }

    protected override void OnDestroy() => ColorThemeManager.sInstance.ColorThemeChange -= OnColorThemeChanged;
}
