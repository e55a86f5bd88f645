/*
 * Checks which pooled render textures survive trimming and emptying, by renting the same size
 * again and comparing references.
 */
namespace Tidewake.Engine.Tests;

public class RenderTexturePoolTests : EngineTest
{
    private const string Harbour = "RenderTexturePool.Harbour";
    private const string Battle = "RenderTexturePool.Battle";

    [Fact]
    public void A_spare_outlives_the_trim_and_goes_only_with_the_scene_that_it_was_kept_for()
    {
        Scenes.Load(Harbour);
        Step();
        var spare = RenderTexture.KeepSpare(72, 40, hasDepth: true);
        var plain = RenderTexture.Rent(72, 40);
        RenderTexture.Return(plain);

        Step(200);
        RenderTexture.TrimPool();
        Assert.NotSame(plain, RenderTexture.Rent(72, 40));
        Assert.Same(spare, RenderTexture.Rent(72, 40, hasDepth: true));
        // Returned after each check, since only a texture lying in the pool can be handed out
        // again or dropped.
        RenderTexture.Return(spare);

        RenderTexture.EmptyPool();
        Assert.Same(spare, RenderTexture.Rent(72, 40, hasDepth: true));
        RenderTexture.Return(spare);

        // The spare was kept while Harbour was loaded, so emptying the pool releases it only after
        // another scene has taken over.
        Scenes.Load(Battle);
        Step();
        RenderTexture.EmptyPool();
        Assert.NotSame(spare, RenderTexture.Rent(72, 40, hasDepth: true));
    }

    [Scene(Harbour)]
    private static void BuildHarbour() { }

    [Scene(Battle)]
    private static void BuildBattle() { }
}
