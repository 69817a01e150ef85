namespace DessertCounter.Platform.Animation;

/// <summary>An animator's clips tied to its own objects, which are looked up once and may be re-parented afterwards.</summary>
sealed class Rig
{
    readonly List<Channel> channels = [];
    readonly Dictionary<Clip, Channel[]> channelsOfClip = [];

    public Rig(SceneObject root, Clip[] clips)
    {
        foreach (Clip clip in clips)
        {
            var driven = new Channel[clip.Tracks.Count];
            for (int i = 0; i < driven.Length; i++)
                driven[i] = Bind(root, clip.Tracks[i].Target, clip.Tracks[i].Property);
            channelsOfClip[clip] = driven;
        }
    }

    // Every widget that pops in has a rig, and a rig has a handful of channels, which a search finds without a table.
    Channel Bind(SceneObject root, string name, Property property)
    {
        foreach (Channel channel in channels)
        {
            if (channel.Name == name && channel.Property.Equals(property))
                return channel;
        }
        var bound = new Channel(name, name == Clip.Self ? root : root.Child(name), property);
        channels.Add(bound);
        return bound;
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

    sealed class Channel(string name, SceneObject target, Property property)
    {
        public string Name { get; } = name;
        public SceneObject Target { get; } = target;
        public Property Property { get; } = property;
        public Vector4 Rest { get; } = property.Read(target);
        public Vector4 FadeFrom { get; set; }

        /// <summary>Null while the playing clip leaves it alone.</summary>
        public Vector4? Value { get; set; }
    }
}
