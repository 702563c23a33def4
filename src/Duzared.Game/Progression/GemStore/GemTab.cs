namespace Duzared.Game.Progression;

/// <summary>The heading of one tab of the gem store.</summary>
public sealed record GemTab(Label Label, SceneObject Underline);
