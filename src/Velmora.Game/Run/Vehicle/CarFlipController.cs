/*
 * Adds up the car's changes of angle at every check and pays coins once the sum passes three
 * quarters of a turn either way. Start runs Watch without end; isEnabled only makes it skip
 * checks. CarController clears the flag when the run stops, and CountFromUpright sets it and
 * begins a new count.
 */
namespace Velmora.Game;

/// <summary>Pays for every flip. Three quarters of a turn count, and the next is due one whole turn later.</summary>
public sealed class CarFlipController : Component
{
    private const float FullTurn = 360;
    private const float FlipTurn = 270;
    private const float RestAngle = 180;

    public bool isEnabled = true;
    public float checkPeriod = 0.2f;

    /// <summary>Coins for a front flip; a back flip pays double.</summary>
    public int flipPrice = 25;

    private readonly Lookup<GameTargetUI> gameTargetUI = new();
    private float lastRotation;
    /// <summary>
    /// Kept 180 above the angle really turned; Check takes the 180 off before it compares.
    /// </summary>
    private float totalAngle = RestAngle;
    private bool isFrontFlip;
    private bool isBackFlip;
    private int flipCount;

    public void EnableFlipController(bool enable) => isEnabled = enable;

    public int GetFlipCount() => flipCount;

    public void ResetController()
    {
        flipCount = 0;
        CountFromUpright();
    }

    /// <summary>Forgets the turn under way, or standing a wreck back on its wheels would complete it.</summary>
    public void CountFromUpright()
    {
        totalAngle = RestAngle;
        isFrontFlip = isBackFlip = false;
        isEnabled = true;
        // Matches a car whose rotation has been set to 0; any other rotation would enter the next
        // check as a turn.
        lastRotation = 0;
    }

    protected override void Start() => Run(Watch());

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(checkPeriod);
            if (isEnabled)
                Check();
        }
    }

    private void Check()
    {
        totalAngle += Angles.Between(lastRotation, Object.Rotation);
        lastRotation = Object.Rotation;

        // At 280 degrees a front flip pays and sets its flag, so rocking back to 260 and on to 280
        // pays nothing more. At 365 the flag clears and 5 remain, which puts the next payment past
        // 630 in all.
        switch (totalAngle - RestAngle)
        {
            case > FullTurn:
                isFrontFlip = false;
                totalAngle -= FullTurn;
                break;
            case > FlipTurn when !isFrontFlip:
                isFrontFlip = true;
                Pay("Front Flip", flipPrice, VelmoraLogConstants.EVENT_FLIP_FRONT);
                break;
            case < -FullTurn:
                isBackFlip = false;
                totalAngle += FullTurn;
                break;
            case < -FlipTurn when !isBackFlip:
                isBackFlip = true;
                Pay("Back Flip", 2 * flipPrice, VelmoraLogConstants.EVENT_FLIP_BACK);
                break;
        }
    }

    private void Pay(string flip, int coins, string eventName)
    {
        Praise.Show(FormattableString.Invariant($"{flip} +{coins} Coins"));
        // Coin targets hear of this through the inventory, so only the flip itself is reported
        // below.
        InventoryManager.Instance.IncreaseInventoryItem(InventoryItemType.Coin, coins);
        LogManager.LogCustom(eventName);
        flipCount++;
        gameTargetUI.Value?.ReportFlip();
    }
}
