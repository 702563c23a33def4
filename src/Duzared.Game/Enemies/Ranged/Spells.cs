namespace Duzared.Game.Enemies;

/// <summary>How casters let a spell fly.</summary>
internal static class Spells
{
    /// <param name="spell">The shot, where it leaves the staff or the hand.</param>
    /// <param name="caster">The middle of the one who casts it.</param>
    /// <param name="sound">What the cast sounds like.</param>
    public static void AimAtPlayer(SceneObject? spell, Vector3 caster, Sound sound)
    {
        spell?.Transform.LookAt(EntityHolder.Instance.CurrentPlayer!.Transform.Position);
        spell?.Find<Shot>()?.LeaveFrom(caster);
        Play(sound);
    }

    public static void Play(Sound sound) => Cue.Play(sound, PoolTags.Bullet);
}
