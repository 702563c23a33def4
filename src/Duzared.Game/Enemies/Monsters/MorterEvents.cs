namespace Duzared.Game.Enemies;

/// <summary>The mortar's clip hook. It sits beside the animator, below the <see cref="MorterEnemy"/>.</summary>
public sealed class MorterEvents : Component
{
    /// <summary>The firing clip, at the shot. The gun reloads only from here, so nothing but death may cut that clip short.</summary>
    public void FireShot() => FindInParents<MorterEnemy>()?.FireShot();
}
