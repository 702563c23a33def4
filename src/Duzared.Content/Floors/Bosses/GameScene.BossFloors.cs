/*
 * Stops boss shots from colliding with enemies or one another, and fills the slots for the floors
 * that end the stages.
 */
namespace Duzared.Content;

// The hand-made floor that ends each stage.
public sealed partial class GameScene
{
    private void AddBossFloors()
    {
        PhysicsWorld.SetLayersCollide(Layers.BossShots, Layers.Enemy, false);
        PhysicsWorld.SetLayersCollide(Layers.BossShots, Layers.BossShots, false);
        for (var stage = 0; stage < FloorStage.Count; stage++)
        {
            // Slot 0 is left alone, so stage 0 puts FeastHall in slot 1.
            _nodeCreator.AssetReferencePrefabs[stage + 1] = BossFloors.All[stage].Template;
        }
    }
}
