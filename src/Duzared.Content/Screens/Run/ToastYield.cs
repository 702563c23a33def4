namespace Duzared.Content.Screens;

/// <summary>Where the toasts over a screen stand while something else has taken their place there.</summary>
/// <param name="When">Whether the place is taken.</param>
/// <param name="LowestMiddle">The middle of the column's lowest edge, as the screen's own place for them is given.</param>
/// <param name="Width">As much as a toast may take there.</param>
/// <param name="Covered">What lies under them there, which fades while a toast stands over it.</param>
public sealed record ToastYield(Func<bool> When, Vector2 LowestMiddle, float Width, FadeGroup Covered);
