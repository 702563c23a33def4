namespace Duzared.Game.UI;

/// <summary>A plinth, with a trigger round it, that offers once to carry the player to the end of the tutorial.</summary>
public sealed class SkipTutorialPlinth : Component
{
    /// <summary>The intact plinth's model; a child, since it is destroyed.</summary>
    public required SceneObject Graphic { get; init; }

    /// <summary>The wreck, created 1 above the plinth's position.</summary>
    public required Template BrokenAlter { get; init; }

    public required Template Explosion { get; init; }

    /// <summary>The panel with the offer; its buttons call <see cref="SkipTutorial"/> and <see cref="ClosePlinth"/>.</summary>
    public required SceneObject LoreManager { get; init; }

    /// <summary>Shows the world button, which calls <see cref="OpenPlinth"/>.</summary>
    public required WorldButtonTween WorldButtonTween { get; init; }

    public required ControllerSkipTutorial ControllerSkipTutorial { get; init; }

    /// <summary>Where the hero's root lands; it must lie beyond every gate.</summary>
    public required Transform FinalDestination { get; init; }

    /// <summary>A pointer in the world, shown after a skip.</summary>
    public required SceneObject Arrow { get; init; }

    public bool HasTriggered { get; private set; }

    public void OpenPlinth()
    {
        if (!HasTriggered)
        {
            LoreManager.Active = true;
            Cue.Play(ObjectPooler.Instance.OpenStoreSFX);
            Time.Scale = 0f;
        }
    }

    public void ClosePlinth()
    {
        Cue.Play(ObjectPooler.Instance.CloseStoreSFX);
        Time.Scale = 1f;
        LoreManager.Active = false;
        Break();
    }

    public void SkipTutorial()
    {
        Arrow.Active = true;
        EntityHolder.Instance.PermenantPlayer?.Transform.Position = FinalDestination.Position;
        ClosePlinth();
    }

    protected override void OnCreate() => ShowPrompt(false);

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsThePlayer() && !HasTriggered)
        {
            ShowPrompt(true);
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.IsThePlayer())
        {
            ShowPrompt(false);
        }
    }

    private void ShowPrompt(bool shown) => WorldPrompts.Show(WorldButtonTween, ControllerSkipTutorial, shown);

    private void Break()
    {
        HasTriggered = true;
        ShowPrompt(false);
        Altars.Shatter(Transform.Position, Graphic, BrokenAlter, Explosion);
        Cue.PlayAny(ObjectPooler.Instance.LightingHits);
    }
}
