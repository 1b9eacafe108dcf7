namespace Velmora.Game;

/// <summary>Bars the garage while this version is too old. It only ever leads to the store.</summary>
public sealed class UpdateRequiredPopUp : PopUpBase
{
    public void OkButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_UPDATE_REQUIRED_OK);
        VelmoraUtilities.OpenAppDownloadPage();
    }

    protected override void Start()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_UPDATE_REQUIRED_START);
        SetCallBackForOkButton(OkButtonClicked);
    }
}
