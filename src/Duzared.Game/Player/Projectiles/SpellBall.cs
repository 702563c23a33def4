namespace Duzared.Game.Player;

/// <summary>A spell that sets off along its own forward direction and does something more to the enemy it hits.</summary>
public abstract class SpellBall : Shot
{
    /// <summary>The ball's speed is this times the length of a physics step.</summary>
    public float Speed { get; init; } = 200f;

    protected override void OnCreate() => Owner.Get<Body>().AddVelocity(Transform.Forward * Speed * Time.Step);

    protected override void Hit(Health victim, string tag, int damage)
    {
        base.Hit(victim, tag, damage);
        if (tag == Tags.Enemy)
        {
            Afflict(victim.Owner);
        }
    }

    protected abstract void Afflict(SceneObject enemy);
}
