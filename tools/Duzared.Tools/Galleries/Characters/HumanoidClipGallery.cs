/*
 * Draws the shared stances as a grid of stills, and the gaits and clips as strips over time. All
 * three are turned into clips and go through Playing, which arms the same hero with a practice
 * sword and shield, so the pictures differ only in the movement.
 */
namespace Duzared.Tools;

/// <summary>Every shared humanoid stance and clip, played by the Adventurer.</summary>
public sealed class HumanoidClipGallery() : Gallery("animations")
{
    public override void Draw(Studio studio)
    {
        var style = new SheetStyle { Width = 180, Height = 140, Columns = 10, ViewHeight = 3.1f, Pitch = 25f, Yaw = 155f };
        // A stance is a single pose, so it is wrapped in a clip that holds it.
        var stances = Exhibit.MembersOf<Stance>(typeof(Stances)).Select(stance => Playing(stance.Name, Clip.Holding(stance.Value)));
        var gaits = Exhibit.MembersOf<Gait>(typeof(Gait)).Select(gait => Playing(gait.Name, gait.Value.With(Stances.Ready).Covering(0f)));
        studio.Grid("humanoid-stances", stances, style with { Width = 260, Height = 260, Columns = 7 });
        studio.Strips("humanoid-gaits", gaits, style with { Height = 200 });
        studio.Strips("humanoid-clips",
            Exhibit.MembersOf<Clip>(typeof(HumanoidClips)).Select(clip => Playing(clip.Name, clip.Value)), style);
    }

    private static Exhibit Playing(string name, Clip clip) => new(name, stand =>
    {
        var rig = Heroes.Adventurer.BuildOn(stand);
        rig.RightHand.Show(PracticeArms.Sword);
        rig.LeftHand.Show(PracticeArms.Shield);
        rig.Animate(AnimatorGraph.Playing(clip));
    })
    {
        // Gives the exhibit the clip's own length, so that each strip is timed to its clip.
        Seconds = clip.Seconds,
    };
}
