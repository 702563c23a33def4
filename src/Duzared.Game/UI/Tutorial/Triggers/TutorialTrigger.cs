namespace Duzared.Game.UI;

/// <summary>A step of the tutorial that the hero takes by reaching a collider. Unless said otherwise it then destroys its object.</summary>
public abstract class TutorialTrigger : Component
{
    private bool _hasFired;

    /// <summary>Whether the step can be taken now; if not, the trigger stays for later.</summary>
    protected virtual bool IsDue => true;

    /// <summary>Whether walking against a solid collider counts, as well as entering a trigger.</summary>
    protected virtual bool AnswersCollisions => false;

    protected virtual bool SurvivesCollision => false;

    /// <summary>Whether any body that collides counts, not only the hero's.</summary>
    protected virtual bool AnswersAnyBody => false;

    protected abstract void Fire(bool byCollision);

    protected override void OnOverlapBegin(Collider other) => Meet(other, byCollision: false);

    protected override void OnCollisionBegin(Collision collision) => Meet(collision.Collider, byCollision: true);

    /// <summary>Takes the step for a collider that reached this one; the loot pick-up says so for the prize it takes.</summary>
    internal void Meet(Collider other, bool byCollision)
    {
        var counts = byCollision ? AnswersAnyBody || (AnswersCollisions && other.IsThePlayer()) : other.IsThePlayer();
        if (_hasFired || !IsDue || !counts)
        {
            return;
        }

        _hasFired = true;
        Fire(byCollision);
        if (!(byCollision && SurvivesCollision))
        {
            Owner.Destroy();
        }
    }
}
