using Tidewake.Desktop.OpenGL;

namespace Tidewake.Scenarios;

public static class ProgramScenarios
{
    /// <summary>
    /// A program that a scene drew with stays while that scene is shown, however long unused; ten seconds into another
    /// scene that has not drawn with it, the device lets go of it, and the next draw with it links it again and draws
    /// the same pixels.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void A_program_that_the_scene_shown_does_not_draw_with_is_let_go_of_and_draws_the_same_when_linked_again(
        Player player
    )
    {
        player.StartGame();
        player.DrawsEveryFrame = true;
        var copy = new Material("Engine/Copy");
        var shader = copy.Shader!;
        var picture = new Texture(16, 16, [.. Enumerable.Range(0, 256).Select(i => new Color32((byte)i, 90, 200))]);
        var target = RenderTexture.Rent(16, 16);
        try
        {
            Graphics.Blit(picture, target, copy);
            player.Step();
            var before = Graphics.ReadPixels(target).Pixels;
            player.Wait(12);
            Assert.True(GlDevice.HoldsProgramOf(shader), "the scene's own program went, unused for 12 s");
            player.SignIn(Account.Veteran);
            player.Wait(12);
            Assert.False(GlDevice.HoldsProgramOf(shader), "the last scene's program stayed 12 s into the harbour");
            Graphics.Blit(picture, target, copy);
            player.Step();
            Assert.True(GlDevice.HoldsProgramOf(shader), "the copy drew with no program");
            Assert.Equal(before, Graphics.ReadPixels(target).Pixels);
        }
        finally
        {
            RenderTexture.Return(target);
            EngineObject.DestroyImmediate(picture);
            player.DrawsEveryFrame = false;
        }
    }
}
