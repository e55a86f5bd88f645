namespace Tidewake.Game.Battle;

/// <summary>Hears of every hit that its ship takes, and has the numbers shown.</summary>
public class ShipArmor : ShipComponent
{
    public Action<DamageInfo>? OnShipHit;
    public float Armor;

    public virtual void OnHit(DamageInfo damageInfo)
    {
        if (CurrentBattle.IsLocal)
            LocalCalculateDamage(damageInfo);
        OnShipHit?.Invoke(damageInfo);
        if (FireLog.IsOn)
            FireLog.Damaged(mHost, damageInfo);

        var numbers = InGameHudManager.sInstance != null ? InGameHudManager.sInstance.DamageShow : null;
        if (numbers == null)
            return;
        if (CurrentBattle.IsAvatar(mHost))
            numbers.AddAvatarDamageCollect(mHost, damageInfo);
        else if (CurrentBattle.IsAvatar(damageInfo.DamageSource) && numbers.SceneObject.ActiveSelf)
            numbers.CreateDamageShow(mHost, damageInfo);
    }

    public virtual void OnRecover(float recoverValue) { }

    /// <summary>Applies nothing: a tutorial's steps deal the damage from <see cref="OnShipHit"/>.</summary>
    public virtual void LocalCalculateDamage(DamageInfo damageInfo) => CalculateTakenDamage(damageInfo);

    /// <summary>Negative when the armour is more than a match.</summary>
    public virtual int CalculateTakenDamage(DamageInfo damageInfo) => (int)MathF.Round(damageInfo.Damage - Armor);
}
