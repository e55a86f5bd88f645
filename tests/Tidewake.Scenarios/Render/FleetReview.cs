/*
 * Builds a sea, light and fog once, then shows either a line of ships or a board of icons on it.
 * Line loads ships through the game's own loader, running frames until each model is there, and
 * places the camera to suit their number and length. Exhibit turns the same camera away from the
 * scene for good, so it has to come after the last Line.
 */
using Tidewake.Sheets;

namespace Tidewake.Scenarios;

/// <summary>A plain sea on which ships lie abreast, loaded as the harbour loads them.</summary>
internal sealed class FleetReview
{
    private readonly Player mPlayer;
    private readonly Camera mCamera = new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
    /// <summary>
    /// Line returns this very list and empties it on its next call, so a caller must finish with
    /// one line of ships, or copy what it needs, before asking for another.
    /// </summary>
    private readonly List<ShipAttachmentLoader> mShips = [];

    /// <summary>
    /// Fog is full at 160 units and has the background's colour, so the far sea melts into the sky
    /// instead of ending in an edge.
    /// </summary>
    public FleetReview(Player player)
    {
        mPlayer = player;
        (mCamera.FieldOfView, mCamera.BackgroundColor, mCamera.Clear) = (24, Color.Hex(0xB5CFE2), CameraClear.Color);
        var sun = new SceneObject("Sun").AddComponent<Light>();
        (sun.Transform.EulerAngles, sun.Color) = (new(32, -115, 0), new(0.85f, 0.77f, 0.64f));
        (Lighting.Fog, Lighting.FogColor, Lighting.FogStart, Lighting.FogEnd) = (
            true,
            mCamera.BackgroundColor,
            30,
            160
        );
        Lighting.AmbientColor = new(0.52f, 0.6f, 0.7f);
        MeshRenderer.Create(
            "Sea",
            Primitives.Plane(400, 400, 60, 60),
            new("Engine/Lit") { Color = Color.Hex(0x1F5F7A) }
        );
        new SceneObject("Network").AddComponent<NetworkManager>();
        ShipDataManager.sInstance.Initialize();
        // Line looks up ship levels without checking for missing data, so the constructor does not
        // return before the data is in.
        player.WaitUntil(() => ShipDataManager.sInstance.IsInitialized);
    }

    /// <summary>Replaces the ships, the first nearest, and views them from a bearing off their bows.</summary>
    public IReadOnlyList<ShipAttachmentLoader> Line(int[] ids, float bearing, float elevation)
    {
        mShips.ForEach(ship => EngineObject.Destroy(ship.SceneObject));
        mShips.Clear();
        // The longest ship sets both the spacing and the camera's distance, so mixed sizes fit one
        // view. At least one id is needed, as Max throws on an empty array.
        var length = ids.Max(id => ShipRoster.Shipped.Find(id)!.Length);
        // This is the way the camera looks across the water. A bearing of 0 sees the ships from
        // dead ahead, 90 from abeam, and more than 90 from abaft.
        var away = Quaternion.Euler(0, bearing + 180, 0) * Vector3.Forward;
        foreach (var (index, id) in ids.Index())
        {
            var row = ShipDataManager.sInstance.GetShipLevelInfo(id, 1)!;
            var loader = ShipLoader.LoadShip(row.Prefab, row, true, null, 0);
            mPlayer.WaitUntil(() => loader.ShipObject != null);
            // Ships stand 0.8 lengths apart along the view, with the first on the camera's side:
            // three of them lie at about -0.67, 0.13 and 0.93 lengths, and a single one at the
            // centre.
            loader.ShipObject!.Transform.Position = away * length * 0.8f * (index - (ids.Length - 1) * 0.42f);
            mShips.Add(loader.ShipObject.GetComponent<ShipAttachmentLoader>()!);
        }
        var view = Quaternion.Euler(elevation, bearing + 180, 0);
        // The camera backs away from a point just above the water, by 1.48 lengths for one ship
        // and 2.14 for three.
        mCamera.Transform.SetPose(
            Vector3.Up * length * 0.045f - view * Vector3.Forward * length * (1.15f + 0.33f * ids.Length),
            view
        );
        return mShips;
    }

    /// <summary>Covers the sea with pictures from the icon folders, a row for each list of paths.</summary>
    public void Exhibit(params string[][] rows)
    {
        var board = UIRoot.Create(() => Tidewake.Game.UI.Kit.Hud()).Transform;
        (mCamera.BackgroundColor, mCamera.CullingMask) = (Color.Hex(0x24405C), 0);
        foreach (var (row, paths) in rows.Index())
        foreach (var (column, path) in paths.Index())
        {
            var (texture, rect) = (BuiltInAssets.Load<Texture>(path)!, RectTransform.Create(path, board));
            rect.SceneObject.AddComponent<RawImage>().Texture = texture;
            // The smaller ratio fits the picture into 370 by 185 without distorting it, enlarging
            // small ones too: 512 by 512 becomes 185 by 185.
            rect.SizeDelta =
                new Vector2(texture.Width, texture.Height) * MathF.Min(370f / texture.Width, 185f / texture.Height);
            // The third column is the middle one, so five span -760 to 760; six rows run from 440
            // down to -445.
            rect.AnchoredPosition = new((column - 2) * 380, 440 - row * 177);
        }
    }
}
