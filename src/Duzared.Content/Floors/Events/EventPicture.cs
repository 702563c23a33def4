namespace Duzared.Content.Floors;

/// <summary>Puts the picture of the floor's event on its panel.</summary>
public sealed class EventPicture : Component
{
    private static readonly IconView View = new() { Width = 320, Height = 320, Yaw = 25f, Pitch = 12f, Margin = 0.02f };

    /// <summary>In the order of the events.</summary>
    private static Sprite[] Pictures => field ??=
    [
        Icons.Skull, Icons.Moon, Of(Bestiary.Runt), Of(Breakables.ForSpawner[1]), Of(Bestiary.Troll), Of(Allies.Sellsword.Template),
        Of(Props.BrokenColumn), Of(Bestiary.Wraith), Of(Bestiary.PigButcher), Of(Bestiary.Golem), Icons.Hourglass,
        Of(Allies.ShieldMaiden.Template), Of(Bestiary.Thief), Of(Dragons.Fire), Of(Dragons.Ice), Of(BothDragons), Icons.Boot,
        Of(Tentacles.Mouth), Icons.Trophy,
    ];

    private static Template BothDragons => new("Dragons", pair =>
    {
        pair.Child(Dragons.Fire, new Vector3(-1.6f, 0, 0), Vector3.UnitY * -35);
        pair.Child(Dragons.Ice, new Vector3(1.6f, 2f, -2f), Vector3.UnitY * 15);
    });

    protected override void OnEnable() => Get<Picture>().Sprite = Pictures[(int)RandomEventManager.Instance.CurrentRandomEvent];

    private static Sprite Of(Template subject) => Sprite.From(() => IconStudio.Of(
        new Template(subject.Name, sitter => sitter.Child(subject).FindDescendant(MapMarkers.PinName)?.Active = false), View));
}
