namespace Tidewake.Game.Battle;

public partial class AirStrikeAreaController : Component
{
    public float TimeLeft => 0;

    public Transform TimeTrans => Transform;

    public void SetTime(float seconds) { }
}
