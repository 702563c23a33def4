namespace Duzared.Tools;

/// <summary>Draws for the fuzzer, which has its own generator so that it takes no values from the game's.</summary>
internal static class Picking
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
