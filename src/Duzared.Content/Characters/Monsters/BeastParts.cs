namespace Duzared.Content.Characters;

/// <summary>Helps to build the rigs of those who do not share the people's.</summary>
public static class BeastParts
{
    /// <summary>Adds a right bone and its mirror image, named as <see cref="Pose.TurnBoth"/> expects.</summary>
    public static (SceneObject Right, SceneObject Left) Pair(this SceneObject parent, string name, Shape right, Spot at) =>
        (parent, parent).Pair(name, right, at);

    public static (SceneObject Right, SceneObject Left) Pair(
        this (SceneObject Right, SceneObject Left) parents, string name, Shape right, Spot at) =>
        (parents.Right.Part(name + "R", right, at),
            parents.Left.Part(name + "L", right.Flipped, (Vector3)at * new Vector3(-1f, 1f, 1f)));

    /// <summary>Poses a clip by a function of its progress, from 0 to 1.</summary>
    public static Clip ByProgress(this Clip clip, Func<float, Pose> poseAt, int samples = 24) =>
        clip.Sampled(seconds => poseAt(seconds / clip.Seconds), samples);

    /// <summary>A sine wave over one turn of a clip, which can lag by a fraction of that turn.</summary>
    public static float Sway(float progress, float lag = 0f) => MathF.Sin((progress - lag) * MathF.Tau);

    /// <summary>A closed hit box on a bone or a root.</summary>
    public static BoxCollider AddBlow(
        this SceneObject parent, SwordCollision blow, Vector3 centre, Vector3 size, (int Min, int Max) damage, string name = "Hit box")
    {
        var holder = parent.Child(name, centre);
        holder.Layer = Layers.IgnoreRays;
        (blow.DamageMin, blow.DamamgeMax) = damage;
        holder.Add(blow);
        return holder.Add(new BoxCollider { Size = size, IsTrigger = true, Enabled = false });
    }
}
