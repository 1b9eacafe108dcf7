namespace Velmora.Services;

/// <summary>Ends a job whose request is understood but will not be granted; the worker answers with its error.</summary>
internal sealed class RefusalException(ServiceErrorKind kind, string message) : Exception(message)
{
    public ServiceError Error { get; } = new(kind, message);
}
