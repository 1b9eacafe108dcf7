/*
 * Start passes the key and the package id to the attribution client before it tracks the login, so
 * SetDevKey must be called earlier for its key to count.
 */
using Velmora.Services;

namespace Velmora.Game;

/// <summary>Starts the install-attribution client and reports the login to it.</summary>
public sealed class AppsflyerManager : SingletonComponent<AppsflyerManager>
{
    public string appsflyerDevKey = "";
    public string iosAppId = "";

    public void SetDevKey(string devKey, string appId) => (appsflyerDevKey, iosAppId) = (devKey, appId);

    protected override void Start()
    {
        IAttribution attribution = Outside.Services.Attribution;
        attribution.Initialize(appsflyerDevKey, Outside.Services.Configuration.PackageId);
        attribution.Track("af_login");
        SetManagerReady();
    }
}
