namespace Tidewake.Engine.UI;

public enum ImageType
{
    Simple,

    /// <summary>The sprite's border keeps its size and the rest stretches.</summary>
    Sliced,

    /// <summary>Only a share is shown.</summary>
    Filled,
}
