/*
 * Runs a chain of events and timers, each link starting the next. OnStepStart listens for a hit
 * and sets MustHit as a fallback; the first OnAvatarHit starts the fire and breaks a turret.
 * OnFire schedules both the burning and the dialog, whose end leads through UseItemHint to
 * UseItemHint2, where time stops. OnUsedItem lets time run again and, for damage control, undoes
 * the damage and schedules EndStep. mIsHit keeps the chain from starting twice, and mItemsMade
 * lets Awake run again without building the item buttons twice.
 */
using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Damage control: the first hit on the player's ship sets it burning and breaks a turret; the fire burns it down to a
/// third, the battle pauses at the item bar, and damage control puts the fire out and mends the turret.
/// </summary>
public class AvatarOnFire : InBattleClickHintStep
{
    private const int StackCount = 3;
    private const float ForcedHitDelay = 3;
    private const int ForcedHitLeast = 400;
    private const int ForcedHitMost = 799;
    private const float FireTick = 2;
    private const float FireHintDelay = 2;
    private const float BurnsDownTo = 0.3333f;
    private const float ItemHintDelay = 0.2f;
    private const float EndDelay = 3;
    /// <summary>
    /// The add and the delete share this key, so both changes name the same entry.
    /// </summary>
    private const uint ModuleUuid = 0;
    private const uint BrokenSeconds = 20;
    private const int ItemDuration = 10;

    /// <summary>
    /// Taken whole on each tick of FireDamage, and the ticks are FireTick (2) seconds apart.
    /// </summary>
    public float FireDamagePerS;
    public string Icon0 = "";
    public string Icon1 = "";
    public DialogBase? OnFireDialog;
    public SceneObject? UseRepaireHint;

    private bool mIsHit;
    private bool mItemsMade;

    private static UIPropSelect Items => InGameHudManager.sInstance.PropSelect;

    protected override void Awake()
    {
        // UseItemHint2 calls Awake a second time; without this flag that call would add another
        // pair of buttons to the bar.
        if (!mItemsMade)
        {
            mItemsMade = true;
            MakeItem(TutorialItems.RepairKit, Icon0, cooldown: 90, rawCooldown: 100);
            MakeItem(TutorialItems.DamageControl, Icon1, cooldown: 60, rawCooldown: 70);
            UseRepaireHint?.SetActive(false);
        }
        base.Awake();
    }

    private static void MakeItem(int itemId, string icon, int cooldown, int rawCooldown)
    {
        var stack = new ResourceData(itemId, StackCount);
        stack.InitializeLocalTempItemInfo(itemId, icon, "", "", cooldown, rawCooldown, ItemDuration);
        var button = Instantiate(Items.PropItem, Items.PropGroup);
        button.Name = itemId.ToString();
        button.Initialize(stack);
        button.InitOnAvatarShipInitialized();
        // The keys of the battle's own consumables, so that a captain whose mouse aims can use them too.
        HotKeySlot.Assign(button, button.Transform.SiblingIndex, HotKey.HOTKEY_ITEM_1, HotKey.HOTKEY_ITEM_2);
    }

    public override void OnStepStart()
    {
        base.OnStepStart();
        CurrentBattle.Avatar!.Armor.OnShipHit += OnAvatarHit;
        Level.OnUseItemListener += OnUsedItem;
        Invoke(MustHit, ForcedHitDelay);
    }

    public void MustHit()
    {
        // If no shell has struck after three seconds, a made-up hit takes the same path as a real
        // one, so the lesson doesn't depend on the enemy's aim.
        if (!mIsHit)
            OnAvatarHit(new DamageInfo { Damage = SharedRandom.Range(ForcedHitLeast, ForcedHitMost + 1) });
    }

    public void OnAvatarHit(DamageInfo hit)
    {
        var avatar = CurrentBattle.Avatar!;
        TrainingRig.Damage(avatar, hit);
        TrainingRig.PlayAll(TrainingRig.HitAnimations(avatar));
        // Later hits still cost health and play their animations, but must not start a second fire
        // timer or break the turret again.
        if (mIsHit)
            return;
        OnFire();
        OnTurretBroken();
        mIsHit = true;
    }

    public void OnFire()
    {
        var avatar = CurrentBattle.Avatar!;
        avatar.Attribute.Status.CriticaldpAmmo = true;
        avatar.EffectController.SpawnStatusEffect(ROLE_STATUS_E.RseStatusCriticaldpAmmo, true);
        Invoke(ShowOnFireHint, FireHintDelay);
        InvokeRepeating(FireDamage, FireTick, FireTick);
    }

    public void FireDamage()
    {
        var avatar = CurrentBattle.Avatar!;
        // Health is tested before the tick, so the last one may go below a third: with 3000 full
        // health and ticks of 100, a ship at 1000 is above 999.9 and drops to 900, where the
        // burning stops. The timer itself runs until OnUsedItem cancels it.
        if (avatar.Property.CurrentHp > BurnsDownTo * avatar.Property.Hp)
            avatar.OnHpChanged(-FireDamagePerS, avatar.Property.CurrentHp - FireDamagePerS);
    }

    public void OnTurretBroken() => ChangeTurret(isBroken: true);

    public void OnTurretFixed() => ChangeTurret(isBroken: false);

    // The gun-status mask has a bit for each turret of the group.
    private static void ChangeTurret(bool isBroken)
    {
        var avatar = CurrentBattle.Avatar!;
        // Break and repair both pick the first turret of the group, so the one that was broken is
        // the one mended. A ship with no such turret is left alone.
        if (TrainingRig.Turrets(avatar, ShipMountGroupType.NAVAL_GUN).FirstOrDefault() is not { } turret)
            return;
        turret.InitWeaponMaterial();
        // The bit is one above the turret's number: turret 0 gives 2, turret 1 gives 4. A repair
        // writes 0, which clears the whole mask.
        turret.SyncProperty(ROLE_ATTR_E.AttrGun1Status, isBroken ? MathF.Pow(2, turret.InGroupId + 1) : 0);
        var change = new buffer_operate_info
        {
            Method = isBroken ? BUFFER_LIST_METHOD_E.BlmeAdd : BUFFER_LIST_METHOD_E.BlmeDelete,
            Bi = new buffer_info
            {
                Param = (uint)(turret.InGroupId + 1),
                Uuid = ModuleUuid,
                RemainTime = BrokenSeconds,
            },
        };
        // Holds the moment of expiry, not a duration, and is written before the listener is told,
        // so a listener can already read it.
        if (isBroken)
            avatar.Attribute.BuffersLeftTimeList[ModuleUuid] = Time.RealSinceStartup + BrokenSeconds;
        avatar.Attribute.OnBufferChangedListener?.Invoke(change);
    }

    public void ShowOnFireHint()
    {
        if (OnFireDialog == null)
            return;
        OnFireDialog.SceneObject.SetActive(true);
        OnFireDialog.OnDialogEnd += UseItemHint;
    }

    public void UseItemHint()
    {
        // Detached at once, so showing the dialog again would not bring the item hint up a second
        // time.
        if (OnFireDialog != null)
            OnFireDialog.OnDialogEnd -= UseItemHint;
        Level.EnableHud((int)HUD.ITEM_BAR);
        UseRepaireHint?.SetActive(true);
        Invoke(UseItemHint2, ItemHintDelay);
    }

    // The item button is awake only now, so the lookup runs again; the battle waits at the bar.
    public void UseItemHint2()
    {
        // While the layout is off it can't rearrange the item buttons; OnStepEnd turns it on
        // again.
        if (Items.PropGroup.GetComponent<LayoutGroup>() is { } layout)
            layout.Enabled = false;
        // The battle stands still from here until OnUsedItem sets the scale back to 1.
        Time.Scale = 0;
        Awake();
        HintStart();
    }

    public override void OnClick() => mButton?.OnClick.RemoveListener(OnClick);

    public void OnUsedItem(int itemId)
    {
        // Comes before the check of the item, so using any item ends the pause, while only damage
        // control goes on to put out the fire and finish the step.
        Time.Scale = 1;
        if (itemId != TutorialItems.DamageControl)
            return;
        UseRepaireHint?.SetActive(false);
        var avatar = CurrentBattle.Avatar!;
        avatar.Attribute.Status.CriticaldpAmmo = false;
        avatar.EffectController.SpawnStatusEffect(ROLE_STATUS_E.RseStatusCriticaldpAmmo, false);
        OnTurretFixed();
        // Names the method, so only the burning stops and other pending calls stay scheduled.
        CancelInvoke(FireDamage);
        avatar.EffectController.PlayShipOutFireEffect();
        Invoke(EndStep, EndDelay);
    }

    public override void OnStepEnd()
    {
        if (Items.PropGroup.GetComponent<LayoutGroup>() is { } layout)
            layout.Enabled = true;
        base.OnStepEnd();
        // The avatar may be gone by the time the step ends, hence the null check that other
        // methods here do without.
        CurrentBattle.Avatar?.Armor.OnShipHit -= OnAvatarHit;
        Level.OnUseItemListener -= OnUsedItem;
    }
}
