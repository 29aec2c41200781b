namespace PetClinic.Game.Services;

/// <summary>What the utilities facade asks of its client.</summary>
public interface IZarnUtilsClient
{
    void ShowLoading();
    void HideLoading();
    void ShowAlert(string title, string message, string[] btns, Action<int> callback);
    void ShowToast(string message, bool isLong);
    void GotoHuaweiMarket(string url);
    void SavePhoto(string imgUrl);
    void OpenStore(string link);
}
