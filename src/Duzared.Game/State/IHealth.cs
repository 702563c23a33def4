namespace Duzared.Game.State;

/// <summary>Something that can be hurt.</summary>
public interface IHealth
{
    void TakeDamage(float damage);
}
