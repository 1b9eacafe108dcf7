namespace Velmora.Engine;

/// <summary>A packaged file is missing or malformed. Left uncaught, it ends the game with its message.</summary>
public sealed class AssetException(string file, string problem) : Exception($"The game file assets/{file} cannot be used: {problem}");
