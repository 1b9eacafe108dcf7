namespace Velmora.Game;

/// <summary>Bars the way until its key is collected.</summary>
public sealed class DoorController : Component
{
    public void OpenDoor()
    {
        LogManager.LogCustom("Door_Opened");
        Object.Destroy();
    }
}
