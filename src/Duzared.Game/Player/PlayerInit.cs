namespace Duzared.Game.Player;

/// <summary>Marks the hero's own object, and keeps enemies and traps from noticing it for its first second.</summary>
public sealed class PlayerInit : Component
{
    public const float GraceSeconds = 1f;

    protected override void OnCreate() => Mixer.Listener = Transform;

    protected override void OnStart() => After(GraceSeconds, () => Owner.Tag = Tags.Player);
}
