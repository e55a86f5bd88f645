/*
 * Chooses the prefab and the arc curves for the turret's shells. SetBulletPrefab builds names from
 * BulletPrefabName and the paint's suffix and loads what it finds, and GetCurrBulletPrefab picks
 * among the results at launch. Curves come from the prefab first and are replaced once
 * LoadBulletCurve delivers a config.
 */
namespace Tidewake.Game.Battle;

public partial class ShipNavalTurret
{
    public string APBulletPrefabName = "";
    public string SAPBulletPrefabName = "";

    private Curve? mNavalBulletHeightCurve;
    private Curve? mNavalBulletHighestCurve;

    public SceneObject? APBulletPrefab { get; set; }

    public SceneObject? SAPBulletPrefab { get; set; }

    /// <summary>
    /// The type fixed at launch decides, so a new selection during a salvo does not change its
    /// later shells. Other types, and a missing prefab, use BulletPrefab.
    /// </summary>
    public override SceneObject? GetCurrBulletPrefab() =>
        mBulletTypeWhenLaunched switch
        {
            BULLET_TYPE.Ap => APBulletPrefab,
            BULLET_TYPE.Sap => SAPBulletPrefab,
            _ => null,
        } ?? BulletPrefab;

    public void SetBulletCurve(BulletCurveConfig config) =>
        (mNavalBulletHeightCurve, mNavalBulletHighestCurve) = (config.NavalHeightCurve, config.NavalHighestCurve);

    public void SetBulletPrefab()
    {
        if (BulletPrefabName == "")
            return;
        // For the name "shell" and the suffix "_3" this gives "shell_AP_3" and "shell_SAP_3".
        // BulletPrefabName itself stays bare, so calling this again, as InitProperty does after
        // InitOnAwake, does not add the suffix twice.
        var suffix = GetPaintBulletName();
        (APBulletPrefabName, SAPBulletPrefabName) = (
            $"{BulletPrefabName}_AP{suffix}",
            $"{BulletPrefabName}_SAP{suffix}"
        );
        // A load that yields nothing keeps the prefab already held.
        APBulletPrefab = LoadBullet(APBulletPrefabName) ?? APBulletPrefab;
        SAPBulletPrefab = LoadBullet(SAPBulletPrefabName) ?? SAPBulletPrefab;
        if (suffix != "" && LoadBullet(BulletPrefabName + suffix) is { } painted)
            (BulletPrefab, mShipBulletPrefab) = (painted, painted.GetComponent<ShipBullet>());
    }

    /// <summary>The suffix of the special shells that come with the ship's paint.</summary>
    public string GetPaintBulletName()
    {
        // The host can be null here, and a model of 0 counts as no paint.
        if (mHost == null || mHost.Attribute?.Attribute.Model is not ({ } paintId and not 0))
            return "";
        var paints = PaintInfoDataManager.sInstance;
        if (
            !paints.GetSpecialBulletFunctionState()
            || paints.GetPaintInfoData((int)paintId) is not { BulletType: not 0 } paint
        )
            return "";
        // The paint's own state is checked for the player's ship alone; other ships show their
        // special shells without it.
        var isPlayers = mHost.InstanceId == PlayerDataManager.sInstance?.CurrentPlayerData?.RoleId;
        return isPlayers && !paints.GetPaintBulletState(mHost.ShipProperty.ShipInfo.ShipID, paint)
            ? ""
            : $"_{paint.BulletType}";
    }

    protected override void PreLoadBullet()
    {
        base.PreLoadBullet();
        PreLoad(APBulletPrefab);
        PreLoad(SAPBulletPrefab);
    }

    private void LoadBulletCurve(string name)
    {
        if (string.IsNullOrEmpty(name))
            return;
        // Until the callback runs, salvos use the curves already set, and an asset without a
        // config leaves them in place.
        _ = new AssetLoadTask(GlobalDefine.BULLET_CURVE_PATH + name, asset =>
        {
            if ((asset as SceneObject)?.GetComponent<BulletCurveConfig>() is { } config)
                SetBulletCurve(config);
        });
    }
}
