/*
 * Holds ready-to-play sounds on the pooler itself, so code that reaches the ObjectPooler has both
 * the clip and the pool that plays it. The properties come in two shapes: lists, from which
 * PlayRandomSoundFromList draws one entry through Rng.Pick, and single sounds, which fit the clip
 * argument of SpawnFromAudioPool. Either way the clip ends at the pooled object's OnAudioSpawn.
 * Nothing is loaded or played here; the properties are filled while the pooler is being made and
 * cannot be reassigned afterwards.
 */
namespace Duzared.Game.State;

// The sounds that many features share.
public sealed partial class ObjectPooler
{
    /// <summary>
    /// Being required, each list must be given where the pooler is made, so adding one here stops
    /// that code from compiling until it supplies a value. The compiler checks only that a value is
    /// given, not that the list has any sounds in it.
    /// </summary>
    public required IReadOnlyList<Sound> DoorOpening { get; init; }
    public required IReadOnlyList<Sound> Explosions { get; init; }
    public required IReadOnlyList<Sound> EnemyDeathSFX { get; init; }
    public required IReadOnlyList<Sound> BlockSounds { get; init; }
    /// <summary>
    /// PlayFallSFX passes this list on without naming a pool, so the pick plays from the SFX pool
    /// at Vector3.Zero.
    /// </summary>
    public required IReadOnlyList<Sound> FallSounds { get; init; }
    public required IReadOnlyList<Sound> WallSmashSounds { get; init; }
    public required IReadOnlyList<Sound> BluntHitSounds { get; init; }
    public required IReadOnlyList<Sound> BluntSwingSounds { get; init; }
    public required IReadOnlyList<Sound> SharpHitSounds { get; init; }
    public required IReadOnlyList<Sound> SharpSwingSounds { get; init; }
    public required IReadOnlyList<Sound> PunchHitSounds { get; init; }
    public required IReadOnlyList<Sound> ChainSawSounds { get; init; }
    public required IReadOnlyList<Sound> DogBiteSounds { get; init; }
    public required IReadOnlyList<Sound> WallHitSounds { get; init; }
    public required IReadOnlyList<Sound> LightingHits { get; init; }
    public required IReadOnlyList<Sound> CorrectPlaceScaleSFX { get; init; }
    public required IReadOnlyList<Sound> FireballsHittingWalls { get; init; }
    public required IReadOnlyList<Sound> LockpickSounds { get; init; }
    public required IReadOnlyList<Sound> WoodHitSFX { get; init; }

    /// <summary>
    /// From here on there is no random pick: the same clip plays each time. To give one of these
    /// variety its type must become a list, and callers that pass it as one clip must change with
    /// it.
    /// </summary>
    public required Sound MatchFuse { get; init; }
    public required Sound GateTrapOpening { get; init; }
    public required Sound GateTrapClosing { get; init; }
    public required Sound SpikeTrapOpening { get; init; }
    public required Sound SpikeTrapClosing { get; init; }
    public required Sound EnemyDroppedLoot { get; init; }
    public required Sound OpenChestSFX { get; init; }
    public required Sound ChestCreekSFX { get; init; }
    public required Sound MoneyDroppedSFX { get; init; }
    public required Sound ItemDroppedSFX { get; init; }
    public required Sound DeathJingle { get; init; }
    public required Sound BuySound { get; init; }
    public required Sound NoGemsSFX { get; init; }
    public required Sound FullInventorySound { get; init; }
    public required Sound BagPickup { get; init; }
    public required Sound KilledTheBoss { get; init; }
    public required Sound HornOfCommotion { get; init; }
    public required Sound NecroSpell { get; init; }
    public required Sound Ensnared { get; init; }
    public required Sound AchievementSound { get; init; }
    public required Sound AchievementSound2 { get; init; }
    public required Sound HeavyAttackCharge { get; init; }
    public required Sound SpecialAttackReady { get; init; }
    public required Sound SuperHeavyReady { get; init; }
    public required Sound StartBossSFX { get; init; }
    public required Sound CloseBossSFX { get; init; }
    public required Sound CantAffordSound { get; init; }
    public required Sound NoLockpicks { get; init; }
    public required Sound ButtonPress { get; init; }
    public required Sound GemItemPress { get; init; }
    public required Sound InventoryItemPress { get; init; }
    public required Sound NewGameSFX { get; init; }
    public required Sound OpenStoreSFX { get; init; }
    public required Sound CloseStoreSFX { get; init; }
    public required Sound PickupTutorial { get; init; }
    public required Sound GemPickup { get; init; }
    public required Sound SelectUpgradeSFX { get; init; }
    public required Sound UpgradeRejectedSFX { get; init; }
    public required Sound HealSFX { get; init; }
    public required Sound ClickedSFX { get; init; }
    public required Sound BreakSound { get; init; }
}
