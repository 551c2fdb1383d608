using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Paddock.Harness;

/// <summary>
/// An engine without a window, on a hand-stepped clock, worked through pointer and key events.
/// Disposing it fails the run if a warning or an error was logged that the script did not expect.
/// </summary>
public abstract partial class TestRun : IDisposable
{
    private const float PATIENCE = 30;

    private readonly TempFolder? _ownFolder;
    private readonly List<LogEntry> _unexpected = [];

    protected TestRun(TestOptions options)
    {
        Options = options;
        _ownFolder = options.DataFolder is null ? new TempFolder() : null;
        Clock = new FakeTimeProvider(options.StartTime);
        Clock.SetLocalTimeZone(options.TimeZone);
        Platform = new Platform
        {
            DataFolder = options.DataFolder ?? _ownFolder!.Path,
            InstallFolder = options.InstallFolder,
            Files = options.Files,
            Clock = Clock,
            Seed = options.Seed,
            Locale = options.Locale,
            IsDevelopmentBuild = options.IsDevelopmentBuild,
            CanShowText = options.CanShowText,
            PictureReader = options.PictureReader,
            LogSink = Record,
            OpenLink = OpenedLinks.Add,
        };
    }

    /// <summary>Raised round every frame, for whoever draws or times them.</summary>
    public event Action? BeforeFrame, AfterFrame;

    public TestOptions Options { get; }
    public Platform Platform { get; }
    public abstract Runtime Runtime { get; }

    /// <summary>The wall clock. It runs with the frames and can be advanced by hand.</summary>
    public FakeTimeProvider Clock { get; }

    public List<LogEntry> Logged { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / Options.FramesPerSecond));
            BeforeFrame?.Invoke();
            Runtime.Step(1f / Options.FramesPerSecond);
            AfterFrame?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Options.FramesPerSecond));

    /// <summary>Steps until a condition holds, and fails if it does not within <paramref name="seconds"/> of game time.</summary>
    public void Until(Func<bool> condition, float seconds = PATIENCE, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frames = (int)(seconds * Options.FramesPerSecond); !condition(); frames--)
        {
            if (frames == 0)
                throw new ScriptFailedException(string.Join('\n', [$"Waited {seconds} s in vain for {what}", .. _unexpected]));
            Step();
        }
    }

    /// <summary>Steps until a component of a type is active in the scene.</summary>
    public T Until<T>(float seconds = PATIENCE) where T : Component
    {
        T? found = null;
        Until(() => (found = Find<T>()) is not null, seconds, typeof(T).Name);
        return found!;
    }

    public void UntilGone<T>(float seconds = PATIENCE) where T : Component =>
        Until(() => Find<T>() is null, seconds, $"{typeof(T).Name} to go");

    /// <summary>Steps until a flow ends, and passes on its exception.</summary>
    public void Finish(Task flow)
    {
        Until(() => flow.IsCompleted, what: "a flow to end");
        flow.GetAwaiter().GetResult();
    }

    public T Finish<T>(Task<T> flow)
    {
        Finish((Task)flow);
        return flow.Result;
    }

    /// <summary>The first active component of a type.</summary>
    public T? Find<T>() where T : Component => FirstActive<T>(Runtime.Scene.Root);

    public List<T> FindAll<T>() where T : Component => Runtime.Scene.Root.FindAll<T>().FindAll(it => it.Node.IsActiveInScene);

    /// <summary>Whether a click in the middle of a button would reach it now.</summary>
    public bool CanClick(Button button)
    {
        Runtime.MakeCurrent();
        var centre = button.Rect.ScreenArea.Center;
        return button.Interactable && Screen.Area.Contains(centre) && PointerRouter.TargetAt(centre) == button;
    }

    /// <summary>Waits until nothing covers a button, then clicks it.</summary>
    public void Click(Button button)
    {
        Until(() => CanClick(button), what: $"{button.Node} to take a click");
        Tap(button.Rect.ScreenArea.Center);
    }

    /// <summary>Presses and releases within one frame.</summary>
    public void Tap(Vector2 position)
    {
        Send(PointerAction.Press, position);
        Send(PointerAction.Release, position);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Send(PointerAction.Press, from);
        for (int i = 1; i <= frames; i++)
        {
            Step();
            Send(PointerAction.Move, Vector2.Lerp(from, to, (float)i / frames));
        }

        Send(PointerAction.Release, to);
        Step();
    }

    public void Send(PointerAction action, Vector2 position, float wheel = 0) =>
        Runtime.Input.Send(new PointerEvent(action, position, wheel));

    public void Press(KeyCode key)
    {
        Runtime.Input.Send(key);
        Step();
    }

    /// <summary>Accepts the warnings and errors logged so far that hold a text, and fails if there is none.</summary>
    public void ExpectLogged(string text)
    {
        if (_unexpected.RemoveAll(entry => entry.Message.Contains(text, StringComparison.Ordinal)) == 0)
            throw new ScriptFailedException(string.Join('\n', [$"Nothing was logged with \"{text}\"", .. _unexpected]));
    }

    public void FailOnUnexpectedLog()
    {
        if (_unexpected.Count > 0)
            throw new ScriptFailedException(string.Join('\n', ["Unexpected log entries:", .. _unexpected.Take(10)]));
    }

    public void Dispose()
    {
        Quit();
        _ownFolder?.Dispose();
        GC.SuppressFinalize(this);
        FailOnUnexpectedLog();
    }

    protected abstract void Quit();

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Severity > LogSeverity.Info)
            _unexpected.Add(entry);
    }

    private static T? FirstActive<T>(Node node) where T : Component
    {
        if (!node.IsActiveInScene)
            return null;

        var found = node.Get<T>();
        for (int i = 0; found is null && i < node.Children.Count; i++)
            found = FirstActive<T>(node.Children[i]);
        return found;
    }
}
