namespace Tidewake.Game.Lobby;

/// <summary>A ship of the private-honour tab, with the mark that says it gives its honour.</summary>
public partial class ExchangeHonorShipItem : UIComponent
{
    public Button SelectBtn = null!;
    public SceneObject SelectedIconObj = null!;
    public TechTreeShipButtons ShipItem = null!;

    private Action<int, bool>? mSelectCallBack;
    private int mShipID;

    public int ShipId => mShipID;
    public bool IsSelected => SelectedIconObj.ActiveSelf;

    // A pooled item would otherwise keep the mark of the ship it showed before.
    public void SetItem(ExchangeShipData data, Action<int, bool> callback)
    {
        mShipID = data.ShipId;
        mSelectCallBack = callback;
        SelectedIconObj.SetActive(data.IsSelected);
        SetShipItem();
    }

    public void SetShipItem()
    {
        ShipItem.IsOnExchangePanel = true;
        ShipItem.CurrentTechData = ShipDataManager.sInstance.GetShipTechTreeInfo(mShipID);
        ShipItem.ArrowLine.SceneObject.SetActive(false);
        ShipItem.Price.SceneObject.SetActive(false);
        ShipItem.ShipNation.SceneObject.SetActive(false);
        ShipItem.ShipAllMaxLevelIcon.SetActive(
            PlayerDataManager.sInstance.ShipPackage.GetOwnShipData(mShipID) is { IsAllMaxLevelShip: true }
        );
    }

    public void SetSelected(bool isSelected) => SelectedIconObj.SetActive(isSelected);

    public void OnClickSelectBtn()
    {
        SelectedIconObj.SetActive(!SelectedIconObj.ActiveSelf);
        mSelectCallBack?.Invoke(mShipID, SelectedIconObj.ActiveSelf);
    }
}
