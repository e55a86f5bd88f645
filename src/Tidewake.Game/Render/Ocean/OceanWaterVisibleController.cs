namespace Tidewake.Game.Render;

/// <summary>Shows only the pieces of an ocean that the battle camera faces.</summary>
public class OceanWaterVisibleController : Component
{
    public SceneObject[] WaterObjects = [];

    /// <summary>For each piece, the headings between which it is shown. One that spans north ends above 360.</summary>
    public Vector2[] CameraRanges = [];
    public WaterWaveAnimController? WaveController;

    private Camera? mCamera;
    private bool[] mIsVisibleList = [];

    public void SetOceanPieceVisible(int index, bool visible)
    {
        if (mIsVisibleList[index] != visible)
            WaterObjects[index].SetActive(mIsVisibleList[index] = visible);
    }

    protected override void Awake()
    {
        mCamera = CurrentBattle.Exists ? SceneCamera.Current : null;
        mIsVisibleList = Array.ConvertAll(WaterObjects, _ => true);
    }

    protected override void LateUpdate()
    {
        if (mCamera == null || WaveController is not { IsInited: true })
            return;
        var yaw = mCamera.Transform.EulerAngles.Y;
        for (var i = 0; i < WaterObjects.Length; i++)
            SetOceanPieceVisible(
                i,
                !mCamera.Enabled || Holds(CameraRanges[i], yaw) || Holds(CameraRanges[i], yaw + 360)
            );
    }

    private static bool Holds(Vector2 range, float yaw) => range.X < yaw && yaw < range.Y;
}
