namespace Tidewake.Server.Players;

/// <summary>A feature that sent a client texts worded in its language, and sends them again when that changes.</summary>
public interface ILanguageFollower
{
    void OnLanguageChanged(Session session);
}
