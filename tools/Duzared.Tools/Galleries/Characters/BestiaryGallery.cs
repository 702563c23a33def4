namespace Duzared.Tools;

/// <summary>Every kind of enemy with its weapons: close up, and at the size it has in play.</summary>
public sealed class BestiaryGallery() : Gallery("characters")
{
    public static IEnumerable<EnemyKind> Kinds => Exhibit.MembersOf<EnemyKind>(typeof(Bestiary)).Select(member => member.Value);

    /// <summary>The armed figure alone, which needs no floor around it.</summary>
    public static Exhibit Playing(string label, EnemyKind kind, Clip clip) => new(label, stand =>
    {
        var rig = kind.Figure.BuildOn(stand);
        rig.RightHand.Part("Weapon", kind.RightHand);
        rig.LeftHand.Part("Off hand", kind.LeftHand);
        rig.Animate(AnimatorGraph.Playing(clip));
    });

    public override void Draw(Studio studio)
    {
        var enemies = Kinds.Select(kind => Playing(kind.Name, kind, EnemyGraph.StandingClip(kind))).ToList();
        studio.Grid("enemies-close", enemies, new SheetStyle { Width = 300, Height = 340, Pitch = 35f });
        studio.Grid("enemies-in-play", enemies, new SheetStyle { Width = 170, Height = 200, Columns = 10, ViewHeight = 3.9f });
    }
}
