using System.Runtime.CompilerServices;

namespace Duzared.Content.Sounds;

/// <summary>The four cries of one kind of creature, all from the same throat.</summary>
public sealed class VoiceSet
{
    /// <param name="drawl">Stretches every cry.</param>
    /// <param name="colour">Adds what is not throat (bones, flames, gears), given the cry and its length.</param>
    /// <param name="attackTakes">How many grunts there are to swing with; one who swings often needs more.</param>
    internal VoiceSet(
        float pitch, float size, float rasp, float drawl, Func<Synth, Signal, float, Signal>? colour = null, int attackTakes = 3,
        [CallerMemberName] string name = "")
    {
        Spotted = Cry(nameof(Spotted), 0.42f, 0.42f, (0.95f, 1.1f, 1.55f), Vowel.Uh, [Vowel.Eh, Vowel.Ah]);
        Attack = Cry(nameof(Attack), 0.28f, 0.38f, (1.25f, 1.45f, 1f), Vowel.Ah, [Vowel.Uh, Vowel.Ah, Vowel.Eh], attackTakes);
        Hurt = Cry(nameof(Hurt), 0.24f, 0.42f, (1.7f, 1.3f, 0.95f), Vowel.Uh, [Vowel.Oo, Vowel.Oh, Vowel.Eh]);
        Death = Cry(nameof(Death), 0.8f, 0.5f, new Contour(1.5f, 1.65f, 1.2f, 0.85f, 0.55f), Vowel.Ah, [Vowel.Oh, Vowel.Oo]);

        Sound Cry(string kind, float length, float level, Contour melody, Vowel opening, Vowel[] endings, int? takes = null)
        {
            var seconds = length * drawl;
            return Sfx.Make(seconds, level, takes: takes ?? endings.Length, name: name + kind, layers: s =>
            {
                var cry = s.Throat(seconds, melody * s.Near(pitch, 0.12f), opening, s.Chance.Pick(endings), s.Near(size, 0.05f), rasp)
                    .Faded(seconds / 10f, seconds / 2f) * 1f;
                return colour?.Invoke(s, cry, seconds) ?? cry;
            });
        }
    }

    public Sound Spotted { get; }

    public Sound Attack { get; }

    public Sound Hurt { get; }

    public Sound Death { get; }

    public IEnumerable<Sound> All => [Spotted, Attack, Hurt, Death];
}
