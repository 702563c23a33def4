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
        Of(Allies.ShieldMaiden.Template), Of(Bestiary.Thief), Of(Dragons.Fire), Of(Dragons.Ice), Of(Dragons.Fire), Icons.Boot,
        Of(Tentacles.Mouth), Icons.Trophy,
    ];

    protected override void OnEnable() => Get<Picture>().Sprite = Pictures[(int)RandomEventManager.Instance.CurrentRandomEvent];

    private static Sprite Of(Template subject) => Sprite.From(() => IconStudio.Of(subject, View));
}
