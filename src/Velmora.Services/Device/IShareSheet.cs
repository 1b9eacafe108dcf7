namespace Velmora.Services;

/// <summary>Lets the player pass a text on to other applications.</summary>
public interface IShareSheet
{
    void Share(string chooserTitle, string subject, string text);
}
