namespace Velmora.Content;

/// <summary>A level file cannot be used; the message names the place in it and what is wrong.</summary>
public sealed class LevelFormatException(string place, string problem) : Exception(place.Length == 0 ? problem : $"{place}: {problem}");
