namespace Tidewake.Game.UI;

/// <summary>The red dot of the settings button: the account wants attention.</summary>
public class UISettingButtonHintPoint : Component
{
    public SceneObject? HintPoint;
    public UIAccountHintPoint? AccountHint;

    private bool mHintAccount;

    protected override void Start() => AccountHint?.HintChanged += OnAccountHint;

    protected override void OnDestroy() => AccountHint?.HintChanged -= OnAccountHint;

    private void OnAccountHint(bool wantsAttention)
    {
        mHintAccount = wantsAttention;
        HintPoint?.SetActive(mHintAccount);
    }
}
