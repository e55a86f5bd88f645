namespace Tidewake.Game.Lobby;

/// <summary>
/// Shows a discount badge while its discount runs. A shown badge is checked each second, so it goes soon after its
/// discount ends; a hidden one comes back only on the events it listens to.
/// </summary>
public abstract class DiscountBadge : Component
{
    private const float CheckSeconds = 1;

    public SceneObject? DiscountImage;

    private CountTimer? mDiscountTimer;

    protected static AnnounceDataManager Activities => AnnounceDataManager.sInstance;

    public void RefreshDiscountImage()
    {
        if (DiscountImage != null)
            DiscountImage.SetActive(IsDiscounted());
    }

    protected abstract bool IsDiscounted();

    protected virtual void Subscribe(bool isOn)
    {
        if (isOn)
            PlayerDataManager.sInstance.AnnounceData.OnActivityConfigUpdate += RefreshDiscountImage;
        else
            PlayerDataManager.sInstance.AnnounceData.OnActivityConfigUpdate -= RefreshDiscountImage;
    }

    protected override void Awake() => Subscribe(true);

    protected override void Start()
    {
        RefreshDiscountImage();
        mDiscountTimer = new CountTimer(CheckSeconds);
    }

    protected override void Update()
    {
        if (mDiscountTimer?.IsReady() == true && DiscountImage != null && DiscountImage.ActiveSelf)
            RefreshDiscountImage();
    }

    protected override void OnDestroy() => Subscribe(false);
}
