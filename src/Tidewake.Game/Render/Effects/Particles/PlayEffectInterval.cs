/*
 * Adds up frame time against the length of the current phase and switches the particle system over
 * when it is reached, beginning with play.
 */
namespace Tidewake.Game.Render;

/// <summary>Lets its particle system play and rest by turns.</summary>
public class PlayEffectInterval : Component
{
    public float stopTime = 2;
    public float playTime = 5;

    private ParticleSystem? effect;
    private bool play = true;
    private float tempTime;

    protected override void Start()
    {
        effect = SceneObject.GetComponent<ParticleSystem>();
        effect?.IsLooping = true;
    }

    protected override void Update()
    {
        if (stopTime == 0 || playTime == 0 || effect == null)
            return;
        tempTime += Time.Delta;
        // With the defaults it plays for 5 and rests for 2. The timer restarts at 0, so any
        // overshoot is dropped.
        if (tempTime < (play ? playTime : stopTime))
            return;
        (tempTime, play) = (0, !play);
        if (play)
            effect.Play();
        else
            effect.Stop();
    }
}
