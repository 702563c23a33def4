namespace Duzared.Tools;

/// <summary>Each enemy's own way of attacking, from the wind-up to the recovery.</summary>
public sealed class EnemyMoveGallery() : Gallery("animations")
{
    public override void Draw(Studio studio)
    {
        var moves = BestiaryGallery.Kinds.Select(kind =>
        {
            var clip = (kind.FarMove ?? kind.Blows[0]).Clip;
            return BestiaryGallery.Playing(kind.Name, kind, clip) with { Seconds = clip.Seconds };
        });
        studio.Strips("enemy-attacks", moves, new SheetStyle { Width = 160, Height = 170, Columns = 10, ViewHeight = 4.2f, Yaw = 160f });
    }
}
