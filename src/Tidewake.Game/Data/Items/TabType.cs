namespace Tidewake.Game.Data;

/// <summary>The tabs of the inventory.</summary>
public enum TabType
{
    All,
    Military,
    Box = 3,
    Material = 5,
    ResourceOther,
    Paint,
    Utility,
    CouponDiscount,
}
