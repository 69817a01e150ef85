/*
 * Synthesises the short sounds of rewards, money and buttons, each a recipe run on a tape. Notes
 * are counted in semitones from C, so 12, 16, 19 and 24 make a C major chord.
 */
using static DessertCounter.Content.Sounds.Sound;
using static DessertCounter.Game.Core.SoundType;

namespace DessertCounter.Content.Sounds;

/// <summary>Praise, money and buttons, all in the music's key of C.</summary>
static class Jingles
{
    /// <summary>
    /// Bar's pitch climbs with the time of each beat: at 0.5 seconds a tone starts at 840 and ends
    /// at 900. Where a recipe uses Room, it comes last, after the notes it is to surround.
    /// </summary>
    public static readonly Sound[] All =
    [
        Once(SoundType.Button, 0.12f, tape => tape.Tone(0, 0.1f, 480, 900).Crackle(0, 2600, 0.3f), Quiet),
        Once(StageCompletion, 1.2f, tape => tape.Arpeggio(0, 0.075f, 1, 12, 16, 19, 24).Room(0.25f), Bright),
        Once(LevelCompletion, 2.2f, Fanfare, Bright),
        Once(Star, 0.9f, tape => tape.Tone(0, 0.09f, 700, 1500, 0.7f).Arpeggio(0.05f, 0.05f, 1, 24, 31).Room(0.3f), Bright),
        Once(Upgrade, 1.5f, tape => tape
            .Noise(0, 0.5f, 500, 5000, Envelope.Swell, 0.7f, 4)
            .Arpeggio(0.1f, 0.06f, 0.7f, 7, 12, 14, 16, 19, 24, 28).Room(0.3f), Bright),
        Once(Bar, 1.1f, tape => tape.Beat(14, time => tape.Tone(time, 0.09f, 520 + 640 * time, 560 + 680 * time)), Quiet),
        Once(CashAppear, 0.7f, tape => tape.Crackle(0, 2000, 2).Bell(0.02f, 23, length: 0.15f).Bell(0.1f, 28, length: 0.6f)),
        Once(CashReach, 0.35f, tape => tape.Clink(0, 2640).Clink(0.06f, 3130, 0.7f)),
        Once(Coins, 1.5f, tape => tape
            .Scatter(24, time => tape.Clink(time, tape.Dice.Range(2100f, 3600), tape.Dice.Range(0.4f, 1)), until: 1.2f)
            .Room(0.15f)),
    ];

    static void Fanfare(Tape tape)
    {
        // Each melody note is doubled by a strum one octave, 12 semitones, lower.
        foreach ((float time, float note) in ((float, float)[])[(0, 7), (0.12f, 12), (0.24f, 16), (0.36f, 19), (0.6f, 16), (0.72f, 19)])
            tape.Marimba(time, note).Strum(time, note - 12, 0.4f);
        // The closing chord waits until 0.9, after the last melody note at 0.72.
        tape.Bass(0.9f, -12).Arpeggio(0.9f, 0.02f, 0.55f, 12, 16, 19, 24).Arpeggio(1.1f, 0.06f, 0.15f, 28, 31, 36).Room(0.25f);
    }
}
