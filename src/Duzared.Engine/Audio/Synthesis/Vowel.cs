namespace Duzared.Engine.Audio;

/// <summary>The two resonances of the mouth that tell vowels apart, in hertz.</summary>
public readonly record struct Vowel(float First, float Second)
{
    public static Vowel Ah => new(760f, 1180f);

    public static Vowel Eh => new(540f, 1800f);

    public static Vowel Oh => new(480f, 830f);

    public static Vowel Oo => new(320f, 720f);

    public static Vowel Uh => new(600f, 1080f);
}
