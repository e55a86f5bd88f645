/*
 * Fetches a ship's prefab, places an instance of it in the scene and hands it over through a
 * callback. The static LoadShip overloads choose the prefab name, which a paint may replace, and
 * construct a loader, whose constructor starts the StartLoad routine. Loaders share a static slot:
 * StartLoad waits for it, requests the asset and holds it for the set interval. When the asset
 * arrives, OnShipLoaded runs Place, then FitOut, then the callback.
 */
namespace Tidewake.Game.Battle;

/// <summary>Loads one ship's model and has it fitted out. Loads start one at a time, so that a battle's first frames stay smooth.</summary>
public class ShipLoader
{
    public const string SHIP_BASE_PATH = "Prefab/Ship/Body/";
    public const string SHIP_MISC_BASE_PATH = "Prefab/Ship/Misc/";
    public const string SHIP_MISC_INPORT_PATH = SHIP_MISC_BASE_PATH + "InPort/";
    public const string NPC_SHIP_BASE_PATH = "Prefab/NPC/";
    public const string INTOWN_PLANE_PATH = "Prefab/Plane/InTownOnShip/";
    public const string INTOWN_PLANE_POSTFIX = "_planes";
    public const string SHIP_MISC_POSTFIX = "_misc";
    public const string SHIP_MISC_INPORT_POSTFIX = "_misc_port";

    private const string PaintMark = "_Paint_";

    /// <summary>
    /// Is 0 or 1, as StartLoad raises it only from below 1. It counts started loads whose interval
    /// still runs, not assets still on their way.
    /// </summary>
    private static int sTotalLoadingShips;
    private static float sInterval;

    private readonly Action<ShipLoader>? mCallback;
    /// <summary>
    /// Null for a model shown without a ship; Place then gives it no parent and touches no
    /// rigidbody.
    /// </summary>
    private readonly ShipController? mHost;
    private readonly ShipLevelInfo? mShipInfo;
    private readonly bool mLoadInTownPlanes;
    private readonly bool mIsNPC;
    private readonly string mPrefabName;
    /// <summary>
    /// Stays null until Place runs, and for good if the asset is missing or the host was destroyed
    /// first.
    /// </summary>
    private SceneObject mShipObject = null!;

    /// <summary>
    /// A routine cut off before it lowers the count would leave it at 1 and block later loads, so a
    /// reset clears it. The interval also returns to 0 and must be set again.
    /// </summary>
    static ShipLoader() => FrameLoop.Resetting += () => (sTotalLoadingShips, sInterval) = (0, 0);

    /// <summary>The load starts here. When there is no such model, the callback is never called.</summary>
    public ShipLoader(
        string prefabName,
        ShipController? host,
        ShipLevelInfo? shipInfo,
        bool loadInTownPlanes,
        Action<ShipLoader>? callback,
        bool isNpc
    )
    {
        (mPrefabName, mHost, mShipInfo) = (prefabName, host, shipInfo);
        (mLoadInTownPlanes, mCallback, mIsNPC) = (loadInTownPlanes, callback, isNpc);
        // Comes last because the routine reads the fields set above and may run up to its first
        // yield at once.
        NetworkManager.sInstance.StartRoutine(StartLoad());
    }

    /// <summary>Seconds from the start of one load to that of the next.</summary>
    public static float LoadingIntervalTime
    {
        get => sInterval;
        set => sInterval = value;
    }

    /// <summary>The model, from the callback on.</summary>
    public SceneObject ShipObject => mShipObject;
    public ShipLevelInfo? ShipInfo => mShipInfo;
    public string ShipLoadPath => GetShipPrefabPath(mPrefabName, mIsNPC);

    public static string GetShipPrefabPath(string prefabName, bool isSpecialNpc) =>
        (isSpecialNpc ? NPC_SHIP_BASE_PATH : SHIP_BASE_PATH) + prefabName;

    /// <summary>Dresses a ship in battle.</summary>
    public static ShipLoader LoadShip(
        string prefabName,
        ShipController host,
        Action<SceneObject>? callback,
        int paintId = 0,
        bool isSpecialNpc = false
    ) =>
        new(
            Painted(prefabName, paintId),
            host,
            host.ShipProperty.ShipInfo,
            false,
            loader => callback?.Invoke(loader.ShipObject),
            isSpecialNpc
        );

    /// <summary>Loads a model to be shown without a ship.</summary>
    public static ShipLoader LoadShip(
        string prefabName,
        ShipLevelInfo? shipInfo,
        bool loadInTownPlanes,
        Action<ShipLoader>? callback,
        int paintId = 0
    ) => new(Painted(prefabName, paintId), null, shipInfo, loadInTownPlanes, callback, false);

    // Some paints are models of their own.
    private static string Painted(string prefabName, int paintId) =>
        paintId > 0
        && !PlayerDataManager.sInstance.ShipPaintRunDataManger.IsHidePaint(paintId)
        && PaintInfoDataManager.sInstance.GetPaintInfoData(paintId) is { IsReplacePrefab: true } paint
            ? paint.PrefabName
            : prefabName;

    private IEnumerator StartLoad()
    {
        // No yield stands between passing this check and raising the count, so two waiting loads
        // cannot both get through.
        while (sTotalLoadingShips >= 1)
            yield return Wait.EndOfFrame;
        sTotalLoadingShips++;
        _ = new AssetLoadTask(ShipLoadPath, OnShipLoaded);
        // The slot is held for this time whether or not the asset has arrived, so a slow load can
        // overlap the next.
        yield return Wait.Seconds(sInterval);
        sTotalLoadingShips--;
    }

    private void OnShipLoaded(EngineObject? asset)
    {
        if (asset is not SceneObject template)
        {
            LogFailure();
            return;
        }
        // The battle may have ended while the load waited for its turn.
        if (mHost is { IsDestroyed: true })
            return;

        // Set on the template before Place copies it. Both true and false are written, so a value
        // left by an earlier load of the same template does not carry over.
        foreach (var collider in template.GetComponent<ShipAttachmentLoader>()?.DetailedColliders ?? [])
            collider.Enabled = mLoadInTownPlanes;
        Place(template);
        var isFitted = FitOut();
        // Runs even when fitting out threw, since the model is already in place.
        mCallback?.Invoke(this);
        if (!isFitted)
            LogFailure();
    }

    private void Place(SceneObject template)
    {
        mShipObject = EngineObject.Instantiate(template, mHost?.Trans);
        mShipObject.Name = mPrefabName;
        mShipObject.SetLayerRecursively(mHost?.SceneObject.Layer ?? Layer.INGAME_PLAYER_TEAM);
        if (mHost is null)
            return;
        mHost.ShipModel = mShipObject.Transform;
        // A kinematic body is not pushed by forces or collisions, so these ships stay put when
        // hit.
        if (mHost.ShipProperty is { ShipInfo.IsBarbette: true } or { NpcShipData.IsShipPick: true })
            mHost.ShipRigidbody.IsKinematic = true;
    }

    /// <summary>
    /// False only when fitting out threw; a model with no ShipAttachmentLoader counts as fitted.
    /// </summary>
    private bool FitOut()
    {
        // Painted models share the base ship's attachments: "Abc_Paint_2" gives cut 3 and the name
        // "Abc". Without the mark (-1), or with it at the very start (0), the whole name is kept.
        var name = mPrefabName.IndexOf(PaintMark, StringComparison.Ordinal) is var cut and > 0
            ? mPrefabName[..cut]
            : mPrefabName;
        try
        {
            mShipObject
                .GetComponent<ShipAttachmentLoader>()
                ?.StartLoad(
                    mHost,
                    mShipInfo,
                    mLoadInTownPlanes ? INTOWN_PLANE_PATH + name + INTOWN_PLANE_POSTFIX : null,
                    SHIP_MISC_BASE_PATH + name + SHIP_MISC_POSTFIX,
                    SHIP_MISC_INPORT_PATH + name + SHIP_MISC_INPORT_POSTFIX
                );
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private void LogFailure() => Log.Info("Load ship failed at path: " + SHIP_BASE_PATH + mPrefabName);
}
