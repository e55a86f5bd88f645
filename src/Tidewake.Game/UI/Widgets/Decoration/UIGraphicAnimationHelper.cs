namespace Tidewake.Game.UI;

/// <summary>Hands two fields that a clip can animate to the material of the graphic beside it.</summary>
public class UIGraphicAnimationHelper : Component
{
    private static readonly ShaderProperty MainTexture = "_MainTex";

    public Vector2 Tiling = Vector2.One;
    public Vector2 Offset;

    private Material? mMat;

    protected override void Update()
    {
        mMat ??= GetComponent<Graphic>()!.Material ??= new Material("UI/Default");
        mMat.SetTextureOffset(MainTexture, Offset);
        mMat.SetTextureScale(MainTexture, Tiling);
    }
}
