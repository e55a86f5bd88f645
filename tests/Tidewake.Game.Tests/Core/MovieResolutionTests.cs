/*
 * Checks that a movie surface shrinks with the screen's shape on both sides: 1024 by 768 has 0.75
 * of the width-to-height ratio of 1920 by 1080, so 17.99 becomes 13.49.
 */
namespace Tidewake.Game.Tests;

public class MovieResolutionTests : EngineTest
{
    [Theory]
    [InlineData(1920, 1080, 17.99f, 9.995f), InlineData(1024, 768, 13.49f, 7.50f)]
    public void A_movie_surface_is_stretched_by_the_screen_against_the_reference_shape(
        int width,
        int height,
        float x,
        float y
    )
    {
        Screen.Resize(width, height);
        var surface = new SceneObject().AddComponent<MovieResolution>();
        Assert.Equal(x, surface.Transform.LocalScale.X, 0.01f);
        Assert.Equal(y, surface.Transform.LocalScale.Y, 0.01f);
        Assert.Equal(1, surface.Transform.LocalScale.Z);
    }
}
