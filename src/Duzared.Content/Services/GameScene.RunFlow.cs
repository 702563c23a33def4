/*
 * Sets up what a run needs and decides whether one starts by itself. AddGameState puts the lasting
 * services and then the run's own managers under the root; AddRunStarter adds the developer's
 * tools, perhaps an automatic start, and the main menu last. Both read the launch options and
 * Scene.LoadCount.
 */
namespace Duzared.Content;

// The state of a run, and what starts one.
public sealed partial class GameScene
{
    // The menu and the HUD hand it their objects before it is added.
    private readonly MainMenu _mainMenu = new();

    private static Sprite NoPicture { get; } = Sprite.Paint(4f, 4f, _ => { });

    private void AddGameState()
    {
        if (Scene.LoadCount == 1)
        {
            Catalogue.Fill(AllItems.Instance);
        }

        LastingServices.AddTo(_root, _launch.CloudFolder);

        var run = _root.Child("Run");
        run.Add(new TavikDevTools(GameConfig.Current.Developer));
        run.Add(new PlayerInventory());
        run.Add(new InventorySpritesDB { EmptySprite = NoPicture });
        run.Add(new DroppedItemDB());
        run.Add(new SaveManager());
        run.Add(new GameController());
    }

    private void AddRunStarter()
    {
        AddDeveloperTools(GameConfig.Current.Developer);

        var starter = _root.Child("Run starter");
        // First load only, so that coming back to the menu later does not launch the run again.
        // Options left out mean floor 1, seed 0 and class 0.
        if (_launch.StartsRun && Scene.LoadCount == 1)
        {
            starter.Add(new DevelopmentStart
            {
                Floor = _launch.Floor ?? 1,
                Seed = _launch.Seed ?? 0,
                Class = (CharacterChoice.CharacterType)(_launch.Class ?? 0),
                IsHardcore = _launch.IsHardcore,
                IsDarkness = _launch.IsDarkness,
                SkipsCards = _launch.SkipsFirstCards,
            });
        }

        starter.Add(_mainMenu);
    }
}
