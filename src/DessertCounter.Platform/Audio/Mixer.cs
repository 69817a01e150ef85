/*
 * Keeps a track for each voice, with its own place in the samples and its own gain. Follow adds
 * tracks and copies the voices' state into them; Fill sums them and drops the finished ones. Both
 * hold one lock, and a track outlasts its voice's listing, so a stopped sound can fade.
 */
namespace DessertCounter.Platform.Audio;

/// <summary>
/// Turns a listener's voices into samples. The game's thread calls <see cref="Follow"/>, the speaker's <see cref="Fill"/>.
/// </summary>
public sealed class Mixer
{
    // Every change of loudness takes 8 ms or so, which is what keeps pauses and stops from clicking.
    const float GainStep = 1 / (0.008f * AudioClip.SampleRate);

    readonly Lock gate = new();
    readonly List<Track> tracks = [];
    readonly HashSet<Voice> known = [];

    public void Follow(Listener listener)
    {
        lock (gate)
        {
            known.RemoveWhere(static voice => voice.IsOver);
            for (int i = 0; i < listener.Voices.Count; i++)
            {
                // A voice that is over may still be listed, and was forgotten just above; without
                // the IsOver test it would get a second track.
                if (listener.Voices[i] is { IsOver: false } voice && known.Add(voice))
                    tracks.Add(new Track(voice));
            }
            foreach (Track track in tracks)
                track.Follow(listener);
        }
    }

    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (Track track in tracks)
                track.AddTo(output);
            tracks.RemoveAll(static track => track.IsFinished);
        }
        // Squeezes the sum into -1 to 1: voices adding up to 2 give about 0.96.
        foreach (ref float sample in output)
            sample = MathF.Tanh(sample);
    }

    sealed class Track
    {
        readonly Voice voice;
        int cursor;
        float gain;
        float wantedGain;
        bool isHeld;
        bool isStopped;

        public Track(Voice voice)
        {
            this.voice = voice;
            if (!voice.Clip.IsReady)
                Task.Run(voice.Clip.Prepare);
        }

        public bool IsFinished { get; private set; }

        public void Follow(Listener listener)
        {
            isStopped = voice.IsStopped;
            isHeld = isStopped || voice.IsPaused || listener.IsPaused;
            wantedGain = isHeld ? 0 : voice.Volume * listener.Volume;
            // At the first sample the gain jumps, so a clip's opening is not faded in.
            if (cursor == 0)
                gain = wantedGain;
        }

        public void AddTo(Span<float> output)
        {
            if (!voice.Clip.IsReady)
                return;
            short[] samples = voice.Clip.Samples;
            // A held track plays on until its gain is 0, then keeps its cursor, so a resumed sound
            // carries on from there.
            for (int i = 0; i < output.Length && cursor < samples.Length && !(isHeld && gain == 0); i++)
            {
                gain = Scalar.MoveTowards(gain, wantedGain, GainStep);
                output[i] += samples[cursor++] * gain / AudioClip.FullScale;
                if (voice.Loops && cursor == samples.Length)
                    cursor = 0;
            }
            // A loop's cursor has gone back to 0 above, so it ends by being stopped, once faded
            // out.
            IsFinished = cursor == samples.Length || (isStopped && gain == 0);
        }
    }
}
