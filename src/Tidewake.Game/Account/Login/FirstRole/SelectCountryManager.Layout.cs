/*
 * Builds the nation choice: an anchorage with camera, flag and a berth for each nation, and the
 * panels and buttons over it. Layout has BuildAnchorage make the scene first, then binds the texts
 * and buttons to the fields that the selection methods use. A place counts from 0 and a nation
 * from 1, so place + 1 turns one into the other.
 */
namespace Tidewake.Game.Account;

public partial class SelectCountryManager
{
    /// <summary>
    /// Sets the number of flags, berths and buttons alike, so that NationShips has an entry for
    /// each button's place.
    /// </summary>
    private const int Nations = 5;

    [Scene(GlobalDefine.SELECT_NATION_SCENE_NAME)]
    private static void BuildScene() => UIRoot.Create<SelectCountryManager>();

    private static Texture FlagOf(int nation) => BuiltInAssets.Load<Texture>(SelectCountryButton.FlagPath(nation))!;

    private static SceneObject Moor(int place)
    {
        var berth = new SceneObject("Berth" + place);
        // Places 0 to 4 lie at x = -70, -35, 0, 35 and 70.
        berth.Transform.Position = new Vector3(BerthOf(place), 0, 0);
        berth.Transform.EulerAngles = new Vector3(0, 115, 0);
        // Takes the nation's ship with the lowest tech tree level. A ship without a tech tree
        // fails the filter, and MinBy gives null when no ship is left.
        var first = ShipDataManager
            .sInstance.GetShipDic()
            .Values.Where(ship => ship.TechTree?.NationId == place + 1)
            .MinBy(ship => ship.TechTree!.Level)
            ?.FirstLevel;
        if (
            first is not null
            && LocalResources.Load(ShipLoader.GetShipPrefabPath(first.Prefab, false)) is SceneObject model
        )
        {
            var ship = Instantiate(model, berth.Transform).GetComponent<ShipAttachmentLoader>();
            if (ship?.ShipGunPrefab is { } guns)
                Instantiate(guns, ship.Anim.Transform);
        }
        // Returned even when no ship or model was found, so that the later berths keep their
        // index.
        return berth;
    }

    /// <summary>
    /// The type number picks the label's text and must agree with UpdateNums, which puts the count
    /// of type 1 into type1Num, and so on.
    /// </summary>
    private static Node ShipCount(Naval shipClass, int type, out Text count) =>
        Row(Icon(shipClass, 48), Label("LOC_SHIP_TYPE_" + type).Grow(), Number().Bind(out count)).Wide();

    private void BuildAnchorage()
    {
        // MoveCamera slides this rig. The flag hangs on the camera inside it, so it keeps its
        // place in view while the ships pass.
        CamTrans = new SceneObject("CameraRig").Transform;
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = Theme.Line;
        camera.Transform.SetParent(CamTrans);
        camera.Transform.LocalPosition = new Vector3(-1.2f, 1.6f, -11);
        camera.Transform.EulerAngles = new Vector3(5, 0, 0);
        FlagMeshRenderer = MeshRenderer.Create(
            "Flag",
            Primitives.Plane(1.5f, 1, 24, 12),
            new Material(Shader.Find("Custom/FlagBlend")!),
            camera.Transform
        );
        FlagMeshRenderer.SceneObject.Layer = Layer.INGAME_EFFECT; // The sea does not mirror it.
        FlagMeshRenderer.Transform.LocalPosition = new Vector3(3.1f, 1.55f, 11);
        FlagMeshRenderer.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        CoutryFlagTex = [.. Enumerable.Range(1, Nations).Select(FlagOf)];
        NationShips = [.. Enumerable.Range(0, Nations).Select(Moor)];
    }

    private Node Layout()
    {
        BuildAnchorage();
        return Area(
            Row(IconButton(Glyph.ArrowLeft, OnClickBack).Named("Back"), Title("LOC_CHOOSE_NATION").Shadowed())
                .At(Edge.TopLeft, 32, 32),
            Panel(
                    Heading().Bind(out ShipName),
                    Paragraph().Tint(Theme.Quiet).Bind(out CountryDescription),
                    Divider(),
                    ShipCount(Naval.Destroyer, 1, out type1Num),
                    ShipCount(Naval.Cruiser, 2, out type2Num),
                    ShipCount(Naval.Battleship, 3, out type3Num),
                    ShipCount(Naval.Carrier, 4, out type4Num)
                )
                .Width(520)
                .At(Edge.TopLeft, 32, 128),
            Row(Repeat(Nations, place => Embed<SelectCountryButton>(button => button.Layout(place + 1))))
                .At(Edge.BottomLeft, 32, 32)
                .Bind(out CountryButtons),
            Button("LOC_START_GAME", OnClickStart, Emphasis.Primary).Size(320, 80).At(Edge.BottomRight, 32, 32)
        );
    }
}
