namespace Tidewake.Game.Battle;

/// <summary>One of a carrier's turning catapults.</summary>
public class ShipPlaneCatapult : Component
{
    /// <summary>Where a plane is put to be shot off.</summary>
    public Transform CatapultTakeOffPoint = null!;

    /// <summary>The arm: this object, unless another is given.</summary>
    public Transform Catapult = null!;
    public int CatapultInitAngle;
    public int CatapultRotAngle = 90;
    public float CatapultRotTime = 1;

    /// <summary>Turned out for a launch, or turning.</summary>
    public bool IsInTakeOff { get; set; }

    public virtual void InitCatapult()
    {
        if (Catapult == null)
            Catapult = Transform;
        Catapult.LocalRotation = Quaternion.Euler(0, CatapultInitAngle, 0);
    }

    public void StartReadyCatapult(Action onReady)
    {
        if (IsInTakeOff)
        {
            onReady();
            return;
        }
        Catapult.KillTweens();
        TurnTo(CatapultRotAngle).OnComplete(onReady);
        IsInTakeOff = true;
    }

    public void ResetCatapult()
    {
        IsInTakeOff = false;
        TurnTo(CatapultInitAngle);
    }

    protected override void Start() => InitCatapult();

    private Tween TurnTo(int angle) => Catapult.TweenLocalRotation(new Vector3(0, angle, 0), CatapultRotTime);
}
