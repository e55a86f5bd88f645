namespace Tidewake.Game.Lobby;

/// <summary>The burst that a promotion or a demotion plays over the new rank, in the ladder's and the league's pop-ups.</summary>
public static class RankChangeEffect
{
    private const float Seconds = 0.7f;
    private const float StartScale = 0.4f;

    /// <summary>Shows it small, grows it to its size and hides it again.</summary>
    public static void Play(SceneObject effect)
    {
        effect.SetActive(true);
        effect.Transform.LocalScale = new Vector3(StartScale);
        effect
            .Transform.TweenScale(Vector3.One, Seconds)
            .WithEase(Ease.Linear)
            .OnComplete(() => effect.SetActive(false));
    }
}
