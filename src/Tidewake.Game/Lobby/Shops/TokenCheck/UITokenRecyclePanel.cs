/*
 * Keeps one panel at a time in mInstance. Show loads it when there is none and passes each notice
 * to SetInfo, which appends item boxes and raises the running total. Confirming destroys the
 * panel, so the next notice starts with an empty grid and a zero total.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>Lists what the server took back with the money paid for it. A notice that comes while it is open adds to it.</summary>
public partial class UITokenRecyclePanel : UIComponent
{
    public const string PrefabPath = "UI/Prefab/UITokenRecycle";

    private static UITokenRecyclePanel? mInstance;

    public Button ConfirmBtn = null!;
    public Transform Grid = null!;
    public UIGameItemBox TokenItemPrefab = null!;
    public Text SliverMoney = null!;

    private ObjectPool<UIGameItemBox>? objectPool;
    /// <summary>
    /// Total over all notices since the panel was loaded: after 300, a notice worth 200 shows 500.
    /// </summary>
    private int mPrice;

    public static UITokenRecyclePanel? Instance => mInstance;

    public static void Show(Dictionary<uint, ItemTokenInfo> tokens)
    {
        if (mInstance == null)
        {
            mInstance = UIRoot.Load<UITokenRecyclePanel>(PrefabPath);
            mInstance?.SceneObject.SetActive(true);
        }
        mInstance?.SetInfo(tokens);
    }

    public void SetInfo(Dictionary<uint, ItemTokenInfo> tokens)
    {
        // Made on first use, since the pool needs the prefab that the layout binds.
        objectPool ??= new ObjectPool<UIGameItemBox>(TokenItemPrefab);
        var moneyType = 0;
        foreach (var token in tokens.Values)
        {
            var box = objectPool.Allocate(Grid);
            box.SetGameItem(new ResourceData(token.GoodId, 1));
            box.Num.Value = token.Num.ToString(CultureInfo.InvariantCulture);
            box.Num.SceneObject.SetActive(true);
            moneyType = token.MoneyType;
            mPrice += token.Price;
        }
        SliverMoney.Value = Util.ToThousand(mPrice) + AnnounceDataManager.sInstance.GetHyperByMoneyType(moneyType);
    }

    public void OnClickConfirm() => Destroy(SceneObject);

    protected override void Start() => ConfirmBtn.OnClick.AddListener(OnClickConfirm);

    protected override void OnDestroy()
    {
        ConfirmBtn.OnClick.RemoveListener(OnClickConfirm);
        mPrice = 0;
        // Clears the static reference only if it is this panel, so that a newer one is not lost.
        if (ReferenceEquals(mInstance, this))
            mInstance = null;
    }
}
