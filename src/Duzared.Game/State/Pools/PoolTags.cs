/*
 * Gives the strings under which ObjectPooler keeps its rings, so that callers and the pool list
 * agree on the spelling. The pooler's dictionary matches them exactly, case included; a tag
 * without a pool logs a warning and the spawn returns null. Two pools under one tag make the
 * pooler's OnCreate throw, so the values must stay distinct.
 */
namespace Duzared.Game.State;

/// <summary>The names of the <see cref="ObjectPooler"/>'s pools.</summary>
public static class PoolTags
{
    // Sounds.
    public const string SFX = "SFX";
    public const string UI = "UI";
    public const string EnemyVoice = "EnemyVoice";
    public const string EnemyFootSteps = "EnemyFootSteps";
    public const string PlayerVoice = "PlayerVoice";
    public const string PlayerFootSteps = "PlayerFootSteps";
    public const string PlayerAttack = "PlayerAttack";
    public const string Bullet = "Bullet";
    public const string Explosion = "Explosion";

    // Particle effects.
    public const string Blood = "Blood";
    public const string SwordHit = "SwordHit";
    public const string WallHit = "WallHit";
    public const string WoodHit = "WoodHit";
    public const string FireBallHit = "FireBallHit";
    /// <summary>
    /// The value has an underscore that the constant's name lacks, so a pool entered by its string
    /// must use Fireball_Gas.
    /// </summary>
    public const string FireballGas = "Fireball_Gas";
    public const string FireballShaman = "Fireball_Shaman";
    public const string FireballMystic = "Fireball_Mystic";
    public const string FrostballBoss = "Frostball_Boss";
    public const string FootStep = "FootStep";
    public const string HealVFX = "HealVFX";
    public const string Stomp = "Stomp";
    public const string SwordCharge = "SwordCharge";
    public const string GrenadeDemo = "GrenadeDemo";

    // Floating texts.
    public const string HitMarker = "HitMarker";
    public const string HitMarkerLocal = "HitMarkerLocal";
    public const string ItemFull = "ItemFull";
}
