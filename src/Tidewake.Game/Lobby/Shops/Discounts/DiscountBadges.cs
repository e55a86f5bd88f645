namespace Tidewake.Game.Lobby;

/// <summary>The tech tree's entry: a ship of the research lines is on discount.</summary>
public class TechTreeButtonDiscount : DiscountBadge
{
    protected override bool IsDiscounted() => DiscountManager.sInstance.CheckDiscountForShips();

    protected override void Subscribe(bool isOn)
    {
        base.Subscribe(isOn);
        var ships = PlayerDataManager.sInstance.ShipPackage;
        if (isOn)
        {
            ships.OnShipPackageChanged += RefreshDiscountImage;
            ships.OnUnlockShipChanged += RefreshDiscountImage;
        }
        else
        {
            ships.OnShipPackageChanged -= RefreshDiscountImage;
            ships.OnUnlockShipChanged -= RefreshDiscountImage;
        }
    }
}

/// <summary>The silver exchange runs at a better rate.</summary>
public class ExchangeSilverDiscount : DiscountBadge
{
    protected override bool IsDiscounted() => Activities.GetExchangeSilverDiscountData() is { DisCount_2: > 0 };
}

/// <summary>The private-honour exchange runs at a better rate.</summary>
public class ExchangePrivateHonorDiscount : DiscountBadge
{
    protected override bool IsDiscounted() => Activities.GetExchangeHonorDiscountData() is { DisCount_1: > 0 };
}

/// <summary>The entry shared by the honour exchanges: the elite-experience or the private-honour one is better.</summary>
public class ExchangeHonorDiscount : DiscountBadge
{
    protected override bool IsDiscounted() =>
        Activities.GetCommanderExpDiscountData() is { DisCount_3: > 0 }
        || Activities.GetExchangeHonorDiscountData() is { DisCount_1: > 0 };
}

/// <summary>The elite-experience exchange runs at a better rate.</summary>
public class ExchangeCommanderEliteExpDiscount : DiscountBadge
{
    protected override bool IsDiscounted() => Activities.GetCommanderExpDiscountData() is { DisCount_3: > 0 };
}
