/*
 * Moves a texture offset along by speed and frame time. FindMaterial picks the material, from a
 * renderer slot or else from a graphic, and UpdateUV shifts it. UpdateUV is driven either by a
 * repeating call that starts and stops with visibility, or by Update, depending on IsInvokeUpdate.
 */
namespace Tidewake.Game.Render;

/// <summary>Scrolls the main texture of a mesh or of a graphic.</summary>
public class UVScroller2 : Component, IVisibilityListener
{
    public int targetMaterialSlot;
    public float speedX;
    public float speedY = 0.5f;
    public float UpdateInterval = 0.05f;

    /// <summary>Steps at the interval and only while seen, each time by a single frame's worth.</summary>
    public bool IsInvokeUpdate = true;

    /// <summary>
    /// Offsets are kept as fractions, so they do not grow and lose precision over a long run.
    /// </summary>
    private float timeWentX;
    private float timeWentY;
    private Material? mMat;
    private Graphic? mMG;

    public void FindMaterial()
    {
        if (
            GetComponent<Renderer>() is { } surface
            && surface.SharedMaterials.ElementAtOrDefault(targetMaterialSlot) is { } shared
        )
        {
            // Puts a copy of the material in the slot, so that other users of the shared one do
            // not scroll along.
            Material?[] materials = [.. surface.SharedMaterials];
            materials[targetMaterialSlot] = mMat = new Material(shared);
            surface.SharedMaterials = materials;
        }
        // Reached with mMat still null when there is no renderer or the slot is empty or out of
        // range. mMG is set only on this path.
        mMat ??= (mMG = GetComponent<Graphic>())?.Material;
    }

    public void UpdateUV()
    {
        // Tries again at each step until a material turns up.
        if (mMat is null)
            FindMaterial();
        (timeWentX, timeWentY) = (
            Scrolling.Frac(timeWentX + Time.Delta * speedX),
            Scrolling.Frac(timeWentY + Time.Delta * speedY)
        );
        mMat?.SetTextureOffset(Scrolling.MainTexture, new Vector2(timeWentX, timeWentY));
        // A graphic has to be told that its material changed; for a mesh mMG is null and this does
        // nothing.
        mMG?.SetMaterialDirty();
    }

    /// <param name="alpha">From 0 to 255.</param>
    public void SetAlpha(int alpha) =>
        mMat?.SetColor("_TintColor", mMat.GetColor("_TintColor").WithAlpha(Maths.Clamp01(alpha / 255f)));

    public void OnBecameVisible()
    {
        // An interval of 0 or less falls back to a tenth of a second.
        if (IsInvokeUpdate)
            InvokeRepeating(UpdateUV, 0, UpdateInterval > 0 ? UpdateInterval : 0.1f);
    }

    public void OnBecameInvisible() => CancelInvoke(UpdateUV);

    protected override void Awake() => FindMaterial();

    protected override void Update()
    {
        if (!IsInvokeUpdate)
            UpdateUV();
    }
}
