namespace Duzared.Content.Characters;

// Helmets and armours. Each is one object, inactive at first, that is put on and taken off by switching it.
public sealed partial class Rig
{
    private readonly SceneObject? _hairdo;

    /// <summary>The figure's own outfit, as an armour that is active at first; null unless the figure is dressable.</summary>
    public SceneObject? OwnOutfit { get; }

    /// <summary>Adds a helmet that, while active, takes the place of hair and hat. A mask or a circlet may keep them.</summary>
    public SceneObject WearHelmet(string name, Shape helmet, bool keepsHair = false)
    {
        var worn = Inactive(Head, name, helmet);
        worn.Add(new WornPiece { Covers = keepsHair ? null : _hairdo });
        return worn;
    }

    /// <summary>
    /// Adds an armour whose pieces all follow the returned object's switch. Switch <see cref="OwnOutfit"/> off under it.
    /// </summary>
    public SceneObject WearArmour(string name, Outfit armour)
    {
        var worn = Inactive(Chest, name, armour.Torso);
        worn.Add(new WornPiece
        {
            Companions =
            [
                Inactive(_skirt, name + "Skirt", armour.Skirt),
                Inactive(_shoulders[0], name + "Shoulder", armour.Shoulder),
                Inactive(_shoulders[1], name + "Shoulder", armour.Shoulder.Flipped),
            ],
        });
        return worn;
    }

    private SceneObject Inactive(SceneObject socket, string name, Shape shape)
    {
        var piece = socket.Part(name, shape, material: _figure.Material);
        piece.Active = false;
        return piece;
    }
}
