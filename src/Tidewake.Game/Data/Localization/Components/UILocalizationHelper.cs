/*
 * Looks up LocId in the LocType sheet and writes the result to its object's Text, on Start and, if
 * asked, on enabling.
 */
namespace Tidewake.Game.Data;

/// <summary>Puts the text of a key on its object.</summary>
public class UILocalizationHelper : Component
{
    public string LocId = "";
    public LOC_TYPE LocType;
    public bool RefreshOnEnable;

    public Text? T { get; private set; }

    public void Refresh()
    {
        T = GetComponent<Text>();
        if (T == null)
            return;
        // A trailing line break would make the look-up miss.
        LocId = LocId.TrimEnd('\r', '\n');
        T.Value = Loc.Text(LocId, LocType);
        SceneObject.Name = $"Text({LocId})";
    }

    protected override void OnEnable()
    {
        if (RefreshOnEnable)
            Refresh();
    }

    protected override void Start() => Refresh();
}
