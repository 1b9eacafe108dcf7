using System.Collections.Concurrent;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>One running game. It owns all state, and the static accessors of the engine resolve through <see cref="Current"/>.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly AppOptions options;
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Dictionary<Type, object> locals = [];
    private bool hasShutDown;

    public App(AppOptions options)
    {
        this.options = options;
        MakeCurrent();
        Store = new PreferenceFile(options.DataFolder);
    }

    /// <summary>Raised when the system is short of memory.</summary>
    public event Action? LowMemory;

    /// <summary>The game that this thread is running.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    /// <summary>The calendar and the time of day. Durations within the game come from <see cref="GameTime"/>.</summary>
    public static TimeProvider Clock => Current.options.Clock;

    public static string Version => Current.options.Version;

    public static string DataFolder => Current.options.DataFolder;

    public static string Locale => Current.options.Locale;

    public static bool IsDeveloper => Current.options.IsDeveloper;

    /// <summary>The templates and scenes this game can create.</summary>
    public Catalog Catalog { get; } = new();

    public InputDevices Devices { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>Set once the game has asked to end; the host then calls <see cref="Dispose"/>.</summary>
    public bool WantsToQuit { get; private set; }

    /// <summary>Why the game cannot go on, when it ended through <see cref="Abort"/>.</summary>
    public string? Failure { get; private set; }

    public bool IsPaused { get; private set; }

    internal string AssetFolder => options.AssetFolder;

    internal FrameClock Time { get; } = new();

    internal Random Random { get; set; } = new(0);

    internal Stage Stage { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal Roster<Tween> Tweens { get; } = new(static tween => tween.IsDue);

    internal Dictionary<string, Pool> Pools { get; } = [];

    internal PhysicsWorld World { get; } = new();

    internal Renderer Renderer { get; } = new();

    internal UiPointer Pointer { get; } = new();

    internal Roster<Layout> Layouts { get; } = new(static layout => layout.IsRunning);

    internal PreferenceFile Store { get; }

    /// <summary>The one <typeparamref name="T"/> of this game, made on first use: what would be a static field if games did not run side by side.</summary>
    public static T Local<T>()
        where T : class, new()
    {
        App app = Current;
        if (!app.locals.TryGetValue(typeof(T), out object? local))
            app.locals[typeof(T)] = local = new T();
        return (T)local;
    }

    /// <summary>What the host handed over with <see cref="Provide"/>.</summary>
    public static T Provided<T>()
        where T : class =>
        Current.locals.TryGetValue(typeof(T), out object? provided)
            ? (T)provided
            : throw new InvalidOperationException($"The host has provided no {typeof(T).Name}.");

    /// <summary>Lets go of the art that is no longer drawn. Its pixels lie outside the heap, and only a collection frees them.</summary>
    public static void ReleaseMemory()
    {
        Sprite.ReleaseUnused();
        Current.options.CollectGarbage();
    }

    public static void Quit() => Current.WantsToQuit = true;

    /// <summary>Ends a game that cannot go on; the host shows the message to the player.</summary>
    public static void Abort(string message)
    {
        Log.Error(message);
        Current.Failure ??= message;
        Quit();
    }

    public void Provide<T>(T instance)
        where T : class => locals[typeof(T)] = instance;

    public void MakeCurrent() => current = this;

    /// <summary>Runs <paramref name="action"/> at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Plays one frame of <see cref="GameTime.FrameSeconds"/>.</summary>
    public void Step()
    {
        MakeCurrent();
        Time.Advance();
        Devices.BeginFrame();
        RunPosted();

        Scheduler.StartPending();
        World.Advance(Time.FrameScale);

        Log.Contain(Pointer, static pointer => pointer.Dispatch());
        Scheduler.Update();
        Routines.Resume();
        Tween.AdvanceAll(this);
        Scheduler.LateUpdate();
        Renderer.SendViewNotices(Scheduler.ViewWatchers);

        Routines.ResumeAtEndOfFrame();
        Stage.DestroyDoomed();
        Stage.LoadRequested();

        // Whatever appeared during the frame starts now, so that nothing is ever drawn before it has set itself up.
        Scheduler.StartPending();
        Layout.ArrangeAll(Layouts);
        Store.WriteIfFlushed();
    }

    /// <summary>Draws the present state, which it leaves as it is.</summary>
    public void Draw(SKCanvas target)
    {
        MakeCurrent();
        Renderer.Draw(target);
    }

    /// <summary>Draws the present state unless the picture would be the same as the one this drew last; true when it drew.</summary>
    /// <param name="evenIfSame">For a target that has lost its last picture.</param>
    /// <param name="sceneryDrawn">
    /// Called once the sky and the far scenery are on the target, by a frame that is drawn. A screen that fills in pixels on
    /// threads of its own can start on them while the rest is drawn.
    /// </param>
    public bool DrawIfChanged(SKCanvas target, bool evenIfSame = false, Action? sceneryDrawn = null)
    {
        MakeCurrent();
        if (evenIfSame)
            Renderer.ForgetShown();
        return Renderer.DrawIfChanged(target, sceneryDrawn);
    }

    /// <summary>Sets the size of the picture, in pixels.</summary>
    public void Resize(int width, int height)
    {
        MakeCurrent();
        Renderer.Size = Vector2.Max(new Vector2(width, height), Vector2.One);
        Renderer.Canvases.ForEach(canvas => canvas.FitScreen());
    }

    /// <summary>The player left for another window, or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        MakeCurrent();
        IsPaused = paused;
        Devices.Reset();
        Stage.Broadcast(component => component.AppPaused(paused));
        Store.WriteIfFlushed();
    }

    public void ReportLowMemory() => Post(() => LowMemory?.Invoke());

    /// <summary>Gives every component its last chance to save, and writes the preferences.</summary>
    public void Dispose()
    {
        if (hasShutDown)
            return;

        hasShutDown = true;
        MakeCurrent();
        Stage.Broadcast(static component => component.AppQuitting());
        Store.WriteIfFlushed();
        Renderer.Rasters.Dispose();
    }

    internal void Write(LogEntry entry) => options.Log?.Invoke(entry);

    private void RunPosted()
    {
        // What an answer posts in turn belongs to the next frame.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out Action? action); left--)
            Log.Contain(action);
    }
}
