using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;
using Velmora.Content;
using Velmora.Services;

namespace Velmora.Tests;

/// <summary>Plays the real game without a window: on a fake clock, in a temporary data folder, through real pointer input.</summary>
public sealed class GameDriver : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / GameTime.FrameRate);

    private readonly DriverOptions options;
    private readonly List<string> expectedErrors;
    private GameSession session;
    private int checkedEntries;

    public GameDriver(DriverOptions? options = null)
    {
        this.options = options ??= new DriverOptions();
        expectedErrors = [.. options.ExpectedErrors];
        Clock = new FakeTimeProvider(options.StartTime);
        options.PrepareDataFolder?.Invoke(DataFolder);
        session = Launch();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("velmora-").FullName;

    public FakeTimeProvider Clock { get; }

    public RecordingShell Shell { get; } = new();

    public List<LogEntry> Log { get; } = [];

    /// <summary>The analytics events so far, of earlier launches too.</summary>
    public List<AnalyticsEvent> Events { get; } = [];

    /// <summary>How often the game has asked for a garbage collection. None is made: it would stop every other test.</summary>
    public int Collections { get; private set; }

    /// <summary>The running game. Asking for it makes it the one that static accessors mean, which matters when a test has two.</summary>
    public App App
    {
        get
        {
            session.App.MakeCurrent();
            return session.App;
        }
    }

    /// <summary>Every text that is on screen.</summary>
    public IEnumerable<string> Texts => All<Label>().Where(label => label.IsRunning && label.Text.Length > 0).Select(label => label.Text);

    /// <summary>A game with an empty scene and no manager, for testing one thing by itself.</summary>
    public static GameDriver Empty() => new(new DriverOptions { Scene = null });

    /// <summary>The real game, started through its loading screen.</summary>
    public static GameDriver InGarage(DriverOptions? options = null)
    {
        var game = new GameDriver(options);
        game.WaitUntil(() => Scene.Find<CarSelectionController>() is { isReady: true });
        return game;
    }

    /// <summary>Whether a click on the middle of the button would do anything.</summary>
    public static bool CanPress(Button button) => button.Interactable && IsReachable(button);

    public int CountEvents(string name) => Events.Count(logged => logged.Name == name);

    /// <summary>From now on, an error that contains this text does not fail the test.</summary>
    public void ExpectError(string fragment) => expectedErrors.Add(fragment);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(FrameTime);
            options.PlayFrame(session.App);
            FailOnUnexpectedErrors();
        }
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds * GameTime.FrameRate));

    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        App.MakeCurrent();
        for (int frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * GameTime.FrameRate)
                throw new DriverFault($"Waited {seconds} s in \"{Scene.Name}\" for {description}. On screen: {string.Join(" | ", Texts)}");
            Step();
        }
    }

    public T WaitFor<T>(float seconds = 30)
        where T : Component
    {
        WaitUntil(() => Scene.Find<T>() is not null, seconds, $"a {typeof(T).Name}");
        return Find<T>();
    }

    public void WaitForScene(string name) => WaitUntil(() => Scene.Name == name, description: $"the scene \"{name}\"");

    public T Find<T>()
        where T : Component => All<T>() is [T first, ..] ? first : throw new InvalidOperationException($"\"{Scene.Name}\" has no active {typeof(T).Name}.");

    public List<T> All<T>()
        where T : class
    {
        App.MakeCurrent();
        return Scene.FindAll<T>();
    }

    public int Count<T>()
        where T : class => All<T>().Count;

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The button of this name that the pointer can reach, if there is one.</summary>
    public Button? FindButton(string name) => All<Button>().Find(button => button.Object.Name == name && IsReachable(button));

    /// <summary>Clicks the button of this name, after waiting for it to appear and come to rest. A button that stays covered fails the test.</summary>
    public void Tap(string name)
    {
        WaitUntil(() => FindButton(name) is { } button && button.Object.Scale.X > 0.85f, 5, $"a reachable button \"{name}\"");
        Tap(FindButton(name)!);
    }

    /// <summary>Clicks the middle of a user-interface object, whatever lies on top of it there.</summary>
    public void Tap(SceneObject target) => TapAt(Display.CanvasToScreen(target.Position));

    /// <summary>Brings an item of an upright list as near to the list's middle as it will go.</summary>
    public void ScrollTo(SceneObject item)
    {
        ScrollView list = item.FindInParents<ScrollView>()!;
        list.Offset = Math.Clamp(list.Offset + list.Object.Position.Y - item.Position.Y, 0, list.Range);
        Step();
    }

    public void TapAt(Vector2 screen)
    {
        App.Devices.Press(0, screen);
        App.Devices.Release(0, screen);
        Step(2);
    }

    /// <summary>Presses at the first screen point, and moves to one more in each frame.</summary>
    public void Drag(params IEnumerable<Vector2> screenPoints)
    {
        Vector2? last = null;
        foreach (Vector2 point in screenPoints)
        {
            if (last is null)
                App.Devices.Press(0, point);
            else
                App.Devices.Move(0, point);
            last = point;
            Step();
        }

        App.Devices.Release(0, last ?? default);
        Step();
    }

    /// <summary>Draws a straight stroke between two world points, following the camera as it goes.</summary>
    public void Draw(Vector2 from, Vector2 to, int frames = 20) =>
        Drag(Enumerable.Range(0, frames + 1).Select(i => Find<Camera>().WorldToScreen(Vector2.Lerp(from, to, (float)i / frames))));

    public void Press(Key key)
    {
        App.Devices.Press(key);
        Step();
        App.Devices.Release(key);
    }

    public void Type(string text)
    {
        App.Devices.Type(text);
        Step();
    }

    /// <summary>Draws a frame for the errors that it may raise, for which a single pixel of it will do.</summary>
    public void DrawFrame()
    {
        using var pixel = SKSurface.Create(new SKImageInfo(1, 1));
        App.Draw(pixel.Canvas);
        FailOnUnexpectedErrors();
    }

    public void SaveFrame(string path)
    {
        App.MakeCurrent();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Display.CapturePng());
        FailOnUnexpectedErrors();
    }

    /// <summary>Quits the game and starts it again on the same data folder, which can be changed in between.</summary>
    public void Relaunch(Action<string>? whileClosed = null)
    {
        session.Dispose();
        whileClosed?.Invoke(DataFolder);
        session = Launch();
    }

    public void Dispose()
    {
        session.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        FailOnUnexpectedErrors();
    }

    private static bool IsReachable(Button button)
    {
        Vector2 middle = Display.CanvasToScreen(button.Object.Position);
        return new Area(Vector2.Zero, Display.Size).Contains(middle) && Control.At(middle) == button;
    }

    private GameSession Launch()
    {
        var launched = new GameSession(
            options.App(new AppOptions { DataFolder = DataFolder, Clock = Clock, Log = Log.Add, CollectGarbage = () => Collections++ }),
            Shell,
            services => Recorded(options.Services(services with { WorkInline = true, IsNetworkAvailable = () => true })));
        launched.App.Resize(options.Size.Width, options.Size.Height);
        if (options.Scene is { } scene)
            Scene.Load(scene);
        return launched;
    }

    private OutsideServices Recorded(OutsideServices services) => !options.RecordsEvents ? services : services with { CloudAnalytics = new RecordingAnalytics(services.CloudAnalytics, Events) };

    private void FailOnUnexpectedErrors()
    {
        while (checkedEntries < Log.Count)
        {
            LogEntry entry = Log[checkedEntries++];
            if (entry.Level == LogLevel.Error && !IsExpected(entry.Message))
                throw new DriverFault($"The game logged an error: {entry.Message}");
        }
    }

    private bool IsExpected(string message) => expectedErrors.Exists(fragment => message.Contains(fragment, StringComparison.Ordinal));
}
