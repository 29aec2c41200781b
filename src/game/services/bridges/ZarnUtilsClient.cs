namespace PetClinic.Game.Services;

/// <summary>The utilities' client. A dialog answers on the library's thread, and the listener's relay brings it back.</summary>
public sealed class ZarnUtilsClient(IPublisherLibrary library) : IZarnUtilsClient
{
    private readonly AlertCloseListener alertCloseListener = new();

    public void ShowLoading() => library.ShowLoading();

    public void HideLoading() => library.HideLoading();

    public void ShowAlert(string title, string message, string[] btns, Action<int> callback)
    {
        alertCloseListener.OnClosedCallback = callback;
        library.ShowAlert(title, message, btns, alertCloseListener.OnClosed);
    }

    public void ShowToast(string message, bool isLong) => library.ShowToast(message, isLong);

    public void GotoHuaweiMarket(string url) => library.GotoHuaweiMarket(url);

    /// <summary>Saving pictures is not offered.</summary>
    public void SavePhoto(string imgUrl)
    {
    }

    public void OpenStore(string link) => Links.Open(link);
}
