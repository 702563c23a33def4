namespace Duzared.Content;

public sealed partial class GameScene
{
    private void AddTutorialFloor() => _nodeCreator.AssetReferencePrefabs[NodeCreator.TutorialIndex] = TutorialFloor.Template;
}
