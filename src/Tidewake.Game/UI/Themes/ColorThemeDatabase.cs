/*
 * Supplies the colour themes, which are built in code: the modern one as declared, and a classic
 * one made from it by turning its cyan fields green.
 */
namespace Tidewake.Game.UI;

public class ColorThemeDatabase() : SheetData()
{
    private static readonly Color SeaGreen = Color.Hex(0x5CE68A);

    public List<ColorTheme> Themes = [];

    /// <summary>
    /// An index out of range gives the first theme, or null while the list is empty.
    /// </summary>
    public ColorTheme? GetColorTheme(int index) => Themes.ElementAtOrDefault(index) ?? Themes.FirstOrDefault();

    protected override void Import() => Themes = [new ColorTheme { Id = 0, Name = "Modern" }, Classic()];

    // Green for all that is ours or ready, where the modern theme has cyan.
    private static ColorTheme Classic()
    {
        var theme = new ColorTheme { Id = 1, Name = "Classic" };
        foreach (var field in typeof(ColorTheme).GetFields())
        {
            if (
                field.GetValue(theme) is Color colour
                && IsCyan(colour)
                && field.Name != nameof(ColorTheme.TakingWaterTextColor)
            )
                field.SetValue(
                    theme,
                    new Color(SeaGreen.R * colour.B, SeaGreen.G * colour.B, SeaGreen.B * colour.B, colour.A)
                );
        }
        return theme;
    }

    /// <summary>
    /// With blue 1, green 0.8 and red 0.2 passes; white fails, as its red is not below 0.6.
    /// </summary>
    private static bool IsCyan(Color colour) => colour.B >= colour.G && colour.R < 0.6f * colour.B;
}
