/*
 * Synthesises the customers' voices from three vowels, each a pair of numbers passed to Voice.
 * Recipes write onto a tape at given times in seconds, and most helpers return it so that calls
 * can be chained.
 */
using static DessertCounter.Content.Sounds.Sound;
using static DessertCounter.Game.Core.SoundType;

namespace DessertCounter.Content.Sounds;

/// <summary>What the victims of a revenge have to say.</summary>
static class CustomerSounds
{
    static readonly (float, float) Ah = (800, 1250);
    static readonly (float, float) Eh = (560, 1750);
    static readonly (float, float) Uh = (480, 950);

    public static readonly Sound[] All =
    [
        Once(VomitNormal, 1.8f, tape => Retch(tape), Bright),
        Once(VomitAndLaugh, 3, tape => Laugh(Retch(tape), 1.6f), Bright),
        Once(FireMan, 2.2f, tape => BreatheFire(tape, 190), Bright),
        Once(FireGirl, 2.2f, tape => BreatheFire(tape, 400), Bright),
    ];

    /// <summary>
    /// Two cries, the second long and falling, with wet noises scattered from 0.6 to 1.5.
    /// </summary>
    static Tape Retch(Tape tape) => tape
        .Voice(0, 0.16f, 150, 210, Uh, 0.7f, 0.3f)
        .Voice(0.3f, 0.95f, 190, 95, Eh, 1, 0.7f)
        .Scatter(9, time => tape.Squelch(time, tape.Dice.Range(450f, 1000), 0.35f), 0.6f, 1.5f);

    /// <summary>
    /// Starting at 1.6 clears the retching before it. Six syllables fall from 400 to 300, and the
    /// last ends at about 2.7, within the sound's 3 seconds.
    /// </summary>
    static void Laugh(Tape tape, float start)
    {
        for (int i = 0; i < 6; i++)
        {
            float time = start + i * 0.19f;
            tape.Noise(time, 0.05f, 1400, 1200, Envelope.Swell, 0.25f).Voice(time + 0.03f, 0.12f, 400 - i * 20, 340 - i * 20, Ah, 0.6f);
        }
    }

    static void BreatheFire(Tape tape, float pitch) => tape
        .Voice(0, 0.3f, pitch, pitch * 1.5f, Ah, 0.6f)
        .Voice(0.22f, 1.2f, pitch * 1.5f, pitch * 1.1f, Ah, 0.7f, 0.2f)
        .Noise(0.25f, 1.8f, 900, 260, Envelope.Hold, 2.5f, 0.8f)
        .Scatter(40, time => tape.Crackle(time, tape.Dice.Range(1500f, 4000), 0.8f), 0.4f, 2);
}
