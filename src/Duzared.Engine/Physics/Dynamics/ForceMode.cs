namespace Duzared.Engine.Physics;

/// <summary>How a push becomes a change of velocity.</summary>
public enum ForceMode
{
    /// <summary>Acts for one step: push × step ÷ mass.</summary>
    Force,

    /// <summary>Push ÷ mass.</summary>
    Impulse,

    /// <summary>The push itself, whatever the mass.</summary>
    VelocityChange,
}
