namespace Tenfold.Engine.Animation;

/// <summary>A puppet: the rectangles below it are its bones, and named clips move them away from the pose they were laid out in.</summary>
public class Rig(string? name = null) : RectNode(name)
{
    private readonly Queue<(Clip Clip, bool Loops, float Delay)> queue = new();
    private (RectNode Bone, Pose AtRest)[]? bones;
    private Clip? clip;
    private bool loops;
    private bool hasEnded;
    private float time;

    /// <summary>Raised with the clip's name each time it reaches its end.</summary>
    public event Action<string>? Completed;

    public IReadOnlyList<Clip> Clips { get; set; } = [];

    /// <summary>By name, what each skin does to dress the puppet.</summary>
    public Dictionary<string, Action> Skins { get; } = [];

    /// <summary>The clip that it loops when it is enabled with nothing to play.</summary>
    public string? DefaultClip { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>Whether it moves on while game time stands still.</summary>
    public bool RealTime { get; init; }

    public string? CurrentClip => clip?.Name;

    public float DurationOf(string clipName) => Named(clipName).Duration;

    public void SetSkin(string skin) => Skins[skin]();

    /// <summary>Plays a clip from its start, in place of the current and the queued ones.</summary>
    public void Play(string clipName, bool loop = false)
    {
        queue.Clear();
        Begin(Named(clipName), loop);
    }

    /// <summary>Plays a clip when the one before it has reached its end and a delay has passed.</summary>
    public void Queue(string clipName, bool loop = false, float delay = 0)
    {
        if (clip is null)
            Begin(Named(clipName), loop);
        else
            queue.Enqueue((Named(clipName), loop, delay));
    }

    /// <summary>Drops all clips and goes back to the rest pose.</summary>
    public void Stop()
    {
        queue.Clear();
        clip = null;
        Rest();
    }

    protected override void OnEnable()
    {
        if (clip is null && DefaultClip is not null)
            Play(DefaultClip, loop: true);
    }

    protected override void OnUpdate()
    {
        if (clip is not { } playing || (hasEnded && queue.Count == 0))
            return;

        float before = time;
        time += Speed * (RealTime ? Time.UnscaledDelta : Time.Delta);
        bool reachedEnd = !hasEnded && time >= playing.Duration && (before < playing.Duration || playing.Duration == 0);
        if (queue.TryPeek(out var next) && time >= playing.Duration + next.Delay)
        {
            queue.Dequeue();
            Begin(next.Clip, next.Loops);
        }
        else
        {
            hasEnded |= reachedEnd && !loops;
            if (reachedEnd && loops && queue.Count == 0)
                time -= playing.Duration;
            Show(playing);
        }

        if (reachedEnd)
            Completed?.Invoke(playing.Name);
    }

    /// <summary>Idle puppets look clips up again and again, so this must not allocate.</summary>
    private Clip Named(string clipName)
    {
        for (int i = 0; i < Clips.Count; i++)
        {
            if (Clips[i].Name == clipName)
                return Clips[i];
        }

        throw new ArgumentException($"{this} has no clip \"{clipName}\".");
    }

    private void Begin(Clip next, bool loop)
    {
        (clip, loops, hasEnded, time) = (next, loop, false, 0);
        Show(next);
    }

    private void Rest()
    {
        bones ??= [.. Clips.SelectMany(each => each.Tracks).Select(track => track.Bone).Distinct().Select(bone => (bone, new Pose(bone)))];
        foreach (var (bone, rest) in bones)
            (bone.AnchoredPosition, bone.LocalRotation, bone.LocalScale, bone.Alpha) = rest;
    }

    private void Show(Clip playing)
    {
        Rest();
        foreach (var (bone, channel, curve) in playing.Tracks)
        {
            float value = curve.Evaluate(time);
            switch (channel)
            {
                case Channel.X: bone.AnchoredPosition += new Vector2(value, 0); break;
                case Channel.Y: bone.AnchoredPosition += new Vector2(0, value); break;
                case Channel.Angle: bone.LocalRotation *= Rotations.About(Vector3.UnitZ, value); break;
                case Channel.Scale: bone.LocalScale *= new Vector3(value, value, 1); break;
                case Channel.ScaleX: bone.LocalScale *= new Vector3(value, 1, 1); break;
                case Channel.ScaleY: bone.LocalScale *= new Vector3(1, value, 1); break;
                case Channel.Alpha: bone.Alpha *= value; break;
            }
        }
    }

    private readonly record struct Pose(Vector2 Position, Quaternion Rotation, Vector3 Scale, float Alpha)
    {
        public Pose(RectNode bone) : this(bone.AnchoredPosition, bone.LocalRotation, bone.LocalScale, bone.Alpha)
        {
        }
    }
}
