/*
 * Builds the random events' panel and hands it, with the flood, Bolgo, the shrine and the quake,
 * to one RandomEventManager. The continue button and its keys both close the panel through that
 * manager. The arena's floor goes to _nodeCreator, which AddFloors assigns, so AddFloors has to
 * run first.
 */
namespace Duzared.Content;

// The random events, their panel and the arena.
public sealed partial class GameScene
{
    private void AddEvents()
    {
        var events = _root.Child("Events");
        var panel = events.AddScreen("Event", SortOrders.Event, Plates.Backdrop).AddPanel(620f, 0f).AsColumn(14f, 32f);
        var stage = panel.AddBox(220f, 200f);
        stage.AddRays(300f, Inks.Brass.WithAlpha(0.5f));
        stage.AddIcon(null, 200f).Sized(426f, 200f).Owner.Add(new EventPicture());
        var name = panel.AddHeading(size: 38f).Sized(556f, 0f);
        panel.AddRule(400f);
        var manager = events.Add(new RandomEventManager
        {
            RandomEventPanel = panel.Transform.Parent!.Owner,
            Name = name,
            Des = panel.AddText(size: 20f).Sized(540f, 0f),
            FloodObject = Omens.AddFlood(events),
            Bolgo = Omens.AddBolgo(events),
            RestingSpot = RestingPlace.Shrine,
            Tremor = Omens.Tremor,
            FriendlySFX = Sfx.Horn,
            BolgoSFX = Voices.Tentacle.Spotted,
        });
        // The button is made after the manager because its action is one of the manager's methods.
        var close = panel.AddButton("continue", manager.CloseRandomEventPanel, isMain: true);
        close.Owner.Add(new ControllerCloseRandomEvent { Close = close.WithKeys(PadButton.East, Key.Enter, Key.Escape) });
        _nodeCreator.AssetReferencePrefabs[NodeCreator.ArenaIndex] = Arena.Floor;
    }
}
