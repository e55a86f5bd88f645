/*
 * Gives the ship private materials and writes paint textures and the damage level into them.
 * ConfigShipMaterials makes one copy for each source material that carries the paint tag, puts it
 * on the renderers that used the source, and records its own diffuse texture. ChangePaint lays a
 * texture over that recorded one, while ChangeAdvancePaint replaces it. Health changes reach the
 * same copies through ShowHealth, and DestroyCopies ends their life. With no copies, painting and
 * damage loop over nothing.
 */
namespace Tidewake.Game.Battle;

// Paint and damage work on the ship's own copies of its model's materials. The lowest quality makes none.
public partial class ShipMaterial
{
    private const string PaintTag = "ShipPaint";
    private const string FadeTag = "Fadeable";
    private const string PaintKeyword = "_SHIPPAINTMAP";
    private const string RimLightPath = "Material/ShipRimLight";
    private const string BattleShader = "Custom/MobileBumpedSpecularGloss(1 dir light)";
    private const string HarbourShader = "Custom/MobileBumpedSpecularGloss";

    private readonly List<string> mGun1MaterialsName = [];
    private readonly List<string> mNoPaintMaterialsName = [];
    /// <summary>
    /// Keyed by the copy, not by the source. The entry is taken before any paint is applied, so it
    /// is what ChangePaint can always go back to.
    /// </summary>
    private readonly Dictionary<Material, Texture?> mOriginalTexDic = [];
    private Material[] mShipMaterials = [];
    private ShaderProperty mDamageNameId;
    private ShaderProperty mPaintNameId;
    private ShaderProperty mPaintTilingNameId;
    private ShaderProperty mDiffuseNameId;
    private ShaderProperty mFadeVarNameId;

    /// <summary>Set before a paint's textures are loaded, so that those of an older paint can be told and dropped.</summary>
    public int CurrentPaintId { get; set; }

    /// <summary>
    /// Exclusion goes by material name, so two copies of the same name are both left out even if
    /// just one of them was listed.
    /// </summary>
    private IEnumerable<Material> PaintableCopies =>
        mShipMaterials.Where(copy => copy != null && !mNoPaintMaterialsName.Contains(copy.Name));

    public void Init()
    {
        (mDamageNameId, mFadeVarNameId) = ("_Damage", "_Fade");
        (mPaintNameId, mPaintTilingNameId, mDiffuseNameId) = ("_Paint", "_PaintTiling", "_MainTex");
    }

    public void ConfigShipMaterials(bool inTown)
    {
        // InitOnAwake looks the names up too. Repeating it here makes the ids valid whichever of
        // the two runs first.
        Init();
        Dictionary<Material, Material> copies = [];
        if (QualityManager.sInstance.CurrentQuality > 0)
        {
            foreach (var renderer in (mHost?.ShipModel ?? Trans).GetComponentsInChildren<MeshRenderer>())
                GiveOwnCopy(renderer, copies, inTown);
        }
        mShipMaterials = [.. copies.Values];
        // Needs the finished array, as do the shader swap and the damage update below.
        foreach (var copy in mShipMaterials)
            mOriginalTexDic[copy] = copy.GetTexture(mDiffuseNameId);
        if (inTown)
            LoadInTownShader();
        UpdateDamageEffect();
    }

    public void LoadInTownShader()
    {
        // Only an exact match of the name is swapped, and a copy keeps its shader if the harbour
        // one can't be found.
        foreach (var copy in mShipMaterials.Where(copy => copy.Shader?.Name == BattleShader))
            copy.Shader = Shader.Find(HarbourShader) ?? copy.Shader;
    }

    /// <param name="tex">Null takes the paint off.</param>
    /// <param name="overrideTilling">0 leaves each material its own tiling.</param>
    public void ChangePaint(Texture? tex, float overrideTilling)
    {
        foreach (var copy in PaintableCopies)
        {
            var bare = mOriginalTexDic[copy];
            // An advanced paint may have overwritten the diffuse slot, so it is restored even when
            // another paint follows. Without a paint, the paint slot gets the bare texture too, at
            // a tiling of 1.
            Apply(copy, mDiffuseNameId, bare, Vector2.One);
            Apply(copy, mPaintNameId, tex ?? bare, tex == null ? Vector2.One : TilingOf(copy, overrideTilling));
        }
        RefreshWeapons();
    }

    /// <summary>Replaces the hull's and the main guns' own textures. Where one is null, that part stays as it is.</summary>
    public void ChangeAdvancePaint(Texture? shipTex, Texture? gunTex, float overrideTilling)
    {
        foreach (var copy in PaintableCopies)
        {
            // The main guns are told by material name; any other paintable copy counts as hull. A
            // null texture skips just its own group, so a paint may change the guns alone.
            if ((mGun1MaterialsName.Contains(copy.Name) ? gunTex : shipTex) is not { } texture)
                continue;
            var tiling = TilingOf(copy, overrideTilling);
            Apply(copy, mDiffuseNameId, texture, tiling);
            Apply(copy, mPaintNameId, texture, tiling);
        }
        RefreshWeapons();
    }

    public void UpdateDamageEffect()
    {
        if (mHost != null)
            ShowHealth(mHost.Property.CurrentHp);
    }

    private static void Apply(Material material, ShaderProperty slot, Texture? texture, Vector2 tiling)
    {
        material.SetTexture(slot, texture);
        material.SetTextureScale(slot, tiling);
    }

    // The ship's own figure is brought up to date only after this event.
    private void OnHpChanged(GameUnit unit, float delta, float newValue) => ShowHealth(newValue);

    private void ShowHealth(float hp)
    {
        // 1 stands for an undamaged ship: 30000 of 40000 points give 0.75, and a value below zero
        // is clamped to 0. A maximum of 0 would divide by zero and counts as undamaged.
        var share = mHost.Property.Hp > 0 ? Maths.Clamp01(hp / mHost.Property.Hp) : 1;
        foreach (var copy in mShipMaterials)
            copy.SetFloat(mDamageNameId, share);
    }

    /// <summary>
    /// An override of 4 tiles both axes by 4. With 0 or less, the material's own tiling property
    /// decides.
    /// </summary>
    private Vector2 TilingOf(Material copy, float overrideTilling) =>
        overrideTilling > 0 ? new(overrideTilling) : copy.GetVector(mPaintTilingNameId).AsVector2();

    private void RefreshWeapons()
    {
        if (mHost != null && mShipMaterials.Length > 0)
            mHost.InitWeaponMaterial();
    }

    private void GiveOwnCopy(MeshRenderer renderer, Dictionary<Material, Material> copies, bool inTown)
    {
        if (renderer.SharedMaterial is not { } source)
        {
            Log.Info("mesh render shared material null: " + renderer.Name);
            return;
        }
        if (source.GetTag(PaintTag) == "")
            return;
        // Renderers that shared a source go on sharing its copy, so one write reaches them all and
        // no more materials are made than needed.
        if (!copies.TryGetValue(source, out var copy))
            copies[source] = copy = MakeCopy(source, renderer);
        copy.SetKeyword(PaintKeyword, copy.GetTexture(mPaintNameId) != null);
        renderer.SharedMaterial = copy;
        // The rim light is added as a second material over the whole mesh, with the copy kept in
        // first place. Renderers that already have several materials are left alone.
        if (
            inTown
            && renderer.SharedMaterials.Length == 1
            && AssetsManager.LoadLocalResource<Material>(RimLightPath) is { } rimLight
        )
            renderer.SharedMaterials = [copy, rimLight];
    }

    private Material MakeCopy(Material source, MeshRenderer firstUser)
    {
        // The name is carried over because the lists below, and the paint methods that read them,
        // find a copy by it.
        var copy = new Material(source) { Name = source.Name };
        // The first fadeable material found, with the renderer that brought it, is the pair that
        // the dissolve works on. Later ones are ignored.
        if (mFadeableMat == null && source.GetTag(FadeTag) != "")
            (mFadeableMat, mFadeableRender) = (copy, firstUser);
        // The group is the name of the node two levels above the renderer, in lower case, so
        // "Gun1" matches. Only the first renderer to use a source is asked; others sharing it
        // follow that answer.
        var group = firstUser.Transform.Parent?.Parent?.Name.ToLowerInvariant();
        if (group == "gun1")
            mGun1MaterialsName.Add(copy.Name);
        else if (group == "antigun" || copy.Name == "Misic")
            mNoPaintMaterialsName.Add(copy.Name);
        return copy;
    }

    /// <summary>
    /// The copies belong to this component, so it destroys them itself. The name lists and recorded
    /// textures describe those copies and are emptied with them.
    /// </summary>
    private void DestroyCopies()
    {
        Array.ForEach(mShipMaterials, DestroyImmediate);
        mShipMaterials = [];
        mOriginalTexDic.Clear();
        mGun1MaterialsName.Clear();
        mNoPaintMaterialsName.Clear();
    }
}
