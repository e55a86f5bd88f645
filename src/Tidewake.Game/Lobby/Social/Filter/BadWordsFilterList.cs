namespace Tidewake.Game.Lobby;

/// <summary>The saved copy of a region's word list.</summary>
public class BadWordsFilterList
{
    public List<string> FilterList = [];

    public BadWordsFilterList() { }

    public BadWordsFilterList(List<string>? list) => FilterList = list ?? [];
}

public class SaveType_BadWordsFilterList()
    : RecordCodec<BadWordsFilterList>("BadWordsFilterList", saved => new { saved.FilterList });
