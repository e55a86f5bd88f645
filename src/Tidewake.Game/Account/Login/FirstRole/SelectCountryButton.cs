/*
 * Shows one nation as a clickable card and keeps the choice exclusive through the static
 * sCurrentSelected. A click turns the former card's highlight off, records this card and calls
 * OnCountrySelected. Layout has to run before that, as it sets CountryId and binds SelectedEffect.
 */
namespace Tidewake.Game.Account;

/// <summary>One nation of the nation choice.</summary>
public class SelectCountryButton : Component
{
    public static SelectCountryButton? sCurrentSelected;

    public int CountryId;
    public SceneObject SelectedEffect;
    public Action<SelectCountryButton>? OnCountrySelected;

    /// <summary>
    /// FlagPath(3) is the texture folder followed by "PackageIcon/Flag/3".
    /// </summary>
    public static string FlagPath(int nation) => Symbol.TextureFolder + FlagOf(nation);

    public void Select(bool select)
    {
        // Deselecting leaves sCurrentSelected alone, so the branch below must replace it.
        // Selecting the current card again matches neither branch and calls nobody.
        if (!select)
            SelectedEffect.SetActive(false);
        else if (sCurrentSelected != this)
        {
            if (sCurrentSelected != null)
                sCurrentSelected.Select(false);
            sCurrentSelected = this;
            SelectedEffect.SetActive(true);
            OnCountrySelected?.Invoke(this);
        }
    }

    public void OnSelect() => Select(true);

    public Node Layout(int nation)
    {
        CountryId = nation;
        return Card(
                Highlight().Hidden().Bind(out SelectedEffect),
                Picture(FlagOf(nation)).Size(144, 96),
                Label("LOC_NATION_" + nation).Align(Edge.Centre).Wide()
            )
            .Gap(8)
            .Centred()
            .Width(224)
            .OnClick(OnSelect);
    }

    private static string FlagOf(int nation) => "PackageIcon/Flag/" + nation;
}
