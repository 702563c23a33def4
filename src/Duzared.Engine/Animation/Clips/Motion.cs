namespace Duzared.Engine.Animation;

/// <summary>What a state plays: a <see cref="Clip"/>, or a <see cref="Blend"/> of several.</summary>
public abstract class Motion
{
    /// <summary>Every clip this motion can play.</summary>
    public abstract IEnumerable<Clip> Clips { get; }

    internal virtual IEnumerable<AnimId> Parameters => [];

    /// <summary>The one or two clips that play with the animator's present parameters.</summary>
    internal abstract ClipMix Choose(Animator animator);
}
