namespace Tidewake.Game.Battle;

/// <summary>Steers a bot as the server says, and passes its orders to fire on to the weapons.</summary>
public class ActionNpcControl : ActionRemoteControl
{
    public override void OnStart()
    {
        base.OnStart();
        mAIController.OnNpcAttackListener += OnNpcAttackBegin;
    }

    public override void OnEnd()
    {
        base.OnEnd();
        mAIController?.OnNpcAttackListener -= OnNpcAttackBegin;
    }

    public void OnNpcAttackBegin(npc_attack_begin attackInfo)
    {
        if (IsHostAlive)
            mHost.ReleaseSkill((int)attackInfo.SkillId, attackInfo);
    }
}
