namespace Tidewake.Game.Render;

/// <summary>Plays an ambient sound again and again, at random intervals and volumes.</summary>
public class RandomBirdController : Component
{
    /// <summary>Least and most.</summary>
    public Vector2 RandomVolunm;
    public Vector2 RandomDelay;
    public string SoundName = "";

    protected override void Start() => BookNextCall();

    private void BookNextCall() => Invoke(PlayBirdSfx, SharedRandom.Range(RandomDelay.X, RandomDelay.Y));

    private void PlayBirdSfx()
    {
        DoPlayBirdSfx();
        BookNextCall();
    }

    private void DoPlayBirdSfx() => Sounds.Play(SoundName, SharedRandom.Range(RandomVolunm.X, RandomVolunm.Y));
}
