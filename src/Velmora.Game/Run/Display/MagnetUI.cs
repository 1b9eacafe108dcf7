namespace Velmora.Game;

/// <summary>Switches the car's coin magnet, and shows a sign while it is on.</summary>
public sealed class MagnetUI : Component
{
    public required SceneObject background;

    private readonly Lookup<CarMagnetController> carMagnetController = new();

    public void ActivateMagnet() => Switch(true);

    public void DeactivateMagnet() => Switch(false);

    private void Switch(bool isOn)
    {
        background.Active = isOn;
        carMagnetController.Required.EnableMagnet(isOn);
    }
}
