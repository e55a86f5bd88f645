namespace Tidewake.Game.Battle;

public partial class BattleCameraController : MonoSingleton<BattleCameraController>
{
    public Camera? TargetCamera;

    public DirectionMarkController? DirectionMarker;
}
