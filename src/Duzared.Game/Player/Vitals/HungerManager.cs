/*
 * Counts Hunger down by one per tick in a routine that StartHunger launches and the hero's death
 * ends. Each tick may warn or hurt, a meal raises the count through ReduceHunger, and both store
 * the new value, from which StartHunger resumes.
 */
namespace Duzared.Game.Player;

/// <summary>Empties the hero's stomach as time passes; 100 is full, and at 0 it hurts.</summary>
public sealed class HungerManager : Manager<HungerManager>
{
    public const int Full = 100;

    private const float FirstTickDelay = 4f;
    private const float HardcoreHaste = 1.5f;
    private const float CardRespite = 1f;
    private const int LevelAfterPang = 5;

    /// <summary>
    /// Highest band first, because the search takes the first match: 75 gives "peckish". It must
    /// also stand above ReadingsOfTheBelly, since static fields are initialised in textual order.
    /// </summary>
    private static readonly (int AtLeast, string Notice)[] EatingNotices =
    [
        (90, "you_feel_full"), (70, "you_feel_peckish"), (50, "you_feel_hungry"), (30, "you_feel_veryhungry"), (11, "you_feel_starving"),
    ];

    private const string HungryWarning = "hungry", StarvingWarning = "starving";

    /// <summary>Every reading of the belly that a meal makes untrue: an earlier meal's, and the warnings of the ticks.</summary>
    private static readonly string[] ReadingsOfTheBelly =
        [.. EatingNotices.Select(band => band.Notice), HungryWarning, StarvingWarning];

    public int Hunger { get; set; }

    public float SecondsPerHunger { get; set; } = 2f;

    public required Sound HungrySFX { get; init; }

    public PlayerHealth PlayerHealth { get; set; } = null!;

    public void StartHunger()
    {
        Hunger = StoredSettings.GetInt(Keys.CurrentHunger);
        if (PlayerBuffsAndCurses.Instance.IsHardcore)
        {
            // Leaves 0.5 seconds per point, or 1.5 with the card. Every call subtracts again and
            // starts another routine, so call this once per instance.
            SecondsPerHunger -= HardcoreHaste;
        }

        Run(GrowHungry(SecondsPerHunger + (PassiveUpgrades.Instance.HungerSlowed ? CardRespite : 0f)));
    }

    public void RemoveHunger()
    {
        Hunger--;
        if (Hunger is 29 or 24 or 19)
        {
            Warn(HungryWarning);
        }
        else if (Hunger <= 10 && Hunger % 5 == 0)
        {
            // Reached at 10, 5 and 0.
            Warn(StarvingWarning);
        }

        if (Hunger <= 0)
        {
            Cue.Play(HungrySFX, PoolTags.UI);
            PlayerHealth.TakeDamage(PlayerHealth.HPMax / 10f, false);
            // Starting again from 5 brings the next pang five ticks later unless he eats; each
            // costs a tenth of maximum health.
            Hunger = LevelAfterPang;
        }

        StoredSettings.SetInt(Keys.CurrentHunger, Hunger);
    }

    public void ReduceHunger(int foodAmount)
    {
        Hunger = Math.Min(Hunger + foodAmount, Full);
        // Below 11 no band matches, the default tuple's Notice is null, and earlier notices stay.
        if (Array.Find(EatingNotices, band => Hunger >= band.AtLeast).Notice is { } notice)
        {
            // Two meals in a row said "peckish" under "full", and a meal "full" under "hungry": only the newest reading stays.
            UIManager.Instance.WithdrawNotifications(ReadingsOfTheBelly);
            UIManager.Instance.SpawnNotification(notice);
        }

        StoredSettings.SetInt(Keys.CurrentHunger, Hunger);
    }

    private IEnumerator<Wait> GrowHungry(float interval)
    {
        yield return Wait.Seconds(FirstTickDelay);
        while (!PlayerHealth.IsDead)
        {
            RemoveHunger();
            yield return Wait.Seconds(interval);
        }
    }

    private void Warn(string notice)
    {
        UIManager.Instance.SpawnNotification(notice);
        Cue.Play(HungrySFX, PoolTags.UI);
    }
}
