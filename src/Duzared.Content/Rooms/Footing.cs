namespace Duzared.Content.Rooms;

/// <summary>
/// One upright part of a prop's body, in the prop's own space: a box or a round post, standing from the floor to the prop's
/// height. A prop made of a few parts stands in the way with one for each, where one box round the whole stood out past
/// what is drawn.
/// </summary>
public readonly record struct Footing(float X, float Z, float Width, float Depth, float Radius)
{
    public static Footing Box(float x, float z, float width, float depth) => new(x, z, width, depth, 0f);

    public static Footing Post(float x, float z, float radius) => new(x, z, 0f, 0f, radius);

    public void AddTo(SceneObject prop, float height)
    {
        if (Radius > 0f)
        {
            // The rounded ends reach below the floor and no higher than the top, so the sides stand upright where anyone walks.
            prop.Add(new CapsuleCollider { Radius = Radius, Height = height + (2f * Radius), Center = new Vector3(X, (height / 2f) - Radius, Z) });
        }
        else
        {
            prop.Add(new BoxCollider { Size = new Vector3(Width, height, Depth), Center = new Vector3(X, height / 2f, Z) });
        }
    }
}
