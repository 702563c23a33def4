/*
 * Copies the stored tiers into an array, from which the properties compute the bonuses; a tier
 * bought later counts only once UpdateStats runs again, as ProgressController.Buy makes it do.
 */
namespace Duzared.Game.Progression;

/// <summary>The bonuses of the seven permanent upgrades, worked out from their stored tiers.</summary>
public sealed class CharacterProgressUpgrades : Manager<CharacterProgressUpgrades>
{
    public const int TopTier = 5;

    // In the order of Keys.UpgradeTiers.
    private readonly int[] _tiers = new int[Keys.UpgradeTiers.Count];

    public int BaseDamage => _tiers[0];

    public int BaseHealth => _tiers[1] * 10;

    public int BaseStamina => _tiers[2] * 10;

    public int BaseCapacity => _tiers[3];

    public float BaseSpeed => _tiers[4] / 5f;

    public float BaseDashSpeed => _tiers[5] * 10f;

    public float BaseSpecialCoolDown => _tiers[6];

    protected override bool IsPersistent => true;

    public void UpdateStats()
    {
        foreach (var (index, key) in Keys.UpgradeTiers.Index())
        {
            // A negative stored value is skipped, so the previous tier stays; one above TopTier is
            // capped, so 7 counts as 5 and BaseSpeed is at most 1.
            if (StoredSettings.GetInt(key) is >= 0 and var tier)
            {
                _tiers[index] = Math.Min(tier, TopTier);
            }
        }
    }

    protected override void OnCreate() => UpdateStats();
}
