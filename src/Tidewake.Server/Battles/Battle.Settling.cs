namespace Tidewake.Server.Battles;

// Clients fly a bot's shells at a player's ship and report what they hit, but a client may keep silent about the hits on
// its own ship, so the battle throws its own fall of every such order and settles it against the reports. Each hit
// counts for what the armour where it struck lets through, so a shell that a report has glance off a belt makes up for
// nothing. An honest client's reports come up to that and more.
internal sealed partial class Battle
{
    private readonly BlindFire mBlindFire;

    private void Throw(Warship bot, Warship target, npc_attack_begin order, BULLET_TYPE ammunition, BlindSalvo salvo) =>
        mBlindFire.Throw(bot, target, order, ammunition, salvo);

    private float Worth(Hit hit) => hit.Target.Side == hit.Shooter.Side || IsUnarmed(hit) ? 0 : Armour.Worth(hit);

    private void CountReported(Hit hit) => mBlindFire.CountReported(hit);

    private void SettleVolleys() => mBlindFire.Settle();
}
