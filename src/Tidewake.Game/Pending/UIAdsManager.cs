namespace Tidewake.Game.Lobby;

public partial class UIAdsManager
{
    public bool CheckConversion() => false;

    public bool CheckReturnBack() => false;

    public bool CheckAds() => false;

    public bool CheckKorvathAds() => false;

    public bool CheckAnounce() => false;

    public bool CheckCoffer() => false;
}
