/*
 * Shows one special ability's icon and opens its description on a click. SetItem stores the ids
 * that the click needs later, and Start attaches the handler to the button, which Layout creates
 * without one.
 */
namespace Tidewake.Game.Lobby;

public class UIShipSpecialItem : UIComponent
{
    public Button ItemButton = null!;
    public RawImage SpecialImage = null!;

    private string mSpecialId = "";
    private string mShipId = "";

    public void SetItem(string specialId, string shipId)
    {
        (mSpecialId, mShipId) = (specialId, shipId);
        ResourceLoadHelper.LoadTexture(GlobalDefine.SHIP_SPECIAL_PATH + specialId, SpecialImage);
    }

    public void OnClickItem() => ShowShipSpecial();

    public void ShowShipSpecial()
    {
        // Until SetItem has given an id, a click opens nothing.
        if (mSpecialId != "")
            UIGameItemDescBox.ShowShipSpecial(mSpecialId, mShipId);
    }

    protected override void Start() => ItemButton.OnClick.AddListener(OnClickItem);

    private Node Layout() => Picture().Size(Cell.Small).Bind(out SpecialImage).OnClick(null).Bind(out ItemButton);
}
