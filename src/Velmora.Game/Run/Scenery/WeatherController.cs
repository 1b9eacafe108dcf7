/*
 * Sets the rain for the selected level: a random strength from 0.4 up to 1 when it is rainy,
 * otherwise none, as when no level is selected.
 */
namespace Velmora.Game;

/// <summary>Lets it rain in rainy levels.</summary>
public sealed class WeatherController : Component
{
    private const float LightestRain = 0.4f;

    public required Rain rainController;

    /// <summary>Shown while it rains.</summary>
    public SceneObject? background;

    public void PrepareWeather()
    {
        bool isRaining = GameManager.Instance.selectedLevel?.weatherType == WeatherType.Rainy;
        rainController.Intensity = isRaining ? Dice.Range(LightestRain, 1f) : 0;
        background?.Active = isRaining;
    }
}
