namespace Duzared.Tools;

/// <summary>The heroes and the plain member of each people: close up, from behind, and at the size they have in play.</summary>
public sealed class FigureGallery() : Gallery("characters")
{
    public override void Draw(Studio studio)
    {
        var heroes = Exhibit.MembersOf<Figure>(typeof(Heroes)).Select(Standing).ToList();
        var close = new SheetStyle { Width = 320, Height = 380, Columns = 5, ViewHeight = 2.7f, Pitch = 32f };
        studio.Grid("heroes-front", heroes, close);
        studio.Grid("heroes-back", heroes, close with { Yaw = 15f, Pitch = 45f });
        studio.Grid("heroes-in-play", heroes, new SheetStyle { Width = 160, Height = 180, Columns = 8, ViewHeight = 2.8f });
        studio.Grid("peoples", Exhibit.MembersOf<Figure>(typeof(Peoples)).Select(Standing), close with { Columns = 6, ViewHeight = null });
    }

    private static Exhibit Standing((string Name, Figure Figure) member) =>
        new(member.Name, stand => member.Figure.BuildOn(stand).Animate(AnimatorGraph.Playing(HumanoidClips.Idle())));
}
