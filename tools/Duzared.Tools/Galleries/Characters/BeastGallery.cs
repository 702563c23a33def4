/*
 * Draws two sheets, one of the allies and one of monsters. Most exhibits come from Playing, which
 * builds a model on the stand and loops a clip on it through an animator. The two sappers go
 * through LooksOf instead, which copies just the visible meshes out of the enemy's template.
 */
namespace Duzared.Tools;

/// <summary>The allies, and the monsters that have rigs of their own.</summary>
public sealed class BeastGallery() : Gallery("characters")
{
    public override void Draw(Studio studio)
    {
        var style = new SheetStyle { Width = 380, Height = 380, Columns = 4, Pitch = 35f };
        var allies = Exhibit.MembersOf<AllyKind>(typeof(Allies));
        studio.Grid("allies", allies.Select(ally => Playing(ally.Name, ally.Value.Dress, ally.Value.Clips.Idle)), style);
        studio.Grid("monsters", style: style, exhibits:
        [
            Playing("Fire dragon", model => DragonFigure.Fire.BuildOn(Lifted(model, 2f)), DragonGraph.Flying),
            Playing(
                "Ice dragon",
                model => DragonFigure.Ice.BuildOn(Lifted(model, DragonAI.FlyingHeight)),
                DragonGraph.Breathing.Cut(0f, 0.1f)),
            Playing("Tentacle", TentacleFigures.BuildArm, TentacleFigures.ArmClips.Idle),
            Playing("Maw", TentacleFigures.BuildMouth, TentacleFigures.MouthClips.Idle),
            LooksOf(Sappers.BomberCart),
            LooksOf(Sappers.MortarGunner),
        ]);
    }

    /// <summary>
    /// The height sits on a child between the stand and the figure, so the stand itself stays at
    /// the origin of the exhibit.
    /// </summary>
    private static SceneObject Lifted(SceneObject model, float height) => model.Child("Root", Vector3.UnitY * height);

    private static Exhibit Playing(string label, Action<SceneObject> build, Clip clip) => new(label, stand =>
    {
        build(stand);
        // Added after the build, so the parts that the clip moves are already in place.
        stand.Add(new Animator { Graph = AnimatorGraph.Playing(clip) });
    });

    /// <summary>The meshes alone, since the rules of an enemy need a floor around them.</summary>
    private static Exhibit LooksOf(Template enemy) => new(enemy.Name, stand =>
    {
        // Leaves out the meshes on the map layer, which are not part of the figure.
        foreach (var part in enemy.Prototype.FindAllInChildren<MeshRenderer>().Where(part => part.Owner.Layer != Layers.Map))
        {
            // The copies hang directly under the stand without the template's hierarchy, so each
            // takes its part's overall position, angles and scale. Positions are raised by the
            // height of an enemy's root.
            var copy = stand.Child(part.Owner.Name, part.Transform.Position.Raised(EnemyBody.RootHeight), part.Transform.Angles);
            copy.Transform.LocalScale = part.Transform.Scale;
            copy.Add(new MeshRenderer { Mesh = part.Mesh, Material = part.Material });
        }
    });
}
