namespace Tidewake.Game.Platform;

/// <summary>The views that the distributor of the Velmora edition has switched off.</summary>
public class DisableUIForVelmora : Component
{
    private static int[]? mHideViews;

    public VelmoraViewDisableType DisableType;

    public static bool IsFleetPageDisable() =>
        PlayerDataManager.sInstance.VelmoraYouthProtectData.IsYouthProtectOpen
        || mHideViews?.Contains((int)VelmoraViewDisableType.FLEET_PAGE_DISABLE) == true;

    public static void SetHideViews(int[]? hideViews) => mHideViews = hideViews;
}
