/*
 * Shows a bar for each rating whose class limit is above 0. Setting CurrentShipInfoData redraws
 * through SetBar, which frees the pooled bars and allocates them anew; CurrentBarList lets a
 * caller preview changes on them.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A bar for each rating that the ship's class has.</summary>
public class UIShipInforBarPanel : UIComponent
{
    public UIShipInforBar InforBar = null!;
    public Transform BarRoot = null!;

    private ObjectPool<UIShipInforBar>? mBarListPool;
    private ShipLevelInfo mShipInfoData = null!;

    public UpdateLimitData? MaxData { get; private set; }
    public List<UIShipInforBar> CurrentBarList => mBarListPool?.AllocatedObjects ?? [];

    public ShipLevelInfo CurrentShipInfoData
    {
        set
        {
            mShipInfoData = value;
            SetBar();
        }
    }

    public void SetBar()
    {
        MaxData = ShipShowAttrLimitDataManager.sInstance.GetAttrMaxdata(mShipInfoData.Type);
        mBarListPool ??= new(InforBar);
        mBarListPool.FreeAll();
        for (var type = 0; type < (int)SHIP_SHOW_ATTR_TYPE.NUM; type++)
        {
            // The negated comparison is also true when MaxData is null, so a class without limits
            // shows no bars.
            if (!(MaxData?.PropertyList[type] > 0))
                continue;
            var bar = mBarListPool.Allocate(BarRoot);
            // The ship goes in before BatType, whose setter draws.
            bar.CurrentShipInfoData = mShipInfoData;
            bar.BatType = type;
        }
    }

    private Node Layout() => Column(Prototype<UIShipInforBar>().Bind(out InforBar)).Gap(8).Bind(out BarRoot);
}
