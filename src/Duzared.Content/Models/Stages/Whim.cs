namespace Duzared.Content.Models;

/// <summary>The small, repeatable choices of a builder's hand: one seed always gives the same model.</summary>
public sealed class Whim(int seed)
{
    private int _draws;

    public float Between(float least, float most) => float.Lerp(least, most, (Shape.Vary(_draws++, seed) + 1f) / 2f);

    /// <summary>Up to <paramref name="amount"/> either side of 0.</summary>
    public float Off(float amount) => Between(-amount, amount);

    public bool Chance(float share) => Between(0f, 1f) < share;

    public int Below(int count) => Math.Min((int)Between(0f, count), count - 1);

    public T Pick<T>(params T[] choices) => choices[Below(choices.Length)];

    /// <summary>The same paint from another batch.</summary>
    public Paint Vary(Paint paint, float amount = 0.1f) => paint.Lighter(Off(amount));

    /// <summary>Cuts a centred length into uneven pieces of about <paramref name="piece"/>.</summary>
    public IEnumerable<(float From, float To)> Cut(float length, float piece, float unevenness = 0.3f)
    {
        var count = Math.Max(1, (int)MathF.Round(length / piece));
        var from = -length / 2;
        for (var i = 1; i <= count; i++)
        {
            var to = i == count ? length / 2 : (((i + Off(unevenness)) / count) - 0.5f) * length;
            yield return (from, to);
            from = to;
        }
    }

    /// <summary>Strews things over a disc, each turned its own way.</summary>
    public Shape Strew(int count, float radius, Func<int, Shape> thing) => Shape.Many(count, i =>
        thing(i).Turn(0, Off(180f), 0).At(0, 0, radius * MathF.Sqrt((i + 0.4f) / count)).Turn(0, (i * 137.5f) + Off(20f), 0));
}
