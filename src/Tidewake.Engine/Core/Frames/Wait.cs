namespace Tidewake.Engine.Core;

/// <summary>What a routine yields to pause. It is asked once a frame, from the next frame on.</summary>
public abstract partial class Wait
{
    /// <summary>Until this frame is drawn.</summary>
    public static Wait EndOfFrame { get; } = new Moment();

    /// <summary>Until the next fixed step and its physics have run.</summary>
    public static Wait FixedStep { get; } = new Moment();

    public abstract bool IsDone { get; }

    /// <summary>In game time, counted from the yield: one wait can be yielded again and again.</summary>
    public static Wait Seconds(float seconds) => new Duration(seconds, IsReal: false);

    public static Wait RealSeconds(float seconds) => new Duration(seconds, IsReal: true);

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    internal sealed class Moment : Wait
    {
        public override bool IsDone => true;
    }

    internal sealed class Duration(float seconds, bool IsReal) : Wait
    {
        public override bool IsDone => true;
        public double Now => IsReal ? Time.UnscaledNow : Time.Exact;
        public double EndFromNow => Now + seconds - 1e-6;
    }

    private sealed class Condition(Func<bool> condition) : Wait
    {
        public override bool IsDone => condition();
    }
}
