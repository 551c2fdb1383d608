namespace Paddock.Engine;

/// <summary>
/// One running game: its scene, clock, input and frame loop. It needs no window; whoever owns it calls <see cref="Step"/>.
/// The engine's static faces (<see cref="Time"/>, <see cref="Flow"/>, <see cref="Log"/>, ...) forward to the runtime of their thread.
/// </summary>
public sealed class Runtime : IDisposable
{
    public const float MAX_FRAME_TIME = 0.1f;

    [ThreadStatic]
    private static Runtime? _current;

    private readonly Runtime? _outer = _current;
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly PointerRouter _pointer = new();

    public Runtime(Platform platform)
    {
        Platform = platform;
        Random = new Random(platform.Seed);
        OnLog = platform.LogSink;
        MakeCurrent();
        Scene = new SceneGraph();
        Preferences = new Preferences(Path.Combine(platform.DataFolder, Preferences.FILE_NAME));
    }

    /// <summary>Raised for every line of the log.</summary>
    public event Action<LogEntry>? OnLog;

    public static Runtime Current => _current ?? throw new InvalidOperationException("No game is running on this thread");

    internal static Runtime? CurrentOrNone => _current;

    public Platform Platform { get; }
    public SceneGraph Scene { get; }
    public Preferences Preferences { get; }
    public InputQueue Input { get; } = new();
    public Mixer Mixer { get; } = new();

    /// <summary>Services that are ticked at the start of every frame.</summary>
    public List<ITickable> Tickables { get; } = [];

    public long Frame { get; private set; }
    public float DeltaTime { get; private set; }
    public double Elapsed { get; private set; }

    internal Random Random { get; }
    internal FlowScheduler Flows { get; } = new();
    internal FrameStream Stream { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal CollisionWorld Collisions { get; } = new();

    /// <summary>Makes this the game that the calling thread's flows and static calls belong to.</summary>
    public void MakeCurrent()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(Flows);
    }

    /// <summary>One of this game's services, for static entry points, which nothing can be injected into.</summary>
    public T Service<T>() where T : class =>
        Scene.Services?.GetService(typeof(T)) as T ?? throw new InvalidOperationException($"{typeof(T).Name} is not bound");

    /// <summary>Runs one frame, up to the point where it can be drawn.</summary>
    public void Step(float deltaTime)
    {
        MakeCurrent();
        Frame++;
        DeltaTime = Math.Min(deltaTime, MAX_FRAME_TIME);
        Elapsed += DeltaTime;

        Input.BeginFrame(_pointer);
        foreach (var service in Tickables)
            Log.Guard(service, static it => it.Tick());
        Scene.Update();
        Stream.Run(Frame);
        Flows.Resume();
        Tweens.Advance(DeltaTime);
        Scene.Animate();
        Collisions.RaiseTriggers();
        Scene.LateUpdate();
        Scene.RemoveDestroyed();
        Scene.Layout();

        // What must be on the disk at once is saved there by whoever changes it.
        Preferences.Save(durable: false);
    }

    public void Dispose()
    {
        MakeCurrent();
        Scene.Clear();
        Preferences.SaveForTheLastTime();
        _current = _outer;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    internal void Write(LogEntry entry) => OnLog?.Invoke(entry);
}
