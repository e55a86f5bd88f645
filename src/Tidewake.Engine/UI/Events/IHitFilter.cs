namespace Tidewake.Engine.UI;

/// <summary>Lets the pointer through parts of the graphics at and below its object.</summary>
public interface IHitFilter
{
    bool IsHit(Vector2 screenPoint, Camera? camera);
}
