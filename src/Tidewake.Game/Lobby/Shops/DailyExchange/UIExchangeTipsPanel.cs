/*
 * Asks the player to confirm an exchange and runs the caller's action on consent. Show writes the
 * question and price, reveals UIContainer and stores the action; OnConfirm runs it and hides the
 * container, OnCancel only hides. All callers share one instance, so each Show replaces the
 * previous question and action.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The shared question before a token exchange: what it gives and what it costs.</summary>
public partial class UIExchangeTipsPanel : UIComponent
{
    public const string PrefabPath = "UI/Prefab/ExchangeTipsPanel";

    public Text Desc = null!;
    public Text Token_1 = null!;
    public SceneObject UIContainer = null!;
    public Button Confirm = null!;
    public Button Cancle = null!;
    /// <summary>
    /// Stays set after either button until the next Show overwrites it; may be null.
    /// </summary>
    public Action? OnConfirmClick;

    private static UIExchangeTipsPanel? sInstance;

    /// <summary>Made on first use; afterwards only shown and hidden.</summary>
    public static UIExchangeTipsPanel Instacne =>
        sInstance != null
            ? sInstance
            : sInstance = Dormancy.Outside(() => UIRoot.Create<UIExchangeTipsPanel>(SortOrder.Question));

    public void Show(string name, int costCount_1, int costCount_2, int itemId_1, int itemId_2, Action? OnConfirm)
    {
        // Hidden and emptied first, so that a question with both counts 0 shows no price left from
        // the last one.
        Token_1.SceneObject.SetActive(false);
        UIContainer.SetActive(false);
        Token_1.Value = "";
        if (costCount_1 != 0)
        {
            Token_1.Value = Price(costCount_1, itemId_1);
            Token_1.SceneObject.SetActive(true);
        }
        if (costCount_2 != 0)
        {
            // The gap is added only after a first price: with counts 0 and 20 the text starts
            // directly at 20.
            Token_1.Value += (Token_1.Value.Length > 0 ? "  " : "") + Price(costCount_2, itemId_2);
            Token_1.SceneObject.SetActive(true);
        }
        // The key's mark between its two words is a full-width low line.
        Desc.Value = Loc.Format("LOC_EXCHANGE_ITEM\uFF3FTIPS", name);
        UIContainer.SetActive(true);
        OnConfirmClick = OnConfirm;
    }

    public void OnConfirm()
    {
        // Runs before the container is hidden, so an action that called Show again would have its
        // question closed by the next line.
        OnConfirmClick?.Invoke();
        UIContainer.SetActive(false);
    }

    public void OnCancel() => UIContainer.SetActive(false);

    /// <summary>
    /// Paired with OnDisable, so enabling the panel again does not add the handlers twice and run
    /// the action twice per click.
    /// </summary>
    protected override void OnEnable()
    {
        Confirm.OnClick.AddListener(OnConfirm);
        Cancle.OnClick.AddListener(OnCancel);
    }

    protected override void OnDisable()
    {
        Confirm.OnClick.RemoveListener(OnConfirm);
        Cancle.OnClick.RemoveListener(OnCancel);
    }

    private static string Price(int count, int itemId) =>
        Util.ToThousand(count) + " " + Util.WrapHyperQuad("", AnnounceDataManager.DivTokenType(itemId), false);
}
