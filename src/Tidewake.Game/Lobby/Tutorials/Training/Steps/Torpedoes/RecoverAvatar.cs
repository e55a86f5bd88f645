/*
 * Starts two timers when the repair kit is used: one calls EndStep, the other calls RecoverHP each
 * second until its own count stops it. The use is reported through the level's OnUseItemListener,
 * heard from OnStepStart to OnStepEnd, so pressing the button alone neither heals nor ends the
 * step. The item bar's layout group is off from Awake until OnStepEnd.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Points at the repair kit; using it heals 2 % of the hull a second for ten seconds, and the step ends after two.</summary>
public class RecoverAvatar : InBattleClickHintStep
{
    private const float EndDelay = 2;
    private const float HealShare = 0.02f;
    private const float PreviewShare = 0.2f;
    private const int HealTicks = 10;

    public SceneObject? UseRecoverHint;

    private float mRecoverEachTime;
    private int mRecoverTimes;

    private static UIPropSelect Items => InGameHudManager.sInstance.PropSelect;

    protected override void Awake()
    {
        SetItemLayout(false);
        base.Awake();
        UseRecoverHint?.SetActive(false);
    }

    public override void OnStepStart()
    {
        base.OnStepStart();
        Level.OnUseItemListener += OnUsedItem;
    }

    public override void OnDialogEnd()
    {
        base.OnDialogEnd();
        UseRecoverHint?.SetActive(true);
        HintStart();
    }

    public override void OnClick() => mButton?.OnClick.RemoveListener(OnClick);

    public void OnUsedItem(int itemId)
    {
        if (itemId != TutorialItems.RepairKit || CurrentBattle.Avatar is not { } avatar)
            return;
        UseRecoverHint?.SetActive(false);
        avatar.EffectController.PlayShipHealEffect();
        Invoke(EndStep, EndDelay);
        InGameHudManager.sInstance.HpController.OnRestoreHp(PreviewShare, 0);
        mRecoverTimes = 0;
        // A hull of 5000 gives 100 a tick and 1000 over ten ticks, the same 20 % that PreviewShare
        // announces, so the three constants belong together.
        mRecoverEachTime = avatar.Property.Hp * HealShare;
        InvokeRepeating(RecoverHP, 1, 1);
    }

    // The amount, once lowered to what is missing, stays lowered for the ticks that follow.
    public void RecoverHP()
    {
        // Counted before the test, so calls one to ten heal and the eleventh stops. CancelInvoke
        // without an argument drops the EndStep timer too, so EndDelay must stay shorter than the
        // healing.
        if (++mRecoverTimes > HealTicks)
        {
            CancelInvoke();
            return;
        }
        if (CurrentBattle.Avatar is not { } avatar)
            return;
        var missing = avatar.Property.Hp - avatar.Property.CurrentHp;
        if (missing < mRecoverEachTime)
            mRecoverEachTime = missing;
        avatar.OnHpChanged(mRecoverEachTime, avatar.Property.CurrentHp + mRecoverEachTime);
    }

    public override void OnStepEnd()
    {
        base.OnStepEnd();
        // A layout group places its children in sibling order, so the button takes first place
        // before the layout is switched on again.
        mTargetUIObject?.Transform.SetAsFirstSibling();
        Level.OnUseItemListener -= OnUsedItem;
        SetItemLayout(true);
    }

    private static void SetItemLayout(bool isOn)
    {
        if (Items.PropGroup.GetComponent<LayoutGroup>() is { } layout)
            layout.Enabled = isOn;
    }
}
