/*
 * Handlers here turn battle events into sounds, screen effects and tips. Many voice lines are not
 * played at once: the handler uses Invoke to schedule a small parameterless method, which goes
 * through SayWhileAfloat. Pick tips are delayed in the same way, with their texts waiting in
 * mPickTips. The fire effect is kept in mFireEffect between the status being added and removed.
 */
namespace Tidewake.Game.Battle;

// Voices, alarms and tips about what happens to the ship.
public partial class InGameHudManager
{
    private const string DamageAlarm = "fire_flooding_alarm";
    private const float HitVoiceDelay = 0.5f;
    private const float StatusVoiceDelay = 1;
    private const float FireFadeTime = 0.1f;
    private const float FireGoneTime = 3.1f;
    private const float PickTipDelay = 2;
    private const float PickTipTime = 1;
    private const int PickNpc = 2;
    private const int BombNpc = 5;

    private static readonly Color sPartDamageColor = new(1, 0, 0);

    public float PlaySoundHitSfxRate = 0.1f;
    public float PlaySoundBeHitSfxRate = 0.1f;

    /// <summary>
    /// The delayed call takes no argument, so the text waits here. Each pick adds one text and
    /// schedules one call, which keeps tips in order when several picks fall within the delay.
    /// </summary>
    private readonly Queue<string> mPickTips = [];
    private Transform? mFireEffect;

    public void DisableCameraHit() => CameraHitAnim.SetActive(false);

    private void OnAvatarShipHit(GameUnit avatar, float change, float finalHp)
    {
        // Only a loss of health that leaves the ship alive counts; repairs and the fatal hit do
        // nothing here.
        if (change >= 0 || !avatar.IsAlive())
            return;
        CameraHitAnim.SetActive(true);
        if (Util.Random(PlaySoundBeHitSfxRate))
            Sounds.Play("dialog_behit");
    }

    private void OnAvatarShipHitTarget(ShipBullet bullet, ShipController target)
    {
        if (Util.Random(PlaySoundHitSfxRate) && !target.ShipProperty.ShipInfo.IsBarbette)
            Invoke(DelayPlayHitSound, HitVoiceDelay);
    }

    private void OnShipHit(ShipController ship, DamageInfo damage)
    {
        if (CurrentBattle.IsAvatar(ship) && damage.IsCritical && !ship.ShipProperty.ShipInfo.IsBarbette)
            Invoke(DelayPlayCritSound, HitVoiceDelay);
    }

    private void OnAvatarShipStatusChange(GameUnit avatar, ROLE_STATUS_E status, bool isAdded)
    {
        var isFire = status == ROLE_STATUS_E.RseStatusCriticaldpAmmo;
        // Two statuses matter: the ammo one is treated as fire and the power one as taking water.
        // Both sound the alarm, but only fire has a screen effect.
        if (!isFire && status != ROLE_STATUS_E.RseStatusCriticaldpPower)
            return;
        if (isAdded)
        {
            // Kept so that the removal of the status can fade out this same effect.
            if (isFire)
                mFireEffect = IngameEffectPool.SpawnLocalEffect("Effect_Screen_Onfire", IgnoreLayer.Transform);
            Sounds.Play(DamageAlarm);
            Invoke(isFire ? DelayPlayOnFire : DelayPlayTakingWater, StatusVoiceDelay);
            return;
        }
        Sounds.Stop(DamageAlarm);
        if (isFire && mFireEffect != null)
            FadeOut(mFireEffect);
    }

    private static void FadeOut(Transform fire)
    {
        // An effect that already carries the fade component is restarted with the settings it has.
        // Otherwise the component is added and configured here.
        if (fire.GetComponent<AutoFadeOutEffectTimed>() is { } fade)
        {
            fade.ReStart();
            return;
        }
        fade = fire.SceneObject.AddComponent<AutoFadeOutEffectTimed>();
        (fade.AutoDespawn, fade.AutoRemove, fade.FadeOutTime, fade.DisableTime) = (
            true,
            true,
            FireFadeTime,
            FireGoneTime
        );
    }

    private void OnShipAttributeChanged(GameUnit ship, ROLE_ATTR_E attribute, float oldValue, float newValue)
    {
        // A tip appears only when a part's status leaves 0: 0 to 1 shows it, 1 to 2 does not.
        // Attributes that DamagedPartOf maps to null are ignored.
        if (oldValue == 0 && newValue > 0 && DamagedPartOf(attribute) is { } part)
            DamageShow.CreateTip(Loc.Text(Util.ToOldEnumString("LOC_", part.ToString())), sPartDamageColor);
    }

    private static PART_DAMAGED_TYPE? DamagedPartOf(ROLE_ATTR_E attribute) =>
        attribute switch
        {
            ROLE_ATTR_E.AttrGun1Status => PART_DAMAGED_TYPE.PartDamagedGun1,
            ROLE_ATTR_E.AttrGun2Status => PART_DAMAGED_TYPE.PartDamagedGun2,
            ROLE_ATTR_E.AttrTorpedoStatus => PART_DAMAGED_TYPE.PartDamagedTorpedo,
            ROLE_ATTR_E.AttrRudderStatus => PART_DAMAGED_TYPE.PartDamagedRudder,
            ROLE_ATTR_E.AttrEngineStatus => PART_DAMAGED_TYPE.PartDamagedEngine,
            _ => null,
        };

    private void OnPlaneJoinBattleGround(bool isFriend) =>
        ShipTopTip.ShowGameTip(Loc.Text("LOC_AIRSTRIKE_ENTER_MAP_TIP"), isFriend);

    private void OnPickResult(PickResult result)
    {
        // A failed result, one without a role, or a role whose ship is not found ends the handler
        // before any tip or effect.
        var ship = result.Ret == 0 && result.Pi.Role is { } role ? Battle.GetShipController(role.InstId) : null;
        if (ship == null)
            return;
        var action = result.Pi.PickAction;
        // The tip needs a completed pick of one of two NPC types, while the effect below depends
        // on the action alone, so a collision can show an effect with no tip.
        if (action == PICK_ACTION_E.PaeCommit && ship.ShipProperty.NpcShipData is { Type: PickNpc or BombNpc } npc)
        {
            mPickTips.Enqueue(Loc.Format(npc.Type == PickNpc ? "LOC_PICK_SUCCESS" : "LOC_BOMB_SUCCESS", npc.NpcName));
            Invoke(DelayShowPickTip, PickTipDelay);
        }
        var effect = action switch
        {
            PICK_ACTION_E.PaeCommit => PickSuccessEffect,
            PICK_ACTION_E.PaeCollision => BombTriggerEffect,
            _ => null,
        };
        if (effect != null)
            IngameEffectPool.SpawnGlobalEffect(effect, ship.Transform.Position);
    }

    private void DelayShowPickTip()
    {
        if (mPickTips.TryDequeue(out var tip))
            ShowHint(tip, PickTipTime);
    }

    private void ShowHint(string text, float seconds)
    {
        BattleHintDialog.Initialize(text, seconds);
        BattleHintDialog.Show();
    }

    private void DelayPlayOnFire() => SayWhileAfloat("dialog_onfire");

    private void DelayPlayTakingWater() => SayWhileAfloat("dialog_takingwater");

    private void DelayPlayCritSound() => SayWhileAfloat("dialog_crit");

    private void DelayPlayHitSound() => SayWhileAfloat("dialog_hit");

    /// <summary>
    /// The check is made when the line is due, not when it is scheduled, because the ship may sink
    /// or be gone by the end of the delay.
    /// </summary>
    private void SayWhileAfloat(string line)
    {
        if (mAvatarShip != null && mAvatarShip.IsAlive())
            Sounds.Play(line);
    }
}
