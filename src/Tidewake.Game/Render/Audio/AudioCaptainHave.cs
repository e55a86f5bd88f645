namespace Tidewake.Game.Render;

/// <summary>The lines that one commander has recorded.</summary>
public class AudioCaptainHave : Asset
{
    public string[]? audioNames;
}
