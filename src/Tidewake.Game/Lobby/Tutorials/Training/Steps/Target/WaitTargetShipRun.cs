/*
 * Runs a duel in which events, not a fixed sequence, move the lesson on. OnShipHit counts the hits
 * and applies their damage; at the chosen one OnFire starts the burning and, on a timer,
 * ShowOnFireHint, whose dialog leads to UseItemHint. OnUsedItem then calls PutOutFire or Repair,
 * which can come in either order and use mIsAddHp and Hint2 to pick the next hint. Several of
 * these methods switch NPCAI.CanAttack, so a change to one affects when the enemy shoots. The
 * target's sinking ends the step at whatever point it comes.
 */
using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The player fights the target, which sails and shoots back. At a given hit the player's ship catches fire, a dialog
/// tells of the consumables, and their buttons come with finger hints; the step ends when the target sinks.
/// </summary>
public class WaitTargetShipRun : InBattleClickHintStep
{
    private const int RepairKit = 501;
    private const int DamageControl = 502;
    private const int TutorialItemCount = 99;
    private const float FireHintDelay = 5;
    private const float FireTickDelay = 2;
    private const float FireTick = 1;
    private const float BurnsDownTo = 0.3333f;
    private const float StopsAttackingAt = 0.2f;

    /// <summary>The hit, counted from 1, that sets the player's ship on fire.</summary>
    public int OnFireTime;
    public DialogBase? OnFireDialog;
    public SceneObject? HandHint;
    public SceneObject? HandHint2;
    public SceneObject? Hint1;
    public SceneObject? Hint2;
    public SceneObject? Hint3;
    public SceneObject? Blocks;
    public float FireDamagePerS;
    public float HpRecover;
    public SimpleTutorialNpcAI? NPCAI;

    private int mOnHitTimes;
    private bool mIsAddHp;

    private static bool IsLoggedIn => PlayerDataManager.sInstance.CurrentPlayerData is { UserId: > 0 };

    protected override void Awake()
    {
        Level.EnableHud((int)HUD.AVATAR_HP);
        base.Awake();
        Level.DisableHud((int)HUD.AVATAR_HP);
    }

    public override void OnStepStart()
    {
        base.OnStepStart();
        if (CurrentBattle.Avatar is { } avatar)
            avatar.Armor.OnShipHit += OnShipHit;
        // Consumables used report through the level; the step hears them while it runs.
        Level.OnUseItemListener += OnUsedItem;
        if (IsLoggedIn)
            TutorialItems.Replace(InGameHudManager.sInstance.PropSelect, TutorialItemCount);
        var target = Level.TargetShip1!;
        target.OnObjectDeadListener += OnTargetDead;
        // Replaces whatever was assigned to the field; it is null when the target carries no such
        // component, hence the checks elsewhere.
        NPCAI = target.GetComponent<SimpleTutorialNpcAI>();
        if (NPCAI != null)
            NPCAI.CanAttack = true;
    }

    public override void OnStepEnd()
    {
        base.OnStepEnd();
        Level.OnUseItemListener -= OnUsedItem;
        CurrentBattle.Avatar?.Armor.OnShipHit -= OnShipHit;
    }

    public override void OnDialogEnd()
    {
        base.OnDialogEnd();
        NPCAI?.StartAI();
        Blocks?.SetActive(false);
        Hint1?.SetActive(true);
    }

    public void OnShipHit(DamageInfo hit)
    {
        if (CurrentBattle.Avatar is not { } avatar)
            return;
        mOnHitTimes++;
        // Compared for equality after the increment, so the fire is lit by one hit only: with
        // OnFireTime 3 the third hit lights it and the fourth does not, and with 0 none does.
        if (mOnHitTimes == OnFireTime)
            OnFire();
        TrainingRig.Damage(avatar, hit);
        // Tested after the damage is taken: of a hull of 3000, the enemy stops shooting at 600 or
        // less. UseItemHint can allow it again, until the next hit repeats the test.
        if (avatar.Property.CurrentHp <= avatar.Property.Hp * StopsAttackingAt && NPCAI != null)
            NPCAI.CanAttack = false;
    }

    // The damage-control button acts only on a burning status, so the fire is one as the server's would be.
    public void OnFire()
    {
        // Same login condition as for the items in OnStepStart, so a player who was given none is
        // not set on fire. The hit count moves on regardless, and the fire is not tried again.
        if (!IsLoggedIn || CurrentBattle.Avatar is not { } avatar)
            return;
        avatar.Attribute.Status.CriticaldpAmmo = true;
        avatar.EffectController.SpawnStatusEffect(ROLE_STATUS_E.RseStatusCriticaldpAmmo, true);
        // Burning starts two seconds after the hit and the hint comes at five, so the hull is
        // already visibly falling when the dialog explains it.
        Invoke(ShowOnFireHint, FireHintDelay);
        InvokeRepeating(FireDamage, FireTickDelay, FireTick);
    }

    public void FireDamage()
    {
        if (CurrentBattle.Avatar is not { } avatar)
            return;
        var property = avatar.Property;
        // The limit is tested before the tick, so the last tick may pass it: with 3000 full and
        // 100 a tick, 1050 is above 999.9 and drops to 950, where the burning stops taking health.
        if (property.CurrentHp > property.Hp * BurnsDownTo)
            avatar.OnHpChanged(-FireDamagePerS, property.CurrentHp - FireDamagePerS);
    }

    public void ShowOnFireHint()
    {
        // The enemy holds fire while the dialog is read; UseItemHint, called at its end, lets it
        // shoot again and brings the item bar.
        if (NPCAI != null)
            NPCAI.CanAttack = false;
        if (OnFireDialog != null)
        {
            OnFireDialog.SceneObject.SetActive(true);
            OnFireDialog.OnDialogEnd += UseItemHint;
        }
        Hint1?.SetActive(false);
        InputManager.sInstance?.ResetSpeedGear();
    }

    public void UseItemHint()
    {
        if (OnFireDialog != null)
            OnFireDialog.OnDialogEnd -= UseItemHint;
        Level.EnableHud((int)HUD.ITEM_BAR);
        HandHint?.SetActive(true);
        if (NPCAI != null)
            NPCAI.CanAttack = true;
        Hint2?.SetActive(true);
        Hint1?.SetActive(false);
    }

    public void OnUsedItem(int itemId)
    {
        if (itemId == DamageControl)
            PutOutFire();
        else if (itemId == RepairKit)
            Repair();
    }

    private void PutOutFire()
    {
        OnFireDialog?.SceneObject.SetActive(false);
        HandHint?.SetActive(false);
        Hint2?.SetActive(false);
        if (CurrentBattle.Avatar is { } avatar)
        {
            avatar.Attribute.Status.CriticaldpAmmo = false;
            avatar.EffectController.SpawnStatusEffect(ROLE_STATUS_E.RseStatusCriticaldpAmmo, false);
        }
        CancelInvoke(FireDamage);
        // With the repair kit already used, both consumables are done and the general hint
        // returns; otherwise the kit is pointed at next.
        if (mIsAddHp)
        {
            Hint1?.SetActive(true);
            return;
        }
        HandHint2?.SetActive(true);
        Hint3?.SetActive(true);
    }

    private void Repair()
    {
        mIsAddHp = true;
        HandHint2?.SetActive(false);
        Hint3?.SetActive(false);
        // Hint2 still showing means the fire is yet to be put out, so Hint1 waits for PutOutFire,
        // which finds mIsAddHp set and shows it.
        if (Hint2 == null || !Hint2.ActiveInHierarchy)
            Hint1?.SetActive(true);
        if (CurrentBattle.Avatar is { } avatar)
            avatar.OnHpChanged(HpRecover, avatar.Property.CurrentHp + HpRecover);
    }

    public void OnTargetDead(GameUnit unit)
    {
        EndStep();
        Level.TargetShip1!.OnObjectDeadListener -= OnTargetDead;
    }
}
