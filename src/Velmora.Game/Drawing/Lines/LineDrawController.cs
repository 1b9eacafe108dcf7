/*
 * Reads the first finger each frame and keeps at most one open RoadStroke, which grows by the
 * finger's world point. Update first rules out held drawing, UI and blockers, then begins, splits
 * or extends the stroke. Strokes close through EndLine, which charges their length to the level's
 * DrawLimitController; only a reset drops one uncharged. Finished strokes stay in lineList
 * together with revive lines, and the oldest go first when the list fills up.
 */
namespace Velmora.Game;

/// <summary>Turns the player's finger into road, one point a frame, solid while it is still being drawn.</summary>
public sealed class LineDrawController : Component
{
    public const int MAX_LINE_COUNT = 10;
    /// <summary>
    /// A stroke is split once it holds more than this, so it can reach 151 points, the capacity
    /// RoadStroke reserves.
    /// </summary>
    public const int MAX_LINE_POINT_COUNT = 150;

    private const float ReviveLineDrop = 2.5f;

    /// <summary>A mock-up throws no sparkles, and logs every stroke.</summary>
    public bool isMockup;
    public bool isEnabled = true;
    public bool isDrawLimitReached;

    /// <summary>The look of the road, by <see cref="MapType"/>.</summary>
    public List<Material> roadMaterials = [];
    public float width = 0.5f;
    public Surface roadPhysicsMaterial = Surface.Plain;
    public float totalDrawDistance;
    public List<LineCommandInfo> lineCommandList = [];

    private readonly List<SceneObject> drawBlockerList = [];
    private readonly List<SceneObject> lineList = [];
    private readonly Lookup<DrawLimitController> drawLimitController = new();
    private readonly DrawingWarnings warnings = new();
    private readonly PenSparkles sparkles = new();
    private RoadStroke? openStroke;
    /// <summary>
    /// Set while drawing is disabled or held; the stroke stays open until the first free frame, and
    /// its ink is charged only then.
    /// </summary>
    private bool wasInterrupted;

    public DrawLimitController? DrawLimitController => drawLimitController.Value;

    /// <summary>The strokes and revive lines in the world, oldest first.</summary>
    public IReadOnlyList<SceneObject> Lines => lineList;

    public bool IsTutorialMode { get; private set; }

    /// <summary>
    /// The map type is used as an index, so the list needs an entry for each type in use, in enum
    /// order.
    /// </summary>
    private Material RoadMaterial => roadMaterials[(int)GameManager.Instance.mapType];

    public void ClearAllLines(string callerId)
    {
        // Closes the open stroke first, so that its ink is charged and no later point goes to a
        // line that is being destroyed.
        EndLine();
        lineList.ForEach(static line => line.Destroy());
        lineList.Clear();
        LogManager.LogCustom(VelmoraLogConstants.EVENT_CLEAR_ALL_LINES, ("CallerId", callerId));
    }

    public void ResetLineDrawController()
    {
        // Dropped without EndLine, so an unfinished stroke costs no ink and adds nothing to the
        // total cleared below.
        openStroke = null;
        warnings.Rearm();
        totalDrawDistance = 0;
        lineList.ForEach(static line => line.DestroyNow());
        lineList.Clear();
        IsTutorialMode = false;
        lineCommandList.Clear();
    }

    public void AddReviveLineToPosition(Vector2 revivePoint)
    {
        SceneObject line = Assets.Draft(VelmoraPrefabConstants.PREFAB_REVIVE_LINE);
        line.Position = revivePoint with { Y = revivePoint.Y - ReviveLineDrop };
        line.Require<LineView>().Material = RoadMaterial;
        // Revive lines share the list with strokes, so they are cleared with them and age out in
        // the same way.
        lineList.Add(line.Spawn());
    }

    public void SetAsTutorialMode()
    {
        IsTutorialMode = true;
        lineCommandList.Clear();
    }

    public void SetDrawBlockerVisible(SceneObject drawBlocker)
    {
        // Held once at most, so that a single removal lifts the block.
        if (!drawBlockerList.Contains(drawBlocker))
            drawBlockerList.Add(drawBlocker);
    }

    public void SetDrawBlockerInvisible(SceneObject drawBlocker) => drawBlockerList.Remove(drawBlocker);

    /// <summary>Strokes are not recorded, so a mock-up has nothing to play back.</summary>
    public void ProcessMockUpCommand() { }

    [DeveloperCommand("TestTween")]
    public void TestTween() => TweenHelper.CreateTween(LocalizationConstants.UI_TWEEN_MULTIPLEDRAW);

    protected override void Update()
    {
        if (!isEnabled || Holds.IsDrawingHeld)
        {
            wasInterrupted = true;
            return;
        }

        // The finger may be anywhere by now, and must not be joined to where it was.
        if (wasInterrupted)
            EndLine();

        wasInterrupted = false;

        // Only finger 0 draws. Its lifting, or a press that belongs to the UI, closes the stroke.
        if (Input.IsOverUi || Input.IsPressTaken || Input.Finger(0) is not { Phase: not TouchPhase.Ended } finger)
        {
            EndLine();
            return;
        }

        Vector2 point = CameraManager.Instance.MainCamera.ScreenToWorld(finger.Position);
        if (CheckDrawingBlocker(point))
        {
            warnings.ShowBlockerTween();
            EndLine();
            return;
        }

        if (Input.Touches.Length == 2 && lineList.Count > 0)
            ClearAllLines("MultiTouch");

        // The frame of the touch only opens the stroke; its first point comes with the next frame.
        // When a finger that is still down has lost its stroke, for instance by crossing a
        // blocker, the last branch opens a new one and adds the point at once.
        if (finger.Phase == TouchPhase.Began)
            BeginLine();
        else if (openStroke is { Points.Count: > MAX_LINE_POINT_COUNT } full)
            Split(full);
        else if (openStroke is not null || BeginLine())
            DrawingLine(point);
    }

    private bool CheckDrawingBlocker(Vector2 point)
    {
        foreach (SceneObject blocker in drawBlockerList)
        {
            if (blocker.Require<BoxCollider>().Bounds.Contains(point))
                return true;
        }

        return false;
    }

    /// <returns>Whether there was ink to begin with.</returns>
    private bool BeginLine(RoadStroke? continued = null)
    {
        // Must come before the ink check, because charging the previous stroke can use up the
        // budget and set isDrawLimitReached.
        EndLine();
        if (isDrawLimitReached)
        {
            warnings.ShowDrawLimitTween();
            return false;
        }

        openStroke = new RoadStroke(RoadMaterial, width, roadPhysicsMaterial, continued);
        lineList.Add(openStroke.Line);
        CheckLineList();
        return true;
    }

    private void CheckLineList()
    {
        // A loop, because revive lines are added without this check and may have pushed the list
        // past the limit.
        while (lineList.Count >= MAX_LINE_COUNT)
        {
            lineList[0].DestroyNow();
            lineList.RemoveAt(0);
        }
    }

    private void DrawingLine(Vector2 point)
    {
        if (openStroke!.Add(point) && !isMockup)
            sparkles.ThrowAt(openStroke.Points[^1]);
    }

    private void Split(RoadStroke full)
    {
        // Charging the full stroke may have spent the last ink, and then nothing follows it.
        if (!BeginLine(full))
            return;

        // Starts from the last point of the full stroke, so that the road has no gap; the finger's
        // present position is picked up next frame.
        DrawingLine(full.Points[^1]);
        DrawingWarnings.ShowMaxLineTween();
    }

    private void EndLine()
    {
        if (openStroke is not { } stroke)
            return;

        // Cleared before the charge, so that a second EndLine finds nothing and cannot charge the
        // stroke twice.
        openStroke = null;
        float length = VelmoraUtilities.CalculateDistance(stroke.Points);
        totalDrawDistance += length;
        // The limit rounds each stroke up to whole units: 3.5 costs 4, so a length of 7 split in
        // halves costs 8.
        DrawLimitController?.LineDrawInput(length);
        if (isMockup)
            LogManager.LogCustom(VelmoraLogConstants.EVENT_DRAW_LINE, ("PointCount", stroke.Points.Count), ("LineLength", length));
    }
}
