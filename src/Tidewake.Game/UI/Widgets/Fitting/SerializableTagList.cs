namespace Tidewake.Game.UI;

/// <summary>The models of a family of devices that have a notch, and the inset that they need.</summary>
public class SerializableTagList
{
    public List<string> TagList = [];
    public float XOffset = 60;
}
