namespace Tidewake.Game.Battle;

/// <summary>Gives a squadron its animator, for those that have clips of their own.</summary>
public class PlaneAnimator : PlaneComponent
{
    public Animator? Anim;
    public string LANDFALL = "PlaneLandFall";

    protected override void InitOnStart()
    {
        base.InitOnStart();
        if (Anim == null)
            Anim = GetComponent<Animator>();
        mHost = GetComponent<PlaneController>()!;
        mHost?.Animatior = this;
    }
}
