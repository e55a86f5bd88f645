namespace Tidewake.Game.Render;

/// <summary>Turns its camera's picture into worn, flickering sepia film, as strongly as <see cref="OldFilmEffectAmount"/> says.</summary>
public class OldFilmEffect : Component, IImageEffect
{
    private static readonly ShaderProperty sAmount = "_Amount";

    /// <summary>1 is the full effect, 0 the picture as it is.</summary>
    public float OldFilmEffectAmount = 1;

    public Shader? FilmShader;

    private Material? mMaterial;

    public bool IsIdle => OldFilmEffectAmount <= 0 || FilmShader == null;

    public void OnRenderImage(RenderTexture source, RenderTexture? destination)
    {
        mMaterial ??= new Material(FilmShader);
        mMaterial.SetFloat(sAmount, OldFilmEffectAmount);
        Graphics.Blit(source, destination, mMaterial);
    }

    protected override void Awake() => FilmShader ??= Shader.Find("Custom/OldFilm");

    protected override void OnDisable()
    {
        DestroyImmediate(mMaterial);
        mMaterial = null;
    }
}
