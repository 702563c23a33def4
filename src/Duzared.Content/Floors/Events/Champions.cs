/*
 * Makes one champion for each stage and hands out the one for the current stage. Of starts from
 * the orc bruiser and raises health, experience and damage with the stage, while the looks, arms
 * and moves stay the same. The list is kept, so the arena's event and its title get the same
 * champion within a stage.
 */
using static Duzared.Content.Animations.HumanoidClips;
using static Duzared.Content.Characters.EnemyMove;
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Floors;

/// <summary>The arena's champion, who grows stronger with the stage.</summary>
public static class Champions
{
    /// <summary>
    /// The stage must lie between 0 and FloorStage.Count - 1, or the lookup throws.
    /// </summary>
    public static EnemyKind Current => ByStage[FloorStage.Current];

    private static EnemyKind[] ByStage => field ??= [.. Enumerable.Range(0, FloorStage.Count).Select(Of)];

    private static Figure Gladiator => field ??= Peoples.Orc with
    {
        Physique = Physique.Orc with { Size = 1.6f, Hunch = 6f },
        Skin = GoblinSkin.Dyed(0x7E8F9C),
        Hair = Hair.None,
        Hat = Hats.Helm(Gold, Brass)
            + RedCloth.Profile(0.12f, (0.3f, 0.3f), (0.34f, 0.62f), (0f, 0.8f), (-0.4f, 0.62f), (-0.52f, 0.1f), (-0.28f, 0.2f)),
        Bracers = Gold,
        Boots = Brass,
        Cape = Outfits.Cloak(RedCloth, 1f, 0.2f),
        Outfit = Outfits.Loincloth(RedCloth) + Outfits.Belt(Gold, Ember) + Outfits.Baldric(DarkLeather) + Outfits.Pauldrons(Gold, Bone),
    };

    /// <summary>
    /// Stage 0 gives 320 health, 20 experience and 18 to 27 damage; stage 2 gives 660, 36 and 30 to
    /// 43. The upper damage grows faster, so blows also vary more. Whatever is not set here comes
    /// from OrcBruiser.
    /// </summary>
    private static EnemyKind Of(int stage) => (Bestiary.OrcBruiser with
    {
        Name = "Champion",
        Figure = Gladiator,
        Health = 320 + (170 * stage),
        Experience = 20 + (8 * stage),
        Damage = (18 + (6 * stage), 27 + (8 * stage)),
        Speed = 3.5f,
        Reach = 3f,
        Pause = 0.8f,
        RightHand = EnemyArms.OrcAxe.Scale(1.2f),
        LeftHand = EnemyArms.KiteShield,
        Footstep = Sfx.HeavyStep,
        Blows = [Blow(Overhead, 0.75f), Blow(Slash, 0.6f), Blow(Kick, 0.5f)],
        FarMove = EnemyMove.Leap(0.7f),
        Range = 5f,
    }).Eager();
}
