/*
 * Flips through baked meshes to play an animation. OnEnable finds the renderer, builds meshCache
 * when the container has changed, and may call Play, which picks the start frame, speed, rotation
 * and scale. While isPlaying holds, LateUpdate runs AnimateMesh, which moves currentFrame on
 * through NextFrame or PingPongFrame. ShowFrame then turns that fractional position into an index
 * and hands the mesh to the renderer.
 */
namespace Tidewake.Game.Render;

/// <summary>Plays an animation whose every frame is a mesh of its own.</summary>
public class AnimatedMesh : Component
{
    /// <summary>Each of its children holds one frame.</summary>
    public Transform? meshContainerFBX;

    /// <summary>Frames a second, give or take <see cref="playSpeedRandom"/>.</summary>
    public float playSpeed = 1;
    public float playSpeedRandom;
    public float RandomScale;
    public bool randomSpeedLoop;
    public bool randomRotateX;
    public bool randomRotateY;
    public bool randomRotateZ;
    public bool randomRotateLoop;
    public bool randomStartFrame = true;
    public bool loop = true;
    public bool pingPong;
    public bool playOnAwake = true;

    [NotCopied]
    public MeshRenderer[] meshCache = [];

    private Transform? meshCached;
    private MeshRenderer? rendererComponent;
    private float currentFrame;
    private float currentSpeed;
    /// <summary>
    /// True while the frames run upwards. It starts false, so a first ping-pong pass runs down
    /// towards frame 0.
    /// </summary>
    private bool pingPongToggle;
    private bool isPlaying;

    private int meshCacheCount => meshCache.Length;

    public void GetRequiredComponents() => rendererComponent = GetComponent<MeshRenderer>();

    public void Play()
    {
        currentFrame = randomStartFrame ? SharedRandom.Value * meshCacheCount : 0;
        ShowFrame();
        RandomizePlaySpeed();
        RandomRotate();
        RandomizeScale();
        isPlaying = true;
    }

    /// <summary>
    /// A playSpeed of 10 with a playSpeedRandom of 2 gives a speed between 8 and 12.
    /// </summary>
    public void RandomizePlaySpeed() =>
        currentSpeed =
            playSpeedRandom > 0
                ? SharedRandom.Range(playSpeed - playSpeedRandom, playSpeed + playSpeedRandom)
                : playSpeed;

    public void RandomRotate()
    {
        // Sets the whole local rotation, so an axis that is not random goes back to 0.
        Transform.LocalEulerAngles = new Vector3(Angle(randomRotateX), Angle(randomRotateY), Angle(randomRotateZ));

        static float Angle(bool isRandom) => isRandom ? SharedRandom.Range(0, 360) : 0;
    }

    public void RandomizeScale()
    {
        // One number serves all three axes, so the shape is kept: 0.2 gives a scale between 0.8
        // and 1.2. It replaces the scale set before.
        if (RandomScale != 0)
            Transform.LocalScale = new Vector3(SharedRandom.Range(1 - RandomScale, 1 + RandomScale));
    }

    public void AnimateMesh()
    {
        // An unseen mesh does not advance, so it goes on later from the frame where it stopped.
        if (rendererComponent is not { Enabled: true, IsVisible: true })
            return;
        if (pingPong ? PingPongFrame() : NextFrame())
            RandomizePropertiesAfterLoop();
        ShowFrame();
    }

    /// <returns>Whether a pass has ended.</returns>
    public bool PingPongFrame()
    {
        // Both ends turn the direction round and count as a pass. With 10 frames, reaching 10 sets
        // the position to 9 and runs down; reaching 0 runs up again. The loop flag plays no part
        // here.
        currentFrame += (pingPongToggle ? currentSpeed : -currentSpeed) * Time.Delta;
        if (currentFrame > 0 && currentFrame < meshCacheCount)
            return false;
        pingPongToggle = currentFrame <= 0;
        currentFrame = pingPongToggle ? 0 : meshCacheCount - 1;
        return true;
    }

    /// <returns>Whether a pass has ended.</returns>
    public bool NextFrame()
    {
        if ((currentFrame += currentSpeed * Time.Delta) < meshCacheCount)
            return false;
        // Without loop the last frame stays on show and LateUpdate stops calling. With it, any
        // overshoot is dropped: 10.3 of 10 frames becomes 0, not 0.3.
        isPlaying &= loop;
        currentFrame = loop ? 0 : meshCacheCount - 1;
        return true;
    }

    public void RandomizePropertiesAfterLoop()
    {
        if (randomSpeedLoop)
            RandomizePlaySpeed();
        if (randomRotateLoop)
            RandomRotate();
    }

    protected override void OnEnable()
    {
        GetRequiredComponents();
        if (meshContainerFBX != null && meshContainerFBX != meshCached)
        {
            meshCached = meshContainerFBX;
            meshCache = [.. meshCached.Children.Select(child => child.GetComponent<MeshRenderer>()!)];
            // Without playOnAwake this frame stays on show; otherwise Play chooses again.
            currentFrame = SharedRandom.Value * meshCacheCount;
            ShowFrame();
        }
        if (playOnAwake)
            Play();
    }

    protected override void LateUpdate()
    {
        if (isPlaying)
            AnimateMesh();
    }

    private void ShowFrame()
    {
        // The cast drops the fraction, so 3.9 shows frame 3, and the clamp keeps a position past
        // either end inside the cache.
        if (meshCacheCount > 0)
            rendererComponent?.Mesh = meshCache[Math.Clamp((int)currentFrame, 0, meshCacheCount - 1)].Mesh;
    }
}
