namespace Tidewake.Game.UI;

/// <summary>What the player is told on the way to a feature that is not built.</summary>
public static class NotOpenYet
{
    public static void Tip() => UITipMessageBox.ShowLocId("LOC_FUNCITON_NONE");

    public static bool Refuses(UIPAGE_TYPE pageType)
    {
        var isMissing = !LocalResources.Exists(UIManager.GetPagePrefabPath(pageType));
        if (isMissing)
            Tip();
        return isMissing;
    }
}
