/*
 * Shows whether the weapon is knocked out by swapping the materials of its renderers.
 * SetWeaponMaterial records the state in mIsWeaponBad and passes it to each entry of LODMatList.
 * An entry ignores it until its Init has succeeded, so InitWeaponMaterial prepares the entries
 * first and then applies the recorded state again.
 */
namespace Tidewake.Game.Battle;

public partial class ShipWeapon
{
    /// <summary>The renderers that show when the weapon is knocked out.</summary>
    public List<WeaponMaterial> LODMatList = [];

    protected bool mIsWeaponBad;

    public bool IsWeaponBad => mIsWeaponBad;

    public virtual void SetWeaponMaterial(bool isBad)
    {
        mIsWeaponBad = isBad;
        foreach (var look in LODMatList)
            look.SetMaterial(isBad);
    }

    public virtual void InitWeaponMaterial()
    {
        foreach (var look in LODMatList)
            look.Init();
        SetWeaponMaterial(mIsWeaponBad);
    }

    /// <param name="status">The module state of the whole group.</param>
    protected void ApplyStatus(float status) => SetWeaponMaterial(ShipRegion.IsShipMountBad(InGroupId, (uint)status));

    /// <summary>A renderer's two looks, intact and knocked out.</summary>
    public class WeaponMaterial
    {
        private const string Paint = "_Paint";
        private const string PaintTiling = "_PaintTiling";

        public MeshRenderer? renderer;
        public Material? badMat;
        public Material? normalMat;

        private bool mIsInited;

        /// <summary>Gives the knocked-out look the ship's paint.</summary>
        public bool Init()
        {
            // A repeated call returns true without copying again; a missing renderer or material
            // returns false, and a later call may still succeed.
            if (mIsInited || renderer == null || badMat == null)
                return mIsInited;
            (normalMat, badMat) = (renderer.SharedMaterial, new Material(badMat));
            if (normalMat != null)
            {
                badMat.SetTexture(Paint, normalMat.GetTexture(Paint));
                badMat.SetTextureScale(Paint, normalMat.GetTextureScale(Paint));
                badMat.SetVector(PaintTiling, normalMat.GetVector(PaintTiling));
            }
            return mIsInited = true;
        }

        public void SetMaterial(bool isBad)
        {
            // Init sets the flag only with a renderer present, which is what the null-forgiving
            // access relies on.
            if (mIsInited && (isBad ? badMat : normalMat) is { } material)
                renderer!.SharedMaterial = material;
        }
    }
}
