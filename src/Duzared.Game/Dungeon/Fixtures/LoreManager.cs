/*
 * Shows a lore text by its number and hides it again. CurrentPlinth must be set before Close,
 * which hands back to that stone to restart time and burst.
 */
namespace Duzared.Game.Dungeon;

/// <summary>The screen on which a lore stone is read.</summary>
public sealed class LoreManager : Manager<LoreManager>
{
    public required SceneObject LoreCanvas { get; init; }

    public required TextLocaliserUI Title { get; init; }

    public required TextLocaliserUI MainText { get; init; }

    public LorePlinth? CurrentPlinth { get; set; }

    public void Open(int id)
    {
        Title.Show($"{id}_lore_title");
        MainText.Show($"{id}_lore_main");
        LoreCanvas.Active = true;
    }

    public void Close()
    {
        // A repeated Close must not burst the stone twice.
        if (LoreCanvas.Active)
        {
            CurrentPlinth?.ClosePlinth();
            LoreCanvas.Active = false;
        }
    }
}
