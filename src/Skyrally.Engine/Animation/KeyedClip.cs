namespace Skyrally.Engine.Animation;

/// <summary>A value at a time in seconds, and the ease by which it is reached from the key before.</summary>
public readonly record struct ClipKey<T>(float Time, T Value, Ease Ease = Ease.Linear)
{
    public static implicit operator ClipKey<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey<T>((float Time, T Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// What an <see cref="Animator"/> plays: tracks of keys in order of time, and events. Poses are local.
/// <c>new KeyedClip().Number(fill => bar.Fill = fill, (0, 0), (4, 1, Ease.Out)).At(4, Proceed)</c>
/// </summary>
public sealed class KeyedClip
{
    private readonly List<Action<float>> tracks = [];

    public bool Loops { get; init; }

    /// <summary>In seconds. It grows to take in every key and event.</summary>
    public float Length { get; set; }

    /// <summary>In order of time.</summary>
    internal List<(float Time, Action Call)> Events { get; } = [];

    public KeyedClip Move(SceneObject target, params ClipKey<Vector3>[] keys) =>
        Vector(position => target.LocalPosition = position, keys);

    /// <summary>The angles are blended as numbers, so 0 to 360 is a whole turn.</summary>
    public KeyedClip Turn(SceneObject target, params ClipKey<Vector3>[] keys) =>
        Vector(angles => target.LocalAngles = angles, keys);

    public KeyedClip Scale(SceneObject target, params ClipKey<float>[] keys) =>
        Number(scale => target.LocalScale = new(scale), keys);

    public KeyedClip Show(SceneObject target, params ClipKey<bool>[] keys) =>
        Track(isShown => target.IsShown = isShown, keys, static (from, _, _) => from);

    public KeyedClip Number(Action<float> set, params ClipKey<float>[] keys) => Track(set, keys, float.Lerp);

    public KeyedClip Vector(Action<Vector3> set, params ClipKey<Vector3>[] keys) => Track(set, keys, Vector3.Lerp);

    public KeyedClip Colour(Action<Rgba> set, params ClipKey<Rgba>[] keys) => Track(set, keys, Rgba.Lerp);

    /// <summary>Adds a track without keys, which is given the clip's time.</summary>
    public KeyedClip Drive(Action<float> pose)
    {
        tracks.Add(pose);
        return this;
    }

    /// <summary>Makes a call each time that the clip passes a time.</summary>
    public KeyedClip At(float time, Action call)
    {
        Length = MathF.Max(Length, time);
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, call));
        return this;
    }

    /// <summary>Sets everything that the clip drives as it is at a time.</summary>
    public void Apply(float time)
    {
        foreach (var track in tracks)
            track(time);
    }

    private static T ValueAt<T>(float time, ClipKey<T>[] keys, Func<T, T, float, T> blend)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return blend(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }

    private KeyedClip Track<T>(Action<T> set, ClipKey<T>[] keys, Func<T, T, float, T> blend)
    {
        Length = MathF.Max(Length, keys[^1].Time);
        return Drive(time => set(ValueAt(time, keys, blend)));
    }
}
