namespace Duzared.Game.Enemies;

/// <summary>How casters let a spell fly.</summary>
internal static class Spells
{
    public static void AimAtPlayer(SceneObject? spell, Sound sound)
    {
        spell?.Transform.LookAt(EntityHolder.Instance.CurrentPlayer!.Transform.Position);
        Play(sound);
    }

    public static void Play(Sound sound) => Cue.Play(sound, PoolTags.Bullet);
}
