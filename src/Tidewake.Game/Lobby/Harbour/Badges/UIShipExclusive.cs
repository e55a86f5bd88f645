namespace Tidewake.Game.Lobby;

/// <summary>The icon of a part that is made for one ship alone.</summary>
public class UIShipExclusive : UIComponent
{
    public RawImage Icon = null!;

    private PartData? mData;

    public void SetData(PartData data)
    {
        mData = data;
        ResourceLoadHelper.LoadTexture(GlobalDefine.PART_ICON_PATH + data.Icon, Icon);
    }

    public void OnClickIcon()
    {
        if (mData != null)
            UIGameItemDescBox.ShowDes(mData.LocName, mData.Attribute, GlobalDefine.PART_ICON_PATH + mData.Icon);
    }

    private Node Layout() => Picture().Size(Cell.Small).Bind(out Icon).OnClick(OnClickIcon);
}
