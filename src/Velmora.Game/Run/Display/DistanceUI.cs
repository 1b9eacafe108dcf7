namespace Velmora.Game;

/// <summary>Measures and shows the furthest the car has got in this run, which is its score.</summary>
public sealed class DistanceUI : Component
{
    public const float RefreshSeconds = 0.1f;

    public required Label distanceText;
    /// <summary>Whether the figure is followed by the player's word for metres.</summary>
    public bool showsUnit;

    private bool isFinal;

    public float Distance { get; private set; }

    private string Unit => showsUnit ? LocalizationManager.Instance.MetreSuffix : "";

    public void SetDistance(float distance)
    {
        if (isFinal || distance <= Distance)
            return;

        if ((int)distance != (int)Distance)
            distanceText.Text = OrvennUtilities.ToFormattedThousands((int)distance) + Unit;
        Distance = distance;
    }

    /// <summary>Keeps the figure at what the result shows, whatever the wreck still slides.</summary>
    public void MakeFinal() => isFinal = true;

    public void ResetDistance()
    {
        isFinal = false;
        Distance = 0;
        distanceText.Text = "0" + Unit;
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
