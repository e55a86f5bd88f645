namespace Tidewake.Game.Render;

/// <summary>Marks the red dot of a tab.</summary>
public class MaterialHintColor : Component;
