namespace Tidewake.Game.Lobby;

/// <summary>A nation of the challenge's table and its flag.</summary>
public class PersonalChallengeNationData
{
    public int NationType;
    public Sprite? Flag;
}
