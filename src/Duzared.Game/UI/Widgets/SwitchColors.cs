namespace Duzared.Game.UI;

/// <summary>The colours of a switch in one of its two states.</summary>
public readonly record struct SwitchColors(Color Background, Color Handle, Color Text);
