namespace Tidewake.Game.Platform;

public partial class AdMediationAdManager : Singleton<AdMediationAdManager>
{
    public void Initialize() { }
}
