namespace Velmora.Game;

/// <summary>What a task counts. The task list holds these numbers.</summary>
public enum TaskTypes
{
    DriveXMeters = 0,
    DriveTotalXMeters = 1,
    DriveXMetersWithYCar = 2,
    DrawXMeters = 3,
    UnlockXMaps = 4,
    UnlockXCars = 5,
    LoginWithFacebook = 6,
    ShareResult = 7,
    ContinueXTimes = 8,
    CollectXCoins = 9,
    SecretAchievement = 10,
}
