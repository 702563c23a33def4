namespace Duzared.Game.Enemies;

/// <summary>The hooks through which an ally's clips time its blows and move its brain on.</summary>
public sealed class MercenaryAnimationEvents : FighterAnimationEvents
{
    public MercenaryAI MercenaryAI => field ??= FindInParents<MercenaryAI>()!;

    protected override float MoveSpeed => MercenaryAI.MoveSpeed;

    protected override void RestBrain(bool patrol) =>
        MercenaryAI.State = patrol ? MercenaryAI.AlertState.Patrol : MercenaryAI.AlertState.Waiting;
}
