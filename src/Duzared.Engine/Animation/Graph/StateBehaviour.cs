namespace Duzared.Engine.Animation;

/// <summary>Code attached to a state. Each animator gets an instance of its own, which may therefore remember things.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator)
    {
    }

    public virtual void OnExit(Animator animator)
    {
    }
}
