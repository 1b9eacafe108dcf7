namespace Velmora.Services;

/// <summary>The screens that the game lends to the services. It sets each once it is able to show it.</summary>
public sealed class Presenters
{
    public IAdvertPresenter? Adverts { get; set; }
    public ISignInPresenter? SignIn { get; set; }
    public INoticePresenter? Notices { get; set; }
}
