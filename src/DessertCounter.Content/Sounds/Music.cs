/*
 * Holds a tune as tables of chords and melody notes, in semitones with 0 as a C, and plays it onto
 * a tape. Perform joins Verse, Bridge and Verse, and for each bar lets Accompany lay the backing
 * before it places the melody. Both get their times from TimeOf, which turns a bar and a quaver
 * into swung seconds.
 */
namespace DessertCounter.Content.Sounds;

/// <summary>The shop's tune: 24 swung bars in C for marimba, bells, ukulele and bass.</summary>
static class Music
{
    const float Beat = 60f / 104;
    const float Swing = 0.6f;
    /// <summary>
    /// Lies far outside the notes in use, since 0 and negative numbers are real pitches.
    /// </summary>
    const int Rest = int.MinValue;

    // Each chord is its bass note, then the ukulele's voicing.
    static readonly int[] C = [-24, -5, 0, 4];
    static readonly int[] Am = [-27, -3, 0, 4];
    static readonly int[] F = [-19, -3, 0, 5];
    static readonly int[] G = [-17, -5, -1, 2];
    static readonly int[] Dm = [-22, -3, 2, 5];
    static readonly int[] Em = [-20, -5, -1, 4];

    static readonly (int[] Chord, int[] Quavers)[] Verse =
    [
        (C, [16, Rest, 19, 16, 12, Rest, 14, 16]),
        (Am, [12, Rest, 9, Rest, Rest, Rest, 7, 9]),
        (F, [12, Rest, 17, 16, 14, Rest, 12, 9]),
        (G, [14, Rest, Rest, 11, 7, Rest, Rest, Rest]),
        (C, [16, Rest, 19, 16, 12, Rest, 14, 16]),
        (Am, [21, Rest, 19, 16, 12, Rest, Rest, 16]),
        (Dm, [17, 16, 14, Rest, 9, Rest, 11, 14]),
        (C, [12, Rest, Rest, 7, 12, Rest, Rest, Rest]),
    ];

    static readonly (int[] Chord, int[] Quavers)[] Bridge =
    [
        (F, [21, Rest, Rest, 19, 17, Rest, 12, Rest]),
        (G, [19, Rest, Rest, 17, 14, Rest, 11, Rest]),
        (Em, [16, Rest, 19, Rest, 23, Rest, 19, Rest]),
        (Am, [21, Rest, Rest, 16, Rest, Rest, Rest, Rest]),
        (Dm, [17, Rest, 21, 17, 14, Rest, Rest, 16]),
        (F, [17, Rest, 21, Rest, 24, Rest, 21, Rest]),
        (G, [19, Rest, Rest, 21, 19, Rest, 17, Rest]),
        (G, [14, Rest, Rest, Rest, 7, 9, 11, 14]),
    ];

    /// <summary>
    /// The 24 must match the bars Perform joins, 8 + 8 + 8, which last about 55.4 seconds. Static
    /// fields are set in textual order, so this stays below the tables that Perform reads.
    /// </summary>
    public static readonly Sound Theme = Sound.Loop(SoundType.BGM, 24 * 4 * Beat, Perform, loudness: 0.06f);

    static void Perform(Tape tape)
    {
        (int[] Chord, int[] Quavers)[] bars = [.. Verse, .. Bridge, .. Verse];
        for (int bar = 0; bar < bars.Length; bar++)
        {
            Accompany(tape, bar, bars[bar].Chord);
            for (int quaver = 0; quaver < 8; quaver++)
            {
                int note = bars[bar].Quavers[quaver];
                // The pattern covers both ranges, so the rest test guards the first and last verse
                // alike.
                if (note != Rest && bar is < 8 or >= 16)
                    tape.Marimba(TimeOf(bar, quaver), note, 0.8f);
                if (note != Rest && bar >= 8)
                    tape.Bell(TimeOf(bar, quaver), bar < 16 ? note : note + 12, bar < 16 ? 0.55f : 0.12f, 1.3f);
            }
        }
        tape.Room(0.2f);
    }

    static void Accompany(Tape tape, int bar, int[] chord)
    {
        tape.Bass(TimeOf(bar, 0), chord[0], 0.8f).Bass(TimeOf(bar, 4), chord[0] + 7, 0.6f);
        foreach (int quaver in (int[])[2, 5, 6])
        {
            // Starts at 1 to skip the bass note, and delays each string 12 ms more than the last.
            for (int i = 1; i < chord.Length; i++)
                tape.Strum(TimeOf(bar, quaver) + i * 0.012f, chord[i], quaver == 5 ? 0.1f : 0.17f);
        }
        for (int quaver = 0; quaver < 8; quaver++)
            tape.Noise(TimeOf(bar, quaver), 0.07f, 7000, 6000, Envelope.Strike, quaver % 4 == 2 ? 0.22f : 0.09f);
    }

    /// <summary>
    /// Integer division finds the beat, and an odd quaver falls 0.6 into it: bar 1, quaver 3 is (4
    /// + 1 + 0.6) * 0.577, about 3.23 seconds.
    /// </summary>
    static float TimeOf(int bar, int quaver) => (bar * 4 + quaver / 2 + quaver % 2 * Swing) * Beat;
}
