/*
 * Decides whether LogFile thins out repeated messages: Warning and Error after three, Info never.
 */
namespace Velmora.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
