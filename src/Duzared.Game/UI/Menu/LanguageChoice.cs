namespace Duzared.Game.UI;

/// <summary>Marks a language's button while that language is in use. A missing font can change it without a click.</summary>
public sealed class LanguageChoice : Component
{
    public required LocalisationSystem.Language Language { get; init; }

    public required SceneObject Mark { get; init; }

    protected override void OnFrame() => Mark.Active = LocalisationSystem.CurrentLanguage == Language;
}
