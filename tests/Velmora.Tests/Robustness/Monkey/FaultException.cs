namespace Velmora.Tests;

/// <summary>The game is in a state that no player should ever be left in.</summary>
public sealed class FaultException(string message) : Exception(message);
