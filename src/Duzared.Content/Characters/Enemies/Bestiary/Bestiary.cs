namespace Duzared.Content.Characters;

/// <summary>Every ordinary enemy, stage by stage, and the lists that floors draw them from.</summary>
/// <remarks>
/// Each stage's common fighter takes from three blows of a weapon found there up to six,
/// and fells a hero of that depth in a dozen or more.
/// Saved floors and events refer to places in the lists, so add to them only at the end. A kind listed twice is twice as common.
/// </remarks>
public static partial class Bestiary
{
    public static IReadOnlyList<Template> TierOne => field ??=
        [Goblin, GoblinGuard, GoblinScout, GoblinLeaper, GoblinArcher, GoblinShaman, OrcBruiser, Goblin, Goblin];

    public static IReadOnlyList<Template> TierTwo => field ??=
        [DwarfMiner, DwarfHuscarl, Skeleton, SkeletonArcher, FrostRaider, Ghost, SnowTroll, Skeleton];

    public static IReadOnlyList<Template> TierThree => field ??=
        [Troll, Cultist, VaultKnight, Necromancer, Zombie, Wraith, RimeDancer, Cultist, Zombie];

    public static IReadOnlyList<Template> TierFour => field ??=
        [TempleGuard, Mummy, JaguarWarrior, TempleArcher, SunPriest, Headhunter, TempleGuard, Sappers.MortarGunner];

    public static IReadOnlyList<Template> TierFive => field ??=
        [PigButcher, ForgeSmith, Ironclad, Berserker, CinderArcher, CinderWraith, ForgeSmith];
}
