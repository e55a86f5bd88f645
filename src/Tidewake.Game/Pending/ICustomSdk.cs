namespace Tidewake.Game.Platform;

public partial class ICustomSdk
{
    public static void UpdateGoogleSkuDetails() { }
}
