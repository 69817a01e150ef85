namespace DessertCounter.Platform.Animation;

/// <summary>An animator's clips tied to its own objects, which are looked up once and may be re-parented afterwards.</summary>
sealed class Rig
{
    readonly List<Channel> channels = [];
    readonly Dictionary<Clip, Channel[]> channelsOfClip = [];

    public Rig(SceneObject root, IEnumerable<Clip> clips)
    {
        Dictionary<(string, Property), Channel> known = [];
        foreach (Clip clip in clips)
            channelsOfClip[clip] = [.. clip.Tracks.Select(track => Bind(track.Target, track.Property))];

        Channel Bind(string name, Property property)
        {
            if (!known.TryGetValue((name, property), out Channel? channel))
                channels.Add(known[(name, property)] = channel = new Channel(name == Clip.Self ? root : root.Child(name), property));
            return channel;
        }
    }

    /// <summary>Notes the pose from which the next clip fades in.</summary>
    public void RememberPose()
    {
        foreach (Channel channel in channels)
            channel.FadeFrom = channel.Property.Read(channel.Target);
    }

    public void Pose(Clip clip, float time, float fade, bool restOthers)
    {
        foreach (Channel channel in channels)
            channel.Value = restOthers ? channel.Rest : null;

        Channel[] driven = channelsOfClip[clip];
        for (int i = 0; i < driven.Length; i++)
            driven[i].Value = driven[i].Property.Resolve(driven[i].Value ?? driven[i].Rest, clip.Tracks[i].Sample(time));

        foreach (Channel channel in channels)
        {
            if (channel.Value is { } value && !channel.Target.IsDestroyed)
                channel.Property.Write(channel.Target, fade < 1 ? channel.Property.Mix(channel.FadeFrom, value, fade) : value);
        }
    }

    sealed class Channel(SceneObject target, Property property)
    {
        public SceneObject Target { get; } = target;
        public Property Property { get; } = property;
        public Vector4 Rest { get; } = property.Read(target);
        public Vector4 FadeFrom { get; set; }

        /// <summary>Null while the playing clip leaves it alone.</summary>
        public Vector4? Value { get; set; }
    }
}
