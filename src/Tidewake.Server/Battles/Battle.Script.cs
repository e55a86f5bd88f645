namespace Tidewake.Server.Battles;

// A battle fought by a script of salvos, as the benchmark asks the matchmaker for one: the bots sail as ever but hold
// their own fire, and the script's salvos are relayed as a ship's own, which every client flies to the point.
internal sealed partial class Battle
{
    private ScriptedSalvo[]? mScript;
    private int mScriptDone;

    /// <summary>The salvos that stand in for the bots' own fire, if any: set before the battle begins.</summary>
    public IReadOnlyList<ScriptedSalvo>? Script
    {
        get => mScript;
        set => mScript = value == null ? null : [.. value.OrderBy(salvo => salvo.Second)];
    }

    public bool IsScripted => mScript != null;

    private void FireScript()
    {
        if (mScript == null)
            return;
        var gunners = mCaptains.Select(captain => captain.Ship).Where(ship => ship[AttrGun1Amount] >= 1).ToList();
        for (; mScriptDone < mScript.Length && mScript[mScriptDone].Second <= Now; mScriptDone++)
        {
            var salvo = mScript[mScriptDone];
            if (gunners.Count == 0 || gunners[salvo.Shooter % gunners.Count] is not { IsAfloat: true } bot)
                continue;
            var attack = new attack_begin
            {
                DstPos = new Vector3(salvo.X, 0, salvo.Z).ToWire(),
                RandSeed = (uint)mScriptDone + 1,
                WeaponIndex = { Enumerable.Range(1, (int)bot[AttrGun1Amount]).Select(mount => (uint)mount) },
                BulletType = { BULLET_TYPE.He },
            };
            mShots.Relay(bot, attack, mShots.Load(bot, attack));
        }
    }
}
