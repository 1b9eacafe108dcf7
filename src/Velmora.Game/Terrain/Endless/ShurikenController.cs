/*
 * Gives a blade random damage, direction and sweep whenever ResetInformation runs, and answers the
 * first touch of a car or wheel. itemIndex has to be set before that call, because the damage
 * range is built from it. A touch takes fuel through Cut, reports to onCollect and returns the
 * blade to the pool, where PrepareForPool ends its endless tweens.
 */
using static System.FormattableString;

namespace Velmora.Game;

/// <summary>A spinning blade that sweeps to and fro and takes fuel from the car it touches.</summary>
public sealed class ShurikenController : Component, IPoolable
{
    private const float ShortestSweep = 5;
    private const float LongestSweep = 10;
    private const float ShortestLegSeconds = 2;
    private const float LongestLegSeconds = 5;
    private const float TurnSeconds = 1;

    public Action<SceneObject>? onCollect;

    /// <summary>Its number among the blades of the run; later blades cut deeper.</summary>
    public int itemIndex;

    private bool movementY;
    private bool isVisibleLogSent;
    private bool isPassedLogSent;
    private bool isDestroyRequested;

    public int damage { get; private set; }

    public void ResetInformation()
    {
        isDestroyRequested = false;
        // The half rounds down and the upper bound is exclusive: blade 1 deals 3 to 5, blade 10
        // deals 8 to 14.
        damage = Dice.Range(itemIndex / 2 + 3, itemIndex + 5);
        movementY = Dice.Range(0, 2) == 1;
        float distance = Dice.Range(ShortestSweep, LongestSweep);
        float duration = Dice.Range(ShortestLegSeconds, LongestLegSeconds);

        // The sweep starts at the current position and goes one way: a distance of 5 means 5 down
        // or 10 to the left, then back.
        Vector2 sweep = movementY ? new Vector2(0, -distance) : new Vector2(-2 * distance, 0);
        Animate.MoveLocal(Object, Object.LocalPosition + sweep, duration).Eased(Ease.InOut).Yoyo();
        Animate.Turn(Object, 360, TurnSeconds).Eased(Ease.Linear).Looped();
    }

    public void PrepareForPool() => Tween.StopAll(Object);

    protected override void TriggerEntered(Collider other)
    {
        // Several parts of one car can touch the blade; only the first counts until
        // ResetInformation clears the flag.
        if (isDestroyRequested || !other.IsCarOrWheel())
            return;

        isDestroyRequested = true;
        AudioManager.Instance.PlayAudioEffect(AudioConstants.AUDIO_KEY_EFFECT_SHURIKEN_CUT);
        // The tank loses no fuel, though the sound still plays and the blade still goes. A
        // collider without car information is treated like any other car.
        if (other.FindInParents<CarController>()?.carInfo?.Id != Constants.CAR_ID_TANK)
            Cut();

        onCollect?.Invoke(Object);
        Pool.Return(Object);
    }

    protected override void CameIntoView()
    {
        // ResetInformation leaves this flag alone, so a blade logs the event at most once, reuse
        // from the pool included.
        if (!isVisibleLogSent)
            LogManager.LogCustom(VelmoraLogConstants.EVENT_SHURIKEN_VISIBLE);
        isVisibleLogSent = true;
    }

    protected override void LeftView()
    {
        if (!isPassedLogSent)
            LogManager.LogCustom(VelmoraLogConstants.EVENT_SHURIKEN_PASSED);
        isPassedLogSent = true;
    }

    private void Cut()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_SHURIKEN_COLLECTED, ("ShruikenType", movementY ? "Y" : "X"));
        InventoryManager.Instance.DecreaseInventoryItem(InventoryItemType.Fuel, damage);

        TweenUI message = TweenHelper.CreateTween(Invariant($"-{damage} Fuel"), VelmoraPrefabConstants.PREFAB_SHURIKEN_MESSAGE);
        if (Camera.Main is { } camera)
            message.Object.Position = camera.WorldToCanvas(Object.Position);
    }
}
