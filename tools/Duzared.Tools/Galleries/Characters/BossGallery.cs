/*
 * Draws every entry of Bosses.All in its standing clip, then the hero, with one view height of 7
 * for all, so that their sizes can be compared.
 */
namespace Duzared.Tools;

/// <summary>The five bosses, with the hero for scale.</summary>
public sealed class BossGallery() : Gallery("characters")
{
    public override void Draw(Studio studio) => studio.Grid(
        "bosses",
        [
            .. Bosses.All.Select(boss => BestiaryGallery.Playing(boss.Name, boss, EnemyGraph.StandingClip(boss))),
            new Exhibit("The hero", stand => stand.Show(Heroes.Of(0).Posed(Stances.Ready))),
        ],
        new SheetStyle { Width = 520, Height = 520, Columns = 3, Pitch = 35f, ViewHeight = 7f });
}
