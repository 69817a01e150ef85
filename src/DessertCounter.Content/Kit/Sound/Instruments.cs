/*
 * Builds each sound from sines or bursts of noise laid on the tape. The instruments that take a
 * note turn it into hertz with Pitch and, like Clink, hand Partials a table of frequency ratios
 * and levels; the others take hertz and call Tone or Noise. Each returns the tape, so calls chain.
 */
namespace DessertCounter.Content.Kit;

/// <summary>What a kitchen and a toy band sound like. Notes are semitones from middle C.</summary>
public static class Instruments
{
    /// <summary>
    /// Twelve semitones double the frequency: 0 gives 261.63 Hz, 12 gives 523.26 and -12 about
    /// 130.8.
    /// </summary>
    public static float Pitch(float note) => 261.63f * MathF.Pow(2, note / 12);

    extension(Tape tape)
    {
        public Tape Bell(float start, float note, float gain = 1, float length = 0.9f) =>
            tape.Partials(start, Pitch(note), length, gain, [(1, 1), (2, 0.25f), (3.01f, 0.12f), (5.4f, 0.05f)]);

        public Tape Marimba(float start, float note, float gain = 1) =>
            tape.Partials(start, Pitch(note), 0.65f, gain, [(1, 1), (4, 0.28f), (9.9f, 0.04f)]);

        public Tape Strum(float start, float note, float gain = 1) =>
            tape.Partials(start, Pitch(note), 0.45f, gain, [(1, 1), (2, 0.5f), (3, 0.3f), (4, 0.12f), (5, 0.06f)]);

        public Tape Bass(float start, float note, float gain = 1) =>
            tape.Partials(start, Pitch(note), 0.8f, gain, [(1, 1), (2, 0.45f), (3, 0.15f)]);

        /// <summary>Struck metal, whose overtones are out of tune.</summary>
        public Tape Clink(float start, float pitch, float gain = 1, float length = 0.2f) =>
            tape.Partials(start, pitch, length, gain, [(1, 1), (1.51f, 0.6f), (2.32f, 0.4f)]);

        // Lower bubbles last longer: 440 Hz gives 0.04 + 0.05 = 0.09 seconds, rising to 836 Hz.
        public Tape Bubble(float start, float pitch, float gain = 1) => tape.Tone(start, 0.04f + 22 / pitch, pitch, pitch * 1.9f, gain);

        public Tape Thump(float start, float pitch, float gain = 1) => tape.Tone(start, 0.16f, pitch * 1.8f, pitch * 0.7f, gain);

        // Length and level come from the tape's dice, so an added call shifts the random values of
        // whatever follows it.
        public Tape Crackle(float start, float pitch, float gain = 1) =>
            tape.Noise(start, tape.Dice.Range(0.012f, 0.035f), pitch, pitch * 0.7f, Envelope.Strike, gain * tape.Dice.Range(0.3f, 1), 3);

        public Tape Squelch(float start, float pitch, float gain = 1) => tape
            .Noise(start, 0.16f, pitch * 2.2f, pitch * 0.6f, Envelope.Strike, gain * 2, 6)
            .Bubble(start + 0.03f, pitch * 0.5f, gain * 0.3f);

        // The gap is in seconds between starts, so bells overlap when it is shorter than their 0.9
        // seconds.
        public Tape Arpeggio(float start, float gap, float gain, params float[] notes)
        {
            for (int i = 0; i < notes.Length; i++)
                tape.Bell(start + i * gap, notes[i], gain);
            return tape;
        }

        // An overtone at ratio 4 lasts half as long as the fundamental. Those at 14000 Hz or above
        // are dropped, as is a marimba's 9.9 from about 1414 Hz up.
        Tape Partials(float start, float pitch, float length, float gain, (float Ratio, float Level)[] partials)
        {
            // Higher overtones die sooner, as they do in anything struck or plucked.
            foreach ((float ratio, float level) in partials.Where(partial => partial.Ratio * pitch < 14000))
                tape.Tone(start, length / MathF.Sqrt(ratio), pitch * ratio, pitch * ratio, gain * level);
            return tape;
        }
    }
}
