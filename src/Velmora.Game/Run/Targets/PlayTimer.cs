namespace Velmora.Game;

/// <summary>Counts down game time that does not pass while the run is suspended.</summary>
internal struct PlayTimer(CarController car, float seconds)
{
    // Sixtieths of a second do not add up exactly; without this a period could last a frame too long.
    private const float Tolerance = 1e-4f;

    private float left = seconds;

    /// <summary>Counts this frame. False once the time is up and the run can be ended.</summary>
    public bool Tick()
    {
        if (car.IsSuspended || GameTime.Scale == 0)
            return true;

        bool isRunning = left > Tolerance;
        left -= GameTime.Delta;
        return isRunning;
    }
}
