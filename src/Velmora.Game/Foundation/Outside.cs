using Velmora.Services;

namespace Velmora.Game;

/// <summary>The game's one door to the services outside it.</summary>
public static class Outside
{
    public static OutsideServices Services => App.Provided<OutsideServices>();
}
