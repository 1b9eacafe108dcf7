namespace Velmora.Services;

/// <summary>The failures that a caller may want to tell apart.</summary>
public enum ServiceErrorKind
{
    /// <summary>The service could not be reached, or could not reach its storage.</summary>
    Unavailable,
    NotAuthorized,
    InvalidRequest,
    NameTaken,
    Cancelled,
}
