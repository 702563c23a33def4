namespace Duzared.Engine.Navigation;

/// <summary>Marks the solid colliders on its own object as ground that agents walk on.</summary>
public sealed class NavSurface : Component;
