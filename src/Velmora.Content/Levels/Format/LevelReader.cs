/*
 * Turns the JSON text of a level into a LevelPlan in one pass, stopping at the first problem. The
 * constructor refuses unknown members and reads the ground before anything else, because
 * PointReader needs it to resolve heights written with "~". Plan then reads the other members
 * through that PointReader, with one small method for each kind of object that has its own
 * members. Pits are not written in the file: they are the gaps between ground stretches, and
 * Hazards gives a floor to those the file leaves open.
 */
namespace Velmora.Content;

/// <summary>Reads a level file into a plan, or says what is wrong with it. The format is described in docs/adding-content.md.</summary>
public sealed class LevelReader
{
    private const int StarCount = 3;
    /// <summary>
    /// The spacing aimed at; CoinRow adjusts it so that coins fall on both ends of the row.
    /// </summary>
    private const float CoinSpacing = 2.2f;
    private const float CoinHeight = 1.6f;
    /// <summary>
    /// Measured down from the lower of the pit's two rims.
    /// </summary>
    private const float PitDepth = 4.5f;
    private const float RockWarningDistance = 26;

    /// <summary>Level ground added at both ends, so that the widest window never sees the edge of the world.</summary>
    private static readonly Vector2 RunOff = new(70, 0);

    private readonly LevelNode file;
    private readonly GroundProfile ground;
    private readonly PointReader read;
    private readonly Func<string, Sprite?> findProp;

    private LevelReader(LevelNode file, Func<string, Sprite?> findProp)
    {
        // Every member that is read below must be listed here, or a file that uses it is refused.
        this.file = file.Only(
            "idea", "start", "finish", "ground", "islands", "ceilings", "roads", "hints", "pits", "hazards", "revives", "stars",
            "coins", "coinValue", "fuel", "skulls", "blockers", "rocks", "bricks", "balls", "doors", "tutorials", "props");
        this.findProp = findProp;
        // Must come before the PointReader, which looks up "~" heights in this profile.
        ground = Ground(file["ground"]);
        read = new PointReader(ground);
    }

    /// <param name="findProp">Gives the sprite of a prop's name, or null when there is no such prop.</param>
    /// <exception cref="LevelFormatException">The file cannot be used.</exception>
    public static LevelPlan Read(string json, Func<string, Sprite?> findProp) =>
        new LevelReader(LevelNode.Parse(json), findProp).Plan();

    /// <summary>
    /// Reads the stretches, checks their order, then lengthens the outer two.
    /// </summary>
    private static GroundProfile Ground(LevelNode node)
    {
        // Ground cannot be measured from itself, so it is read against an empty profile, where a
        // "~" height fails with "has no ground under it".
        var ground = new GroundProfile(node.Each(new PointReader(new GroundProfile([])).Surface));
        if (ground.Stretches.Length == 0)
            throw node.Problem("needs at least one stretch");
        // Stretches that touch are refused too, so every pit has a width above zero.
        if (ground.Gaps.Any(gap => gap.Left.X >= gap.Right.X))
            throw node.Problem("each stretch must begin to the right of the one before");

        Vector2[][] stretches = ground.Stretches;
        // Replaces entries of the array that the profile itself holds, so the returned ground is
        // the longer one. A single stretch from 0 to 100 passes through both lines and ends up
        // from -70 to 170. Pit rims are untouched, since only the outermost ends move.
        stretches[0] = [stretches[0][0] - RunOff, .. stretches[0]];
        stretches[^1] = [.. stretches[^1], stretches[^1][^1] + RunOff];
        return ground;
    }

    /// <summary>
    /// True when the strip reaches both rims, touching included: one at 10 with width 8 spans a pit
    /// from 11 to 17, but not one from 11 to 19.
    /// </summary>
    private static bool Spans(float left, float width, (Vector2 Left, Vector2 Right) gap) => left <= gap.Left.X && left + width >= gap.Right.X;

    private LevelPlan Plan()
    {
        // Points that may not be left out: a missing one fails here with "is missing".
        Vector2 start = read.Point(file["start"]), finish = read.Point(file["finish"]);
        if (finish.X <= start.X)
            throw file["finish"].Problem("must lie to the right of the start");

        return new LevelPlan
        {
            Idea = file["idea"].Text(),
            Ground = ground,
            Islands = file["islands"].Each(read.Surface),
            Ceilings = file["ceilings"].Each(read.Surface),
            Roads = file["roads"].Each(read.Line),
            Hints = file["hints"].Each(read.Line),
            Hazards = Hazards(),
            Start = start,
            Finish = finish,
            Revives = read.Points(file["revives"]),
            Stars = read.Points(file["stars"], StarCount),
            Coins = [.. file["coins"].Each(CoinRow).SelectMany(row => row)],
            CoinValue = file["coinValue"].Count(2),
            Fuel = read.Points(file["fuel"]),
            Skulls = read.Points(file["skulls"]),
            Blockers = file["blockers"].Each(Blocker),
            RockFalls = file["rocks"].Each(RockFall),
            BrickRows = file["bricks"].Each(BrickRow),
            Balls = file["balls"].Each(Ball),
            Doors = file["doors"].Each(Door),
            Tutorials = file["tutorials"].Each(Tutorial),
            Props = [.. file["props"].Members().SelectMany(prop => Props(prop.Name, prop.Value))],
        };
    }

    /// <summary>The hazards of the file, and a floor for every pit that none of them spans.</summary>
    private LevelPlan.Hazard[] Hazards()
    {
        // The kind for pits in general, used for the added floors and for placed hazards that span
        // a pit without naming a kind.
        HazardKind usual = file["pits"].Choice<HazardKind>(HazardKind.Spikes);
        LevelPlan.Hazard[] placed = file["hazards"].Each(node => Hazard(node, usual));
        // Pits already spanned by a placed hazard are skipped, so they do not get a second floor.
        // With rims at heights 3 and 1, an added floor lies at 1 - 4.5 = -3.5.
        IEnumerable<LevelPlan.Hazard> floors = ground.Gaps
            .Where(gap => !placed.Any(hazard => Spans(hazard.Left.X, hazard.Width, gap)))
            .Select(gap => new LevelPlan.Hazard(usual, new Vector2(gap.Left.X, MathF.Min(gap.Left.Y, gap.Right.Y) - PitDepth), gap.Right.X - gap.Left.X, true));
        return [.. placed, .. floors];
    }

    private LevelPlan.Hazard Hazard(LevelNode node, HazardKind usual)
    {
        Vector2 left = read.Point(node.Only("kind", "at", "width")["at"]);
        float width = node["width"].Number(min: 1);
        // Spanning a pit decides both the default kind and whether Landscape puts a bed of land
        // under the hazard.
        bool isInPit = ground.Gaps.Any(gap => Spans(left.X, width, gap));
        return new(node["kind"].Choice<HazardKind>(isInPit ? usual : HazardKind.Spikes), left, width, isInPit);
    }

    /// <summary>A row is given as the road that collects it, so the coins float where the car's body will be.</summary>
    private IEnumerable<Vector2> CoinRow(LevelNode node)
    {
        Vector2[] road = read.Line(node);
        // When all waypoints are given from the ground and the whole curve has ground under it,
        // the row follows the terrain between them as well. A row that crosses a pit keeps its
        // smooth curve.
        if (read.Waypoints(node).All(point => point.IsFromGround) && road.All(point => ground.HeightAt(point.X) is not null))
        {
            // The first point's height above ground is used for the whole row: a row starting with
            // "12,~3" stays 3 above the ground.
            float lift = road[0].Y - ground.HeightAt(road[0].X)!.Value;
            road = [.. road.Select(point => point with { Y = ground.HeightAt(point.X)!.Value + lift })];
        }

        float length = Curve.Length(road);
        // Rounds to whole gaps and then shares the length evenly: a length of 10 gives 5 gaps, so
        // 6 coins 2 apart. At least one gap keeps the division below valid.
        int gaps = Math.Max(1, (int)MathF.Round(length / CoinSpacing));
        for (int i = 0; i <= gaps; i++)
        {
            (Vector2 point, Vector2 direction) = Curve.Along(road, length * i / gaps);
            // The direction turned a quarter to the left: coins lie above a road that runs right,
            // and below one that runs left.
            yield return point + new Vector2(-direction.Y, direction.X) * CoinHeight;
        }
    }

    private LevelPlan.Blocker Blocker(LevelNode node)
    {
        Vector2[] corners = read.Points(node, 2);
        // The corners may come in either order: 5,3 and 2,1 give a size of 3 by 2 around 3.5,2.
        var size = Vector2.Abs(corners[1] - corners[0]);
        return size.X > 0 && size.Y > 0 ? new((corners[0] + corners[1]) / 2, size) : throw node.Problem("must be two opposite corners");
    }

    private LevelPlan.RockFall RockFall(LevelNode node)
    {
        Vector2 at = read.Point(node.Only("at", "trigger", "count", "most", "every", "size", "velocity")["at"]);
        // Read first because it is both the default and the minimum of "most".
        int fewest = node["count"].Count();
        return new(
            at,
            node["trigger"].Number(at.X - RockWarningDistance),
            fewest,
            node["most"].Count(fewest, min: fewest),
            node["every"].Number(0.5f, min: 0.05f),
            node["size"].Number(2, min: 1, max: 8),
            node["velocity"].Exists ? read.Point(node["velocity"]) : Vector2.Zero);
    }

    private LevelPlan.BrickRow BrickRow(LevelNode node) =>
        new(read.Point(node.Only("at", "count", "fragile")["at"]), node["count"].Count(), node["fragile"].Flag(true));

    private LevelPlan.Ball Ball(LevelNode node) =>
        new(read.Point(node.Only("at", "radius", "spin", "loose")["at"]), node["radius"].Number(2, min: 0.5f, max: 10), node["spin"].Number(), node["loose"].Flag(false));

    private LevelPlan.Door Door(LevelNode node) =>
        new(read.Point(node.Only("at", "height", "key")["at"]), node["height"].Number(10, min: 4, max: 100), read.Point(node["key"]));

    private static LevelPlan.Tutorial Tutorial(LevelNode node) => new(node.Only("type", "x")["type"].Choice<TutorialType>(), node["x"].Number());

    private IEnumerable<LevelPlan.Prop> Props(string name, LevelNode places)
    {
        // The member's name is the prop's name, so the complaint points at that member.
        Sprite sprite = findProp(name) ?? throw places.Problem("there is no such prop");
        return read.Points(places).Select(foot => new LevelPlan.Prop(sprite, foot));
    }
}
