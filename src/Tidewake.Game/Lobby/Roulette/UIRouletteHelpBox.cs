/*
 * Loads one shared box on first use, keeps the config that Show hands it, and turns that config's
 * slots into items and rates for the drop rate panel.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Explains the roulette; its info button lists every slot with its chance.</summary>
public partial class UIRouletteHelpBox : UIComponent
{
    public const string TemplatePath = "UI/Prefab/PopupPanels/UIRouletteHelpBox";

    private ActivityConfigRoulette? mRouletteConfigData;

    private static UIRouletteHelpBox? mInstance;

    /// <summary>
    /// Stays hidden until Show; null when the template yields no box, so callers need a null check,
    /// and the next read tries again.
    /// </summary>
    public static UIRouletteHelpBox? Instance
    {
        get
        {
            if (mInstance == null && UIRoot.Load<UIRouletteHelpBox>(TemplatePath) is { } box)
            {
                mInstance = box;
                box.SceneObject.SetActive(false);
            }
            return mInstance != null ? mInstance : null;
        }
    }

    public void Show(ActivityConfigRoulette config)
    {
        SceneObject.SetActive(true);
        mRouletteConfigData = config;
    }

    public void OnClickClose() => SceneObject.SetActive(false);

    public void OnClickInfo()
    {
        if (mRouletteConfigData is not { } config)
            return;
        var items = new List<GameItemBase>();
        var rates = new List<float>();
        // A slot without an item is left out of both lists, so that items[i] and rates[i] stay a
        // pair.
        foreach (var slot in config.RewardList)
            if (slot.GetGameItemBase() is { } item)
            {
                items.Add(item);
                rates.Add(slot.GetRewardRate(config.TotalWeight));
            }
        UIDropRatePanel.Instance?.Show(false, items, rates, true);
    }
}
