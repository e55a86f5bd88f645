namespace Tidewake.Game.Battle;

/// <summary>What the bosses' skills do alike.</summary>
internal static class BossEffects
{
    /// <summary>Only the victim's client reports a hit by a beam or a strike, so it needs no index.</summary>
    public static void ReportHit(ShipController boss, GameUnit target, int skillId, Vector3 position)
    {
        if (CurrentBattle.IsLocal)
            return;
        NetworkManager.sInstance.Send(
            new npc_attack_hit
            {
                NpcRd = boss.Attribute.Data,
                DstRd = target.Attribute.Data,
                SkillId = (uint)skillId,
                DstPos = { DataConverter.Vector3ToMapPos(position) },
                HitAmount = 1,
            }
        );
    }

    public static void Shake(ShipController ship)
    {
        if (ship.ShipModel == null)
            return;
        // A shake returns to where it began, so an earlier one must finish first.
        ship.ShipModel.KillTweens(complete: true);
        ship.ShipModel.TweenShake(0.3f, new(0.2f, 0, 0.2f), vibrato: 100);
    }

    public static Transform? Spawn(SceneObject? template, Vector3 position) =>
        template != null ? IngameEffectPool.SpawnGlobalEffect(template, position) : null;

    public static void FadeOut(Transform? effect, float fadeAfter, float returnAfter)
    {
        if (effect == null)
            return;
        var fade = effect.SceneObject.GetOrAddComponent<AutoFadeOutEffectTimed>();
        (fade.FadeOutTime, fade.DisableTime, fade.AutoDespawn) = (fadeAfter, returnAfter, true);
        fade.ReStart();
    }
}
