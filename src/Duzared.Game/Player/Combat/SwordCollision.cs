namespace Duzared.Game.Player;

/// <summary>The base of every weapon hit box: the hero's, the enemies' and the allies'.</summary>
public class SwordCollision : Component
{
    /// <summary>What a hit sounds like.</summary>
    public enum WeaponType
    {
        Sharp,
        Blunt,
        Punch,
        Chainsaw,
        Bow,
        Dog,
        None,
    }

    public int DamageMin { get; set; }

    /// <summary>The upper bound of the damage, itself never drawn.</summary>
    public int DamamgeMax { get; set; }

    /// <summary>In percent.</summary>
    public int CritChance { get; set; }

    public WeaponType CurrentWeaponType { get; set; }

    public void HitSoundByType()
    {
        var bank = ObjectPooler.Instance;
        Cue.PlayAny(CurrentWeaponType switch
        {
            WeaponType.Sharp => bank.SharpHitSounds,
            WeaponType.Blunt => bank.BluntHitSounds,
            WeaponType.Punch => bank.PunchHitSounds,
            WeaponType.Chainsaw => bank.ChainSawSounds,
            WeaponType.Dog => bank.DogBiteSounds,
            _ => [],
        });
    }
}
