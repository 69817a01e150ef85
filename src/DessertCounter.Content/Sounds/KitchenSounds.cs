/*
 * Synthesises the sounds of tools, packages and food being worked on. Each entry names its sound
 * type, its length in seconds, a recipe that writes onto a tape, and sometimes a tone. Loop serves
 * actions that go on, such as pouring or scraping, and Once those with a beginning and an end.
 * Many loops share one build: a steady Bed of noise, over which Crackles or Bubbles strew small
 * random events. Both helpers take a tape and return it, so they can be nested or chained with
 * further layers.
 */
using static DessertCounter.Content.Sounds.Sound;
using static DessertCounter.Game.Core.SoundType;

namespace DessertCounter.Content.Sounds;

/// <summary>Tools and food.</summary>
static class KitchenSounds
{
    /// <summary>
    /// Times inside a recipe have to fit its length and each other: the crackles of MNMLidOpening
    /// stop at 0.3, just before the pop at 0.32, and Shaker's two bursts, up to 0.08 and from 0.14
    /// to 0.24, leave a gap that makes them two shakes. Some pitches follow time, so a vessel seems
    /// to fill: in PouringCup bubbles are drawn from 400 to 700 and multiplied by 1 + time, which
    /// makes 600 to 1050 after half a second. ChipsCrack scatters nine crackles within 0.09 seconds
    /// of each beat, so each bite is a cluster.
    /// </summary>
    public static readonly Sound[] All =
    [
        // Packages and peels.
        Loop(LidOpening, 1.2f, tape => Crackles(tape.Bed(1500, 0.25f, 5, wavers: 3), 150, 1500, 3000)),
        Loop(WrapperOpening, 1.5f, tape => Crackles(tape.Bed(5000, 0.06f), 110, 2500, 7500)),
        Loop(SoundType.BananaPeeling, 1.2f, tape => Crackles(tape.Bed(800, 0.6f, 3), 120, 700, 1800)),
        Loop(WatermelonCutting, 1.2f, tape => Bubbles(Crackles(tape.Bed(1100, 0.4f), 90, 900, 3200), 7, 500, 900, 0.1f)),
        Once(MNMLidOpening, 0.8f, tape => tape
            .Scatter(9, time => tape.Crackle(time, 1900), until: 0.3f)
            .Tone(0.32f, 0.1f, 260, 820).Clink(0.36f, 1750, 0.3f, 0.35f)),
        Once(BoxOpen, 0.6f, tape => tape
            .Crackle(0, 900, 3).Noise(0.03f, 0.34f, 500, 1500, Envelope.Swell, 0.9f, 3).Thump(0.36f, 150, 0.5f).Crackle(0.36f, 700, 2)),

        // Liquids: the thicker, the lower and slower the bubbles.
        Loop(LiquidPour, 2, tape => Bubbles(tape.Bed(1700, 0.3f, wavers: 5), 90, 450, 1400, 0.35f)),
        Loop(PopsicleSyrup, 2, tape => Bubbles(tape.Bed(900, 0.3f, 3, wavers: 4), 40, 280, 720, 0.45f)),
        Loop(CreamFilling, 1.6f, tape => Bubbles(tape.Bed(420, 1, 3).Bed(2600, 0.12f), 14, 200, 380, 0.2f)),
        Once(DoughPour, 1.8f, tape => tape
            .Noise(0, 1.7f, 380, 620, Envelope.Hold, 0.8f, 3)
            .Scatter(11, time => tape.Bubble(time, 150 + 90 * time, 0.7f), until: 1.5f)),
        Once(PouringCup, 1.2f, tape => tape
            .Noise(0, 1.1f, 600, 1700, Envelope.Hold, 0.6f, 7)
            .Scatter(30, time => tape.Bubble(time, tape.Dice.Range(400f, 700) * (1 + time), 0.3f), until: 1)),
        Once(DipIn, 0.45f, tape => tape.Tone(0, 0.18f, 420, 150).Squelch(0.02f, 600, 0.6f).Bubble(0.2f, 300, 0.4f)),
        Once(DipOut, 0.55f, tape => tape.Noise(0, 0.2f, 350, 1500, Envelope.Swell, 1, 7).Bubble(0.17f, 380).Bubble(0.38f, 800, 0.3f)),
        Once(DropIntoDough, 0.35f, tape => tape.Thump(0, 130).Squelch(0, 520, 0.6f).Bubble(0.08f, 280, 0.7f)),
        Once(SoundType.WhippedCream, 1.2f, tape => tape
            .Noise(0, 1.1f, 3800, 2400, Envelope.Hold, 0.6f, 1)
            .Scatter(60, time => tape.Crackle(time, 1100, 1.2f), until: 1)),

        // Blades.
        Loop(Smashing, 1.5f, tape => tape.Beat(8, time => tape
            .Clink(time, tape.Dice.Range(1150f, 1400), 0.3f, 0.09f).Thump(time, 130, 0.7f)
            .Squelch(time + 0.01f, tape.Dice.Range(600f, 1000), 0.6f)), Plain),
        Loop(ChipsCrack, 1.5f, tape => tape.Beat(8, beat => tape
            .Scatter(9, time => tape.Crackle(time, tape.Dice.Range(1400f, 4600)), beat, beat + 0.09f))),
        Once(Piling, 2.4f, tape => tape.Beat(4, time => tape
            .Noise(time, 0.4f, 1400, 2900, Envelope.Swell, 0.5f, 5).Squelch(time + 0.3f, 560, 0.8f))),
        Loop(Spreading, 1.6f, tape => Bubbles(tape.Bed(750, 1, 2.5f).Bed(2400, 0.15f, 6), 18, 400, 900, 0.08f)),
        Loop(SoundType.WaffleSpread, 1.4f, tape => Crackles(tape.Bed(950, 0.8f, 2), 45, 1500, 2600)),
        Loop(Scraping, 1.4f, tape => Crackles(tape.Bed(2300, 0.7f, 8, depth: 0.1f).Bed(900, 0.4f), 110, 2400, 4800)),
        Loop(Rolling, 1.4f, tape => Crackles(tape.Bed(1300, 0.6f, 4, depth: 0.12f).Bed(300, 0.8f), 60, 1200, 2800)),
        Once(ShapeCut, 0.4f, tape => tape.Squelch(0, 900, 0.7f).Thump(0.04f, 120).Clink(0.04f, 1500, 0.25f)),

        // Machines and shakers.
        Loop(DoughMix, 1.5f, tape => tape.Bed(520, 0.7f, 3, wavers: 6, depth: 0.4f)
            .Beat(6, time => tape.Squelch(time, tape.Dice.Range(500f, 800), 0.4f).Clink(time + 0.1f, 1900, 0.06f, 0.06f))),
        Once(Freeze, 2.4f, tape => tape
            .Noise(0, 2.3f, 1500, 5200, Envelope.Hold, 0.6f, 2)
            .Scatter(22, time => tape.Clink(time, tape.Dice.Range(2800f, 5200), 0.12f).Crackle(time, 4000, 0.6f), 0.3f, 2)
            .Room(0.3f), Quiet),
        Once(SoundType.Shaker, 0.35f, tape => tape
            .Scatter(22, time => tape.Crackle(time, tape.Dice.Range(3000f, 6500)), 0, 0.08f)
            .Scatter(16, time => tape.Crackle(time, tape.Dice.Range(2500f, 5000), 0.7f), 0.14f, 0.24f), Quiet),
    ];

    /// <summary>
    /// Draws a new pitch for every crackle, since equal ones would sound like a machine. The dice
    /// belong to the tape, and no time range is given, so Scatter's own defaults decide where the
    /// events fall.
    /// </summary>
    static Tape Crackles(Tape tape, int count, float lowest, float highest) =>
        tape.Scatter(count, time => tape.Crackle(time, tape.Dice.Range(lowest, highest)));

    /// <summary>
    /// Varies the loudness as well as the pitch: each bubble gets between 0.4 and 1 times the gain,
    /// so 0.35 gives 0.14 to 0.35. The gain is thus the loudest a bubble can be, not the average.
    /// </summary>
    static Tape Bubbles(Tape tape, int count, float lowest, float highest, float gain) =>
        tape.Scatter(count, time => tape.Bubble(time, tape.Dice.Range(lowest, highest), gain * tape.Dice.Range(0.4f, 1)));
}
