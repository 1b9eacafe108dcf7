namespace Velmora.Services;

/// <summary>Tells the player, in a line, what became of something they asked for.</summary>
public interface INoticePresenter
{
    void ShowNotice(Notice notice);
}
