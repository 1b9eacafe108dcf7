namespace Velmora.Game;

/// <summary>A long-lived service of the game, whatever its class.</summary>
public interface IManager
{
    bool IsReady();

    void SaveData();
}
