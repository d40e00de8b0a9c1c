/*
 * Gathers weighted clip samples per object property and writes the outcome to the scene. For each
 * layer, from the lowest up, Mix adds to a channel's Sum and Weight, and EndLayer folds these into
 * its Value. Write comes after the last layer, sends the values out and clears them for the next
 * round.
 */
namespace Tessmoor.Engine.Animation;

/// <summary>The values that one animator drives. What no playing clip keys returns to rest and is then left alone.</summary>
sealed class Pose(SceneObject root)
{
    readonly Dictionary<Clip, Channel?[]> _bound = [];
    readonly List<Channel> _channels = [];

    /// <summary>Counts a clip towards the layer being mixed.</summary>
    public void Mix(Clip clip, float passes, float weight)
    {
        // Bound on first use and kept, so a missing target is logged once per track, and tracks
        // added to the clip later are not played.
        if (!_bound.TryGetValue(clip, out var channels))
            _bound[clip] = channels = [.. clip.Tracks.Select(Bind)];
        var time = clip.TimeAt(passes);
        for (var i = 0; i < channels.Length; i++)
        {
            if (channels[i] is not { } channel)
                continue;
            channel.Sum += clip.Tracks[i].Sample(time, clip.Easing) * weight;
            channel.Weight += weight;
        }
    }

    public void EndLayer(bool additive)
    {
        foreach (var channel in _channels)
        {
            if (channel.Weight == 0)
                continue;
            var below = channel.Value ?? channel.Rest;
            // Whatever weight the clips leave unused goes to the value below. With 10 below and a
            // clip keying 2 at weight 0.25, Sum is 0.5: overriding gives 0.5 + 7.5 = 8, adding
            // gives 10.5.
            channel.Value = channel.Sum + (additive ? below : below * (1 - channel.Weight));
            (channel.Sum, channel.Weight) = (default, 0);
        }
    }

    public void Write()
    {
        for (var i = 0; i < _channels.Count; i++)
        {
            var channel = _channels[i];
            var (value, wasDriven) = (channel.Value, channel.IsDriven);
            (channel.Value, channel.IsDriven) = (null, value is not null);
            // A channel that has just lost its last clip is written once more, with its rest
            // value.
            if ((value is not null || wasDriven) && channel.Target.Exists)
                channel.Property.Write(channel.Target, value ?? channel.Rest);
        }
    }

    Channel? Bind(Track track)
    {
        var target =
            track.Target.Length == 0
                ? root
                : root.Transform.Find(track.Target)?.Object
                    ?? root.Branch(includeInactive: true).FirstOrDefault(part => part.Name == track.Target);
        if (target is null)
        {
            Log.Error($"[Animator] '{root}' has no part named '{track.Target}'");
            return null;
        }
        // Clips that key the same property share a channel, so their weights add up and Rest is
        // read before this pose first writes there.
        var channel = _channels.Find(known => known.Target == target && known.Property == track.Property);
        if (channel is null)
            _channels.Add(channel = new Channel(target, track.Property));
        return channel;
    }

    sealed class Channel(SceneObject target, AnimatedProperty property)
    {
        public readonly SceneObject Target = target;
        public readonly AnimatedProperty Property = property;
        public readonly Vector4 Rest = property.Read(target);
        public Vector4? Value;
        public Vector4 Sum;
        public float Weight;
        public bool IsDriven;
    }
}
