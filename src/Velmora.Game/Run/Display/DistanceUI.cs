namespace Velmora.Game;

/// <summary>Measures and shows the furthest the car has got in this run, which is its score.</summary>
public sealed class DistanceUI : Component
{
    public const float RefreshSeconds = 0.1f;

    public required Label distanceText;
    public string unit = "";

    public float Distance { get; private set; }

    public void SetDistance(float distance)
    {
        if (distance <= Distance)
            return;

        if ((int)distance != (int)Distance)
            distanceText.Text = OrvennUtilities.ToFormattedThousands((int)distance) + unit;
        Distance = distance;
    }

    public void ResetDistance()
    {
        Distance = 0;
        distanceText.Text = "0" + unit;
    }

    protected override void Start() => Run(Measure());

    private IEnumerator<Wait> Measure()
    {
        ResetDistance();
        yield return Wait.EndOfFrame;
        if (Scene.FindTagged(VelmoraConstants.TAG_CAR) is not { } car)
            yield break;

        float startPositionX = car.Position.X;
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            SetDistance(car.Position.X - startPositionX);
        }
    }
}
