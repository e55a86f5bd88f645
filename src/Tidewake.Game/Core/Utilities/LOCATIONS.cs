namespace Tidewake.Game.Core;

/// <summary>The operators' editions, numbered from 0. The client tells only one of them from the rest.</summary>
public enum LOCATIONS
{
    KORVATH = 6,
    NUM = 8,
}
