/*
 * Subscribes to the AI's remote-control event on start and passes each move to the host while it
 * is alive. It keeps returning Running, so the subscription stays until OnEnd or UnbindTask
 * removes it.
 */
namespace Tidewake.Game.Battle;

/// <summary>Hands moves that reach a squadron's AI on to its flight.</summary>
public class PlaneActionRemoteControl : PlaneActionBase
{
    public override void OnStart()
    {
        base.OnStart();
        mAIController.OnRemoteControl += OnRemoteUserControl;
    }

    public override TaskStatus OnUpdate() => TaskStatus.Running;

    public override void OnEnd() => mAIController?.OnRemoteControl -= OnRemoteUserControl;

    public override void UnbindTask()
    {
        OnEnd();
        base.UnbindTask();
    }

    private void OnRemoteUserControl(move_info moveInfo)
    {
        if (mHost != null && mHost.IsAlive())
            mHost.SyncMove(moveInfo);
    }
}
