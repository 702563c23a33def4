using System.Runtime.CompilerServices;

namespace Duzared.Content.Rooms;

/// <summary>What rooms are furnished with, in the look of the stage in play. Origins are on the floor and fronts are +z.</summary>
/// <remarks>What hangs on a wall has its origin at the foot of the wall's face.</remarks>
public static partial class Props
{
    private const float GrandScale = 1.3f;

    /// <summary>Moves a prop to the south-east corner of its spot, where four cells can meet and nothing ever spawns.</summary>
    public static Template AtCorner(this Template prop) => prop.Moved(-RoomGrid.SpotSize / 2, 0, RoomGrid.SpotSize / 2);

    /// <summary>A prop made larger than life, to be seen as a room's centrepiece.</summary>
    public static Template Grand(this Template prop) =>
        new(prop.Name, holder => holder.Child(prop).Transform.LocalScale = new Vector3(GrandScale));

    /// <summary>Gives a prop a lamp.</summary>
    public static void Shine(this SceneObject prop, Color colour, Spot at, float intensity = 1.6f, float range = 6f,
        float flicker = 0.4f) =>
        prop.Child("Light", at).Add(new Light { Color = colour, Intensity = intensity, Range = range, Flicker = flicker });

    private static StageLook Look => StageLooks.Current;

    private static Template Solid(Func<StageLook, Whim, Shape> shape, Action<SceneObject>? finish = null,
        [CallerMemberName] string name = "") =>
        Prop.Solid(name, look => shape(look, WhimOf(name)).Bottomless(), finish);

    private static Template Solid(Func<StageLook, Whim, Shape> shape, Footing[] footings, Action<SceneObject>? finish = null,
        [CallerMemberName] string name = "") =>
        Prop.Solid(name, look => shape(look, WhimOf(name)).Bottomless(), footings, finish);

    private static Template Round(Func<StageLook, Whim, Shape> shape, Action<SceneObject>? finish = null, bool isLow = false,
        [CallerMemberName] string name = "") =>
        Prop.Round(name, look => shape(look, WhimOf(name)).Bottomless(), finish, isLow);

    private static Template Loose(Func<StageLook, Whim, Shape> shape, Action<SceneObject>? finish = null,
        [CallerMemberName] string name = "") =>
        Prop.Loose(name, look => shape(look, WhimOf(name)).Bottomless(), finish);

    /// <summary>Something too low to throw a shadow.</summary>
    private static Template Flat(Func<StageLook, Whim, Shape> shape, Action<SceneObject>? finish = null,
        [CallerMemberName] string name = "") =>
        Loose(
            shape,
            prop =>
            {
                prop.Get<MeshRenderer>().CastsShadow = false;
                finish?.Invoke(prop);
            },
            name);

    private static Whim WhimOf(string name) => new(name.Sum(letter => letter));
}
