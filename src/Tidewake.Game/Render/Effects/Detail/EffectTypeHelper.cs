namespace Tidewake.Game.Render;

/// <summary>Tells the ship's wave effect what an object below its stern effect is.</summary>
public class EffectTypeHelper : Component
{
    public EffecType effectType;
}
