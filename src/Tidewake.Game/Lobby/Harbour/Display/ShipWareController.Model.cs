/*
 * Loads the harbour's ship model, keeps recent models in a cache and stands the wanted one at the
 * port's berth. UpdateShipModel records the wanted ship in mShipId before it loads, and cached and
 * fresh models alike end in OnShipLoaded, which compares against that id and calls Present for a
 * match. Loads may finish after another ship was asked for, so the id has to be set first. The
 * cache is keyed by template name, so paints that share a prefab share a model, and Present puts
 * the right paint on it.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipWareController
{
    private const int CachedModelLimit = 10;

    public Transform ShipPositionRoot = null!;

    /// <summary>By <see cref="LodSizeType"/>.</summary>
    public SceneObject?[] NewShipEffect = [];
    public SceneObject?[] ShipUpgradeEffect = [];

    // By the name of the template shown, which may be a paint's own.
    private readonly OrderedDictionary<string, SceneObject> mShipModelTemp = [];
    private SceneObject? mShipModel;
    private ShipMaterial? mShipMaterial;
    private ShipData? mShipData;
    /// <summary>
    /// The ship last asked for, which may still be loading or be kept from showing by a battle.
    /// </summary>
    private int mShipId;
    private int mPaintId;
    /// <summary>
    /// An effect was asked for while no model was shown, and waits for Present.
    /// </summary>
    private bool mIsPlayEffect;
    /// <summary>
    /// Where the ship stands when the port gives no point for her size.
    /// </summary>
    private Vector3 mDefaultShipPointPos;
    private Quaternion mDefaultShipPointRot = Quaternion.Identity;

    /// <summary>Raised by every load that ends, also one that has been overtaken.</summary>
    public event Action<int, SceneObject?>? OnShipLoadedListener;

    public ShipMaterial? CurrentShipMaterial => mShipMaterial;
    public ShipData? CurrentShipData => mShipData;
    public int ShipID => mShipId;

    public SceneObject? GetShipModel() => mShipModel;

    /// <param name="level">Null for the active ship.</param>
    /// <param name="paintId">0 for the ship's own paint.</param>
    public void UpdateShipModel(ShipLevelInfo? level = null, int paintId = 0)
    {
        var usableTime = level == null ? Ships.CurrentActive?.LimitUseableTime ?? 0 : 0;
        level ??= Ships.CurrentActive?.CurrentLevelInfo;
        // Hides the old ship at once rather than when the new one arrives. With no active ship the
        // null id differs as well, and the harbour is emptied.
        if (level?.ShipID != mShipId)
            DestroyAllShipBeforLoad();
        if (level == null)
            return;
        mShipId = level.ShipID;
        mShipData = Ships.GetShipData(mShipId, usableTime);
        // The id and data are already stored, so OnInRodazeRiroListChanged can bring the ship up
        // once she is out of battle.
        if (Ships.IsShipInBattle(mShipData))
            return;
        // A ship whose design names no model has none to show, and the harbour stands empty.
        if (string.IsNullOrEmpty(level.Prefab))
        {
            DestroyAllShipBeforLoad();
            return;
        }

        // Shown after the early returns, because OnShipLoaded is what hides it again.
        UILoading.sInstance.Show();
        mPaintId = paintId == 0 ? mShipData.PaintId : paintId;
        var template = mPaintId > 0 ? TemplateName(level, mPaintId) : level.Prefab;
        if (mShipModelTemp.TryGetValue(template, out var cached))
            OnShipLoaded(mShipId, template, cached);
        else
            Load(level, mPaintId < 1 ? mShipData.PaintId : mPaintId, template, null);
    }

    /// <param name="shipId">0 goes back to the active ship.</param>
    public void RefreshShipForDeal(int shipId, int paintId)
    {
        // The pages that close as the game quits would load a ship into the harbour that goes with them.
        if (Application.IsQuitting)
            return;
        // Another ship always loads; the same ship loads again when FreshShipModel finds a paint
        // to try. Id 0 does nothing if the active ship is already the wanted one.
        if (shipId != 0 && (shipId != mShipId || FreshShipModel(paintId)))
            UpdateShipModel(BaseLevelOf(shipId), paintId);
        else if (shipId == 0 && mShipId != Ships.CurrentActive?.ShipId)
            UpdateShipModel(null, paintId);
    }

    /// <summary>
    /// Compares with the active ship's paint, not with the one on the model shown; an id without
    /// paint data gives false.
    /// </summary>
    public bool FreshShipModel(int paintId) => paintId != Ships.CurrentActive?.PaintId && PaintOf(paintId) != null;

    public void UpdateCurrentShipModelPaint(int shipId, int paintId, Action<ShipLoader>? callback)
    {
        if (BaseLevelOf(shipId) is { } level)
            UpdateCurrentShipModelPaint(level, paintId, callback);
    }

    /// <summary>
    /// Loads afresh without asking the cache, and OnShipLoaded then replaces the model of the same
    /// name. mShipId stays as it is, so the model appears if the level belongs to the wanted ship
    /// and is otherwise cached hidden.
    /// </summary>
    public void UpdateCurrentShipModelPaint(ShipLevelInfo level, int paintId, Action<ShipLoader>? callback)
    {
        mPaintId = paintId;
        Load(level, paintId, TemplateName(level, paintId), callback);
    }

    public void UpdateShipPaint(int paintType)
    {
        if (mShipData != null && PaintOf(mShipData.PaintId)?.PaintType == paintType)
            UpdateShipModel();
    }

    public void PlayBuyShipEffect() => PlayCurrShipNewEffect();

    /// <summary>
    /// With no model yet the effect is kept pending, and Present calls this again for the next one.
    /// </summary>
    public void PlayCurrShipNewEffect() => mIsPlayEffect = !PlayerShipEffect(NewShipEffect);

    public void PlayShipUpgradeEffect() => mIsPlayEffect = !PlayerShipEffect(ShipUpgradeEffect);

    /// <returns>False while no model is shown.</returns>
    public bool PlayerShipEffect(SceneObject?[] effects)
    {
        if (mShipModel == null)
            return false;
        // A size beyond the array, or an empty entry, plays nothing but still returns true, so the
        // effect does not stay pending.
        if (
            mShipModel.GetComponent<ShipAttachmentLoader>()?.Anim?.GetComponent<LodGroupBatch>() is { } levels
            && effects.ElementAtOrDefault((int)levels.SizeType) is { } effect
        )
            IngameEffectPool.SpawnLocalEffectWithDetach(effect, ShipPositionRoot);
        return true;
    }

    /// <summary>
    /// Reads mShipModel, so a new model has to be stored there first. Without a port the ship takes
    /// the default pose, with animation on and light probes off.
    /// </summary>
    public void UpdateShipPortPointInfo()
    {
        var scenery = Player.PortManager.CurrentPort;
        var port = scenery == null ? null : scenery.GetComponent<PortInfoLoader>();
        Transform? point = null;
        if (mShipModel != null)
        {
            if (mShipModel.GetComponentInChildren<LodGroupBatch>(includeInactive: true) is { } levels)
                point = port?.GetCurrentShipPoint(levels.SizeType)?.ShipParentPoint;
            if (mShipModel.GetComponent<ShipAttachmentLoader>() is { Anim: not null } ship)
            {
                ship.Anim.Enabled = port?.EnableShipAnimation ?? true;
                // A stopped animation would otherwise leave the ship in the pose it had reached.
                if (!ship.Anim.Enabled)
                    ship.Anim.Transform.ResetLocalPose();
                ship.EnableLightProbes = port?.EnableShipLightProbes ?? false;
            }
        }
        ShipPositionRoot.Position = point?.Position ?? mDefaultShipPointPos;
        ShipPositionRoot.Rotation = point?.Rotation ?? mDefaultShipPointRot;
    }

    /// <summary>Only hides them: the cache keeps its models.</summary>
    public void DestroyAllShipBeforLoad()
    {
        foreach (var model in mShipModelTemp.Values)
            model.SetActive(false);
    }

    /// <summary>
    /// If ship 12 is asked for and then ship 30, a late 12 is cached but stays hidden, and 30
    /// remains in view. A null model for the wanted ship leaves the harbour empty.
    /// </summary>
    public void OnShipLoaded(int shipId, string templateName, SceneObject? model)
    {
        UILoading.sInstance.Hide();
        var isWanted = shipId == mShipId;
        if (isWanted)
            DestroyAllShipBeforLoad();
        if (model != null)
        {
            // A cached model comes through here as its own earlier entry and must not be
            // destroyed.
            if (mShipModelTemp.TryGetValue(templateName, out var earlier) && earlier != model)
                Destroy(earlier);
            mShipModelTemp[templateName] = model;
            model.Transform.SetParent(ShipPositionRoot, keepWorldPose: false);
            model.SetActive(isWanted);
            if (isWanted)
                Present(templateName, model);
        }
        // Raised after Present, so that listeners find the new model and material in place.
        OnShipLoadedListener?.Invoke(shipId, model);
    }

    public void OnActiveShipChanged() => UpdateShipModel();

    public void OnInRodazeRiroListChanged()
    {
        if (mShipData != null && !Ships.IsShipInBattle(mShipData))
            UpdateShipModel(BaseLevelOf(mShipData.ShipId));
    }

    private static ShipLevelInfo? BaseLevelOf(int shipId) =>
        ShipDataManager.sInstance.GetCurrentShipBaseLevelInfo(shipId);

    private static PaintInfoData? PaintOf(int paintId) => PaintInfoDataManager.sInstance.GetPaintInfoData(paintId);

    /// <summary>
    /// A paint with a prefab of its own gives its own cache key; a hidden one, or one that merely
    /// recolours, falls back to the design's prefab.
    /// </summary>
    private static string TemplateName(ShipLevelInfo level, int paintId) =>
        PaintOf(paintId) is { IsReplacePrefab: true } paint && !Player.ShipPaintRunDataManger.IsHidePaint(paintId)
            ? paint.PrefabName
            : level.Prefab;

    /// <summary>
    /// The loader gets the design's prefab and the paint id; templateName serves as the cache key.
    /// The callback runs after OnShipLoaded, when the model is already cached.
    /// </summary>
    private void Load(ShipLevelInfo level, int paintId, string templateName, Action<ShipLoader>? callback)
    {
        UIManager.sInstance.TryGC();
        ShipLoader.LoadShip(
            level.Prefab,
            level,
            loadInTownPlanes: true,
            loader =>
            {
                // The harbour may have been left while the load waited for its turn.
                if (this == null)
                {
                    UILoading.sInstance.Hide();
                    Destroy(loader.ShipObject);
                    return;
                }
                OnShipLoaded(level.ShipID, templateName, loader.ShipObject);
                callback?.Invoke(loader);
            },
            paintId
        );
    }

    private void Present(string templateName, SceneObject model)
    {
        mShipModel = model;
        UpdateShipPortPointInfo();
        // The eleventh model pushes out the one first added, not the one longest unseen. Skipping
        // templateName keeps the ship in view from being destroyed.
        if (
            mShipModelTemp.Count > CachedModelLimit
            && mShipModelTemp.Remove(mShipModelTemp.Keys.First(name => name != templateName), out var oldest)
        )
            Destroy(oldest);
        mShipMaterial = model.GetComponent<ShipMaterial>();
        // A paint with its own prefab is already in the model, so it is not laid on a bare one. A
        // hidden paint is passed as 0.
        var paints = Player.ShipPaintRunDataManger;
        // A model from the cache may still wear a paint that has since come off.
        if (PaintOf(mPaintId) is { IsReplacePrefab: false } || mShipMaterial is { CurrentPaintId: not 0 })
            paints.SetShipPaint(mShipMaterial, paints.IsHidePaint(mPaintId) ? 0 : mPaintId);
        if (mIsPlayEffect)
            PlayCurrShipNewEffect();
    }
}
