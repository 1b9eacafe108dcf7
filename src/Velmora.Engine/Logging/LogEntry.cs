/*
 * Carries one immutable log message; LogFile prefixes repeat counts on a copy.
 */
namespace Velmora.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message);
