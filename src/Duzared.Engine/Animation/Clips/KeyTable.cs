namespace Duzared.Engine.Animation;

/// <summary>A clip's keys laid out by the bone order of one graph, so that sampling looks nothing up.</summary>
internal sealed class KeyTable
{
    private readonly (float Fraction, Ease Ease, BonePose[] Bones)[] _keys;

    /// <param name="bones">An order of bones from <see cref="LaidOutPoses.Order"/>.</param>
    public KeyTable(Clip clip, string[] bones)
    {
        var keys = clip.Keys.DefaultIfEmpty(new Clip.Key(0f, Pose.Rest, Ease.Linear)).ToList();
        var (first, last) = (keys[0], keys[^1]);
        if (clip.Loops)
        {
            keys.Insert(0, last with { Fraction = last.Fraction - 1f });
            keys.Add(first with { Fraction = first.Fraction + 1f });
        }

        _keys = [.. keys.Select(key => (key.Fraction, key.Ease, LaidOutPoses.Of(key.Pose, bones)))];
        IsConstant = _keys.All(key => key.Bones.AsSpan().SequenceEqual(_keys[0].Bones));
    }

    /// <summary>Every key holds the same pose, so the clip samples alike at any time.</summary>
    public bool IsConstant { get; }

    /// <summary>
    /// Mixes the pose at a fraction of the clip into <paramref name="pose"/>; a weight of 1 replaces it. Only the listed
    /// bones are worked out, or all of them if there is no list.
    /// </summary>
    public void Sample(float fraction, float weight, Span<BonePose> pose, int[]? only = null)
    {
        var next = 0;
        while (next < _keys.Length - 1 && _keys[next].Fraction <= fraction)
        {
            next++;
        }

        var (from, to) = (_keys[Math.Max(next - 1, 0)], _keys[next]);
        var span = to.Fraction - from.Fraction;
        var amount = span > 0f ? to.Ease.At(Math.Clamp((fraction - from.Fraction) / span, 0f, 1f)) : 1f;
        if (only is null)
        {
            for (var bone = 0; bone < pose.Length; bone++)
            {
                Mix(from.Bones, to.Bones, amount, weight, ref pose[bone], bone);
            }

            return;
        }

        foreach (var bone in only)
        {
            Mix(from.Bones, to.Bones, amount, weight, ref pose[bone], bone);
        }
    }

    private static void Mix(BonePose[] from, BonePose[] to, float amount, float weight, ref BonePose pose, int bone)
    {
        var sample = BonePose.Lerp(from[bone], to[bone], amount).Folded();
        pose = weight >= 1f ? sample : BonePose.Lerp(pose, sample, weight);
    }
}
