/*
 * Sets the bounds of the map and builds its walls. InitOnAwake takes the size from the current
 * scene, has UpdateSize build the walls, and listens for changes of quality. Each wall carries a
 * SceneCollider that draws its glowing band, and OnQualityChanged hands those bands their
 * material. FixPositionBySceneSize keeps a point within the bounds by arithmetic, without the
 * walls.
 */
namespace Tidewake.Game.Battle;

/// <summary>The rectangle of sea on which a battle is fought, and the four walls that keep the ships on it.</summary>
public class SceneConfig : MonoSingleton<SceneConfig>
{
    public const float COLLISION_THICKNESS = 2;
    public const float COLLISION_HEIGHT = 50;

    /// <summary>
    /// Applies to the clamping of positions, not to the walls.
    /// </summary>
    private const float SmallestSize = 200;

    /// <summary>In the order of <see cref="ColliderType"/>.</summary>
    public BoxCollider[] Colliders = [];
    public Vector3 SceneCenter;
    public Vector3 SceneSize;
    public Material? BorderMat;
    public Material? UnderWaterBorderMat;

    private SceneCollider[] mSceneColliders = [];

    public enum ColliderType
    {
        Left,
        Right,
        Front,
        Back,
        Count,
    }

    /// <summary>
    /// Can be called again after SceneSize or SceneCenter changes, as the old walls are removed
    /// first.
    /// </summary>
    public void UpdateSize()
    {
        foreach (var wall in Colliders.Where(wall => wall != null))
            DestroyImmediate(wall.SceneObject);
        Colliders =
        [
            BuildWall(ColliderType.Left, -Vector3.UnitX),
            BuildWall(ColliderType.Right, Vector3.UnitX),
            BuildWall(ColliderType.Front, Vector3.UnitZ),
            BuildWall(ColliderType.Back, -Vector3.UnitZ),
        ];
        mSceneColliders = Array.ConvertAll(Colliders, wall => wall.SceneObject.AddComponent<SceneCollider>());
        OnQualityChanged();
        // Comes last, so that the new walls take this object's layer too.
        SceneObject.SetLayerRecursively(SceneObject.Layer);
    }

    public Vector3 FixPositionBySceneSize(Vector3 position)
    {
        // Applied on each axis, height included: a size of 150 counts as 200 and allows 100 either
        // way from the centre.
        var half = Vector3.Max(SceneSize, new(SmallestSize)) / 2;
        return Vector3.Clamp(position, SceneCenter - half, SceneCenter + half);
    }

    /// <summary>
    /// Switches the whole wall object, so its band goes with its collider.
    /// </summary>
    public void SetCollidersActive(bool isActive)
    {
        foreach (var wall in Colliders.Where(wall => wall != null))
            wall.SceneObject.SetActive(isActive);
    }

    public void OnQualityChanged()
    {
        var material =
            QualityManager.sInstance.CurrentQuality < (int)QUALITY_LEVEL.QUALITY_4 ? BorderMat : UnderWaterBorderMat;
        foreach (var band in mSceneColliders.Where(band => band != null))
            band.SharedMat = material;
    }

    protected override void InitOnAwake()
    {
        var scene = SceneManager.sInstance.CurrentSceneInfo;
        SceneSize = scene?.SceneInfo?.SceneSize ?? SceneSize;
        // Walls are skipped when there is a scene without its info; with no scene at all they are
        // built from the size already set here.
        if (scene is not { SceneInfo: null })
            UpdateSize();
        QualityManager.sInstance.OnQualityChangedListener += OnQualityChanged;
    }

    protected override void ReleaseOnDestroy() => QualityManager.sInstance.OnQualityChangedListener -= OnQualityChanged;

    /// <summary>Its inner face lies on the map's edge, and it overlaps its neighbours at the corners.</summary>
    private BoxCollider BuildWall(ColliderType type, Vector3 outward)
    {
        var wall = new SceneObject(type + "_collider").AddComponent<BoxCollider>();
        // A map 1000 wide gets front and back walls 1004 long, which reach over the thickness of
        // the side walls.
        var size = SceneSize + new Vector3(2 * COLLISION_THICKNESS, COLLISION_HEIGHT, 2 * COLLISION_THICKNESS);
        wall.Size = outward.X != 0 ? size with { X = COLLISION_THICKNESS } : size with { Z = COLLISION_THICKNESS };
        // Half the thickness outward puts the inner face at the object's own position.
        // SceneCollider also reads the wall's side from this sign.
        wall.Center = outward * COLLISION_THICKNESS / 2;
        wall.Transform.SetParent(Transform, keepWorldPose: false);
        // For the right wall of a map 1000 wide this is 500 from the centre, and the box fills 500
        // to 502.
        wall.Transform.Position = Transform.Position + SceneCenter + outward * SceneSize / 2;
        return wall;
    }
}
