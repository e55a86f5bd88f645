namespace Tidewake.Game.Lobby;

/// <summary>The fire-fighting lesson: a fire that goes out by itself ends it as forced, so it counts as not learnt.</summary>
public class TutorialOnFireHintStep : TutorialHintStep
{
    private GameUnit? mWatched;

    public void OnAvatarShipStatusChange(GameUnit unit, ROLE_STATUS_E status, bool added)
    {
        if (status == ROLE_STATUS_E.RseStatusCriticaldpAmmo && !added)
            ForceEndStep();
    }

    protected override void OnStepStart()
    {
        base.OnStepStart();
        if (CurrentBattle.Avatar is { } own && own != null)
        {
            mWatched = own;
            own.OnObjectStatusChangedListener += OnAvatarShipStatusChange;
        }
    }

    protected override void OnStepEnd()
    {
        base.OnStepEnd();
        if (mWatched != null)
            mWatched.OnObjectStatusChangedListener -= OnAvatarShipStatusChange;
        mWatched = null;
    }
}
