using System.Globalization;

namespace Velmora.Game;

/// <summary>General helpers that know nothing of racing.</summary>
public static class OrvennUtilities
{
    private static readonly NumberFormatInfo DottedThousands = NumberFormatInfo.ReadOnly(new() { NumberGroupSeparator = "." });

    /// <summary>Creates a template under <paramref name="parent"/>, by default the scene's canvas.</summary>
    public static SceneObject CreateUIPrefab(string path, SceneObject? parent = null) => PlaceOnCanvas(Assets.Draft(path), parent);

    /// <summary>Creates a pop-up that fills its parent and is destroyed when closed.</summary>
    public static SceneObject CreatePopUp(string path, SceneObject? parent = null)
    {
        SceneObject popUp = Assets.Draft(path);
        popUp.Box.Fill();
        return PlaceOnCanvas(popUp, parent);
    }

    /// <summary>Null when the pool is exhausted.</summary>
    public static SceneObject? CreateUIPrefabWithPool(string poolName, SceneObject? parent = null) =>
        Pool.Take(poolName, parent ?? Canvas.Main) is { } taken ? PlaceOnCanvas(taken, parent) : null;

    /// <summary>Puts the object on top of everything else under <paramref name="parent"/>, at its anchor and at full size.</summary>
    public static SceneObject PlaceOnCanvas(SceneObject placed, SceneObject? parent)
    {
        placed.LocalScale = Vector2.One;
        placed.LocalPosition = Vector2.Zero;
        return placed.Spawn(parent ?? Canvas.Main);
    }

    public static string ToFormattedThousands(int number) => number.ToString("#,0", DottedThousands);

    public static string GetTimerText(int minutesLeft) =>
        minutesLeft < 60 ? $"{minutesLeft}min" : $"{minutesLeft / 60}hr {minutesLeft % 60}min";

    /// <summary>False when either text is not a version.</summary>
    public static bool IsVersionLessThan(string? v1, string? v2) => CompareVersions(v1, v2) < 0;

    /// <inheritdoc cref="IsVersionLessThan"/>
    public static bool IsVersionLessThanOrEqual(string? v1, string? v2) => CompareVersions(v1, v2) <= 0;

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without "#" or "0x".</summary>
    public static Rgba HexToColor(string hex)
    {
        string digits = hex.Replace("0x", "", StringComparison.Ordinal).Replace("#", "", StringComparison.Ordinal);
        return Rgba.Bytes(Channel(0), Channel(1), Channel(2), digits.Length == 8 ? Channel(3) : 255);

        int Channel(int index) => byte.Parse(digits.AsSpan(index * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }

    /// <param name="probability">In percent.</param>
    public static bool CheckProbability(int probability) => probability >= Dice.Range(1, 101);

    public static string GenerateRandomPlayerName() => $"Player_{Dice.Range(1, 100_000)}_{Dice.Range(1, 100_000)}";

    public static string GenerateNickName() => $"{GenerateName(Dice.Range(4, 7))} {GenerateName(Dice.Range(4, 7))}";

    public static string GenerateName(int length) => App.Local<Syllables>().Name(length);

    /// <summary>Opens an http, https or mailto address. Any other, or none, gives the player a notice.</summary>
    public static void OpenURL(string? address) => Outside.Services.Links.Open(address);

    public static void SendEMail(string address, string subject, string? body = null)
    {
        string query = "?subject=" + Uri.EscapeDataString(subject) + (string.IsNullOrEmpty(body) ? "" : "&body=" + Uri.EscapeDataString(body));
        OpenURL(address.Length > 0 ? "mailto:" + address + query : null);
    }

    public static bool IsDownloadSourceGooglePlay() => WasInstalledBy("com.android.vending");

    public static bool IsDownloadSourceAmazonStore() => WasInstalledBy("com.amazon.venezia");

    private static bool WasInstalledBy(string store) => Outside.Services.Device is { Platform: "Android" } device && device.Installer == store;

    private static int? CompareVersions(string? v1, string? v2) =>
        Version.TryParse(v1, out Version? first) && Version.TryParse(v2, out Version? second) ? first.CompareTo(second) : null;
}
