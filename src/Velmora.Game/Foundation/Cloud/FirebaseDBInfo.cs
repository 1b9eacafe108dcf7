namespace Velmora.Game;

/// <summary>Where a cloud database is, and how to get into it.</summary>
public sealed class FirebaseDBInfo
{
    public string? DatabaseURL;
    public string? P12FileName;
    public string? P12FilePassword;
    public string? ServiceAccountEmail;
}
