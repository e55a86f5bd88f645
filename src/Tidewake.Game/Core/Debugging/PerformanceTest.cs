/*
 * Gives a tester on-screen switches for the listed objects, water, terrain, bullets and ships, to
 * compare the cost of each. Awake claims the single instance and records which listed objects are
 * active; Start then builds the panel, whose captions read those records. Each Lever pairs a
 * getter with an action that flips a flag and applies it to the scene. Bullets are the exception:
 * that flag is only published through SpawnBullet for other code to read.
 */
namespace Tidewake.Game.Core;

/// <summary>Buttons that switch parts of the scene on and off, to see what they cost. Add it to any object.</summary>
public class PerformanceTest : Component
{
    private static PerformanceTest? instance;

    /// <summary>
    /// Null entries are allowed: they get no button but keep their index, so mShowObjects stays
    /// aligned with this array.
    /// </summary>
    public SceneObject?[] GameObjects = [];

    private SceneObject? mPanel;
    private SceneObject? mTerrain;

    // Whether each target is on; all start on, the listed objects as they stand.
    private bool[] mShowObjects = [];
    private bool mShipRenderersEnabled = true;
    private bool mShipObjectsEnabled = true;
    private bool mTerrainEnabled = true;
    private bool mWaterEnabled = true;
    private bool mSpawnBullet = true;

    public static PerformanceTest? sInstance => instance;
    public bool SpawnBullet => mSpawnBullet;

    /// <summary>
    /// Empty outside a battle, so a ship switch clicked there changes its flag and caption but no
    /// ship.
    /// </summary>
    private static IEnumerable<ShipController> Ships =>
        CurrentBattle.Exists
            ? BattleManager.sInstance.EnemyShipList.Concat(BattleManager.sInstance.FriendlyShipList)
            : [];

    protected override void Awake()
    {
        // Removes only this component, not its object, since the component may sit on an object
        // that serves another purpose.
        if (instance != null)
            DestroyImmediate(this);
        else
        {
            instance = this;
            // Must be filled before Start, because Buttons reads mShowObjects[i] while it builds
            // the captions.
            mShowObjects = [.. GameObjects.Select(target => target != null && target.ActiveSelf)];
        }
    }

    protected override void Start() => mPanel = UIRoot.Create(Buttons, SortOrder.Tip);

    protected override void OnDestroy() => Destroy(mPanel);

    /// <summary>A button that reads its target's switch for its caption and flips it when clicked.</summary>
    private static Node Lever(string name, float x, float y, Func<bool> isOn, Action flip)
    {
        // Names what the next click will do: a target that is on reads "Disable", one that is off
        // reads "Enable".
        string Caption() => (isOn() ? "Disable " : "Enable ") + name;
        var label = Label(Caption());
        return Button(label, () =>
            {
                // The flip comes first, so that the caption is computed from the new state.
                flip();
                label.Get<Text>().Value = Caption();
            })
            .Size(200, 100)
            .At(Edge.TopLeft, x, y);
    }

    /// <summary>
    /// Works on a copy of the list, so a change that adds or removes ships does not break the loop.
    /// Ships that appear after the click are not touched until the next one.
    /// </summary>
    private static void ForEachShip(Action<ShipController> change) => Ships.ToList().ForEach(change);

    private Node Buttons() =>
        Hud([
            .. GameObjects.Select(
                (target, i) =>
                    target != null
                        ? Lever(
                            target.Name,
                            20 + 250 * i,
                            20 + 150 * (i / 4),
                            () => mShowObjects[i],
                            () => target.SetActive(mShowObjects[i] = !mShowObjects[i])
                        )
                        : null
            ),
            Lever(
                " Water",
                480,
                480,
                () => mWaterEnabled,
                () =>
                {
                    mWaterEnabled = !mWaterEnabled;
                    // Switches the whole hierarchy that the water helper belongs to, from its root
                    // down. Without a helper only the flag changes.
                    FakeOceanHelper.sInstance?.Transform.Root.SceneObject.SetActive(mWaterEnabled);
                }
            ),
            Lever(
                " Terrain",
                720,
                480,
                () => mTerrainEnabled,
                () =>
                {
                    // The terrain object is looked up at a click and then kept, so later clicks
                    // act on the same object. While none is found, each click tries again.
                    mTerrainEnabled = !mTerrainEnabled;
                    (mTerrain ??= LightmapConfig.sInstance?.SceneObject)?.SetActive(mTerrainEnabled);
                }
            ),
            Lever(" Bullet", 940, 480, () => mSpawnBullet, () => mSpawnBullet = !mSpawnBullet),
            Lever(
                " ShipRenders",
                20,
                480,
                () => mShipRenderersEnabled,
                () =>
                {
                    mShipRenderersEnabled = !mShipRenderersEnabled;
                    ForEachShip(ship => ship.Materials.Visible = mShipRenderersEnabled);
                }
            ),
            Lever(
                " ShipObjects",
                240,
                480,
                () => mShipObjectsEnabled,
                () =>
                {
                    mShipObjectsEnabled = !mShipObjectsEnabled;
                    ForEachShip(ship => ship.SceneObject.SetActive(mShipObjectsEnabled));
                }
            ),
        ]);
}
