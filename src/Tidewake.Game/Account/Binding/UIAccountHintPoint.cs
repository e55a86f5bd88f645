namespace Tidewake.Game.Account;

/// <summary>The red dot on a button that leads to the account, while binding it is due.</summary>
public class UIAccountHintPoint : Component
{
    public SceneObject? HintPoint;

    /// <summary>Raised with the dot's visibility each time it is worked out.</summary>
    public Action<bool>? HintChanged;

    private bool mIsOperableAccount;

    /// <summary>Further reasons for the dot that a button's layout may set.</summary>
    public bool mIssDarenUpdated;
    public bool mIsBindMobile;

    private static GrowthRewardManager? Rewards => PlayerDataManager.sInstance?.GrowthRewardManager;

    public void RefreshAccountRedPoint() => AccountBindManager.sInstance.IsOperableAccount(SetPointOfAccount);

    public void SetPointOfAccount(bool isOperable)
    {
        mIsOperableAccount = isOperable;
        SetRedPoint();
    }

    public void SetRedPoint()
    {
        var visible = mIssDarenUpdated || mIsBindMobile || mIsOperableAccount;
        HintPoint?.SetActive(visible);
        HintChanged?.Invoke(visible);
    }

    public void SetBindMobilePoint(object message) => SetRedPoint();

    protected override void Start()
    {
        RefreshAccountRedPoint();
        Rewards?.OnUpdateGrowthRewardRecord += RefreshAccountRedPoint;
    }

    protected override void OnDestroy() => Rewards?.OnUpdateGrowthRewardRecord -= RefreshAccountRedPoint;
}
