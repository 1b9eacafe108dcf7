namespace Velmora.Services;

/// <summary>An advert strip across the width of the screen.</summary>
public interface IBanner
{
    void Load();

    void Show();

    void Hide();

    void Destroy();
}
