namespace Tidewake.Game.Lobby;

/// <summary>A line that tells what an exchange brought, and rises out of sight.</summary>
public partial class UIExchangeGetItem : UIComponent
{
    private const float RiseHeight = 150;

    public SceneObject CriticalGroup = null!;
    public Text Description = null!;
    public float TweenTime = 1;

    private RectTransform mRect = null!;

    /// <summary>What is shown is copied, so the caller may refill the same data at once.</summary>
    public ExchangeGetItemData? ExchangeItem
    {
        set
        {
            if (value == null)
                return;
            CriticalGroup.SetActive(value.critical);
            Description.Value =
                Util.WrapColor(Loc.Text("LOC_GET_REWARD_SUCCESS"), GlobalDefine.COLOR_WHITE)
                + " "
                // Grouped as the balances above it are.
                + Util.WrapHyperQuad(Util.ToThousand(value.num), GetType(value.type));
        }
    }

    public static string GetType(ExchangeType type) =>
        type switch
        {
            ExchangeType.Honor or ExchangeType.CommanderEliteExp => GlobalDefine.COMMON_QUAD_STYLES.HONOR,
            ExchangeType.Silver => GlobalDefine.COMMON_QUAD_STYLES.SILVER,
            _ => GlobalDefine.COMMON_QUAD_STYLES.PRIVATE_HONOR,
        };

    /// <summary>Floats one result over a window from the window's pool, made on first use, and gives it back once risen.</summary>
    public static void Float(
        ref ObjectPool<UIExchangeGetItem>? pool,
        UIExchangeGetItem template,
        Transform parent,
        ExchangeGetItemData data
    )
    {
        pool ??= new ObjectPool<UIExchangeGetItem>(template);
        var item = pool.Allocate(parent);
        item.ExchangeItem = data;
        item.PlayAnimation(pool.Free);
    }

    public void PlayAnimation(Action<UIExchangeGetItem> onEnd)
    {
        mRect.AnchoredPosition = Vector2.Zero;
        mRect.KillTweens(complete: true);
        mRect.TweenLocalPositionY(RiseHeight, TweenTime).WithEase(Ease.OutCubic).OnComplete(() => onEnd(this));
    }

    protected override void Awake() => mRect = RectTransform;
}
