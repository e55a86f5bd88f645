/*
 * Steps one patch of foam through fade-in, full opacity, fade-out and rest, and packs the result
 * into Info for the shader. WaterWaveAnim calls Update on its patches, reads Info straight
 * afterwards, and calls Reset to reuse a patch that has reached Deactive.
 */
namespace Tidewake.Game.Render;

public partial class WaterWaveAnim
{
    public enum FoamState
    {
        FadeIn,
        Active,
        FadeOut,
        Deactive,
    }

    /// <summary>One patch of foam, from fading in to gone.</summary>
    public class FoamController
    {
        /// <summary>The world's x and z.</summary>
        public Vector2 Pos;
        public Vector2 Speed;
        public float Scale;
        public float Opaque;

        /// <summary>Seconds at full opacity.</summary>
        public float LifeTime;
        public FoamState State;

        /// <summary>For the shader: place, scale and opacity.</summary>
        public Vector4 Info;

        private float mCurrentLifeTime;
        private float mFadeSpeed;

        public FoamController() { }

        public FoamController(
            Vector2 position,
            Vector2 speed,
            float scale,
            float life,
            float opacity,
            float fadeTime
        ) => Reset(position, speed, scale, life, opacity, fadeTime);

        public float CurrentOpaque { get; private set; }

        /// <summary>
        /// One rate serves both fades: an opacity of 0.6 over 0.5 seconds gives 1.2 a second. With
        /// a life of 3 the patch lasts about 4 seconds.
        /// </summary>
        public void Reset(Vector2 position, Vector2 speed, float scale, float life, float opacity, float fadeTime)
        {
            (Pos, Speed, Scale, LifeTime, Opaque) = (position, speed, scale, life, opacity);
            (State, CurrentOpaque, mCurrentLifeTime, mFadeSpeed) = (FoamState.FadeIn, 0, life, opacity / fadeTime);
        }

        public void Update(float seconds)
        {
            if (State == FoamState.FadeIn)
                UpdateFadeIn(seconds);
            else if (State == FoamState.Active)
                UpdateNormal(seconds);
            else if (State == FoamState.FadeOut)
                UpdateFadeOut(seconds);
            // Runs last and in every state, so Info carries the opacity just computed and a fading
            // patch keeps drifting.
            UpdateMove(seconds);
        }

        private void UpdateFadeIn(float seconds)
        {
            // Cuts off any overshoot, so a long frame cannot make the patch more opaque than
            // Opaque.
            if ((CurrentOpaque += mFadeSpeed * seconds) >= Opaque)
                (CurrentOpaque, State) = (Opaque, FoamState.Active);
        }

        private void UpdateNormal(float seconds)
        {
            // Counts down only in the Active state, so the fades do not use up the life.
            if ((mCurrentLifeTime -= seconds) <= 0)
                State = FoamState.FadeOut;
        }

        private void UpdateFadeOut(float seconds)
        {
            if ((CurrentOpaque -= mFadeSpeed * seconds) <= 0)
                (CurrentOpaque, State) = (0, FoamState.Deactive);
        }

        private void UpdateMove(float seconds) => Info = new Vector4(Pos += Speed * seconds, Scale, CurrentOpaque);
    }
}
