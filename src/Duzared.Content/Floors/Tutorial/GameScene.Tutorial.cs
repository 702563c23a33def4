namespace Duzared.Content;

// The hand-made floor that teaches the game.
public sealed partial class GameScene
{
    private void AddTutorialFloor() => _nodeCreator.AssetReferencePrefabs[NodeCreator.TutorialIndex] = TutorialFloor.Template;
}
