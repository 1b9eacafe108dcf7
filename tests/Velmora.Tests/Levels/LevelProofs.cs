/*
 * Plays each chosen level with no drawing, with clumsy hands and by its written route, then
 * asserts what a level has to be like. The idle and clumsy runs each get a trial of their own,
 * while the route and its repeat share one, because the repeat must follow a restart in the same
 * game. The report and pictures are written before the assertions, so a failing level still leaves
 * them behind.
 */
using System.Globalization;

namespace Velmora.Tests;

/// <summary>Proves every level by playing it. docs/adding-content.md says how to run one level and get its pictures.</summary>
public sealed class LevelProofs
{
    private const int LastGentleLevel = 15;
    private const int ClumsyTries = 5;
    private const int ClumsyWinsNeeded = 4;
    private const int FramesBetweenStills = 120;

    /// <summary>
    /// Level numbers separated by commas; when unset, the levels in the asset folder are all
    /// played.
    /// </summary>
    private static readonly string? Chosen = Environment.GetEnvironmentVariable("VELMORA_LEVELS");
    private static readonly string? PictureFolder = Environment.GetEnvironmentVariable("VELMORA_PICTURES");

    /// <summary>
    /// Runs before Levels is first read, so chosen levels are refreshed before they are played.
    /// </summary>
    static LevelProofs()
    {
        if (Chosen is not null)
            Repository.RefreshLevels();
    }

    /// <summary>
    /// "Level12.json" is cut down to 12, and sorting the parsed numbers puts 2 before 10.
    /// </summary>
    public static TheoryData<int> Levels =>
    [
        .. (Chosen?.Split(',') ?? Directory.GetFiles(Path.Combine(Repository.Root, "assets/Levels")).Select(file => Path.GetFileNameWithoutExtension(file)["Level".Length..]))
            .Select(id => int.Parse(id, CultureInfo.InvariantCulture))
            .Order(),
    ];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_is_won_by_its_route_and_not_without_drawing(int level)
    {
        Attempt idle = PlayOnce(level, "no drawing", seed: 0, trial => (Route.Nothing, Hand.Steady(trial.Game)));
        // Above level 15 the range is empty, so the clumsy assertion at the end holds without any
        // run.
        Attempt[] clumsy =
        [
            .. Enumerable.Range(1, level <= LastGentleLevel ? ClumsyTries : 0)
                .Select(seed => PlayOnce(level, $"clumsy {seed}", seed, trial => (trial.Route, Hand.Clumsy(trial.Game, seed)))),
        ];

        using var trial = new LevelTrial(level);
        List<byte[]> film = [];
        Attempt first = trial.Play("route", trial.Route, Hand.Steady(trial.Game), attempt =>
        {
            // The frame is already in the path when this is called, so stills are taken at counts
            // 1, 121, 241 and so on.
            if (PictureFolder is not null && attempt.Path.Count % FramesBetweenStills == 1)
                film.Add(Display.CapturePng(0.35f));
        });
        // After a lost route there is no restart: the same attempt stands for both, and Distinct
        // below keeps it from being reported twice.
        Attempt again = first;
        if (first.IsWon)
        {
            trial.Restart();
            again = trial.Play("restart", trial.Route, Hand.Steady(trial.Game));
        }

        Attempt[] attempts = [.. new[] { first, again, idle }.Concat(clumsy).Distinct()];
        string report = string.Join("\n", attempts.Select(attempt => $"Level {level}, {attempt}"));
        if (PictureFolder is not null)
        {
            string name = Path.Combine(Directory.CreateDirectory(PictureFolder).FullName, $"Level{level}");
            File.WriteAllText(name + ".txt", report + "\n");
            Overview.SaveFilm(name + "-film.png", film);
            // Has to be the last use of the trial's game, which cannot be played afterwards. The
            // route comes first in the attempts because the first is the one drawn in full.
            Overview.Save(name + ".png", trial, attempts);
        }

        Assert.True(first is { IsWon: true, Stars: 3 }, "The route must win with three stars.\n" + report);
        Assert.True(again is { IsWon: true, Stars: 3 }, "The route must do so again after a restart.\n" + report);
        Assert.True(first.Blind.Count == 0, "Every far bank and star must be in sight, clear of the display.\n" + report);
        Assert.False(idle.IsWon, "Drawing nothing must not win.\n" + report);
        Assert.True(first.Seconds is >= 20 and <= 70, "A level must take 20 to 70 seconds.\n" + report);
        Assert.True(clumsy.Count(attempt => !attempt.IsWon) <= ClumsyTries - ClumsyWinsNeeded, "A clumsy hand must win four tries of five.\n" + report);
    }

    /// <summary>
    /// The player is a function because a hand needs the game, which exists only once the trial is
    /// made.
    /// </summary>
    private static Attempt PlayOnce(int level, string name, int seed, Func<LevelTrial, (Route, Hand)> player)
    {
        using var trial = new LevelTrial(level, seed);
        (Route? route, Hand? hand) = player(trial);
        return trial.Play(name, route, hand);
    }
}
