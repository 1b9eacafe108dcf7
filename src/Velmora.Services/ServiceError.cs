namespace Velmora.Services;

/// <summary>Why a service did not do what it was asked. The message holds no secret and may be logged.</summary>
public sealed record ServiceError(ServiceErrorKind Kind, string Message)
{
    public override string ToString() => $"{Kind}: {Message}";
}
