namespace Duzared.Content.Floors;

/// <summary>Stands in a loot list for something that is only settled once it has been drawn, and gives way to it at once.</summary>
public sealed class Stowaway : Component
{
    public static Template Troll { get; } = new("Troll in a box", box => box.Add(new Stowaway { Arrive = ReleaseTroll }));

    public required Action<Vector3> Arrive { get; init; }

    protected override void OnCreate()
    {
        Arrive(Transform.Position);
        Owner.Destroy();
    }

    private static void ReleaseTroll(Vector3 place)
    {
        Template troll = Bestiary.Troll;
        Fx.Vanish.Create(place);
        var index = Bestiary.TierThree.ToList().IndexOf(troll);
        EntityHolder.Instance.AddEnemy(troll.Create(place with { Y = 1 }), EnemySpawner.EnemyTier.TierThree, index);
    }
}
