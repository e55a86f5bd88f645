namespace Tidewake.Sheets;

public enum IslandShape
{
    /// <summary>Rounded, with wide beaches.</summary>
    Hill,

    /// <summary>Sharp crests and gullies.</summary>
    Ridge,

    /// <summary>Cliffs under a flat top.</summary>
    Mesa,

    /// <summary>A cone with a crater.</summary>
    Volcano,
}
