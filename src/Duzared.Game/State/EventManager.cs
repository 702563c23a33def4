namespace Duzared.Game.State;

/// <summary>Relays the few events that concern every enemy at once.</summary>
public sealed class EventManager : Manager<EventManager>
{
    /// <summary>Asks every enemy to hide its health bar.</summary>
    public event Action? TurnOffAllHealthEvent;

    protected override bool IsPersistent => true;

    public void TurnOffHealth() => TurnOffAllHealthEvent?.Invoke();

    public void GainExperience(int xp)
    {
        // The relay outlives the experience system, so it asks for the present one.
        var experience = Scene.Require<ExperienceSystem>();
        experience.XP += xp;
        experience.CheckIfGainedNewRank();
    }

    protected override void OnStart() => TurnOffHealth();
}
