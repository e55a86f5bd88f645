/*
 * Shows one country as a line that can be selected and reports the choice to its owner. InitItem
 * comes first on each copy; the owner then clears the former line through CancelSelectItem, since
 * the lines do not know each other.
 */
namespace Tidewake.Game.Account;

/// <summary>One line of the age step's country list.</summary>
public class UICountryItem : Component
{
    public SceneObject SelectObj;
    public Text CountryText;
    public string CountryId = "";

    private Action<UICountryItem>? mOnSelectItem;

    public void InitItem(string countryId, string countryNameLoc, Action<UICountryItem>? selectCallback)
    {
        SceneObject.SetActive(true);
        (CountryId, mOnSelectItem) = (countryId, selectCallback);
        CountryText.Value = Loc.Text(countryNameLoc);
        // A highlight left on would make OnClickSelectItem ignore the first click.
        CancelSelectItem();
    }

    public void OnClickSelectItem()
    {
        if (SelectObj.ActiveSelf)
            return;
        SelectObj.SetActive(true);
        mOnSelectItem?.Invoke(this);
    }

    public void CancelSelectItem() => SelectObj.SetActive(false);

    private Node Layout() =>
        Entry(Highlight().Bind(out SelectObj), Label().Grow().Bind(out CountryText))
            .Pad(16, 0)
            .OnClick(OnClickSelectItem);
}
