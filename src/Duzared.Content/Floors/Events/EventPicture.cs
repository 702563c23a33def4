/*
 * Shows a picture of the current random event whenever its panel is switched on. The event's
 * number picks from a kept list that mixes ready icons with studio shots of templates, some of
 * them staged here as small scenes.
 */
namespace Duzared.Content.Floors;

/// <summary>Puts the picture of the floor's event on its panel.</summary>
public sealed class EventPicture : Component
{
    private static readonly IconView View = new() { Width = 640, Height = 300, Yaw = 25f, Pitch = 12f, Margin = 0.02f };

    /// <summary>In the order of the events.</summary>
    private static Sprite[] Pictures => field ??=
    [
        Icons.Skull, Icons.Moon, Of(Bestiary.Runt), Of(Breakables.ForSpawner[1]), Of(Bestiary.Troll), Of(Allies.Sellsword.Template),
        Of(Props.BrokenColumn), Of(Bestiary.Wraith), Of(Bestiary.PigButcher), Of(Bestiary.Golem), Icons.Hourglass,
        Of(Allies.ShieldMaiden.Template), Of(Bestiary.Thief), Of(Dragons.Fire), Of(Dragons.Ice), Of(BothDragons), Of(Dwarfed),
        Of(Tentacles.Mouth), Icons.Trophy,
    ];

    private static Template BothDragons => new("Dragons", pair =>
    {
        pair.Child(Dragons.Fire, new Vector3(-3.2f, 0, 0), Vector3.UnitY * 15);
        pair.Child(Dragons.Ice, new Vector3(3.2f, 1f, 0), Vector3.UnitY * -65);
    });

    /// <summary>
    /// The hero is scaled to 0.36 beside a barrel of full size, which is what makes him look tiny.
    /// </summary>
    private static Template Dwarfed => new("Dwarfed", pair =>
    {
        pair.Child(Breakables.Barrel, new Vector3(0.45f, 0, -0.3f));
        pair.Part("Hero", Heroes.Adventurer.Posed(Stances.Ready, Wares.Sword).Scale(0.36f), (-0.55f, 0, 0.3f));
    });

    /// <summary>
    /// The event must be chosen before the panel is enabled. Its number is the index, so 4 shows
    /// the troll, and one past 18 throws.
    /// </summary>
    protected override void OnEnable() => Get<Picture>().Sprite = Pictures[(int)RandomEventManager.Instance.CurrentRandomEvent];

    /// <summary>
    /// The subject is wrapped in a new template so that its map pin can be hidden for the picture
    /// alone; a subject without a pin is left as it is.
    /// </summary>
    private static Sprite Of(Template subject) => Sprite.From(() => IconStudio.Of(
        new Template(subject.Name, sitter => sitter.Child(subject).FindDescendant(MapMarkers.PinName)?.Active = false), View));
}
