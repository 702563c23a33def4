namespace Duzared.Game.Enemies;

/// <summary>Brings back a hero who has blinked or been thrown past a shut gate, and could otherwise never finish the fight.</summary>
/// <remarks>The arena lies between its gates, the way out further along +z.</remarks>
public sealed class ArenaBounds : Component
{
    public required BossManager BossManager { get; init; }

    public required Transform Altar { get; init; }

    protected override void OnPhysicsStep()
    {
        var (entrance, exit) = (BossManager.Arena.GateUpAnimator, BossManager.Arena.GateDownAnimator);
        if (!entrance.Enabled || exit.Enabled || EntityHolder.Instance.PermenantPlayer is not { } hero)
        {
            return;
        }

        var along = hero.Transform.Position.Z;
        if (along < entrance.Transform.Position.Z || along > exit.Transform.Position.Z)
        {
            hero.Transform.Position = Altar.Position + (Vector3.UnitY * 2f);
        }
    }
}
