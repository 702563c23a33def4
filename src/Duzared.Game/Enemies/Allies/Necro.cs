namespace Duzared.Game.Enemies;

/// <summary>Marks a skeleton or troll that can be turned to the player's side. It sits on the enemy's root.</summary>
public sealed class Necro : Component
{
    /// <summary>Ends the enemy and starts its conversion clip, whose last event leaves allies in its place.</summary>
    public void Convert()
    {
        if (Find<EnemyHealth>() is not { IsDead: false } health)
        {
            return;
        }

        health.EnemyAI?.Enabled = false;
        health.Animator?.SetBool(EnemyAnim.Necro, true);
        health.DieConvert();
    }
}
