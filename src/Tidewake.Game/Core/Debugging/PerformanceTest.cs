namespace Tidewake.Game.Core;

/// <summary>Buttons that switch parts of the scene on and off, to see what they cost. Add it to any object.</summary>
public class PerformanceTest : Component
{
    private static PerformanceTest? instance;

    public SceneObject?[] GameObjects = [];

    private SceneObject? mPanel;
    private SceneObject? mTerrain;

    public static PerformanceTest? sInstance => instance;
    public bool SpawnBullet { get; private set; } = true;

    private static IEnumerable<ShipController> Ships =>
        CurrentBattle.Exists
            ? BattleManager.sInstance.EnemyShipList.Concat(BattleManager.sInstance.FriendlyShipList)
            : [];

    protected override void Awake()
    {
        if (instance != null)
            DestroyImmediate(this);
        else
            instance = this;
    }

    protected override void Start() => mPanel = UIRoot.Create(Buttons, SortOrder.Tip);

    protected override void OnDestroy() => Destroy(mPanel);

    private static Node Lever(string name, float x, float y, Action<bool> set, bool isOn = true)
    {
        string Caption() => (isOn ? "Disable " : "Enable ") + name;
        var label = Label(Caption());
        return Button(label, () =>
            {
                set(isOn = !isOn);
                label.Get<Text>().Value = Caption();
            })
            .Size(200, 100)
            .At(Edge.TopLeft, x, y);
    }

    private static void ForEachShip(Action<ShipController> change) => Ships.ToList().ForEach(change);

    private Node Buttons() =>
        Hud([
            .. GameObjects.Select(
                (target, i) =>
                    target != null
                        ? Lever(target.Name, 20 + 250 * i, 20 + 150 * (i / 4), target.SetActive, target.ActiveSelf)
                        : null
            ),
            Lever(" Water", 480, 480, isOn => FakeOceanHelper.sInstance?.Transform.Root.SceneObject.SetActive(isOn)),
            Lever(" Terrain", 720, 480, isOn => (mTerrain ??= LightmapConfig.sInstance?.SceneObject)?.SetActive(isOn)),
            Lever(" Bullet", 940, 480, isOn => SpawnBullet = isOn),
            Lever(" ShipRenders", 20, 480, isOn => ForEachShip(ship => ship.Materials.Visible = isOn)),
            Lever(" ShipObjects", 240, 480, isOn => ForEachShip(ship => ship.SceneObject.SetActive(isOn))),
        ]);
}
