namespace Velmora.Tests;

/// <summary>What happened in one run of a level.</summary>
public sealed class Attempt(string name)
{
    public string Name => name;

    public bool IsWon { get; set; }

    public string Ending { get; set; } = "stuck";

    public int Stars { get; set; }

    public int Coins { get; set; }

    public int Flips { get; set; }

    public int LeastFuel { get; set; } = int.MaxValue;

    /// <summary>As a budget counts it: each stroke rounded up.</summary>
    public int Ink => Strokes.Sum(stroke => (int)MathF.Ceiling(Content.Curve.Length(stroke.Points)));

    /// <summary>From "Go"; a time limit also counts the ribbon before it.</summary>
    public float Seconds => (float)Path.Count / GameTime.FrameRate;

    /// <summary>The car in every frame.</summary>
    public List<(Vector2 Position, float Rotation)> Path { get; } = [];

    public HashSet<LineView> Strokes { get; } = [];

    public List<string> Notes { get; } = [];

    /// <summary>What the player could not see that he had to: see <see cref="Sight"/>.</summary>
    public SortedSet<string> Blind { get; } = new(StringComparer.Ordinal);

    public override string ToString() => FormattableString.Invariant(
        $"{name}: {Ending} at {Path[^1].Position.X:0},{Path[^1].Position.Y:0} after {Seconds:0.0} s; stars {Stars}, coins {Coins}, flips {Flips}, ink {Ink}, least fuel {LeastFuel}")
        + string.Concat(Notes.Concat(Blind).Select(note => "; " + note));
}
