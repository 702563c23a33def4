/*
 * Plays the tutorial once, in a single game with a single autoplayer, and pictures each lesson on
 * the way. Photograph carries on from where the previous lesson stopped, so the lessons must be
 * taken in the order of Lessons.All.
 */
using SkiaSharp;

namespace Duzared.Tools;

/// <summary>Every objective of the tutorial, as the autoplayer meets it.</summary>
public sealed class TutorialGallery() : Gallery("screens")
{
    private const int LessonsPerSheet = 6;
    private const int SettlingFrames = 45;

    public override void Draw(Studio studio)
    {
        if (!studio.Wants("tutorial"))
        {
            return;
        }

        using var host = studio.StartGame();
        LocalisationSystem.CurrentLanguage = (LocalisationSystem.Language)studio.Language;
        // Invulnerable, so that a death can't end the game before the last lesson.
        var player = new Autoplayer(new KeyboardHands()) { IsInvulnerable = true };
        foreach (var (index, lessons) in Lessons.All.Chunk(LessonsPerSheet).Index())
        {
            studio.Pictures($"tutorial-{index + 1}", [.. lessons.Select(lesson => Photograph(studio, player, lesson))], columns: 2);
        }
    }

    private static (string, SKBitmap) Photograph(Studio studio, Autoplayer player, Objective lesson)
    {
        Pupil.PlayUntil(player, lesson);
        LiveGame.RunFrames(SettlingFrames);
        return ($"{lesson}", studio.Renderer.Capture());
    }
}
